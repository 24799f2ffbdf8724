namespace Mistova.Game;

/// <summary>Sets up the engine and the services on the first frame, then makes the game's root actor.</summary>
[TMonoSingleton("[App]/ApplicationMgr")]
public sealed class ApplicationMgr : AbstractApplicationMgr<ApplicationMgr>
{
    private const string KeepAliveKey = "can_push_set";

    /// <summary>Tells the ad mediation which channel this install came from, once a splash ad has been shown.</summary>
    public void ReportChannel()
    {
        // PENDING(SplitAppHandler): when Prefs "game_show_splash" != 0 and SplitAppHandler.GetChannelId() is not empty, set the
        // ad mediation SDK's user segment to one with that channel.
    }

    protected override void InitThirdLibConfig()
    {
        Application.TargetFrameRate = Clock.StepsPerSecond;

        // PENDING(EmbedABMgr): Init(SDKConfig remoteConfUrl, SDKConfig remoteConfAppName, "all")
        // PENDING(SDKMgr): SDKMgr.S.Init();
        // PENDING(CommonParamsRemoteMgr): Init()
        // PENDING(ClockRemoteMgr): unless BuildChannelHelper.IsKsChannel, Init()

        if (!Prefs.HasKey(KeepAliveKey))
            Prefs.SetInt(KeepAliveKey, 1);
        // PENDING(KeepLifeMgr): SetKeepLife(Prefs.GetInt(KeepAliveKey, 1) == 1)
    }

    protected override void InitAppEnvironment() => Application.KeepsScreenOn = true;

    protected override void StartGame()
    {
        ReportChannel();
        GameMgr.S.InitGameMgr();
    }
}
