/*
 * Checks the analytics manager as game code calls it: when it starts, which adapters hear an
 * event, and what its named, single and dated events contain. Most tests call Consent, send events
 * through the manager and compare the journal's entries for one service. Warnings and taken errors
 * show what was refused. Install age and stored day numbers decide whether once-only and retention
 * events go out, so several tests write them to Prefs before Consent or move the clock after it.
 */
using static Ostrel.DravikEvtDefine;

namespace Calvorn.StandIns.Tests;

public sealed class FrontDoorTests() : AnalyticsTest(channel: "")
{
    [Fact]
    public void Nothing_is_sent_before_consent_or_with_analytics_off()
    {
        // Consent is not used here, because it would run both starting steps and clear the
        // journal. The login comes between the two steps and must be dropped. With analytics
        // turned off, the second step only warns, and later events go nowhere.
        Analytics.Init();
        Analytics.DravikEvt_UserLogin("7", "visitor", CommonResultType.Success);
        Config.isEnable = false;
        Analytics.InitSupplement();
        Analytics.CustomEvent("late");

        Assert.Empty(StandIns.Journal.Read());
        Assert.Contains("DataAnalysis System Is Not Enable.", Warnings);
    }

    [Fact]
    public void Adapters_hear_an_event_in_their_order_and_one_that_fails_to_start_is_dropped()
    {
        // Without an app id the channel statistics cannot start. That adapter is dropped with a
        // warning, and the other four still hear the event in their order.
        Config.channelStatsConfig.appId = "";
        Config.gameStatsConfig.closeCtrlList = true;
        Consent();
        Analytics.DravikEvt_StartPlay("3");

        Assert.Equal(
            ["profileStats", "gameStats", "relay", "eventStats"],
            StandIns.Journal.Read().Select(entry => entry.GetProperty("service").GetString()));
        Assert.Contains("Failed Register DataAnalysisAdapter:Ostrel.ChannelStatsAdapter", Warnings);
    }

    [Fact]
    public void Named_events_carry_only_their_own_keys_in_order_and_in_their_forms()
    {
        Consent();
        Analytics.DravikEvt_SignUp("visitor", CommonResultType.Fail, null);
        Analytics.DravikEvt_EndPlay("12", GameResultType.fail, 0);
        Analytics.DravikEvt_UserLogin("u1", "wechat", CommonResultType.Success);
        // As a double, 0.1 + 0.2 is 0.30000000000000004, but the event must carry the text 0.3. A
        // null description, as in the sign-up above, becomes an empty text.
        Analytics.DravikEvt_WithdrawFail("w2", "小额", 0.1 + 0.2, "no");
        Analytics.DravikEvt_CoinUsed("gold", 0.1 + 0.2);
        Analytics.DravikEvt_Guide(4, "start");
        Analytics.LogPanelOpen("Quiet", PanelEventLogType.None);
        Analytics.LogPanelOpen("Shop", PanelEventLogType.Single);
        // Of these indexes only 11 is accepted. The other three send nothing and log an error
        // each, which makes the three errors counted at the end.
        foreach (var index in (int[])[0, 3, 11, 12])
            Analytics.CustomEvent_KeyBehavior(index);

        Assert.Equal(
            [
                "w_sign_up type='visitor' result='0' description=''",
                "w_end_play item_id='12' result='fail' time=0",
                "w_log_in type='wechat' description='' result='1'",
                "w_withdraw_fail item_id='w2' type='小额' description='no' value='0.3'",
                "w_coin_used item_type='gold' value='0.3'",
                "w_guide item_id=4 type='start'",
                "w_page_view page='Shop'",
                "w_key_behavior11 null='null'",
            ],
            Events(ChannelStatsStandIn.Service));
        // The user's id is missing from the login event and goes to the relay as an event of its
        // own.
        Assert.Contains("user_id id='u1'", Events());
        Assert.Equal(3, TakeErrors().Count);
    }

    [Fact]
    public void An_impression_is_told_by_the_network_that_filled_it_and_kept_from_the_relay()
    {
        Consent();
        // The direct ad has a secondary item too, but its network is no aggregator, so Meadow and
        // the price of 2 are reported. For the resold copy the secondary item counts, which gives
        // Barn and 9.5. The third copy is resold without a secondary item, so it is logged as an
        // error and not sent.
        var direct = new LineItem("1", MediationAdKind.Interstitial, new(3, "Meadow"), "unit", 2)
        {
            Secondary = new(new(5, "Barn"), "inner", 9.5f),
            ServerExtras = new Dictionary<string, string> { ["post_id"] = "p" },
        };
        var resold = direct with { Network = new(AdNetwork.AggregatorCode, "Market") };
        foreach (var item in (LineItem[])[direct, resold, resold with { Secondary = null }])
            Analytics.DravikEvt_W_Ad_Imp("inter", new(item));

        // Only post_id is in the extras. The two missing keys are still sent, with empty values.
        const string Extras = "code_id='' post_id='p' pos_id=''";
        Assert.Equal(
            [
                $"w_ad_imp type='inter' Network='Meadow' TXid='unit' SecondNetwork='' unitID='' {Extras} ecpm=2",
                $"w_ad_imp type='inter' Network='Market' TXid='unit' SecondNetwork='Barn' unitID='inner' {Extras} ecpm=9.5",
            ],
            Events(ChannelStatsStandIn.Service));
        Assert.Empty(Events());
        Assert.StartsWith("w_ad_imp Error: ", Assert.Single(TakeErrors()));
    }

    [Theory]
    [InlineData(false, "w_ad_imp Error: the ad has no line item.")]
    [InlineData(true, "w_ad_imp Error: the line item 1 of the aggregator Market has no secondary line item.")]
    public void An_impression_that_cannot_be_read_is_not_sent_and_its_error_says_what_it_lacks(bool hasItem, string error)
    {
        Consent();
        var resold = new LineItem("1", MediationAdKind.RewardedVideo, new(AdNetwork.AggregatorCode, "Market"), "unit", 2);
        Analytics.DravikEvt_W_Ad_Imp("reward", hasItem ? new(resold) : null);

        Assert.Empty(Events(ChannelStatsStandIn.Service));
        Assert.Equal([error], TakeErrors());
    }

    [Fact]
    public void Single_events_are_sent_once_for_a_run_an_install_day_or_an_install()
    {
        // Day 44 is stored as the last sending, so on day 45 the daily event is due once more.
        Prefs.SetInt("dailyinit", 44);
        Consent(installDays: 45);
        // The run event is sent once for each label, so a and b both go out. The install event is
        // sent once whatever its label, so b adds nothing. An empty name sends nothing.
        foreach (var label in (string[])["a", "a", "b"])
        {
            Analytics.CustomEventSingleton("run", label);
            Analytics.CustomEventLifeCircleSingle("install", label);
            Analytics.CustomEventDailySingle("daily", "init", max: true);
            Analytics.EmbedCustomEventDicDailySingle("map", [], "mapDay");
            Analytics.CustomEventLifeCircleSingle("");
        }

        Analytics.CustomEventWithDate("dated");
        // With max set, day 45 is capped and the label reads init_30, while the dated event gives
        // the full 45.
        Assert.Equal(
            ["run label='a'", "install label='a'", "daily label='init_30'", "map", "run label='b'", "dated label='45'"],
            Events());
        Assert.Equal((45, 45, 1), (Prefs.GetInt("dailyinit"), Prefs.GetInt("mapDay"), Prefs.GetInt("install")));
    }

    // The install is at 9:00 in China.
    [Theory]
    [InlineData("desktop", 5.98, false)]
    [InlineData("desktop", 6, true)]
    [InlineData("kuaishou", 14.9, false)]
    [InlineData("kuaishou", 15.1, true)]
    [InlineData("chubao", 39.1, false)]
    public void A_return_counts_as_retention_once(string channel, double hours, bool counts)
    {
        UseMediationChannel(channel);
        Consent();
        // On desktop the new day begins 6 hours after the install, at 15:00 in China. For kuaishou
        // it begins at midnight there: 14.9 hours lead to 23:54, and 15.1 to 00:06. In the last
        // case 39.1 hours have passed, and the return no longer counts.
        Host.Time.Skip(TimeSpan.FromHours(hours));
        Step(6);
        // Asks again after the game has run for six seconds. The events must still be there only
        // once.
        Analytics.CheckRetention(true);

        Assert.Equal(counts ? ["w_retention label='7'", "Day1 Retention label='7'", "day1_retention label='7'"] : [], Events());
    }

    [Fact]
    public void Stored_install_times_that_do_not_read_start_again_from_now()
    {
        // Neither stored time can be read, so the install counts as made now: its age is 0 days,
        // the timestamp is replaced and no retention is sent.
        Prefs.SetString(DataAnalysisMgr.KEY_APP_INSTALL_TIME, "some day");
        Prefs.SetString(DataAnalysisDefine.FIRST_INSTALL_TIMESTAMP, "long ago");
        Consent();
        Analytics.CheckRetention(false);

        Assert.Equal(0, Analytics.installDays);
        Assert.Equal(CustomExtensions.GetTimeStampUni(), Prefs.GetString(DataAnalysisDefine.FIRST_INSTALL_TIMESTAMP));
        Assert.Empty(Events());
    }

    [Fact]
    public void An_action_count_answers_true_at_its_interval_and_starts_again()
    {
        // Without an interval set for the action, the count answers false and logs an error. With
        // an interval of 3 the third call answers true, and the fourth starts a new round with
        // false.
        Assert.False(AddPlayerActionCount("share", 1));
        Assert.Single(TakeErrors());
        SetPlayerActionInterval("share", 3, false);
        Assert.Equal([false, false, true, false], Enumerable.Range(0, 4).Select(_ => AddPlayerActionCount("share", 1)));
    }

    /// <summary>
    /// Known indexes are translated, 2 to 2 and 32 to 40. Both 33 and 40 are unknown and give 37,
    /// so an index of 40 must not be mistaken for the result 40.
    /// </summary>
    [Fact]
    public void A_network_that_the_back_end_does_not_know_is_numbered_as_unknown() =>
        Assert.Equal([2, 40, 37, 37], ((int[])[2, 32, 33, 40]).Select(DataAnalysisDefine.GetPlatformIndexByZunikIndex));
}
