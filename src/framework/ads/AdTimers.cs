namespace Ostrel;

internal static class AdTimers
{
    public const int None = -1;

    /// <summary>Cancels the timer whose id the field holds, if any, and leaves <see cref="None"/> there.</summary>
    public static void Cancel(ref int id)
    {
        if (id > 0)
            Timer.S?.Cancel(id);
        id = None;
    }
}
