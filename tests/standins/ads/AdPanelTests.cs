namespace Calvorn.StandIns.Tests;

public sealed class AdPanelTests : MediationTest
{
    [Fact]
    public void The_video_list_loads_and_shows_each_unit_and_sums_up_what_was_watched()
    {
        StartAds("a,2,Reward0,10", "b,2,Reward0,5");
        UIDataTable.AddPanelData(SDKUI.VideoADPanel, null, nameof(ADVideoPanel));
        var panel = Open<ADVideoPanel>(SDKUI.VideoADPanel);
        Press(panel, "m_ShowProcessButton");
        Assert.Superset(new HashSet<string> { "True", "AD Loading", "您暂时还未观看过广告" }, Texts.ToHashSet());

        Step(0.5);
        // Six seconds are enough for a video to end and close its page, so the next row again
        // finds exactly one page open.
        foreach (var row in panel.SceneObject.GetComponentsInChildren<VideoItem>())
        {
            Press(row, "m_ShowButton");
            Assert.Equal(["RewardedVideoPage"], Pages);
            Step(6);
        }

        // Adds one view for a second platform without playing an ad, so the sum reads 2 + 1 = 3.
        panel.OnValueUpdate("other");
        Press(panel, "m_ShowProcessButton");
        Assert.Contains("恭喜你，已经看zunik平台2个广告已经看other平台1个广告共计观看了3个广告", Texts);
        Assert.Equal(2, Prefs.GetInt("zunik"));
    }

    [Fact]
    public void A_native_ad_fills_in_as_it_arrives_and_is_replaced_on_a_timer()
    {
        var handler = new SceneObject("Native").AddComponent<SimulatedNativeAdHandler>();
        var panel = Open<NativeAdPanel>(SDKUI.NativeAdPanel, ["Feed"]);
        Assert.Contains("Not Find AdHandler:Feed", Warnings);
        var view = Field<NativeAdView>(panel, "m_NativeAdView");
        view.HandlerSource = _ => handler;

        // Without loading, only the ad label may show, even after a second.
        view.ShowAd("Feed", load: false);
        Step(1);
        Assert.Equal(["广告"], Texts);
        view.ShowAd("Feed");
        // Texts come before pictures: at 0.4 seconds the title is there and the cover is still
        // off, and at 0.8 seconds the cover is on.
        Step(0.4);
        Assert.Contains("阳光果园", Texts);
        Assert.False(Field<Image>(view, "m_CoverImage").Enabled || Field<SceneObject>(view, "m_LoadingAnim").ActiveSelf);
        Step(0.4);
        Assert.True(Field<Image>(view, "m_CoverImage").Enabled);

        Step(30);
        PressBack();
        Assert.Contains("哼哼小厨房", Texts);
        // One reference after the replacement means that the first ad was released. After the
        // close the count is 0, and 31 more seconds leave the title as it was, so the timer has
        // stopped.
        Assert.Equal(1, handler.m_RefCount);
        Click(panel.Node("Frame/BtnClose"));
        Step(31);
        Assert.Equal((0, "哼哼小厨房"), (handler.m_RefCount, handler.adTitle));
    }

    [Fact]
    public void The_promotion_panel_lists_the_apps_and_opens_only_web_addresses()
    {
        StandIns.Network.Add("pictures.test", new PictureServer());
        // The iOS app must be left out of the list. The second app has no icon, so its image stays
        // disabled, and its file address must not be opened.
        AdTables.Apps(
            "one,Android", "one.name,Orchard", "one.desc,Pick the ripest fruit",
            "one.download_android,https://example.invalid/one",
            "one.icon,http://pictures.test/AppIcon", "one.preview_image,http://pictures.test/pig_family",
            "two,Universal", "two.name,Harbour", "two.download_android,file:///bin/sh", "three,iOS", "three.name,Elsewhere");
        var opened = new List<string>();
        Application.UrlOpened += address => opened.Add(address.ToString());

        var panel = Open<CrossExtensionPanel>(SDKUI.CrossExtensionPanel);
        Step(0.5);
        var views = panel.SceneObject.GetComponentsInChildren<CrossExtensionView>();
        Assert.Equal(["Orchard", "Harbour"], views.Select(view => Field<Text>(view, "m_NameLabel").Content));
        Assert.Equal([true, false], views.Select(view => view.Node("Icon").GetComponent<RawImage>()?.Enabled));

        foreach (var view in views)
            Press(view, "m_DownloadButton");
        Assert.Equal(["https://example.invalid/one"], opened);
    }

    private sealed class PictureServer() : StandInServer("pictures")
    {
        private readonly Dictionary<string, byte[]> m_Pictures = new[] { "AppIcon", "pig_family" }
            .ToDictionary(name => "/" + name, name => Assets.Load<Sprite>(name).Texture.EncodePng());

        public override ServerReply Answer(ServerRequest request) => new(200, m_Pictures[request.Path]);
    }
}
