/*
 * Runs the game without a window as a process that reads commands from standard input and writes
 * one JSON line for each. Main passes the options to Drive, which checks them, builds host, player
 * and commands, starts the game and loops until "quit" or the end of input. The start time and the
 * seed are given to the host.
 */
using System.Globalization;
using System.Text;
using Calvorn.Desktop;

namespace Calvorn.Drive;

internal static class Program
{
    private const string DefaultNow = "2027-01-04T09:00";

    /// <summary>The players' own zone, so that a run does not depend on the machine's.</summary>
    private static readonly TimeSpan s_DefaultZone = TimeSpan.FromHours(8);

    private static readonly Option s_Now = new("--now", "TIME", $"when the clock starts (default {DefaultNow}, zone +08:00)");
    private static readonly Option s_Seed = new("--seed", "N", "seeds all chance (default 1)");

    private static int Main(string[] arguments) => CommandLine.Run(
        arguments,
        $"Usage: ./drive --data-dir DIR [options]\nOne command a line in, one JSON object a line out.\n\n{Commands.Help}",
        [.. Launch.Options, s_Now, s_Seed],
        Drive);

    private static void Drive(CommandLine line)
    {
        // A simulated clock must never be let loose on a player's own saves.
        if (!line.Has(Launch.DataDirOption))
            throw new StartupException("The option --data-dir DIR is needed.");
        if (!int.TryParse(line[s_Seed] ?? "1", CultureInfo.InvariantCulture, out var seed))
            throw new StartupException($"The option --seed needs a whole number, not '{line[s_Seed]}'.");
        var now = ParseTime(line[s_Now] ?? DefaultNow);

        using var launch = new Launch(line);
        using var input = new StreamReader(Console.OpenStandardInput(), Encoding.UTF8);
        using var output = new StreamWriter(Console.OpenStandardOutput()) { AutoFlush = true };
        // The answers have their own writer on standard output; whatever else prints through
        // Console.Out now goes to standard error and cannot mix with the JSON.
        Console.SetOut(Console.Error);
        ConsoleOutput.Connect();

        using var host = new HeadlessHost(launch.HostOptions with { Seed = seed }, now);
        // The player subscribes to the console when it is made, so making it before the start lets
        // it collect errors logged while the game starts.
        var commands = new Commands(new Player(host, launch.Allows));
        Wiring.Start(launch.Settings);

        while (!commands.HasQuit && input.ReadLine() is { } command)
        {
            // A blank line gets no answer.
            if (!string.IsNullOrWhiteSpace(command))
                output.WriteLine(commands.Execute(command));
        }
    }

    private static DateTimeOffset ParseTime(string text)
    {
        string[] formats = ["yyyy-MM-dd", "yyyy-MM-ddTHH:mmK", "yyyy-MM-ddTHH:mm:ss.FFFFFFFK"];
        if (!DateTime.TryParseExact(text, formats, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time)
            || time.Year is < 1970 or > 9000)
        {
            throw new StartupException($"The option --now needs a time such as {DefaultNow}, not '{text}'.");
        }

        // The parsed kind is unspecified only if the text names no zone: "T09:00" is then taken as
        // 09:00 at +08:00. With a zone, the time was converted to the machine's own, so the text
        // is parsed again to keep the offset as given.
        return time.Kind == DateTimeKind.Unspecified
            ? new DateTimeOffset(time, s_DefaultZone)
            : DateTimeOffset.Parse(text, CultureInfo.InvariantCulture);
    }
}
