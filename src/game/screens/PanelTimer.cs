namespace Mistova.Game;

/// <summary>For a panel that keeps the id of its one running timer, or -1.</summary>
internal static class PanelTimer
{
    /// <summary>Safe while the application quits, when the timer service has gone.</summary>
    public static void Cancel(ref int id)
    {
        if (id >= 0)
            Timer.S?.Cancel(id);
        id = -1;
    }
}
