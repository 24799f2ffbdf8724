namespace Mistova.Game.Tests;

public sealed class GameAdTests : ScreenTest
{
    private static int Stock => Prefs.GetInt(Define.PropType.Refresh.StockKey());

    [Fact]
    public void A_watched_video_gives_the_prop_and_is_reported_step_by_step()
    {
        AskForAProp();
        WaitUntilGone("GamePropPanel");

        Assert.Equal(1, Stock);
        // The journal holds the entries of other services too, so it is narrowed to statistics and
        // then to names with "_ad" in them. What is left must match in order and number, so an
        // event reported twice fails as well.
        var reported = StandIns.Journal.Read()
            .Where(entry => entry.GetProperty("service").ValueEquals("eventStats"))
            .Select(entry => entry.GetProperty("event").GetString() ?? "").Where(name => name.Contains("_ad"));
        Assert.Equal(
            [
                "w_adscene_show", "w_adreward_click", "ev_watch_ad", "w_ad_impression_", "w_ad_videoend_", "w_ad_imp",
                "w_ad_reward",
            ],
            reported);
    }

    [Fact]
    public void A_video_left_early_gives_nothing_and_can_be_tried_again()
    {
        AskForAProp();
        // The video is still open at this point and has paid nothing. Closing it must leave
        // GamePropPanel open, since the second attempt presses the same button there.
        Step(4.5);
        Player.Press("RewardedVideoPage", "m_BtnClose");
        Step(2);
        Assert.Equal(0, Stock);

        Player.Press("GamePropPanel", "m_BtnGet");
        WaitUntilGone("GamePropPanel");
        Assert.Equal(1, Stock);
    }

    [Fact]
    public void A_reward_that_comes_too_soon_is_dropped()
    {
        Enter();
        Step(3);
        // Both callbacks raise one counter, so zero at the end means that neither of them ran. The
        // reward is raised by hand two seconds into the video, before the player leaves with
        // Escape.
        var calls = 0;
        GameExtensions.PlayAd("test", (_, _, _) => calls++, () => calls++);
        Step(2);
        AdsMgr.S.GetAdInterface("Reward0")?.OnAdReward();
        Player.Key(KeyCode.Escape);
        WaitUntilGone("AdDisplayer");
        Assert.Equal(0, calls);
    }

    /// <summary>
    /// Each fault is pasted into the settings as raw JSON, which is why the words carry their own
    /// quotes and 500 does not.
    /// </summary>
    [Theory]
    [InlineData("ads", "\"fail\"")]
    [InlineData("ads", "\"stall\"")]
    [InlineData("ads", "500")]
    [InlineData("ads.show", "\"fail\"")]
    public void Without_ads_every_offer_can_be_declined_and_the_game_goes_on(string operation, string fault)
    {
        AskForAProp($$"""{ "faults": { "{{operation}}": {{fault}} } }""");
        Step(1);
        Player.Press("GamePropPanel", "m_BtnClose2");
        Player.Enter();
        Assert.Equal(0, Stock);
        Assert.Equal(2, Player.Autoplay(1));

        Prefs.SetInt("FreeToRevive", 5);
        JumpToLevel(6);
        FillTheRow();
        // Listening has to begin before the player goes on, because a revive sent during Enter
        // would otherwise be missed.
        var revives = TimesOf(EventID.OnUsePropRevive);
        Player.Enter();
        Assert.Empty(revives);
        Assert.Empty(Board.RowTiles);
    }

    [Fact]
    public void An_idle_player_gets_an_interstitial_but_not_in_the_first_two_minutes()
    {
        Enter("""{ "remoteValues": { "game_params": { "ratio_config": "100|100|100|100" } } }""");
        JumpToLevel(3);
        // The wait ends at the first page to open, so an ad shown within two minutes stops it
        // early and fails the clock check below.
        StepUntil(() => StandInPage.OpenPages.Count > 0, 200);
        Assert.True(IsOpen("InterstitialAdPage") && Clock.RealTime >= 120);

        Player.Enter();
        Assert.Equal(1, Prefs.GetInt("Inter_Show_Count"));
    }

    [Fact]
    public void The_mixed_only_view_keeps_its_ad_until_a_failure_takes_it_away()
    {
        var handler = new MediationAdMixOnlyViewHandler();
        Enter();
        handler.SetAdConfig(new() { id = "only", adType = AdType.MixOnlyView, unitID = "only" });
        handler.PreLoadAd();
        Step(0.5);
        // The second round loads nothing in between, which proves that hiding does not use the ad
        // up.
        for (var shows = 0; shows < 2; shows++)
        {
            Assert.True(handler.ShowAd());
            Assert.Contains("模拟广告", Player.Texts());
            handler.HideAd();
            Assert.DoesNotContain("模拟广告", Player.Texts());
        }

        handler.HandleOnAdFailedToLoad("no fill");
        // Even after this wait the handler has no ad; one is ready only after PreLoadAd is called
        // again.
        Step(51);
        Assert.False(handler.isAdReady);
        Assert.True(handler.PreLoadAd());
        Step(0.5);
        Assert.True(handler.isAdReady);
    }

    [Fact]
    public void An_ad_that_the_sdk_loses_is_given_up_and_the_next_one_plays()
    {
        AskForAProp("""{ "faults": { "ads.show": "stall" } }""");
        // After seven seconds the stalled ad still holds its panel. It then closes without a tap
        // and pays nothing.
        Step(7);
        Assert.Contains("AdDisplayer", Player.Panels());
        WaitUntilGone("AdDisplayer");
        Assert.Equal(0, Stock);

        StandIns.Faults.Clear();
        Player.Press("GamePropPanel", "m_BtnGet");
        Step(7);
        Assert.Equal(1, Stock);
    }

    [Fact]
    public void The_app_side_library_shows_nothing_before_its_start_and_then_reports_its_videos()
    {
        var (library, results) = (AdsdkMgr.S, new List<(bool, double)>());
        Enter();
        library.ShowPictureInter();
        Assert.Empty(StandInPage.OpenPages);

        library.OnInit();
        library.ShowFeedList();
        Assert.Contains("模拟广告", Player.Texts());
        library.CloseFeedList();
        Assert.DoesNotContain("模拟广告", Player.Texts());

        foreach (var fault in new[] { Fault.Work, Fault.Fail })
        {
            StandIns.Faults.Set("ads.show", fault);
            library.ShowReward((rewarded, ecpm) => results.Add((rewarded, ecpm)));
            Step(6);
        }

        // The pattern needs exactly one callback for each show, in order. The odd number is 0.01f
        // widened to a double, so 0.01 would not match.
        Assert.True(results is [(true, >= 30), (false, 0.009999999776482582)], string.Join(' ', results));
    }

    [Fact]
    public void Without_the_app_side_library_its_start_is_logged_and_it_shows_nothing()
    {
        AdsdkMgr.S.OnInit();
        AdsdkMgr.S.ShowFeedList();

        // Assert.Single also proves that ShowFeedList added no error of its own.
        Assert.Contains("ClassNotFoundException", Assert.Single(TakeErrors()));
    }

    /// <summary>
    /// Leaves the game with the video requested from GamePropPanel and not yet finished. The
    /// settings are JSON overrides for the start, so a fault given here is already in force when
    /// ads are first loaded.
    /// </summary>
    private void AskForAProp(string? settings = null)
    {
        Enter(settings);
        Step(3);
        Player.Tap("洗牌");
        WaitFor("GamePropPanel");
        Player.Press("GamePropPanel", "m_BtnGet");
    }
}
