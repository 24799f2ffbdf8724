/*
 * Init only logs when the section is disabled; otherwise it calls queryUpdate and then
 * setPrivacyChecked on one Java class. The handles to that class, the application and its context
 * are fetched on first use and kept. Each call catches its own JavaException, so a failed query
 * does not stop the privacy call.
 */
namespace Ostrel;

public sealed class SplitInstallConfig : SDKAdapterConfig
{
    public SplitInstallConfig() => isEnable = false;
}

/// <summary>Starts the SDK that downloads the rest of an application which was installed in parts.</summary>
public sealed class SplitInstallMgr : TSingleton<SplitInstallMgr>
{
    public const string ClassName = "com.dravik.split.SplitInstall";

    private JavaClass splitInstallClass => field ??= new JavaClass(ClassName);

    /// <summary>
    /// A null answer is not kept, so the next use asks Java again.
    /// </summary>
    private JavaObject? JavaApplication => field ??= JavaBridge.CurrentActivity.Call<JavaObject>("getApplication");

    private JavaObject? Context => field ??= JavaBridge.CurrentActivity.Call<JavaObject>("getApplicationContext");

    public void Init()
    {
        if (!SDKConfig.S.splitInstallConfig.isEnable)
        {
            Log.i("SplitInstall is not enabled.");
            return;
        }

        StartQueryUpdate();
        SetPrivacyChecked();
        // Logged even when either call failed, since both handle their JavaException themselves.
        Log.i("Init[SplitInstallMgr]");
    }

    public void StartQueryUpdate()
    {
        try
        {
            splitInstallClass.Call("queryUpdate", Context, null, null);
        }
        catch (JavaException exception)
        {
            Log.e(exception.Message);
        }
    }

    public void SetPrivacyChecked()
    {
        try
        {
            splitInstallClass.Call("setPrivacyChecked", JavaApplication, Context);
        }
        catch (JavaException exception)
        {
            EngineConsole.Error(exception.Message);
        }
    }
}
