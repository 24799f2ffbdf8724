namespace Ostrel;

/// <summary>Placed in a scene, it logs ticks of each kind that the timer offers.</summary>
public sealed class TimerTester : Component
{
    private readonly TimerHelper m_Timers = new();

    protected override void OnStart()
    {
        m_Timers.Add(Timer.S.Post2Really(static tick => Log.i("TickTick:" + tick), 1, 3));
        m_Timers.Add(Timer.S.Post2Really(static tick => Log.i("DateTimeTick:" + tick), Clock.Now.AddSeconds(5)));
        m_Timers.Add(Timer.S.Post2Scale(static tick => Log.i("ScaleTickTick:" + tick), 1, 3));
    }

    protected override void OnDestroy() => m_Timers.Clear();
}
