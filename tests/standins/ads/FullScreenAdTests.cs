using System.Globalization;

namespace Calvorn.StandIns.Tests;

public sealed class FullScreenAdTests : MediationTest
{
    private readonly List<string> m_Outcomes = [];

    public FullScreenAdTests() => UIDataTable.AddPanelData(SDKUI.AdDisplayer, null, "Common/AdDisplayer");

    [Fact]
    public void A_video_holds_the_game_and_reports_in_order_from_two_threads()
    {
        // The test's own thread id is taken first, so that a tracked event raised on another
        // thread can be marked with a star.
        var (heard, mainThread) = (new List<string>(), Environment.CurrentManagedThreadId);
        StartAds("a,2,Video,10");
        Sdk.Tracked += (tracked, _) => heard.Add(tracked + (Environment.CurrentManagedThreadId == mainThread ? "" : "*"));
        var shownEcpm = 0f;
        MediationAdsAdapter.OnShowInfoCallBack += (_, _, _, ecpm) => shownEcpm = ecpm;
        Assert.Equal("Haystack", AdsMgr.S.GetReadyADNetWorkByPlacement("Video"));

        Play("Video");
        var gameTime = Clock.Time;
        Press(StandInPage.OpenPages[0], "m_BtnMore");
        // With under a second left of the countdown, the text rounds up to 1. The game's clock
        // must not have moved meanwhile, although the page's countdown has.
        Step(4.5);
        Assert.Contains("再看 1 秒可得奖励", Texts);
        Assert.Equal(gameTime, Clock.Time);
        Step(2);

        // The reward comes before the close, and the last entry is the next ad, loaded as a
        // replacement. Only the first event is raised on the test's thread.
        Assert.Equal(["Shown", "Clicked*", "VideoCompleted*", "Rewarded*", "Closed*", "Loaded*"], heard);
        Assert.StartsWith($"clicked:True ecpm:{shownEcpm} id:27", Assert.Single(m_Outcomes));
        Assert.Equal(shownEcpm, AdsMgr.S.GetRewardEcpm);
        Assert.Equal(["ev_watch_ad", "InterfaceClickCount Video"], Events("ev_watch_ad", "InterfaceClickCount"));
    }

    /// <summary>
    /// The countdown takes five seconds. Leaving at 4.5 calls the failure callback, while leaving
    /// at 5.2 calls the success callback, with no click because the ad was not pressed.
    /// </summary>
    [Theory]
    [InlineData(4.5, "failed")]
    [InlineData(5.2, "clicked:False")]
    public void Leaving_a_video_keeps_the_reward_only_after_the_countdown(double seconds, string outcome)
    {
        StartAds("a,2,Video,10");
        Play("Video");
        Step(seconds);
        InputQueue.TapKey(KeyCode.Escape);
        Step(0.2);

        Assert.StartsWith(outcome, Assert.Single(m_Outcomes));
        Assert.Empty(Pages);
    }

    [Fact]
    public void A_repeated_line_item_comes_back_empty_and_is_reported_once()
    {
        // Stores the id of the ad just shown as if it had been used before, so the framework takes
        // it for a repeat. Other events write the stored value back unchanged.
        Sdk.Tracked += (tracked, args) => Prefs.SetString("mediationTid", tracked == AdTrackerEvent.Shown
            ? $"{args?.LineItem.Id};"
            : Prefs.GetString("mediationTid"));
        StartAds("a,2,Video,10");
        for (var i = 0; i < 2; i++)
        {
            Play("Video");
            Step(7);
        }

        // A repeat still reaches the success callback, but with a price of 0 and no id. Two plays
        // give two such outcomes and a single RepeatTid event.
        Assert.Equal(["clicked:False ecpm:0 id:", "clicked:False ecpm:0 id:"], m_Outcomes);
        Assert.Single(Events("RepeatTid"));
    }

    [Theory]
    [InlineData(AdType.Interstitial, false)]
    [InlineData(AdType.MixFullScreen, true)]
    public void An_interstitial_can_be_closed_at_once_and_is_replaced(int type, bool asMixed)
    {
        StartAds($"a,{type},Break,10");
        Step(1);
        if (asMixed)
            AdsMgr.S.ShowMixFullscreenAd("Break");
        else
            Play("Break");
        StepFrames(2);
        Assert.Contains("模拟广告", Texts);
        Press(StandInPage.OpenPages[0], "m_BtnClose");
        Step(4);

        // The mixed call is given no callbacks, so it leaves no outcome. The ordinary one reports
        // success even when closed at once.
        Assert.Equal(asMixed ? [] : ["clicked:False ecpm:0 id:"], m_Outcomes);
        Assert.Empty(Pages);
        Assert.True(CustomExtensions.IsAdReady("Break"));
    }

    [Fact]
    public void A_unit_recovers_by_itself_from_failed_loads_and_shows()
    {
        // Loads and shows both fail at first, so the first play finds nothing ready. Later only
        // loading is set to work, so the second play has an ad whose show fails.
        StandIns.Faults.Set("ads", Fault.Fail);
        StartAds("a,2,Video,10");
        Play("Video");
        Step(0.2);
        Assert.Contains("正在加载视频，请稍后再试", Texts);

        StandIns.Faults.Set("ads.load", Fault.Work);
        Step(11);
        Assert.True(CustomExtensions.IsAdReady("Video"));
        Play("Video");
        Step(1);
        Assert.Equal(["failed", "failed"], m_Outcomes);
        // A failed show must not leave the displayer panel open over the game, and a new ad must
        // be ready again.
        Assert.DoesNotContain("AdDisplayer", Panels);
        Assert.True(CustomExtensions.IsAdReady("Video"));
    }

    [Fact]
    public void The_splash_skips_the_first_launch_and_ends_within_two_seconds()
    {
        StartAds();
        // The first request counts as the first launch and opens nothing. The second opens the
        // page, so just one show is journalled.
        AdsMgr.S.RequestSplashAD();
        Assert.Empty(Pages);

        AdsMgr.S.RequestSplashAD();
        Assert.Equal(["SplashAdPage"], Pages);
        Step(2);
        Assert.Empty(Pages);
        Assert.Single(Events("ShowSplashAD"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("de-DE")]   // a host with a decimal comma
    public void The_probe_and_the_price_query_see_the_mediations_ads(string culture)
    {
        // With German settings 9.5 is written "9,5", and "9.5" is read as 95. A price that passes
        // through text must therefore not depend on the host's culture.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
        LineItem? ad = null;
        // Listening starts before StartAds, because the line item comes with the events that
        // loading raises.
        Sdk.Tracked += (_, args) => ad = args?.LineItem;
        MediationProbeMgr.S.Init();
        StartAds("a,2,Video,10");

        Assert.NotNull(ad?.Secondary);
        Assert.Contains(ad.Id, Assert.Single(SentBy("adProbe")));
        Assert.Equal(ad.Secondary.Ecpm, PreEcpmHelper.GetPreEcpm(ad.ServerExtras));
        Assert.Equal(ad.Secondary.AdUnitId, PreEcpmHelper.GetAdNetworkRitId(ad.ServerExtras));
        Assert.Equal(0, PreEcpmHelper.GetPreEcpm(null));
    }

    [Fact]
    public void A_price_query_answered_with_text_is_logged_and_answers_0()
    {
        StartAds();
        // Puts a class in the bridge whose method returns text where a number is expected. The
        // query must log one error and answer 0 instead of throwing.
        JavaBridge.Register(PreEcpmHelper.JavaClassName, new PricesAsText());

        Assert.Equal(0, PreEcpmHelper.GetPreEcpm(null));
        Assert.Contains("getPreEcpm", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void An_enabled_logger_counts_rewards_across_runs_and_reports_every_tenth()
    {
        // Starts from 18, as if left by an earlier run. The disabled round must not count, so the
        // enabled round reaches 19 and then 20, and only 20 sends RewardCount. The call without ad
        // information still counts, but sends no "seen" event.
        Prefs.SetInt("Video", 18);
        var logger = new AdEventLogger(AdType.RewardedVideo) { adInterface = "Video", adTag = "shop", m_ImpressionKey = "seen" };
        foreach (var isEnabled in new[] { false, true })
        {
            logger.isEnable = isEnabled;
            logger.LogIPU(null);
            logger.LogIPU(new() { adPlatform = "zunik" });
            logger.LogView_Complex("yes");
        }

        Assert.Equal(
            ["InterfaceCount Video", "RewardCount Video-20", "InterfaceCount Video", "seen zunik", "ad_view yes shop"],
            Events("InterfaceCount", "RewardCount", "seen", "ad_view"));
    }

    private sealed class PricesAsText
    {
        public static string GetPreEcpm(object? extras) => "12.5";
    }

    private void Play(string name)
    {
        // The name serves as both interface and placement, since StartAds gives them the same
        // name. The two frames let the ad open before the caller goes on.
        CustomExtensions.PlayAd(
            "shop", (clicked, id, ecpm) => m_Outcomes.Add($"clicked:{clicked} ecpm:{ecpm} id:{id}"),
            () => m_Outcomes.Add("failed"), name, name);
        StepFrames(2);
    }
}
