/*
 * Counts updates until more than the set interval of real time has passed, then publishes their
 * average rate and counts afresh.
 */
namespace Mistova.Game;

/// <summary>Measures the frame rate. It draws nothing.</summary>
public sealed class ShowFps : TMonoSingleton<ShowFps>
{
    private double f_LastInterval;
    private int i_Frames;

    /// <summary>Real seconds between two measures.</summary>
    [Authored]
    public float f_UpdateInterval { get; set; } = 0.5f;

    public float f_Fps { get; private set; }

    protected override void OnStart() => BeginMeasure();

    protected override void OnUpdate()
    {
        i_Frames++;
        var elapsed = Clock.RealTime - f_LastInterval;
        if (elapsed <= f_UpdateInterval)
            return;
        // Divided by the time really elapsed, not by the interval: 31 frames in 0.52 s give about
        // 59.6.
        f_Fps = (float)(i_Frames / elapsed);
        BeginMeasure();
    }

    private void BeginMeasure() => (i_Frames, f_LastInterval) = (0, Clock.RealTime);
}
