namespace Mistova.Game;

/// <summary>Sets up the engine and the services on the first frame, then makes the game's root actor.</summary>
[TMonoSingleton("[App]/ApplicationMgr")]
public sealed class ApplicationMgr : AbstractApplicationMgr<ApplicationMgr>
{
    /// <summary>Tells the ad mediation which channel this install came from, once a splash ad has been shown.</summary>
    public void ReportChannel()
    {
        if (Prefs.GetInt(AdsMgr.SplashKey) != 0)
            CustomExtensions.SetChannelSegment();
    }

    protected override void InitThirdLibConfig()
    {
        Application.TargetFrameRate = Clock.StepsPerSecond;

        EmbedABMgr.S.Init(SDKConfig.S.remoteConfUrl, SDKConfig.S.remoteConfAppName, "all");
        SDKMgr.Game = new GameSdkGlue();
        MediationAdsAdapter.MixOnlyViewHandlerFactory = static () => new MediationAdMixOnlyViewHandler();
        SDKMgr.S.Init();
        CommonParamsRemoteMgr.S.Init();
        if (!BuildChannelHelper.S.IsKsChannel)
            ClockRemoteMgr.S.Init();

        if (!Prefs.HasKey(Define.CAN_PUSH_SET))
            Prefs.SetInt(Define.CAN_PUSH_SET, 1);
        KeepLifeMgr.S.SetKeepLife(Prefs.GetInt(Define.CAN_PUSH_SET, 1) == 1);
    }

    protected override void InitAppEnvironment() => Application.KeepsScreenOn = true;

    protected override void StartGame()
    {
        ReportChannel();
        GameMgr.S.InitGameMgr();
    }
}
