using System.Diagnostics;

namespace Ostrel.Tests;

/// <summary>A test against a real file server, which serves the data folder's "server" folder.</summary>
public abstract class LoopbackTest : EngineTest
{
    protected LoopbackTest() => Server = new LoopbackFileServer(Data["server"]);

    private protected LoopbackFileServer Server { get; }

    public override void Dispose()
    {
        Server.Dispose();
        base.Dispose();
    }

    /// <summary>Runs frames while the clock stands still, so that a busy machine cannot make a transfer time out.</summary>
    protected static void PumpUntil(Func<bool> condition)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(1))
        {
            Assert.True(watch.Elapsed < TimeSpan.FromMinutes(1), "Still waiting after a minute.");
            EngineHost.Step();
        }
    }
}
