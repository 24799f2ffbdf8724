/*
 * Shows toasts and vibrates through Android, the latter subject to the player's stored switch.
 */
namespace Ostrel;

public static partial class CustomExtensions
{
    /// <summary>Shows a short Android toast.</summary>
    public static void ShowToast(string str)
    {
        var toast = new JavaClass("android.widget.Toast");
        var context = JavaBridge.CurrentActivity.Call<JavaObject>("getApplicationContext");
        // Making and showing both happen in a runnable on the UI thread, because an Android toast
        // needs a thread with a looper.
        JavaBridge.CurrentActivity.Call("runOnUiThread", new JavaRunnable(() => toast
            .Call<JavaObject>("makeText", context, new JavaObject("java.lang.String", str), toast.Get<int>("LENGTH_SHORT"))
            ?.Call("show")));
    }

    /// <summary>Vibrates, unless the player has turned that off.</summary>
    public static void DoBuzz(long milliseconds)
    {
        // An unset switch reads as 1, so vibration stays on until 0 or less is stored.
        if (Prefs.GetInt(EngineDefine.BUZZ_STATE, 1) > 0)
            CustomVibration.Vibrate(milliseconds);
    }

    private sealed class JavaRunnable(Action action) : JavaProxy("java.lang.Runnable")
    {
        public void Run() => action();
    }
}
