/*
 * Checks what the single analytics adapters send to their services, as read back from the journal.
 * Most tests change the shipped configuration, call Consent, which starts the adapters and clears
 * the journal, and then send events and compare each service's entries. Configuration has to be
 * set before Consent, while white lists and ignore lists are added after it. Other tests cover the
 * stored attribution status, store links and an adapter that is started without the manager.
 */
using System.Text.Json;

namespace Calvorn.StandIns.Tests;

public sealed class AnalyticsAdapterTests : AnalyticsTest
{
    private const string Attribution = AttributionStandIn.Service;

    [Fact]
    public void Each_service_gets_a_value_event_and_a_label_in_its_own_form()
    {
        UseMediationChannel("norvask");
        Config.gameStatsConfig.closeCtrlList = true;
        Consent();
        Analytics.CustomValueEvent("texts", 7.5f, "tag", new Dictionary<string, string> { ["k"] = "v" });
        Analytics.CustomValueEvent("values", 2, null, new Dictionary<string, object?> { ["revenue"] = 5 });
        Analytics.CustomEvent("blank", "");

        Assert.Equal(
            ["texts k='v' #label='tag' #value=7.5", "values revenue=5 #label='' #value=2", "blank"], Events("profileStats"));
        // This service gets the value without its fraction, so 7.5 becomes 7.
        Assert.Equal(["texts k='v' #value=7", "values revenue=5 __ct__=2", "blank null='null'"], Events("gameStats"));
        Assert.Equal(["blank label=''"], Events("channelStats"));
        // The relay gets the value as revenue. The second event brings its own revenue of 5, which
        // is kept, so its value of 2 goes under another key.
        Assert.Equal(["texts k='v' revenue='7.5' label='tag'", "values revenue='5' __ct__='2'", "blank label=''"], Events());
        Assert.Equal(["blank #app='calvorn-events'"], Events("eventStats"));
    }

    [Fact]
    public void Lists_reach_only_the_adapters_that_they_name_and_do_not_hold_back_levels()
    {
        Consent();
        // Game statistics get a but not b, which is both allowed and ignored there. The relay is
        // held back only by its ignore list, so e, which is on no list, still reaches it. The
        // level event gets through without being listed.
        Analytics.AddWhiteListEvent("", ["a", "b"]);
        Analytics.AddIgnoreEvent("GameStats", ["b"]);
        Analytics.AddIgnoreEvent("RelaySDK", ["c", "d"]);
        foreach (var name in (string[])["a", "b", "c", "e"])
            Analytics.CustomEventDic(name, new Dictionary<string, string>());
        Analytics.CustomEvent("a");
        Analytics.LevelFailed("4", "full");

        Assert.Equal(["a", "level_fail level='4'"], Events("gameStats"));
        Assert.Equal(["a", "b", "e", "a"], Events());
        Assert.Equal(["a", "b", "a"], Events(Attribution));
    }

    [Fact]
    public void The_attribution_adapter_sends_only_its_white_list_and_payments()
    {
        UseAttributionAdapter();
        Consent();
        // Sent before its name is on the white list, so it is dropped. The same event with 2 goes
        // out after the listing.
        Analytics.DravikEvt_Guide(1, "start");
        Analytics.AddWhiteListEvent("Attribution", ["w_guide"]);
        Analytics.DravikEvt_Guide(2, "start");
        Analytics.CustomEvent("first_get_coin", 5);
        Analytics.CustomValueEvent("w_ad_imp", 0.5f, "", new Dictionary<string, string>());
        // A listed event with a null dictionary sends nothing.
        Analytics.CustomEventDic("w_guide", (Dictionary<string, string>?)null);
        Analytics.Pay(6, 60);

        Assert.Equal(
            [
                "w_guide item_id='2' type='start'", "first_get_coin description='5'", "w_ad_imp ev_revenue='0.5'",
                "ev_purchase ev_revenue='6' ev_content_id='60' ev_currency='USD'",
            ],
            Events(Attribution));
    }

    /// <summary>
    /// The expiry day itself still counts: with 7, an install 7 days old sends and one 8 days old
    /// does not. Zero, text that is no number and a value of another kind all mean no limit.
    /// </summary>
    [Theory]
    [InlineData("\"7\"", 7, true)]
    [InlineData("\"7\"", 8, false)]
    [InlineData("\"0\"", 8, true)]
    [InlineData("\"abc\"", 8, true)]
    [InlineData("[]", 8, true)]
    public void Attribution_events_end_after_the_remote_expiry_day(string expiry, int installDays, bool isSent)
    {
        var values = new Dictionary<string, JsonElement>
        {
            ["data_analysis_params"] = JsonElement.Parse($$"""{ "ev_evt_expire_day": {{expiry}} }"""),
        };
        // The server and its address must be in place before the remote configuration starts. The
        // short step then lets the answer arrive before the event is sent.
        StandIns.Network.Add("expiry.test", new KeyValueServer(SDKConfig.S.remoteConfAppName, values));
        SDKConfig.S.remoteConfUrl = "http://expiry.test";
        UseAttributionAdapter();
        Consent(installDays);
        DataAnalysisRemoteConfMgr.S.Init();
        Step(0.2);
        Analytics.DravikEvt_FirstGetCoin();

        Assert.Equal(isSent ? ["first_get_coin"] : [], Events(Attribution));
    }

    [Fact]
    public void The_first_attribution_status_is_kept_and_a_later_one_only_reported()
    {
        Consent();
        Assert.True(AttributionInstance.S.IsNonOrganicUser());

        // The first two cannot be read as a status and change nothing. The third equals the stored
        // status once spaces and case are ignored, so it is not reported. Only the last differs,
        // and it gives one event and one error while the stored status stays.
        string[] later = ["nonsense", "{}", """{"install_status":" NON-organic "}""", """{"install_status":"Organic"}"""];
        foreach (var data in later)
            AttributionInstance.S.OnConversionData(data);

        Assert.Equal("non-organic", Prefs.GetString("HalvaneAttr"));
        Assert.Equal(["HalvaneTrackerExpection label='organic'"], Events());
        Assert.Equal(["HalvaneTrackerCallbacks SaveAttr:non-organic   CurrentAttr:organic"], TakeErrors());
    }

    [Fact]
    public void A_store_link_opens_only_if_it_is_a_web_address()
    {
        var opened = new List<string>();
        Application.UrlOpened += address => opened.Add($"{address}");
        foreach (var link in (string[])["file:///etc/passwd", "market://details?id=x", "https://shop.example/x"])
            AttributionInstance.S.OnStoreLink(link);

        Assert.Equal(["https://shop.example/x"], opened);
        Assert.Empty(StandInPage.OpenPages);
    }

    [Fact]
    public void Usage_statistics_work_when_started_by_hand()
    {
        var adapter = new UsageStatsAdapter();
        Assert.True(adapter.InitWithConfig(SDKConfig.S, new UsageStatsConfig { androidAppKey = " key " }));
        adapter.CustomEvent("tap", 3);
        adapter.Pay(6, 60);

        // The journal shows the app key as asterisks, so the key itself is not written there.
        Assert.Equal(
            ["sdk_start appKey='***' channel='desktop'", "tap #label='3'", "pay cash=6 source=8 coin=60"], Events("usageStats"));
    }

    /// <summary>
    /// Turns off attribution through the relay and gives the attribution adapter a key. It has to
    /// run before Consent, which starts the analytics from this configuration.
    /// </summary>
    private static void UseAttributionAdapter() =>
        (Config.relaysdkConfig.enableAttribution, Config.attributionConfig.appKey) = (false, "developer-key");
}
