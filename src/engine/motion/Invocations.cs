namespace Ostrel.Engine;

/// <summary>
/// Calls a component back later, in game time. Unlike a routine this goes on while it is disabled, until it is destroyed.
/// </summary>
public static class Invocations
{
    /// <summary>Stop the answer to cancel it.</summary>
    public static Tween Invoke(this Component owner, Action callback, float delay) =>
        Tween.Delay(delay).WithTarget(owner).OnComplete(callback);

    /// <summary>
    /// Calls after <paramref name="delay"/> and then every <paramref name="interval"/> seconds, at most once a frame.
    /// </summary>
    public static Tween InvokeRepeating(this Component owner, Action callback, float delay, float interval)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(interval);
        var due = Clock.Time + delay;
        return Tween.Delay(interval).WithLoops(Tween.Forever).WithTarget(owner).OnUpdate(() =>
        {
            if (!Clock.HasReached(Clock.Time, due))
                return;
            due += interval;
            EngineConsole.Guard(callback);
        });
    }
}
