using System.Globalization;

namespace Ostrel;

/// <summary>Brings the platform SDKs up, once and in a fixed order, after privacy has been accepted.</summary>
[TMonoSingleton("[SDK]/SDKMgr")]
public sealed partial class SDKMgr : TMonoSingleton<SDKMgr>
{
    internal const string ChannelExitKey = "channel_exit_key";

    private const string PermissionDateKey = "firstStartGame";
    private const string NotificationsOffKey = "sdkmgr_close_notify_state";
    private const int DaysBetweenPermissionRequests = 2;

    private bool m_PermissionChecked;

    /// <summary>Set by the game before <see cref="CheckPrivacy"/>.</summary>
    public static IGameSdkGlue Game
    {
        private get => field ?? throw new InvalidOperationException("The game has not set SDKMgr.Game.");
        set;
    }

    /// <summary>The device's anonymous advertising id. Empty until the publisher's SDK has started, as is the next.</summary>
    public string oaid { get; private set; } = "";

    public string deviceId { get; private set; } = "";

    public void Init()
    {
        DataAnalysisMgr.S.Init();
        EventSystem.S.Register(SDKEventID.OnPrivacyAccept, OnPrivacyAccept);
        Prefs.SetInt(ChannelExitKey, 1);
        CustomExtensions.SetChannelSegment();
        Log.i("Init[SDKMgr]");
    }

    /// <summary>Starts the publisher's SDK. Its success counts as acceptance, and its failure ends the application.</summary>
    /// <param name="privacyAccept">Not called: listen to <see cref="SDKEventID.OnPrivacyAccept"/>.</param>
    public void CheckPrivacy(OnEvent? privacyAccept = null) => InitPublisherSdk();

    public void SetNotificationState(bool state)
    {
        Prefs.SetInt(NotificationsOffKey, state ? 0 : 1);
        if (state)
        {
            NotificationMgr.S.ReopenNotification();
            PushMgr.S.ResumePush();
        }
        else
        {
            NotificationMgr.S.CleanNotification();
            PushMgr.S.StopPush();
        }
    }

    public void CheckNotificationState() => SetNotificationState(Prefs.GetInt(NotificationsOffKey) == 0);

    /// <summary>Starts the framework's own real-name flow, whose panels must have been registered.</summary>
    public void RequestRealNameSys(string url, string appName) =>
        RealNameRemoteConfMgr.S.Init(url, appName, CustomExtensions.GetSDKChannel());

    /// <summary>The version of the operating system.</summary>
    public string GetVersion() => new JavaClass(AndroidApp.ApplicationClass).Call<string>("getVersion") ?? "";

    public string GetDeviceMode() => new JavaClass(AndroidApp.ApplicationClass).Call<string>("getDeviceMode") ?? "";

    public void EitGame() => new JavaClass(AndroidApp.ApplicationClass).Call("exitGame");

    protected override void OnAppFocus(bool focused)
    {
        if (focused && DataAnalysisMgr.S is { isAdapterInited: true } analytics)
            analytics.CheckRetention(true);
    }

    private void InitPublisherSdk()
    {
        Game.OpenWaitingPanel();
        var publisher = OutsideSdk.Get<IPublisherSdk>();
        publisher.SetOaidListener(id => oaid = id);
        publisher.Start(OnPublisherSdkStarted, OnPublisherSdkFailed);
    }

    private void OnPublisherSdkStarted(PublisherInfo info)
    {
        Game.CloseWaitingPanel();
        deviceId = info.DeviceId;
        Log.i("The publisher SDK has started.");
        EventSystem.S.Send(SDKEventID.OnPrivacyAccept);
    }

    private void OnPublisherSdkFailed(int code, string message)
    {
        Log.w("The publisher SDK failed to start: {0} {1}", code, message);
        EitGame();
    }

    private void OnPrivacyAccept(int key, object[] args)
    {
        CustomExtensions.SetChannelSegment();
        InitSDKAfterRequestPermission();
        RequestPermissionsIfDue();
        Log.i("Init[SDKMgr] After Privacy");
    }

    private void RequestPermissionsIfDue()
    {
        var stored = Prefs.GetString(PermissionDateKey);
        var isDate = DateTime.TryParse(stored, CultureInfo.InvariantCulture, out var lastRequest);
        if (isDate && (Clock.Today - lastRequest.Date).Days < DaysBetweenPermissionRequests)
            return;

        Prefs.SetString(PermissionDateKey, Clock.Today.ToString("d", CultureInfo.InvariantCulture));
        if (isDate || stored is "")
            CustomExtensions.RequestPermissions([], OnAnswer, OnAnswer, OnAnswer);

        void OnAnswer(string permission) => InitSDKAfterRequestPermission();
    }

    private void InitSDKAfterRequestPermission()
    {
        if (m_PermissionChecked)
            return;
        m_PermissionChecked = true;

        // Each start is guarded: the game waits for the event below, and one broken SDK must not keep it on the logo.
        var config = SDKConfig.S;
        ERunner.Run(DataAnalysisMgr.S.InitSupplement);
        ERunner.Run(DataAnalysisRemoteConfMgr.S.Init);
        ERunner.Run(static () => DataAnalysisMgr.S.CustomEventDailySingle("InitAfterPermission", "init", max: true));
        ERunner.Run(CrashReportMgr.S.Init);
        ERunner.Run(SocialMgr.S.Init);
        ERunner.Run(NotificationMgr.S.Init);
        if (config.pushConfig.isEnable)
            ERunner.Run(Game.StartPush);
        ERunner.Run(RewardsMgr.S.Init);
        ERunner.Run(AccountMgr.S.Init);
        ERunner.Run(StartAds);
        if (config.dataAnalysisConfig.ConversionActionConfig is { isEnable: true } conversion)
            ERunner.Run(() => Game.StartConversionReports(conversion));
        if (config.channelCenterConfig.isEnable)
            ERunner.Run(Game.StartChannelService);
        ERunner.Run(CheckOpenAntiAddiction);

        EventSystem.S.Send(SDKEventID.OnPemissionCallBack);
        Log.i("Init[SDKMgr] After Permission");
    }
}
