namespace Calvorn.StandIns.Tests;

public sealed class InLayoutAdTests : MediationTest
{
    /// <summary>Where the stand-in's one card lies on the screen; none when it shows none.</summary>
    private static Rect? Card => Scenes.Find<AdCard>() is { IsActiveAndEnabled: true } card
        ? card.GetComponent<Canvas>()?.ScreenRectOf(card.Node("Card"))
        : null;

    [Fact]
    public void A_banner_covers_its_view_follows_it_and_goes_with_it()
    {
        StartAds("a,0,Strip,10");
        Assert.Null(Card);
        var view = Spawn<AdBannerView>("Root at=0,-400 +AdBannerView adPlacementName=Strip adSize=320,50 isDynamicPosition");
        AssertCovers(view);

        view.Transform.AnchoredPosition = new(20, 300);
        StepFrames();
        AssertCovers(view);

        // Hiding and showing the view take effect at once, so no frame is stepped before the
        // checks.
        view.SceneObject.SetActive(false);
        Assert.Null(Card);
        view.SceneObject.SetActive(true);
        AssertCovers(view);
        Step(0.1);
        Assert.Empty(Events("ev_watch_ad"));
    }

    [Fact]
    public void A_banner_can_still_be_hidden_after_a_failed_refresh()
    {
        StartAds("a,0,Strip,10", "b,0,Strip,5");
        AdsMgr.S.ShowBannerAd("Strip", AdSize.Banner, AdPosition.Bottom);
        StandIns.Faults.Set("ads.load", Fault.Fail);
        // Refreshes the first unit while loading fails. The card on screen must stay at the bottom
        // edge, and hiding by name must still reach it.
        AdsMgr.S.GetAdInterface("Strip")?.GetHandlerList()[0].RefreshAd();
        Step(1);
        Assert.Equal(0, Assert.NotNull(Card).Min.Y, 1f);

        AdsMgr.S.HideAdById("Strip");
        Assert.Null(Card);
    }

    [Fact]
    public void The_no_ads_mode_hides_banners_and_lets_only_forced_ones_back()
    {
        StartAds("a,0,Strip,10");
        AdsMgr.S.ShowBannerAd("Strip", AdSize.Banner, AdPosition.Top);
        // Setting the mode hides the banner and saves the flag. An ordinary show is then ignored,
        // and only a forced one brings the card back.
        AdsMgr.S.isNoAdsMode = true;
        AdsMgr.S.ShowBannerAd("Strip", AdSize.Banner, AdPosition.Top);
        Assert.Null(Card);
        Assert.Equal(1, Prefs.GetInt("key_noads"));

        AdsMgr.S.ShowBannerAd("Strip", AdSize.Banner, AdPosition.Top, force: true);
        Assert.NotNull(Card);
    }

    [Fact]
    public void A_mixed_view_takes_its_size_and_clickable_areas_from_the_table()
    {
        // The width is a ratio of the screen's width, 0.8 × 750 = 600, and the height is 500
        // pixels. Only the action area is clickable, and the unknown area name is passed over.
        AdTables.NativeViews("Feed,medium,action|nonsense,Ratio,0.8,Pixel,500");
        StartAds("a,5,Feed,10");
        var clicks = 0;
        EventSystem.S.Register(SDKEventID.OnMixViewViewClicked, (_, _) => clicks++);
        var view = Bind<AdMixViewView>("Feed");

        view.ShowAd(75, 200);
        Step(0.3);
        AssertNear(new(600, 500), Assert.NotNull(Card).Size);
        // The view is shown at 75 from the left and 200 from the top. Half the size is added to
        // reach the centre: 75 + 300 = 375 across, and 200 + 250 = 450 down, taken from 1334
        // because y grows upwards.
        AssertNear(new(375, 1334 - 450), Card.Value.Center);
        // The click in the middle of the card must not count. Only the one on the button does,
        // which makes one click in all.
        Click(Card.Value.Center);
        Click(Text.Visible().Single(shown => shown.Text.PlainText == "了解更多").ScreenRect.Center);
        StepFrames(2);
        Assert.Equal(1, clicks);

        view.SetMixViewAdPosY(0, 0, AdPosition.Center);
        AssertNear(Screen.Size / 2, Card.Value.Center);
        view.HideAd();
        Assert.Null(Card);
        Step(0.5);
        Assert.True(CustomExtensions.IsMixViewAdReady("Feed"));
    }

    [Theory]
    [InlineData("wait", true)]
    [InlineData("no retries", false)]
    [InlineData("a count of 0", false)]
    [InlineData("hide", false)]
    [InlineData("destroy", false)]
    public void A_mixed_view_without_an_ad_tries_again_unless_called_off(string what, bool appears)
    {
        StartAds("a,5,Feed,10");
        var view = Bind<AdMixViewView>("Feed");
        // Showing and hiding once uses up the loaded ad, so the next ShowAd finds none ready and
        // has to rely on its retries.
        view.ShowAd(0, 0);
        view.HideAd();

        // A zero in either argument turns retrying off. Otherwise the replacement ad has loaded
        // and a retry has shown it within 2.2 seconds, unless the view was hidden or destroyed in
        // between.
        view.SetRetryParams(what == "no retries" ? 0 : 2, what == "a count of 0" ? 0 : 2);
        view.ShowAd(0, 0);
        Assert.Null(Card);
        if (what == "hide")
            view.HideAd();
        if (what == "destroy")
            view.SceneObject.Destroy();
        Step(2.2);
        Assert.Equal(appears, Card is not null);
    }

    [Theory]
    [InlineData(0.3f, true)]
    [InlineData(7.5f, true)]
    [InlineData(8.5f, false)]
    public void A_lazy_view_loads_when_shown_and_waits_eight_seconds_for_its_ad(float delay, bool appears)
    {
        StartAds("a,7,Feed,10");
        var unit = Assert.Single(AdsMgr.S.GetAdInterface("Feed")?.GetHandlerList() ?? []);
        // Preloading leaves lazy units alone, so the loading time set below applies to the first
        // load, which ShowAd starts.
        Assert.Equal(AdState.NONE, unit.adState);
        var view = Bind<AdMixViewLazyView>("Feed");

        Sdk.LoadSeconds = delay;
        view.ShowAd(0, 0);
        // At the end of the loading time the card is not up yet, and 1.2 seconds more let it
        // appear. An ad that takes 7.5 seconds falls within the eight-second wait, and one that
        // takes 8.5 comes too late.
        Step(delay);
        Assert.Null(Card);
        Step(1.2);
        Assert.Equal(appears, Card is not null);

        view.HideAd();
        Assert.Null(Card);
    }

    [Fact]
    public void A_lazy_view_hidden_before_the_sdk_reports_its_show_goes_and_can_be_shown_again()
    {
        StartAds("a,7,Feed,10");
        var view = Bind<AdMixViewLazyView>("Feed");
        view.ShowAd(0, 0);
        Step(0.5);
        // Shows the unit directly and hides the view before any frame passes, so the SDK's report
        // of the show comes after the hide. The three frames deliver it, and it must not leave a
        // card behind.
        Assert.Single(AdsMgr.S.GetAdInterface("Feed")?.GetHandlerList() ?? []).ShowAd();
        view.HideAd();
        StepFrames(3);
        Assert.Null(Card);

        view.ShowAd(0, 0);
        Step(1.2);
        Assert.NotNull(Card);
    }

    [Theory]
    [InlineData("stay", true)]
    [InlineData("disable", false)]
    [InlineData("destroy", false)]
    public void A_lazy_view_that_goes_while_its_ad_loads_leaves_no_ad_behind(string what, bool appears)
    {
        StartAds("a,7,Feed,10");
        var view = Bind<AdMixViewLazyView>("Feed");
        // The load takes 1.5 seconds and the view goes after 0.5, so the ad arrives when its view
        // is already gone. Three more seconds are ample for it to show by mistake.
        Sdk.LoadSeconds = 1.5f;
        view.ShowAd(0, 0);
        Step(0.5);
        if (what == "disable")
            view.SceneObject.SetActive(false);
        if (what == "destroy")
            view.SceneObject.Destroy();

        Step(3);
        Assert.Equal(appears, Card is not null);
    }

    [Fact]
    public void A_lazy_view_passes_over_a_unit_that_has_failed()
    {
        // Unit a stands first in the table, but after the failed load the single ad entry in the
        // journal must name b.
        StartAds("a,7,Feed,10", "b,7,Feed,5");
        var view = Bind<AdMixViewLazyView>("Feed");
        StandIns.Faults.Set("ads.load", Fault.Fail);
        view.ShowAd(0, 0);
        Step(2);
        view.HideAd();

        StandIns.Faults.Set("ads.load", Fault.Work);
        view.ShowAd(0, 0);
        Step(1.2);
        Assert.Contains("calvorn-ads/b", Assert.Single(SentBy("ads")));
    }

    private static T Spawn<T>(string template) where T : Component => InlineTemplate.Spawn<T>(template, UIMgr.S.uiRoot.panelRoot);

    private static T Bind<T>(string placement) where T : Component
    {
        // The component is named after its type, so the template adds the one asked for. Of the
        // two casts below, the one that does not fit gives null and its call is skipped.
        var view = Spawn<T>($"Root +{typeof(T).Name}");
        (view as AdMixViewView)?.BindAdInterface(placement);
        (view as AdMixViewLazyView)?.BindAdInterface(placement);
        return view;
    }

    /// <summary>
    /// Fails when no card shows. Otherwise it compares centre and size in screen coordinates,
    /// within the tolerance of AssertNear.
    /// </summary>
    private static void AssertCovers(Component view)
    {
        var (wanted, card) = (UIMgr.S.uiRoot.rootCanvas.ScreenRectOf(view.Transform), Assert.NotNull(Card));
        AssertNear(wanted.Center, card.Center);
        AssertNear(wanted.Size, card.Size);
    }

    // Whole dp are a little over two pixels each.
    private static void AssertNear(Vector2 wanted, Vector2 actual) =>
        Assert.True(Vector2.Distance(wanted, actual) < 6, $"{actual} is not near {wanted}.");
}
