/*
 * Kills the game in mid-work and checks the files it leaves, and those of the next start, against
 * what had been saved and paid. The test splits the kills into installs, each with its own data
 * folder, which Trials.Run plays on several threads. In each round of Install, PlayUntil leaves a
 * command running, the process is killed, its save and log are read, and AssertStartsFrom starts
 * the game again and compares.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Calvorn.StandIns;
using Xunit.Abstractions;

namespace Calvorn.Scenarios.Tests;

/// <summary>Kills the game while it works. SOAK_KILLS sets how often; the plan repeats, but not the very instant.</summary>
public sealed partial class KillScenarios(ITestOutputHelper output)
{
    /// <summary>
    /// Ten is two turns through the five moments. 25 kills make installs of 10, 10 and 5, with the
    /// seeds 0, 1 and 2.
    /// </summary>
    private const int KillsPerInstall = 10;

    // What changes on the way into a level, past its offer, or is taken from a service that is further on than the last save.
    private static readonly string[] s_ChangedByStarting =
    [
        "lastPlayTimeString", "challengeCount", "clearTimesToday", "clearRewardTimesToday", "openPassLevelPanelCount",
        "passLevel", "rankData", "level_url",
    ];

    private readonly ConcurrentDictionary<string, long> m_Tally = [];

    /// <summary>
    /// Install takes these in turn by number, so Starting must stay first for the first kill to
    /// meet an empty data folder.
    /// </summary>
    private enum Moment
    {
        Starting,
        Playing,
        Saving,
        Paying,
        Quitting,
    }

    [GeneratedRegex(@"^rewards_respond:Do\w*Mission", RegexOptions.Multiline)]
    private static partial Regex AnsweredPayment { get; }

    [Fact]
    public void After_a_kill_the_game_starts_from_its_last_save_with_every_answered_payment()
    {
        var kills = int.Parse(Environment.GetEnvironmentVariable("SOAK_KILLS") ?? "5");

        Trials.Run(Enumerable.Range(0, kills).Chunk(KillsPerInstall).Select((rounds, seed) => (seed, rounds.Length)), Install);

        output.WriteLine(string.Join('\n', m_Tally.Select(count => $"{count.Key}: {count.Value}").Order()));
    }

    private static bool IsSaving(TempFolder data) => Directory.EnumerateFiles(data["cache"], "*.tmp").Any();

    /// <summary>
    /// Polls without a pause, which could miss a draft that exists only briefly.
    /// </summary>
    private static void SpinUntil(Func<bool> condition)
    {
        for (var watch = Stopwatch.StartNew(); !condition();)
            Assert.True(watch.Elapsed < ChildProcess.Patience, "The moment for the kill never came.");
    }

    private static void PlayUntil(Moment moment, DrivenGame game, Random chance)
    {
        if (moment == Moment.Starting)
        {
            // This launches the process and does not wait for the reply, so the sleep counts from
            // the launch.
            game.Begin("enter");
            Thread.Sleep(chance.Next(100, 1200));
            return;
        }

        game.Do("enter");
        if (chance.Next(2) == 0)
        {
            game.Tap("洗牌");
            game.Step(1);
            game.Try("press GamePropPanel m_BtnGet");
        }

        var log = game.Data["standins/rewards.db-wal"];
        switch (moment)
        {
            case Moment.Playing:
                game.Begin("autoplay 100");
                Thread.Sleep(chance.Next(1000));
                break;

            // The draft of a save lives for an instant only, so several may go by before one is seen.
            case Moment.Saving:
                // A draft left by an earlier kill would satisfy IsSaving at once, before this run
                // has saved anything.
                Array.ForEach(Directory.GetFiles(game.Data["cache"], "*.tmp"), File.Delete);
                game.Begin("autoplay 3");
                game.Begin("step 1000000");
                SpinUntil(() => IsSaving(game.Data));
                break;

            // A payment is several writes to the database's log, and the answer comes a frame after the last.
            case Moment.Paying:
                game.Begin("autoplay 100");
                for (var writes = chance.Next(1, 30); writes > 0; writes--)
                {
                    // The time is read anew for each write, so a draw of 3 lets the kill follow
                    // the third change seen.
                    var written = File.GetLastWriteTimeUtc(log);
                    SpinUntil(() => File.GetLastWriteTimeUtc(log) != written);
                }

                break;

            case Moment.Quitting:
                // Do waits until the win is answered, so the kill falls 0 to 29 ms after the quit
                // is sent.
                game.Do("win");
                game.Begin("quit");
                Thread.Sleep(chance.Next(30));
                break;
        }
    }

    private void Install((int Seed, int Kills) plan)
    {
        var chance = new Random(plan.Seed);
        using var game = new DrivenGame();
        var audit = new RewardsAudit(game.Data.Path);
        var paid = 0L;

        // The first kill of an install falls into its very first start.
        for (var kill = 0; kill < plan.Kills; kill++)
        {
            var moment = (Moment)(kill % Enum.GetValues<Moment>().Length);
            var levelBefore = SaveFile.PassLevel(game.Data);
            PlayUntil(moment, game, chance);
            var log = game.KillAtOnce();
            Assert.DoesNotContain("\nerror: ", log);
            var answered = AnsweredPayment.Count(log);
            var saved = SaveFile.ReadPlayer(game.Data);
            Assert.InRange(SaveFile.PassLevel(game.Data), levelBefore, int.MaxValue);
            Count($"kills while {moment}".ToLowerInvariant());
            Count("kills that left a half-made save", Directory.Exists(game.Data["cache"]) && IsSaving(game.Data) ? 1 : 0);

            // KillAtOnce does not ask the game for its time as Quit does, so Now is still the
            // start of the killed run.
            game.Now = game.Now.AddMinutes(30);
            AssertStartsFrom(saved, game);

            // The counts cover the whole install, so the entries of earlier rounds are taken off.
            // With 3 answers in the log and 4 new entries, one payment was kept without its answer
            // being seen, which is allowed; 2 entries would mean a lost payment.
            var payments = audit.EntryCounts().Values.Sum() - paid;
            Assert.True(payments >= answered, $"Kill {kill}: {answered} payments were answered, but {payments} kept.");
            Assert.All(["redpack", "pigcoin"], asset => Assert.Equal(audit.LedgerSum(asset), audit.Balance(asset)));
            paid += payments;
            Count("payments answered and kept", answered);
            Count("kills between a payment and its answer", payments > answered ? 1 : 0);
        }

        Count("levels won", SaveFile.PassLevel(game.Data));
    }

    private static void AssertStartsFrom(JsonObject saved, DrivenGame game)
    {
        game.Do("enter");
        game.Quit();

        var loaded = SaveFile.ReadPlayer(game.Data);
        Assert.Empty(Directory.GetFileSystemEntries(game.Data.Path, "*.damaged*", SearchOption.AllDirectories));
        // A missing level counts as -1 after the restart, so it fails even against an empty save,
        // which counts as 0.
        Assert.InRange((int?)loaded["passLevel"] ?? -1, (int?)saved["passLevel"] ?? 0, int.MaxValue);
        foreach (var (key, value) in saved.ExceptBy(s_ChangedByStarting, member => member.Key))
            Assert.True(JsonNode.DeepEquals(value, loaded[key]), $"{key} was saved as {value}, but came back as {loaded[key]}.");
    }

    /// <summary>
    /// Adding 0 still creates the entry, so a case that did not come up is printed with 0.
    /// </summary>
    private void Count(string what, long more = 1) => m_Tally.AddOrUpdate(what, more, (_, count) => count + more);
}
