namespace Mistova.Game.Tests;

public sealed class SdkStartUpTests : GameTest
{
    private const string UserSourceKey = "Pellory_UserSource";

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_age_is_asked_once_and_only_after_agreement(bool isUserSourceStored)
    {
        // Stored before `Start`, so that start-up finds a known user source.
        if (isUserSourceStored)
            Prefs.SetInt(UserSourceKey, 5);
        Start();
        WaitFor("PrivacyPage");
        // Escape must not get round the agreement: the same page has to be the single open one
        // afterwards.
        Player.Key(KeyCode.Escape);
        Assert.Equal(["PrivacyPage"], Pages);

        Player.Tap("同意并继续");
        Step(1);
        // A one-item list also shows that the privacy page has closed, not merely that the age
        // page has opened on top of it.
        Assert.Equal(["AgeCheckPage"], Pages);
        Player.Tap("已满18岁");
        Step(3);
        Assert.Empty(Pages);

        Player.Enter();
        // The channel is looked up when no user source is stored. With `true`, no log line may
        // contain `get_channel`; with `false`, at least one must.
        Assert.Equal(isUserSourceStored, !Infos.Any(line => line.Contains("get_channel")));
        // The order is compared exactly. `conversion` is asked for although none is expected, so
        // an event from it would fail the test. `push.initPush` is filtered out, which leaves
        // whether push starts to another test.
        Assert.Equal(
            ["push.keepAlive", "publisher.start", "crash.start", "channel.start", "crash.hookActivity",
                "channel.agree", "antiAddiction.verified"],
            Sent("push", "publisher", "crash", "channel", "antiAddiction", "conversion").Where(name => name != "push.initPush"));
    }

    /// <summary>
    /// Two separate ways past the consent pages: an install marked as not organic, which also
    /// changes the user type, and remote `game_params` without the switch, where the type stays
    /// `Organic`.
    /// </summary>
    [Theory]
    [InlineData("""{"install": {"organic": false}}""", UserType.InOrganic)]
    [InlineData("""{"remoteValues": {"game_params": {}}}""", UserType.Organic)]
    public void No_consent_is_asked_of_an_advertised_install_or_with_the_switch_off(string settings, UserType type)
    {
        Start(settings);
        Step(8);
        Assert.Empty(Pages);
        Assert.Equal(type, SDKMgr.S.UserType);
    }

    [Theory]
    [InlineData("fail", true)]
    [InlineData("stall", false)]
    public void Nothing_starts_without_the_publishers_sdk(string fault, bool quitsAtOnce)
    {
        // With three dollar signs a value is inserted by `{{{fault}}}`, so the single and double
        // braces of the JSON stay literal.
        Start($$$"""{"faults": {"publisher": "{{{fault}}}"}}""");
        Step(8);
        Assert.Equal(quitsAtOnce, EngineHost.HasShutDown);
        Assert.Empty(Sent("crash", "channel"));
        // A failure shuts the game down within the steps above. A stall shows the waiting panel
        // first and ends in a shutdown during the ten further seconds allowed below.
        if (!quitsAtOnce)
            Assert.Contains("WaitingPanel", Player.Panels());
        StepUntil(() => EngineHost.HasShutDown, seconds: 10);
    }

    [Theory]
    [InlineData("fail")]
    [InlineData("stall")]
    public void The_game_plays_with_its_web_services_out_of_reach(string fault)
    {
        Enter($$$"""{"faults": {"config": "{{{fault}}}", "publicAddress": "{{{fault}}}", "userSource": "{{{fault}}}"}}""");
        Player.Autoplay(1);
        Step(80);
        // One level passed proves that play went on. `Organic` and an unfinished AB pull are what
        // remains when no service answers.
        Assert.Equal((1, UserType.Organic, false), (Record.passLevel, SDKMgr.S.UserType, EmbedABMgr.S.IsPullEnd));
        // `Assert.All` accepts an empty list too, so this limits which errors may appear without
        // demanding one.
        Assert.All(
            TakeErrors(), error => Assert.Contains(error, new[] { "Cannot connect to config.test", WebRequest.TimeoutError }));
    }

    [Fact]
    public void An_sdk_that_throws_does_not_keep_the_game_on_the_logo()
    {
        Start();
        // The replacement must be in place before `Enter` drives start-up to the point where the
        // reporter is started.
        OutsideSdk.Provide<ICrashReporter>(new BrokenReporter());
        Player.Enter();
        // `Enter` has returned, so the exception did not stop start-up; it must have been logged
        // exactly once.
        Assert.Contains("broken", Assert.Single(TakeErrors()));
    }

    /// <summary>
    /// The test's today is 01/04/2027. A date one day old is kept, one two days old is replaced by
    /// today, and text that is no date is replaced likewise instead of stopping start-up.
    /// </summary>
    [Theory]
    [InlineData("01/03/2027", "01/03/2027")]
    [InlineData("01/02/2027", "01/04/2027")]
    [InlineData("unreadable", "01/04/2027")]
    public void The_permission_date_moves_on_after_two_days(string stored, string after)
    {
        Prefs.SetString("firstStartGame", stored);
        Start();
        WaitFor("PrivacyPage");
        Assert.Equal(after, Prefs.GetString("firstStartGame"));
    }

    /// <summary>
    /// In the first case a null entry is passed over and the next matches in both fields. In the
    /// second, channel and version match in different entries, which does not count. A JSON `null`
    /// means no review and no error, while a bare array means no review and one logged error.
    /// </summary>
    [Theory]
    [InlineData("""{"remoteDatas": [null, {"channel": "desktop", "version": "VERSION"}]}""", true)]
    [InlineData("""{"remoteDatas": [{"channel": "desktop", "version": "0"}, {"channel": "x", "version": "VERSION"}]}""", false)]
    [InlineData("null", false)]
    [InlineData("[]", false, "shop ad remote config error:")]
    public void A_build_is_under_review_when_both_its_channel_and_version_are_listed(
        string value, bool isChecking, string? error = null)
    {
        // Counted from before `Start`, so that a second announcement would show up as 2.
        var events = 0;
        EventSystem.S.Register(SDKEventID.OnShopCheckFetched, (_, _) => events++);
        Start($$$"""{"remoteValues": {"app_shop_check_key": {{{value.Replace("VERSION", Application.Version)}}} }}""");
        SDKConfig.S.shopCheckCtrl = true;
        WaitFor("PrivacyPage");

        // The check counts as fetched, and is announced once, even when its value could not be
        // parsed.
        Assert.Equal((1, true, isChecking), (events, SDKMgr.S.shopCheckFetched, SDKMgr.S.isChecking));
        if (error is not null)
            Assert.StartsWith(error, Assert.Single(TakeErrors()));
    }

    [Fact]
    public void Conversions_are_reported_when_switched_on_and_no_secret_is_written_down()
    {
        Start();
        // Switched on between `Start` and `Enter`, since the configuration has to exist first and
        // the events come during `Enter`.
        var conversion = SDKConfig.S.dataAnalysisConfig.ConversionActionConfig;
        conversion.isEnable = true;
        Player.Enter();

        Assert.Equal(
            ["start", "startActionReporter", "game_init", "game_certification_start", "game_start_app",
                "game_certification_success"],
            Sent("conversion").Select(name => name.Split('.')[1]));
        var written = string.Join('\n', [.. Infos, .. Warnings, .. StandIns.Journal.Read().Select(entry => entry.GetRawText())]);
        Assert.DoesNotContain(conversion.appSecretKey, written);
        Assert.DoesNotContain(SDKConfig.S.attributionToken, written);
    }

    [Fact]
    public void No_log_line_holds_the_players_ids_with_every_log_level_and_debug_switch_on()
    {
        Start("""{"install": {"organic": false}}""");
        SDKConfig.S.rewardsConfig.debug = true;
        SDKConfig.S.dataAnalysisConfig.eventStatsConfig.isDebugMode = true;
        // The level is raised once this line has been logged. The later assertion that it is still
        // `Max` guards against start-up having set it back, which would make the search below
        // prove little.
        StepUntil(() => Infos.Contains("Init[AppConfig]"));
        Log.Level = LogLevel.Max;

        // Signing in and pressing both copy buttons takes the run through code that handles the
        // player's ids, where a careless log line would be likely.
        WaitFor("LoginPanel");
        Player.Press("LoginPanel", "m_TogBtnPriv");
        Player.Press("LoginPanel", "m_BtnWxLogin");
        WaitFor("WechatSignInPage");
        Player.Press("WechatSignInPage", "m_BtnYes");
        Player.Enter();
        Player.Press("GamingPanel", "m_BtnSetting");
        WaitFor("SettingPanel");
        Player.Press("SettingPanel", "m_BtnCopyId");
        Player.Press("SettingPanel", "m_BtnCopyCode");

        string[] ids =
        [
            OutsideSdk.Get<IPublisherSdk>().StatisticsDeviceId, SDKMgr.S.oaid, SDKMgr.S.deviceId, PublicAddressServer.Address,
            OutsideSdk.Get<IEventStatsSdk>().DeviceId, RewardsSaveDataHandler.UserId, RewardsMgr.S.userInfo.m_DeviceId,
            RewardsMgr.S.userInfo.m_InvitationCode,
        ];
        Assert.Equal((UserType.InOrganic, LogLevel.Max), (SDKMgr.S.UserType, Log.Level));
        // An id that was never filled in would prove nothing, so each must hold some text before
        // the log is searched for it.
        Assert.DoesNotContain("", ids);
        // The event statistics' debug mode reports at error level whether the device id came.
        Assert.Equal(["Event stats device id: received"], TakeErrors());
        var written = string.Join('\n', [.. Infos, .. Warnings]);
        Assert.All(ids, id => Assert.DoesNotContain(id, written));
    }

    /// <summary>
    /// Push needs both the switch and `group_a`. The group is stored whenever the switch is on,
    /// even if push does not start: `group_b` with the switch on gives no `initPush` but a stored
    /// key.
    /// </summary>
    [Theory]
    [InlineData("group_a", true, true)]
    [InlineData("group_b", true, false)]
    [InlineData("group_a", false, false)]
    public void Push_starts_for_one_group_only(string group, bool isEnabled, bool starts)
    {
        Start($$$"""{"abVariants": {"calvorn_push_group": "{{{group}}}"}}""");
        SDKConfig.S.pushConfig.isEnable = isEnabled;
        WaitFor("PrivacyPage");
        Assert.Equal((starts, isEnabled), (Sent("push").Contains("push.initPush"), Prefs.HasKey("calvorn_push_group")));
    }

    private static IEnumerable<string> Pages => StandInPage.OpenPages.Select(page => page.Name);

    /// <summary>
    /// Keeps the journal's order, on which the exact comparisons above depend.
    /// </summary>
    private string[] Sent(params string[] services) =>
    [
        .. StandIns.Journal.Read().Where(entry => services.Contains(entry.GetProperty("service").GetString()))
            .Select(entry => $"{entry.GetProperty("service")}.{entry.GetProperty("event")}"),
    ];

    /// <summary>
    /// Throws from `Start` alone, so the one error expected can be traced to that call.
    /// </summary>
    private sealed class BrokenReporter : ICrashReporter
    {
        public void SetDebugMode(bool isOn) { }

        public void Start(string appId) => throw new InvalidOperationException("broken");
    }
}
