namespace Ostrel.Engine;

/// <summary>Runs the engine without a window on a simulated clock, as fast as it can go.</summary>
public sealed class HeadlessHost : IDisposable
{
    public HeadlessHost(HostOptions options, DateTimeOffset now)
    {
        Time = new SimulatedTime(now);
        EngineHost.Start(options with { Time = Time });
    }

    public SimulatedTime Time { get; }

    /// <summary>Runs frames, letting background work finish after each. Does nothing once the game has quit.</summary>
    public void StepFrames(int count = 1)
    {
        for (var i = 0; i < count && !EngineHost.HasShutDown; i++)
        {
            Time.AdvanceOneFrame();
            if (EngineHost.IsPaused)
                continue;

            EngineHost.Step();
            BackgroundWork.WaitUntilIdle();
            WebRequest.WaitOneFrameForNetwork();
            if (EngineHost.IsQuitRequested)
                EngineHost.Shutdown();
        }
    }

    public void Step(double seconds) => StepFrames((int)Math.Ceiling(seconds * Clock.StepsPerSecond - 1e-3));

    public void Dispose() => EngineHost.Shutdown();
}
