namespace Mistova.Game;

/// <summary>The game's root actor. It shows the logo, runs the start-up chain, and starts play once privacy is settled.</summary>
[TMonoSingleton("[Game]/GameMgr")]
public sealed class GameMgr : AbstractModuleMgr, ISingleton
{
    // The logo and the start-up chain.
    private const int StartUpStages = 2;

    private static GameMgr? s_Instance;
    private int m_GameplayInitSchedule;

    /// <summary>Null once the application is quitting, as with every component singleton.</summary>
    public static GameMgr S =>
        s_Instance is { IsAlive: true } ? s_Instance : s_Instance = MonoSingleton.CreateMonoSingleton<GameMgr>()!;

    public void OnSingletonInit()
    {
    }

    public void InitGameMgr()
    {
        Log.i("Init[GameMgr]");
        AppropriateLongScreen();
    }

    /// <summary>The game schedules no notifications.</summary>
    public void SendRandomNotification(int hour) { }

    protected override void OnActorAwake() => ShowLogoPanel();

    protected override void OnActorStart() => AddMonoCom<StartProcessModule>().SetFinishListener(OnStartProcessFinish);

    /// <summary>Keeps the panels clear of the notch of a very tall screen.</summary>
    private static void AppropriateLongScreen()
    {
        if (Screen.Size.Y / Screen.Size.X <= 2)
            return;
        var panelRoot = UIMgr.S.uiRoot.panelRoot;
        panelRoot.OffsetMax = panelRoot.OffsetMax with { Y = -Define.LONG_SCREEN_OFFSET_TOP };
    }

    private void ShowLogoPanel()
    {
        UIDataModule.RegisterStaticPanel();
        UIMgr.S.OpenTopPanel(UIID.LogoPanel, [(Action)OnLogoPanelFinish]);
    }

    private void OnLogoPanelFinish() => TryStartGameplay();

    private void OnStartProcessFinish() => TryStartGameplay();

    private void TryStartGameplay()
    {
        if (++m_GameplayInitSchedule < StartUpStages)
            return;

        EventSystem.S.Register(SDKEventID.OnPemissionCallBack, OnPermissionCallBack);
        SDKMgr.S.CheckPrivacy(OnGamePrivacyChecked);
    }

    // Consent is acted on when the permission result follows it.
    private static void OnGamePrivacyChecked(int key, object[] args) { }

    /// <summary>May be called from a platform thread.</summary>
    private void OnPermissionCallBack(int key, object[] args) => ThreadMgr.S.mainThread.PostAction(StartGameplay);

    private void StartGameplay()
    {
        DataAnalysisMgr.S.AddWhiteListEvent(
            "RelaySDKAdapter", [DataAnalysisDefine.W_RETENTION, .. Enumerable.Range(1, 11).Select(i => $"w_key_behavior{i}")]);
        CrashReportInitHandler.Init();
        GameplayMgr.S.InitGameplay();
        GetCom<GuideModule>()?.StartGuide();
        DataAnalysisMgr.S.CustomEventDic(
            "channel", new Dictionary<string, string> { ["channel"] = CustomExtensions.GetSDKChannel() });
        if (PlayerInfoMgr.data.useMediationSplash)
            AdsMgr.S.RequestSplashAD();
    }
}
