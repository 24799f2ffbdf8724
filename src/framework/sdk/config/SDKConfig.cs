namespace Ostrel;

/// <summary>
/// The identifiers and switches of every platform SDK, authored with the application. Nothing writes it once loaded.
/// </summary>
public sealed class SDKConfig : DataAsset
{
    private const string ResourcePath = "Resources/Config/SDKConfig";

    private static SDKConfig? s_Instance;

    [Authored] public string bundleIDIos = "";
    [Authored] public string bundleIDAndroid = "";
    [Authored] public string iosAppID = "";
    [Authored] public string channelID = "";

    /// <summary>The base address of the key-value service. Empty turns the remote parameters off.</summary>
    [Authored] public string remoteConfUrl = "";
    [Authored] public string remoteConfAppName = "";
    [Authored] public string privacy_policy_url = "";
    [Authored] public string user_agreement_url = "";
    [Authored] public string user_logout_url = "";

    /// <summary>The access token of the user-source query.</summary>
    [Authored] public string attributionToken = "";

    /// <summary>Holds back the preloading of ads until it is known that this build is not under store review.</summary>
    [Authored] public bool shopCheckCtrl;
    [Authored] public CrashReportConfig crashReportConfig = new();
    [Authored] public DataAnalysisConfig dataAnalysisConfig = new();
    [Authored] public AdsConfig adsConfig = new();
    [Authored] public ChannelCenterConfig channelCenterConfig = new();
    [Authored] public RewardsConfig rewardsConfig = new();
    [Authored] public PushConfig pushConfig = new();
    [Authored] public SplitInstallConfig splitInstallConfig = new();

    /// <summary>A private copy of the record, loaded on first use.</summary>
    public static SDKConfig S => s_Instance ?? LoadInstance();

    /// <summary>Set by the host before the first use. Its address takes the place of <see cref="remoteConfUrl"/>.</summary>
    public static RemoteConfigSettings? RemoteConfig { get; set; }

    public string bundleID => bundleIDAndroid;

    public static SDKConfig LoadInstance()
    {
        var loader = ResLoader.Allocate("AppConfig");
        var record = loader.LoadSync(ResourcePath) as SDKConfig;
        if (record is null)
            Log.e("Not Find SDK Config, Will Use Default App Config.");

        s_Instance = record?.Copy() ?? new SDKConfig();
        s_Instance.remoteConfUrl = RemoteConfig?.Address ?? s_Instance.remoteConfUrl;
        loader.Recycle2Cache();
        return s_Instance;
    }

    public void InitSDKConfig() => Log.i("Init[SDKConfig]");
}
