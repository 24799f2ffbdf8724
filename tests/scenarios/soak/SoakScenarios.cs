/*
 * Runs the soak program as a child process with short arguments and reads its output up to the
 * line that says the runs passed. If the program ends without that line, the read throws with its
 * log.
 */
namespace Calvorn.Scenarios.Tests;

/// <summary>The short forms of what <c>tools/soak-run</c> does at length.</summary>
public sealed class SoakScenarios
{
    [Fact]
    public void Random_play_under_faults_breaks_nothing_and_a_seed_repeats_it()
    {
        var twoSeeds = Soak("random --seed 6 --runs 2 --length 1200 --jobs 2");
        var again = Soak("random --seed 7 --runs 1 --length 1200");

        Assert.Matches("^seed 7 passed: .* trace ", again[0]);
        // The first call covers seeds 6 and 7, so the line for seed 7, trace included, must come
        // out the same both times.
        Assert.Contains(again[0], twoSeeds);
    }

    [Fact]
    public void A_keen_players_first_days_pay_what_they_promise() => Soak("month --seed 2 --runs 2 --length 2 --jobs 2");

    private static List<string> Soak(string arguments)
    {
        using var soak = ChildProcess.Own("Calvorn.Soak", arguments.Split(' '));
        var lines = new List<string>();
        do
        {
            lines.Add(soak.ReadLine());
        }
        while (!lines[^1].Contains("runs passed"));

        Assert.True(soak.WaitForExit() == 0, string.Join('\n', lines));
        return lines;
    }
}
