using Calvorn.Desktop;

namespace Calvorn.Bench;

/// <summary>Starts as ./play does, says when the first frame is drawn, and ends.</summary>
internal static class LaunchProbe
{
    public static int Run(string folder)
    {
        using var launch = Probes.Install(folder, nameof(LaunchProbe));
        ConsoleOutput.Connect();
        using var host = new WindowHost(launch);
        Wiring.Start(launch.Settings);
        new SceneObject(nameof(Quitter)).AddComponent<Quitter>();
        host.Run();
        Console.WriteLine("drawn");

        // An empty first frame would be quick, and worth nothing.
        return UIMgr.S.OpenPanels.Any(panel => panel is Mistova.Game.LogoPanel) ? 0 : 1;
    }

    /// <summary>The frame in which it asks is still drawn.</summary>
    private sealed class Quitter : Component
    {
        protected override void OnUpdate() => EngineHost.RequestQuit();
    }
}
