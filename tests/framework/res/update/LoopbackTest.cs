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
}
