/*
 * Passes each request to one Java vibrator object, fetched on first use; while that is null,
 * vibrating and cancelling do nothing.
 */
namespace Ostrel;

/// <summary>Android's vibrator, whatever the player's switch says.</summary>
public static class CustomVibration
{
    private static JavaObject? vibrator => field ??= JavaBridge.CurrentActivity.Call<JavaObject>("getSystemService", "vibrator");

    public static void Vibrate() => vibrator?.Call("vibrate");

    public static void Vibrate(long milliseconds) => vibrator?.Call("vibrate", milliseconds);

    /// <summary>
    /// The pattern alternates waits and buzzes in milliseconds, starting with a wait; repeat is the
    /// index to loop from, or -1 to play once.
    /// </summary>
    public static void Vibrate(long[] pattern, int repeat) => vibrator?.Call("vibrate", pattern, repeat);

    public static void Cancel() => vibrator?.Call("cancel");

    public static bool HasVibrator() => true;
}
