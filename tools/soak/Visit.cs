/*
 * Plays one visit in a process of its own and brings the result back to the run that asked for it.
 * RunApart passes the plan to the child as a JSON argument; RunHere plays it and writes a
 * VisitReport as JSON to standard output, which must hold nothing else if it is to be parsed. A
 * broken promise travels inside that report with exit code 0, while a crash or a hang becomes a
 * SoakFailure in the parent.
 */
using System.Diagnostics;
using System.Text.Json;
using Calvorn.Desktop;

namespace Calvorn.Soak;

/// <summary>One start of the game: so many random actions, or else a day on which so many levels are won.</summary>
internal sealed record VisitPlan(DateTimeOffset Start)
{
    public string Folder { get; init; } = "";

    public int Seed { get; init; }

    /// <summary>Where the trace of the visits before has got to.</summary>
    public uint Trace { get; init; }

    public int Actions { get; init; }

    /// <summary>Above 1, the random actions begin at that level, with some money.</summary>
    public int FirstLevel { get; init; }

    public int Levels { get; init; }
}

internal sealed record VisitReport(DateTimeOffset End, int Level, uint Trace, Tally Tally, string? Failure);

/// <summary>The managers are process-wide, so each visit is a child process that prints its report.</summary>
internal static class Visit
{
    public const string Command = "visit";

    private static readonly TimeSpan s_Patience = TimeSpan.FromMinutes(20);

    public static async Task<VisitReport> RunApart(VisitPlan plan)
    {
        string[] arguments = [typeof(Visit).Assembly.Location, Command, JsonSerializer.Serialize(plan)];
        using var child = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })
            ?? throw new SoakFailure("the game did not start");
        try
        {
            // Reading comes before waiting for the exit, since a child blocked on a full pipe
            // would never end. The output ends only when the child closes it, so the patience
            // spans the visit.
            var output = await child.StandardOutput.ReadToEndAsync().WaitAsync(s_Patience);
            await child.WaitForExitAsync();
            return (child.ExitCode == 0 ? JsonSerializer.Deserialize<VisitReport>(output) : null)
                ?? throw new SoakFailure($"the game crashed with exit code {child.ExitCode}");
        }
        catch (TimeoutException)
        {
            child.Kill();
            throw new SoakFailure("the game hung");
        }
    }

    public static int RunHere(string planText)
    {
        var plan = JsonSerializer.Deserialize<VisitPlan>(planText) ?? throw new ArgumentException("No plan.", nameof(planText));
        using var launch = new Launch(new CommandLine([Launch.DataDirOption.Name, plan.Folder], Launch.Options));
        using var host = new HeadlessHost(launch.HostOptions with { Seed = plan.Seed }, plan.Start);
        var player = new Player(host, launch.Allows);
        var referee = new Referee(player, plan);
        var standIns = Wiring.Start(launch.Settings);

        string? failure = null;
        try
        {
            // Actions decides the kind of play: at 0, Levels counts and FirstLevel is ignored.
            if (plan.Actions > 0)
                new RandomPlayer(player, referee, standIns.Faults, new Random(plan.Seed)).Play(plan.Actions, plan.FirstLevel);
            else
                new DailyPlayer(player, referee).Play(plan.Levels);
            player.Quit();
            // Asked after quitting, so that errors logged on the way out also fail the visit.
            referee.CheckLog();
        }
        catch (Exception exception) when (exception is SoakFailure or DriveException)
        {
            // Other exceptions are not caught here and end the process, which RunApart then
            // reports as a crash.
            failure = exception.Message;
            referee.KeepEvidence();
        }

        // The level to play next: 12 passed gives 13, and no player data gives 1.
        var level = (PlayerInfoMgr.data?.passLevel ?? 0) + 1;
        var report = new VisitReport(host.Time.GetLocalNow(), level, referee.Trace, referee.Close(), failure);
        Console.Write(JsonSerializer.Serialize(report));
        return 0;
    }
}
