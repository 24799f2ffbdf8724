using Mistova.Game;

namespace Calvorn.Bench;

/// <summary>Runs the game's own entry point, says when the first frame is drawn, and ends.</summary>
internal sealed class LaunchProbe : Component
{
    public static int Run(string[] arguments)
    {
        var probe = new SceneObject(nameof(LaunchProbe));
        probe.AddComponent<LaunchProbe>();
        probe.KeepAcrossLoads();
        return Desktop.Program.Main(arguments);
    }

    // The frame in which it asks is still drawn.
    protected override void OnUpdate() => EngineHost.RequestQuit();

    protected override void OnAppQuit()
    {
        // An empty first frame would be quick, and worth nothing.
        if (Scenes.Find<LogoPanel>() is not null)
            Console.WriteLine("drawn");
    }
}
