using System.Runtime;

namespace Calvorn.Desktop;

internal static class Program
{
    public static int Main(string[] arguments) => CommandLine.Run(arguments, "Usage: ./play [options]", Launch.Options, Play);

    private static void Play(CommandLine line)
    {
        Preheat();
        var launching = Task.Run(() => new Launch(line));
        GameWindow.Prepare();
        using var launch = launching.GetAwaiter().GetResult();
        ConsoleOutput.Connect();
        using var host = new WindowHost(launch);
        Wiring.Start(launch.Settings);
        host.Run();
    }

    /// <summary>Has other cores get ready what the start is about to need.</summary>
    private static void Preheat()
    {
        // The runtime notes there which code it had to compile, and at the next start compiles it ahead of the main thread.
        ProfileOptimization.SetProfileRoot(AppContext.BaseDirectory);
        ProfileOptimization.StartProfile("startup.profile");
        new Thread(Surface.Prepare) { IsBackground = true }.Start();
        new Thread(LoadContentTypes) { IsBackground = true }.Start();

        static void LoadContentTypes() => Array.ForEach(Wiring.ContentAssemblies, assembly => assembly.GetTypes());
    }
}
