using System.Diagnostics;
using System.Text.Json;
using Calvorn.Desktop;

namespace Calvorn.Bench;

/// <summary>Runs each measurement in a process of its own, since a process can hold only one game.</summary>
internal sealed class Probes : IDisposable
{
    /// <summary>Begins the arguments with which this program starts itself.</summary>
    public const string Switch = "--probe";

    private const int WindowHeight = 960;

    private readonly DirectoryInfo m_Folder = Directory.CreateTempSubdirectory("calvorn-bench-");

    /// <summary>The child's side. Its one line of output is its result.</summary>
    public static int RunHere(string name, string folder)
    {
        var data = Directory.CreateDirectory(Path.Combine(folder, name)).FullName;
        File.WriteAllText(Path.Combine(data, "settings.json"), $$"""{ "window": { "height": {{WindowHeight}} } }""");
        string[] arguments = [Launch.DataDirOption.Name, data];
        return name == nameof(LaunchProbe) ? LaunchProbe.Run(arguments) : Answer(name, folder, arguments);
    }

    public T Run<T>(string name)
    {
        Console.Error.WriteLine($"Measuring: {name}");
        return JsonSerializer.Deserialize<T>(Start("Calvorn.Bench", Switch, name, m_Folder.FullName).Line)
            ?? throw new StartupException($"{name} measured nothing.");
    }

    /// <summary>Milliseconds from starting the process to its first frame.</summary>
    public double LaunchGame() => Start("Calvorn.Bench", Switch, nameof(LaunchProbe), m_Folder.FullName).Ms;

    /// <summary>The same for the bare program, which shows the sprites that <see cref="WindowProbe"/> left.</summary>
    public (string ResidentMb, double Ms) LaunchBare() => Start("Calvorn.Bench.Bare", m_Folder.FullName);

    public void Dispose() => m_Folder.Delete(recursive: true);

    private static int Answer(string name, string folder, string[] arguments)
    {
        using var launch = new Launch(new CommandLine(arguments, Launch.Options));
        Console.WriteLine(JsonSerializer.Serialize<object>(name switch
        {
            nameof(LogicProbe) => LogicProbe.Run(launch),
            nameof(WindowProbe) => WindowProbe.Run(launch, folder),
            nameof(SpritesProbe) => SpritesProbe.Run(launch),
            nameof(HeapProbe) => HeapProbe.Run(launch),
            _ => throw new ArgumentException($"There is no probe '{name}'.", nameof(name)),
        }));
        return 0;
    }

    private static (string Line, double Ms) Start(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, $"{program}.dll"), .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(start) ?? throw new StartupException($"{program} did not start.");
        var log = process.StandardError.ReadToEndAsync();
        var (line, ms) = (process.StandardOutput.ReadLine(), clock.Elapsed.TotalMilliseconds);

        process.WaitForExit();
        return line is not null && process.ExitCode == 0
            ? (line, ms)
            : throw new StartupException($"{program} {string.Join(' ', arguments)} failed:\n{log.Result}");
    }
}
