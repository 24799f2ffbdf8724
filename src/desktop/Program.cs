namespace Calvorn.Desktop;

internal static class Program
{
    private static int Main(string[] arguments) => CommandLine.Run(arguments, "Usage: ./play [options]", Launch.Options, Play);

    private static void Play(CommandLine line)
    {
        using var launch = new Launch(line);
        ConsoleOutput.Connect();
        using var host = new WindowHost(launch);
        Wiring.Start(launch.Settings);
        host.Run();
    }
}
