/*
 * Runs many seeded soak runs side by side and reports how they went. Main either carries out a
 * single visit plan or has CommandLine.Run parse the options and call Soak. Soak picks the kind of
 * run and its defaults, plays each seed as a run of its own, and gathers tallies and failures
 * under one lock. The exit status is 1 if any run failed, otherwise whatever CommandLine.Run
 * returned.
 */
using Calvorn.Desktop;

namespace Calvorn.Soak;

internal static class Program
{
    private const string Usage = """
        Usage: tools/soak-run random|month [options]

          random  seeded clicks, keys and waits while services fail and stall: a million, unless told otherwise
          month   a keen player's first 31 days; any six seeds in a row meet every A/B variant
        """;

    private static readonly Option s_Seed = new("--seed", "N", "the first seed (default 1)");
    private static readonly Option s_Runs = new("--runs", "N", "how many seeds (default 100 for random, 6 for month)");
    private static readonly Option s_Length = new("--length", "N", "actions (default 10000) or days (default 31) of each run");
    private static readonly Option s_Jobs = new("--jobs", "N", "runs side by side (default: half the processors)");

    private static int Main(string[] arguments)
    {
        // Handled ahead of the option parsing, and only with exactly two arguments.
        if (arguments is [Visit.Command, var plan])
            return Visit.RunHere(plan);

        var kind = arguments.FirstOrDefault();
        // Set by the callback, since the outcome of the runs reaches Main only this way.
        var failed = false;
        var status = CommandLine.Run(
            kind is "random" or "month" ? arguments[1..] : arguments,
            Usage,
            [s_Seed, s_Runs, s_Length, s_Jobs],
            line => failed = !Soak(kind, line));
        return failed ? 1 : status;
    }

    private static bool Soak(string? kind, CommandLine line)
    {
        var (runs, length, create) = kind switch
        {
            "random" => (100, 10_000, (Func<int, int, SoakRun>)((seed, actions) => new RandomRun(seed, actions))),
            "month" => (6, 31, (seed, days) => new MonthRun(seed, days)),
            _ => throw new StartupException("Say which run it is to be, random or month; --help lists the options."),
        };
        length = Number(line, s_Length, length);
        // "--seed 4 --runs 3" gives the seeds 4, 5 and 6.
        var seeds = new Queue<int>(Enumerable.Range(Number(line, s_Seed, 1), Number(line, s_Runs, runs)));
        // On a single processor half rounds down to 0, so at least one job is kept.
        var jobs = Number(line, s_Jobs, Math.Max(1, Environment.ProcessorCount / 2));

        var (total, failures) = (new Tally(), 0);
        Parallel.ForEachAsync(seeds, new ParallelOptions { MaxDegreeOfParallelism = jobs }, async (seed, _) =>
        {
            var run = create(seed, length);
            // A failure comes back as a value, so the other seeds play on.
            var failure = await run.Play();
            // Runs finish on different threads; the lock guards the tally and the count, and keeps
            // each report in one piece.
            lock (total)
            {
                total.Add(run.Tally);
                failures += failure is null ? 0 : 1;
                Console.WriteLine(failure is null
                    ? $"seed {seed} passed: {run.Summary}"
                    : $"seed {seed} FAILED: {failure}\n  repeat: tools/soak-run {kind} --seed {seed} --runs 1 --length {length}");
            }
        }).Wait();

        Console.WriteLine($"\n{total}\n{seeds.Count - failures} runs passed, {failures} failed");
        return failures == 0;
    }

    /// <summary>
    /// A missing option gives the default; zero, a negative number or one too large for an int is
    /// refused.
    /// </summary>
    private static int Number(CommandLine line, Option option, int otherwise) =>
        line[option] is not { } text ? otherwise
        : int.TryParse(text, out var number) && number > 0 ? number
        : throw new StartupException($"The option {option.Name} needs a whole number above 0, not '{text}'.");
}
