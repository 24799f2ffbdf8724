using System.Text.Json;

namespace Calvorn.Soak;

/// <summary>The life of one install: visits on one data folder. All of it follows from the seed.</summary>
internal abstract class SoakRun(int seed)
{
    private readonly string m_Folder = Directory.CreateTempSubdirectory("calvorn-soak-").FullName;
    private VisitReport? m_Last;
    private int m_Visits;

    public Tally Tally { get; } = [];

    /// <summary>Equal for two runs only if they went the same way.</summary>
    public string Summary => $"{string.Join(' ', Variants.Values)}, {m_Visits} visits, level {Level}, trace {m_Last?.Trace:x8}";

    protected static DateTimeOffset FirstMorning { get; } = new(2027, 1, 4, 9, 0, 0, TimeSpan.FromHours(8));

    protected Random Dice { get; } = new(seed);

    protected int Seed => seed;

    protected int Level => m_Last?.Level ?? 1;

    /// <summary>When the last visit ended.</summary>
    protected DateTimeOffset Now => m_Last?.End ?? FirstMorning;

    protected char CheckInGroup => "abc"[seed % 3];

    private Dictionary<string, string> Variants => new()
    {
        ["Q482_Clock_group2"] = $"group_{CheckInGroup}",
        ["Q482_clear_reward_group"] = $"group_{"ab"[seed % 2]}",
        ["calvorn_push_group"] = $"group_{"ab"[seed / 2 % 2]}",
        ["ADSdk_Inter_group"] = $"group_{"ab"[seed / 4 % 2]}",
    };

    /// <summary>Answers what went wrong, if anything did; the data folder is then left to be looked at.</summary>
    public async Task<string?> Play()
    {
        var settings = new { abVariants = Variants, install = new { organic = seed % 5 != 0 } };
        await File.WriteAllTextAsync(Path.Combine(m_Folder, "settings.json"), JsonSerializer.Serialize(settings));
        try
        {
            await PlayVisits();
        }
        catch (SoakFailure failure)
        {
            return $"visit {m_Visits}: {failure.Message}\n  the data, steps.txt and failure.png: {m_Folder}";
        }

        Directory.Delete(m_Folder, recursive: true);
        return null;
    }

    protected abstract Task PlayVisits();

    protected async Task PlayVisit(VisitPlan plan)
    {
        m_Visits++;
        m_Last = await Visit.RunApart(plan with { Folder = m_Folder, Seed = Dice.Next(), Trace = m_Last?.Trace ?? 0 });
        Tally.Add(m_Last.Tally);
        if (m_Last.Failure is { } failure)
            throw new SoakFailure(failure);
    }
}

/// <summary>The game did something that it must not do.</summary>
internal sealed class SoakFailure(string message) : Exception(message);

/// <summary>Random play from an early or a late level, with restarts minutes or days apart.</summary>
internal sealed class RandomRun(int seed, int actions) : SoakRun(seed)
{
    private static readonly int[] s_FirstLevels = [1, 1, 2, 9, 30, 60, 200];
    private static readonly double[] s_HoursAway = [0, 0.1, 14.9, 24, 24, 24, 72];

    private int ActionsLeft => actions - (int)Tally[Tally.Played, RandomPlayer.Actions];

    protected override async Task PlayVisits()
    {
        var plan = new VisitPlan(Now) { FirstLevel = s_FirstLevels[Seed % s_FirstLevels.Length] };
        while (ActionsLeft > 0)
        {
            await PlayVisit(plan with { Actions = Math.Min(ActionsLeft, Dice.Next(500, 6000)) });
            plan = new VisitPlan(Now.AddHours(s_HoursAway[Dice.Next(s_HoursAway.Length)]));
        }
    }
}

/// <summary>A visit every morning from a fresh install on. What the days promise must reach the ledger.</summary>
internal sealed class MonthRun(int seed, int days) : SoakRun(seed)
{
    private const int LevelsADay = 3;

    // The wheel gives way to the thousand-level task only after twelve levels in one day.
    private const int LongDay = 6;
    private const int LevelsOnTheLongDay = 13;

    private static readonly (int ByDay, string Task, string CheckInGroups)[] s_Promises =
    [
        (1, "withdrawpack1", "abc"), (1, "roundred", "abc"), (2, "withdrawgold", "abc"), (2, "pigwithdraw", "abc"),
        (3, "withdrawpack2", "abc"), (7, "withdrawpack3", "abc"), (20, "withdrawpack4", "abc"),
        (20, "thousand1", "abc"), (20, "thousand2", "abc"),
        (5, "withdrawclock1", "a"), (4, "withdrawclock2", "c"),
        (12, "clockpack1", "ac"), (20, "clockpack2", "ac"), (30, "clockpack3", "ac"),
    ];

    protected override async Task PlayVisits()
    {
        for (var day = 1; day <= days; day++)
        {
            var (before, levels) = (Level, day == LongDay ? LevelsOnTheLongDay : LevelsADay);
            await PlayVisit(new VisitPlan(FirstMorning.AddDays(day - 1)) { Levels = levels });
            if (Level != before + levels)
                throw new SoakFailure($"{levels} wins led from level {before} to level {Level}");

            foreach (var (byDay, task, groups) in s_Promises)
            {
                var isPaid = Tally.GetValueOrDefault(Tally.Booked)?.Keys.Any(booked => booked.StartsWith(task)) == true;
                if (day >= byDay && groups.Contains(CheckInGroup) && !isPaid)
                    throw new SoakFailure($"{task} has not been paid by day {day}");
            }
        }
    }
}
