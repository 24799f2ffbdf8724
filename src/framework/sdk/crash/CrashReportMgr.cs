/*
 * Starts the crash-report SDK from its section of SDKConfig, and returns before even asking
 * OutsideSdk for the SDK when that section is disabled.
 */
namespace Ostrel;

public sealed class CrashReportConfig : SDKAdapterConfig
{
    [Authored] public string crashReportID_Android = "";
    [Authored] public string crashReportID_iOS = "";
}

/// <summary>The crash-report SDK.</summary>
public interface ICrashReporter
{
    void SetDebugMode(bool isOn);

    void Start(string appId);
}

public sealed class CrashReportMgr : TSingleton<CrashReportMgr>
{
    public void Init()
    {
        var config = SDKConfig.S.crashReportConfig;
        if (!config.isEnable)
            return;

        var reporter = OutsideSdk.Get<ICrashReporter>();
        // Debug mode is passed before Start, so it is already set when the reporter begins.
        reporter.SetDebugMode(config.isDebugMode);
        reporter.Start(GetCrashReportID(config));
        Log.i("Init[CrashReportMgr]");
    }

    public string GetCrashReportID(CrashReportConfig config) => config.crashReportID_Android;
}
