/*
 * Sends requests through AdDisplayer against scripted ad units and checks the one result that each
 * accepted request reports. Show starts a request and Finish ends the unit's ad; both step a few
 * frames so that callbacks have arrived when they return. Results gather in m_Results in the order
 * they came, which matters where two requests overlap. Load makes a unit ready, and doing so
 * before or after Show decides whether the request has to wait.
 */
namespace Ostrel.Tests;

public sealed class AdDisplayerTests : ScriptedAdsTest
{
    private readonly List<Result> m_Results = [];

    public AdDisplayerTests()
    {
        UIDataTable.AddPanelData(SDKUI.AdDisplayer, null, "Common/AdDisplayer", singleton: false, cacheCount: 1);
        // The rows differ where the tests need it: MainReward names a second interface, Hasty does
        // not wait, Rare has an interval of 60, Gift succeeds without an ad and Off is refused.
        AdTables.Placements(
            "MainReward,Video,Inter,true,false,0,-1,5", "Hasty,Video,,true,false,0,-1,0", "Rare,Video,,true,false,60,-1,5",
            "Gift,Video,,false,true,0,-1,5", "Off,Video,,false,false,0,-1,5", "Break,Inter,,true,false,0,-1,0");
        AdTables.Remote("secinter_time,0");
        StartAds("high,2,Video,30", "low,2,Video,10", "inter,1,Inter,10", "spare,1,Inter,5");
    }

    private static AdDisplayer Displayer => Assert.IsType<AdDisplayer>(UIMgr.S.FindPanel(SDKUI.AdDisplayer));

    [Fact]
    public void The_result_is_that_of_the_ad_shown_and_the_video_is_counted_once()
    {
        Load("high");
        Show("MainReward");
        Assert.Equal(("shop", "prize"), (Interface("Video").adSceneId, Interface("Video").rewardID));
        // Another unit becomes ready while "high" is playing. The result must still carry the data
        // of "high".
        Load("low");
        Unit("high").HandleOnAdClick();
        Finish("high", "ad-1", 42);

        Assert.Equal([new(true, true, true, "ad-1", 42)], m_Results);
        Assert.Equal(1, Prefs.GetInt("Reward_Show_Count"));
        Assert.Empty(Panels);
    }

    [Fact]
    public void A_line_item_is_reported_once_and_nothing_carries_over_to_the_next_display()
    {
        (string, float?, bool)[] ads = [("11", 42, true), ("11", 42, true), ("1", null, false)];
        // The second "11" repeats a line item, so its id and value are blanked while the reward
        // stands. "1" is new even though "11" contains it, and it must not inherit the value 42.
        foreach (var (id, ecpm, rewarded) in ads)
        {
            Load("high");
            Show("MainReward");
            Finish("high", id, ecpm, rewarded);
        }

        Assert.Equal([new(true, true, false, "11", 42), new(true, true), new(true, false, false, "1")], m_Results);
        Assert.Equal("11;1;", Prefs.GetString("mediationTid"));
    }

    [Theory]
    [InlineData("Gift", false, true)]
    [InlineData("Off", false, false)]
    [InlineData("Rare", false, false)]
    [InlineData("MainReward", true, true)]
    public void Some_requests_are_settled_without_an_ad(string placement, bool noAds, bool success)
    {
        // An ad is ready in all these cases, so its absence cannot be the reason for the outcome.
        // Still being Loaded at the end proves that it was not used.
        Load("high");
        Ads.isNoAdsMode = noAds;
        Show(placement);

        Assert.Equal([new(success, success)], m_Results);
        Assert.Equal(AdState.Loaded, Unit("high").adState);
    }

    [Fact]
    public void A_request_that_cannot_be_shown_ends_at_once_and_an_unknown_one_never_begins()
    {
        Show("Hasty");
        // With the only ready unit refusing, MainReward fails at once instead of waiting. The
        // unknown placement after it logs an error and reports no result.
        Load("high");
        Unit("high").RefusesToShow = true;
        Show("MainReward");
        Show("Unknown");

        Assert.Equal([new(false, false), new(false, false)], m_Results);
        Assert.Equal(["Invalid First AD PlacementID."], TakeErrors());
    }

    [Fact]
    public void The_wait_outlasts_failures_and_ends_with_the_ad_that_loads()
    {
        Show("MainReward");
        Step(7);
        Unit("high").HandleOnAdFailedToLoad("no fill");
        // Fourteen seconds and a failed load later, the request still waits and shows its loading
        // text.
        Step(7);
        Assert.Contains("视频加载中…", Texts);

        Load("low");
        Assert.Empty(Texts);
        // Once the ad is playing, the back key no longer cancels the request.
        Assert.False(PressBack());
        Finish("low", "ad-1", 7);
        Assert.Equal([new(true, true, false, "ad-1", 7)], m_Results);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_player_can_give_up_the_wait(bool byKey)
    {
        Show("MainReward");
        if (byKey)
            Assert.True(PressBack());
        else
            Press(Displayer, "m_BtnCancel");
        // An ad that loads after the player gave up must stay unused, and no second result may
        // follow.
        Load("high");
        Step(6);

        Assert.Equal([new(false, false)], m_Results);
        Assert.Equal(AdState.Loaded, Unit("high").adState);
        Assert.Empty(Panels);
    }

    [Fact]
    public void A_second_request_while_the_ad_plays_fails_and_leaves_the_first_its_reward()
    {
        Load("high");
        Show("MainReward");
        // This one fails straight away, so its result stands before that of the first request,
        // which keeps its reward.
        Show("MainReward");
        Finish("high", "ad-1", 42);

        Assert.Equal([new(false, false), new(true, true, false, "ad-1", 42)], m_Results);
        Assert.Empty(Panels);
    }

    [Theory]
    [InlineData(" Non-Organic ", true)]
    [InlineData("organic", false)]
    public void A_bought_install_gets_a_second_ad_which_leaves_the_result_alone(string attribution, bool isFollowed)
    {
        // The spaces around the value must not matter: " Non-Organic " still counts as a bought
        // install.
        Prefs.SetString("HalvaneAttr", attribution);
        Load("high", "inter");
        Step(1.5);
        Show("MainReward");
        Finish("high", "video", 42);
        Assert.Equal(isFollowed, Unit("inter").adState == AdState.Showing);

        if (isFollowed)
        {
            Load("spare");
            Step(1);
            // The result is held back until the second ad has ended, and another unit loading
            // meanwhile does not release it.
            Assert.Empty(m_Results);
            Finish("inter", "interstitial", 3, rewarded: false);
        }

        // The id and the value 42 come from the video. The second ad's own id, its value 3 and its
        // missing reward are ignored.
        Assert.Equal([new(true, true, false, "video", 42)], m_Results);
    }

    [Fact]
    public void An_interstitial_succeeds_by_being_shown_even_in_no_ads_mode_and_is_refused_in_silence()
    {
        var calls = new List<string>();
        CustomExtensions.SetAdCommonCallback(() => calls.Add("common"));
        Ads.isNoAdsMode = true;

        // Nothing is loaded yet, so this calls the failure callback and shows the player no text.
        Play();
        Assert.Empty(Texts);
        Load("inter");
        Step(1.5);
        Play();
        Finish("inter", rewarded: false);

        // The ad ended without a reward and still counts as done. The common callback follows a
        // success and not the earlier failure.
        Assert.Equal(["failed", "done", "common"], calls);
        Assert.Equal(1, Prefs.GetInt("Inter_Show_Count"));

        void Play()
        {
            CustomExtensions.PlayAd("pause", _ => calls.Add("done"), () => calls.Add("failed"), "Inter", "Break");
            Step(0.2);
        }
    }

    private void Show(string placement)
    {
        AdDisplayer.Builder().SetPlacementID(placement).SetRewardID("prize")
            .SetOnAdShowResultCallback((shown, rewarded, clicked, _, id, ecpm) =>
                m_Results.Add(new(shown, rewarded, clicked, id, ecpm)))
            .Show("shop");
        StepFrames(3);
    }

    private void Finish(string unit, string lineItem = "", float? ecpm = null, bool rewarded = true)
    {
        Unit(unit).Finish(lineItem, ecpm, rewarded);
        StepFrames(3);
    }

    /// <summary>
    /// As a record it compares by value, which the list assertions need. The defaults describe an
    /// ad that gave no click, line item or value.
    /// </summary>
    private sealed record Result(bool Shown, bool Rewarded, bool Clicked = false, string LineItem = "", float Ecpm = 0);
}
