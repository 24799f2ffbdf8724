namespace Mistova.Game;

/// <summary>Has the activity hook the crash reporter into the Java side.</summary>
public static class CrashReportInitHandler
{
    public static void Init() => JavaBridge.CurrentActivity.Call("initCrashReport");
}
