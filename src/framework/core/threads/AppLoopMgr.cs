namespace Ostrel;

/// <summary>A per-frame event for code that is not a component.</summary>
[TMonoSingleton("[App]/AppLoopMgr")]
public sealed class AppLoopMgr : TMonoSingleton<AppLoopMgr>
{
    /// <summary>May be joined and left from any thread. A subscriber that throws is logged and ends that frame's round.</summary>
    public event Action? onUpdate;

    protected override void OnUpdate() => ERunner.Run(static subscribers => subscribers?.Invoke(), onUpdate);
}
