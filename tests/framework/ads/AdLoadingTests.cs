/*
 * Checks how configuration rows become ad handlers, and when those handlers load, rest, pause and
 * show. StartAds and AdTables supply the rows, Step moves the clock, and the scripted units count
 * their loads. The timing tests look shortly before and shortly after a limit, so their step
 * lengths add up and cannot be changed one at a time.
 */
namespace Ostrel.Tests;

public sealed class AdLoadingTests : ScriptedAdsTest
{
    [Fact]
    public void Usable_rows_become_handlers_in_ecpm_order_and_a_refresh_only_adds()
    {
        // "off" is dropped for its value, one below that of "low". "twin" names the unit "high",
        // which is already taken, and "blank" names none. "taken" fails in the same way, which
        // leaves "Other" without handlers.
        string[] rows =
            ["low,2,Video,-99999", "off,2,Video,-100000", "high,2,Video,50", "twin,2,Video,70,high", "blank,2,Video,9,"];
        StartAds([.. rows, "taken,2,Other,5,low", "native,3,Native,5", "odd,8,Late,5", "late,1,Late,5"]);

        Assert.Equal(["high", "low"], IdsOf("Video"));
        Assert.Empty(IdsOf("Other"));
        Assert.Null(Ads.GetAdInterface("Native"));
        Assert.Equal(AdType.Interstitial, Interface("Late").adType);
        Assert.Same(Unit("low"), Interface("Video").GetAdHandlerByPlatform(Platform));

        // "middle" is placed by its value between the two old units. "late" stays although its row
        // is gone, and "Fresh" gets no interface because it did not exist at the start.
        AdTables.Units(Platform, [.. rows, "middle,2,Video,10", "fresh,2,Fresh,10"]);
        Ads.ReInitAllAdData();
        Assert.Equal(["high", "middle", "low"], IdsOf("Video"));
        Assert.Equal(["late"], IdsOf("Late"));
        Assert.Null(Ads.GetAdInterface("Fresh"));

        static IEnumerable<string> IdsOf(string name) => Interface(name).GetHandlerList().Select(handler => handler.adConfig.id);
    }

    [Fact]
    public void Wrong_names_in_the_configuration_are_logged_and_give_no_ad()
    {
        Assert.False(Ads.RegisterAdapter(SDKConfig.S, new AdapterNamed("Nowhere")));
        // This type exists but is no adapter, so it is logged as an error, while the name that
        // cannot be found gives only a warning.
        Assert.False(Ads.RegisterAdapter(SDKConfig.S, new AdapterNamed(typeof(NoAdapter).FullName)));
        AdTables.Units("unknown", "a,2,Video,1");
        AdTables.Placements("Lost,Nothing,,true,false,0,-1,0", "Bare,,Video,true,false,0,-1,0");
        Ads.InitAllAdData();

        Assert.All(["Lost", "Bare", "Missing"], id => Assert.Null(Ads.GetAdInterfaceByPlacementID(id, 1)));
        Assert.Contains("Not Support Ads:Nowhere", Warnings);
        Assert.Equal(
            [
                $"AdAdapter Create Failed:{typeof(NoAdapter).FullName}", "Not Find AdAdapter For Ad:a",
                "Not Find AdInterface For AdPlacement:Lost", "Invalid AdInterface For Ad:Bare", "Not Find Placement:Missing",
            ],
            TakeErrors());
    }

    [Fact]
    public void The_waterfall_starts_one_load_a_tick_and_none_below_a_loaded_unit()
    {
        StartAds("c,2,Video,10", "a,2,Video,30", "b,2,Video,20");
        Ads.PreloadAllAd();
        // Asking twice must not start two waterfalls, or the counts below would double.
        Ads.PreloadAllAd();

        Step(2.9);
        Assert.Equal([0, 0, 0], Loads());
        // The time is now 3.1 seconds, just past the first tick. Ticks come 3 seconds apart, and
        // each starts the best unit that may load.
        Step(0.3);
        Assert.Equal([1, 0, 0], Loads());
        Step(3);
        Assert.Equal([1, 1, 0], Loads());

        // With "b" ready, three more ticks leave "c" alone, since it is worth less.
        Load("b");
        Step(9);
        Assert.Equal([1, 1, 0], Loads());

        // While "b" is showing it no longer counts as ready, so the next tick may load "c". Once
        // finished, "b" is loaded a second time.
        Interface("Video").ShowAd("");
        Step(3);
        Assert.Equal([1, 1, 1], Loads());
        Unit("b").Finish();
        Step(3);
        Assert.Equal([1, 2, 1], Loads());

        static IEnumerable<int> Loads() => "abc".Select(id => Unit($"{id}").Loads);
    }

    [Theory]
    [InlineData("ad_max_loaded_count,1", 0)]
    [InlineData("ad_max_loaded_count,0", 1)]
    [InlineData("ad_fullscreen_load_offset,5", 0)]
    [InlineData("ad_fullscreen_load_offset,1.0", 1)]
    public void Remote_values_above_their_thresholds_change_the_waterfall(string row, int loads)
    {
        AdTables.Remote(row);
        StartAds("a,2,Video,30", "b,2,Video,20");
        Ads.PreloadAllAd();
        // "b" is ready, so "a" is the one unit left to load. With the ordinary timing its tick
        // falls between the checks at 2 and 4 seconds.
        Load("b");
        Step(2);
        Assert.Equal(0, Unit("a").Loads);
        Step(2);
        Assert.Equal(loads, Unit("a").Loads);
    }

    [Fact]
    public void A_failed_unit_rests_from_its_last_failure_and_then_loads_again()
    {
        StartAds("a,2,Video,30");
        Unit("a").HandleOnAdFailedToLoad("no fill");
        Step(10);
        Unit("a").HandleOnAdFailedToLoad("no fill");

        // This is 59 seconds after the first failure and 49 after the second. The unit still
        // rests, so the second failure restarted the count; 4.5 seconds later it is loading again.
        Step(49);
        Assert.Equal((AdState.Failed, 0), (Unit("a").adState, Unit("a").Loads));
        Assert.Contains("AD-AdLoadFailed:a-no fill", Warnings);
        Step(4.5);
        Assert.Equal((AdState.Loading, 1), (Unit("a").adState, Unit("a").Loads));
    }

    [Theory]
    [InlineData("No FILL", false)]
    [InlineData("Network {timed} out", false)]
    [InlineData(null, false)]
    [InlineData("Internal error", true)]
    public void A_serious_failure_pauses_its_network_and_type_for_35_seconds_from_the_first(string? message, bool pauses)
    {
        StartAds("a,2,Video,30", "b,2,Video,20", "other,1,Inter,20");
        for (var failures = 0; failures < 2; failures++)
        {
            Unit("a").HandleOnAdFailedToLoad(message);
            Step(17);
            // "b" shares the network and the type of the failed unit and is paused with it.
            // "other" has another type and goes on.
            Assert.Equal((!pauses, true), (Unit("b").isAdPlatformEnable, Unit("other").isAdPlatformEnable));
        }

        // Now 35.5 seconds after the first failure but only 18.5 after the second, so the second
        // did not extend the pause.
        Step(1.5);
        Assert.True(Unit("b").isAdPlatformEnable);
    }

    [Fact]
    public void The_best_ready_unit_that_does_not_refuse_is_shown_and_only_one_at_a_time()
    {
        StartAds("a,2,Video,30", "b,2,Video,20", "c,2,Video,10");
        Load("a", "b", "c");
        Unit("a").RefusesToShow = true;

        Assert.True(Interface("Video").ShowAd(""));
        // "a" and "c" are still loaded, but nothing more may be shown while "b" is on screen.
        Assert.False(Interface("Video").ShowAd(""));
        Assert.Equal(
            [AdState.Loaded, AdState.Showing, AdState.Loaded], Interface("Video").GetHandlerList().Select(unit => unit.adState));
    }

    [Fact]
    public void Placements_of_a_group_share_a_clock_which_starts_with_the_run()
    {
        string[] ids = ["Quick", "Slow", "Alone", "Free"];
        // Quick, Slow and Free are in group 1, with intervals of 30, 90 and 0 seconds. Alone has
        // -1 and keeps its own clock of 60.
        AdTables.Placements(
            "Quick,Video,,true,false,30,1,0", "Slow,Video,,true,false,90,1,0", "Alone,Video,,true,false,60,-1,0",
            "Free,Video,,true,false,0,1,0");
        StartAds("a,2,Video,30");

        Assert.Equal(["Free"], Showable());
        Step(91);
        Assert.Equal(ids, Showable());
        // Showing Free restarts the clock of its group, which blocks Quick and Slow but not Alone.
        // After 31 seconds Quick is past its 30, and Slow still has to wait for 90.
        Ads.GetAdPlacement("Free")?.RecordShowTime();
        Assert.Equal(["Alone", "Free"], Showable());
        Step(31);
        Assert.Equal(["Quick", "Alone", "Free"], Showable());

        IEnumerable<string> Showable() => ids.Where(id => Ads.GetAdPlacement(id)?.IsTimeShowAble() == true);
    }

    private sealed class NoAdapter;
}
