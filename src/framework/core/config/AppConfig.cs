namespace Ostrel;

/// <summary>The kind of build. Anything but a release counts as a test.</summary>
public enum APP_MODE
{
    DebugMode,
    TestMode,
    ReleaseMode,
}

/// <summary>Where the configured server runs.</summary>
public enum eServerMode
{
    kLocal,
    kRemote,
}

/// <summary>Where captured console output is to go.</summary>
public sealed class DebugSetting
{
    [Authored] public string DumpPath { get; private set; } = "";
    [Authored] public bool DumpToScreen { get; private set; }
    [Authored] public bool DumpToFile { get; private set; } = true;
}

/// <summary>The log level and the switches that are read at start-up, authored with the application.</summary>
public sealed class AppConfig : DataAsset
{
    private const string DefaultPath = "Resources/Config/DefaultAppConfig";

    private static AppConfig? s_Instance;

    [Authored] private DebugSetting m_DebugSetting = new();
    [Authored] private LogLevel m_LogLevel = LogLevel.Max;

    /// <summary>
    /// A private copy, loaded on first use. Null, after an error is logged, only if the package holds no such record.
    /// </summary>
    public static AppConfig S => (s_Instance is { IsAlive: true } ? s_Instance : s_Instance = Load())!;

    [Authored] public string serverIp { get; private set; } = "";
    [Authored] public uint serverPort { get; private set; }
    [Authored] public eServerMode serverMode { get; private set; }
    [Authored] public APP_MODE appMode { get; set; }
    [Authored] public bool isGuideActive { get; private set; }
    [Authored] public bool isResUpdateActive { get; private set; }

    /// <summary>An optional version folder in the paths of the remote configuration.</summary>
    [Authored] public string resUpdateVersion { get; private set; } = "";

    [Authored] public string TrovelAppkey { get; private set; } = "";
    [Authored] public string TrovelChannelID { get; private set; } = "";
    [Authored] public string SupportMail { get; private set; } = "";
    [Authored] public bool loadInEditor { get; private set; }

    public string dumpPath => m_DebugSetting.DumpPath;

    public bool dumpToScreen => m_DebugSetting.DumpToScreen;

    public bool dumpToFile => m_DebugSetting.DumpToFile;

    /// <summary>Applies the log level.</summary>
    public void InitAppConfig()
    {
        Log.i("Init[AppConfig]");
        Log.Level = m_LogLevel;
    }

    private static AppConfig? Load()
    {
        var loader = ResLoader.Allocate("AppConfig");
        var authored = loader.LoadSync(ProjectPathConfig.appConfigPath) as AppConfig;
        if (authored is null)
        {
            Log.w("Not Find App Config, Will Use Default App Config.");
            loader.ReleaseAllRes();
            authored = loader.LoadSync(DefaultPath) as AppConfig;
        }

        if (authored is null)
            Log.e("Not Find Default App Config File!");
        var copy = authored?.Copy();
        loader.Recycle2Cache();
        return copy;
    }
}
