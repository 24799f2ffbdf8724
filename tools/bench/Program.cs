/*
 * Measures the game and prints each figure beside its limit. The same program plays two parts:
 * started with the probe switch it takes one measurement in its own process, otherwise Report has
 * Probes start such children and gathers their results. A figure over its limit changes only the
 * word in its row.
 */
using System.Globalization;
using System.Text.Json;
using Calvorn.Desktop;

namespace Calvorn.Bench;

internal static class Program
{
    private const int Launches = 9;

    private static readonly Option s_Json = new("--json", null, "print the figures as one JSON object");

    private static int Main(string[] arguments) => arguments is [Probes.Switch, var name, var folder]
        ? Probes.RunHere(name, folder)
        : CommandLine.Run(arguments, "Usage: ./bench [--json]", [s_Json], Report);

    private static void Report(CommandLine line)
    {
        // Must come before the figures, whose detail texts are formatted as they are built.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        using var probes = new Probes();

        var logic = probes.Run<LogicProbe.Result>(nameof(LogicProbe));
        // Has to run before the launches below, since the bare program shows the sprites that this
        // probe leaves in the shared folder.
        var window = probes.Run<WindowProbe.Result>(nameof(WindowProbe));
        // Game and bare program take turns, so a slow spell of the machine touches both. Of nine
        // sorted times the median is the one at index 4, which a few outliers do not move.
        var launches = Enumerable.Range(0, Launches).Select(_ => (Game: probes.LaunchGame(), Bare: probes.LaunchBare())).ToList();
        var (gameStart, bareStart) = (launches.Select(l => l.Game).Median(), launches.Select(l => l.Bare.Ms).Median());
        var sprites = probes.Run<double>(nameof(SpritesProbe));
        var heap = probes.Run<HeapProbe.Result>(nameof(HeapProbe));

        // Smaller is better throughout. For growth_ratio, time strictly proportional to the tiles
        // would give 4, so a limit of 5 leaves a little room.
        Figure[] figures =
        [
            new("frame_ratio", window.GameMs / window.BareMs, 1.5,
                $"{window.GameMs:F2} ms a frame; the bare loop takes {window.BareMs:F2} for the same {window.Sprites} sprites"),
            new("first_frame_ratio", gameStart / bareStart, 1.5,
                $"{gameStart:F0} ms from launch; the bare program takes {bareStart:F0}"),
            new("logic_ms", logic.Ms, 0.5, $"a frame without drawing, with {logic.Tiles} tiles"),
            new("growth_ratio", logic.FourfoldMs / logic.Ms, 5, $"{logic.FourfoldMs:F3} ms with {logic.Tiles * 4} tiles"),
            new("idle_bytes", window.IdleBytes, 100, "allocated by an idle frame, drawing included"),
            new("rss_mb", window.ResidentMb, 250,
                $"resident in the window; the bare program holds {launches[^1].Bare.ResidentMb} after one frame"),
            new("heap_ratio", heap.LateMb / heap.EarlyMb, 1.1,
                $"{heap.EarlyMb:F2} MB live after level {HeapProbe.EarlyLevel}, {heap.LateMb:F2} after {HeapProbe.LateLevel}"),
        ];

        if (line.Has(s_Json))
        {
            Console.WriteLine(JsonSerializer.Serialize(figures.ToDictionary(f => f.Key, f => Math.Round(f.Value, 3))));
            return;
        }

        // The unrounded value is compared: 1.5004 against 1.5 prints as 1.5 but reads ABOVE.
        foreach (var (key, value, limit, detail) in figures)
            Console.WriteLine($"{key,-18}{value,8:0.###}  {(value <= limit ? "within" : "ABOVE ")} {limit,-5}{detail}");
        Console.WriteLine($"\n{SpritesProbe.Count} moving sprites alone take {sprites:F2} ms a frame in the window.");
    }

    private sealed record Figure(string Key, double Value, double Limit, string Detail);
}
