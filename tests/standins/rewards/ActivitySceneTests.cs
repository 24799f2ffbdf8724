/*
 * Checks the handlers that RewardsMgr builds from its scene table, from loading through showing
 * and tapping to closing. The constructor sets the table, so it is in place when a test calls
 * SignIn. Icon, Dialog and Card look up their handler at each use and fail unless there is exactly
 * one of that kind. Results are read from the handlers' events, the log, the visible texts and the
 * open pages.
 */
namespace Calvorn.StandIns.Tests;

public sealed class ActivitySceneTests : RewardsTest
{
    /// <summary>
    /// The icon, dialog and card rows are sound. The other three repeat the key icon, have an empty
    /// id or name the unsupported type Banner, and must yield no handler.
    /// </summary>
    public ActivitySceneTests() => RewardsMgr.SceneTable = static () =>
    [
        new("icon", "f1", "FloatScene", 60, 60),
        new("dialog", "d1", "DialogScene", 0, 0),
        new("card", "n1", "NativeScene", 0, 0),
        new("icon", "d2", "DialogScene", 0, 0),
        new("noId", "", "DialogScene", 0, 0),
        new("odd", "x1", "Banner", 0, 0),
    ];

    private static FloatSceneHandler Icon => Assert.Single(Rewards.GetAllFloatSceneHandler());

    private static DialogSceneHandler Dialog => Assert.Single(Rewards.GetAllDialogSceneHandlers());

    private static NativeSceneHandler Card => Assert.Single(Rewards.GetAllNativeSceneHandlers());

    [Fact]
    public void Each_sound_row_gets_a_handler_and_all_but_the_icon_load_at_once()
    {
        SignIn();

        Assert.Equal((false, true, true), (Icon.isReady(), Dialog.isReady(), Card.isReady()));
        Assert.Contains("rewards_scene already contains key icon", Warnings);
        Assert.Contains("rewards_DialogScene_Loaded_dialog", Infos);
        Assert.Contains("rewards_NativeScene_OnRenderSuccess_card", Infos);
        Assert.Contains("rewards_NativeScene_Shown_card", Infos);
        // Loading alone must not open a page, even though the card has already been logged as
        // shown.
        Assert.Empty(StandInPage.OpenPages);
    }

    [Fact]
    public void The_icon_shows_only_once_loaded_and_a_tap_opens_its_page()
    {
        SignIn();
        var viewer = new SceneObject("Viewer").AddComponent<FloatSceneViewer>();
        viewer.SetFloatSceenHandler(Icon);
        // The viewer keeps the handler it got first. Were this one taken, the events attached to
        // Icon below would not be heard.
        viewer.SetFloatSceenHandler(new FloatSceneHandler("second", "f2", 1, 1));
        var heard = new List<string>();
        Icon.OnShown += (_, _) => heard.Add("shown");
        Icon.OnClicked += (_, _) => heard.Add("clicked");
        Icon.OnClosed += (sender, _) => heard.Add(sender == Icon.GetFloatScene() ? "closed" : "another sender");

        // A Show before the load is not remembered: once the load has settled, there is still
        // nothing to see.
        viewer.Show();
        viewer.Load();
        Settle();
        Assert.Empty(Texts);

        // 100 pixels are 49.08 points, which round up to 50.
        viewer.SetPositionRelative(RewardsScenePosition.TopLeft, 100, 0);
        viewer.Show();
        Settle();
        var middle = Text.Visible().Single().ScreenRect.Center;
        // The left edge lies at 50 points and half the width of 60 adds 30, so the centre is at 80
        // points.
        Assert.Equal(CustomExtensions.DP2Pixel(50 + 30), middle.X, 0.1f);
        // 30 pixels are about 15 points, half the way from the centre to the icon's edge, so the
        // tap lands beside the middle but still on the icon.
        Click(middle + new Vector2(0, 30));
        Step(1);
        InputQueue.TapKey(KeyCode.Escape);
        Settle();
        viewer.Hide();
        Settle();

        Assert.Equal(["shown", "clicked", "closed"], heard);
        Assert.Empty(Texts);
    }

    [Theory]
    [InlineData(false, "http://pages.test/activity?scene=n1", 0)]
    [InlineData(true, "http://pages.test/activity", -1)]
    public void Showing_a_card_taps_it_and_its_page_gets_a_link_with_sharing_off(bool linksFail, string url, int status)
    {
        Config.rewardsShareConfig.enable = false;
        Context.Faults.Set("rewards.share", linksFail ? Fault.Fail : Fault.Work);
        SignIn();

        Card.Show();
        // Hiding at once does not take the tap back; the page opens all the same.
        Card.Hide();
        Settle();

        Assert.Single(StandInPage.OpenPages);
        Assert.Contains("rewards_NativeScene_Clicked_card", Infos);
        // The last journal entry holds the link handed to the page. If it was made, it carries the
        // card's id n1 and status 0; if not, the page gets the bare address and -1.
        var link = Context.Journal.Read()[^1].GetProperty("values");
        Assert.Equal((url, status), (link.GetProperty("url").GetString(), link.GetProperty("status").GetInt32()));
    }

    [Fact]
    public void A_failed_load_is_passed_on_and_can_be_tried_again()
    {
        // Set before SignIn, so the dialog's automatic load fails as well and its Show below opens
        // nothing.
        Context.Faults.Set("rewards.scene", Fault.Answer(404));
        SignIn();
        RewardsSceneError? error = null;
        Icon.OnFailedToLoad += (_, failure) => error = failure;
        Icon.Load();
        Dialog.Show();
        Settle();
        Assert.Equal(404, error?.Code);
        Assert.Contains($"rewards_FloatScene_FailedToLoad_id_icon{error}", Infos);
        Assert.Empty(StandInPage.OpenPages);

        Context.Faults.Set("rewards.scene", Fault.Work);
        Dialog.Load();
        // The new load has to finish before Show, which does nothing for a dialog that is not
        // loaded.
        Settle();
        Dialog.Show();

        Assert.Single(StandInPage.OpenPages);
    }
}
