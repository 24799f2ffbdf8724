using System.Collections.Concurrent;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Calvorn.StandIns;
using Xunit.Abstractions;

namespace Calvorn.Scenarios.Tests;

/// <summary>
/// Starts the game on a used data folder with one thing spoilt. SOAK_DAMAGE is a regular expression that picks the trials
/// by name; "." is all of them.
/// </summary>
public sealed class DamageScenarios(UsedFolder used, ITestOutputHelper output) : IClassFixture<UsedFolder>
{
    private const string Database = "standins/rewards.db";

    // One for each way of recovering.
    private static readonly string[] s_Usual =
    [
        "player truncated", "player every object null", "player every number negative", "account a folder", "cache a file",
        "prefs.json every string odd", "device-id garbled", "settings.json truncated", "journal.jsonl truncated",
        "standins/rewards.db garbled inside", "standins/rewards.db emptied", "standins/rewards.db-wal garbled",
        "Res/config/LevelConfig.txt truncated", "Res/config/LevelConfig.txt without rows", "Res/Assets/art/board garbled inside",
    ];

    private readonly ConcurrentQueue<string> m_Outcomes = [];

    [Fact]
    public void A_spoilt_file_is_named_or_recovered_from_and_costs_no_other_data()
    {
        var pattern = Environment.GetEnvironmentVariable("SOAK_DAMAGE");
        var trials = Damage.AllOf(used)
            .Where(damage => pattern is null ? s_Usual.Contains($"{damage}") : Regex.IsMatch($"{damage}", pattern));

        Trials.Run(trials, damage => m_Outcomes.Enqueue(Try(damage)));

        Assert.True(pattern is not null || m_Outcomes.Count == s_Usual.Length, "A usual trial no longer exists.");
        output.WriteLine($"{m_Outcomes.Count} trials on {used.Files.Count()} files");
        foreach (var (outcome, count) in m_Outcomes.CountBy(outcome => outcome))
            output.WriteLine($"{outcome}: {count}");
    }

    /// <summary>Opens all that the level's screen leads to, since that is where the saved values are used.</summary>
    private static void LookAround(DrivenGame game)
    {
        const string checkIn = "click 594 176", wheelOrTask = "click 694 176";
        string[] buttons = ["m_BtnSetting", "m_BtnMyPig", "m_BtnWithdraw", "m_BtnExChange", "m_BtnRank"];
        foreach (var entry in buttons.Select(button => $"press GamingPanel {button}").Concat([checkIn, wheelOrTask]))
        {
            game.Do(entry);
            game.Step(1);
            game.Do("enter");
        }
    }

    /// <summary>The other check-in, and the task that follows the wheel, read parts of the record that are idle before.</summary>
    private static void MoveOnToLaterFeatures(DrivenGame game)
    {
        game.UseSettings("""{ "abVariants": { "Q482_Clock_group2": "group_c" } }""");
        Damage.Edit(game.Data[SaveFile.Player], record =>
        {
            record["newPassLevel"] = 20;
            Assert.IsType<JsonObject>(record["taskData"])["canShowActivity"] = true;
        });
    }

    private static byte[]? BytesOf(string path) => File.Exists(path) ? File.ReadAllBytes(path) : null;

    private string Try(Damage damage)
    {
        using var game = new DrivenGame();
        used.CopyTo(game);
        if (Regex.IsMatch(damage.How, "clockCData|startTimeStamp|taskData.lstItems|newPassLevel"))
            MoveOnToLaterFeatures(game);
        var path = game.Data[damage.File];
        damage.Spoil(path);
        var spoilt = BytesOf(path);

        // What a person wrote, or put there, is theirs to mend. The one number in the settings may well be an odd one.
        if ((damage.File == "settings.json" && damage.How != "every number odd") || $"{damage}" == "lock a folder")
        {
            Assert.Contains(damage.BreaksFormat ? path : "setting", game.Refusal());
            Assert.Equal(spoilt, BytesOf(path));
            return "refused in one line";
        }

        game.Do("enter");
        var isSetAside = Path.Exists(path + ".damaged");
        if (isSetAside || damage.BreaksFormat)
            game.TakeErrors();

        // A database that SQLite has opened may have taken in its log.
        if (isSetAside && damage.File != Database)
            Assert.Equal(spoilt, BytesOf(path + ".damaged"));

        var log = PlayOn(game, damage);
        var name = damage.File.Replace("Res/", "");
        if (Regex.IsMatch(log, $"^(warning|error): .*({Regex.Escape(name)}|impossible value|no books)", RegexOptions.Multiline))
            return "logged recovery";
        if (!damage.BreaksFormat)
            return "played on with the value";
        if (spoilt is null ? Directory.Exists(path) : BytesOf(path)?.SequenceEqual(spoilt) == true)
            return "not needed, and left as it was";

        // SQLite passes over a broken log or a spoilt page that it has no use for, and nothing reads the journal's old lines.
        Assert.True(damage.File.StartsWith(Database) || damage.File == Journal.FileName, "It was overwritten without a word.");
        return $"passed over in silence ({damage.File})";
    }

    /// <summary>The level and the money are as they were, and both go on growing. Answers the log.</summary>
    private string PlayOn(DrivenGame game, Damage damage)
    {
        var audit = new RewardsAudit(game.Data.Path);
        var balance = audit.Balance("redpack");
        if (!damage.File.StartsWith(Database) && damage.File != "standins")
            Assert.Equal(used.Balance, balance);

        LookAround(game);
        var level = (int?)game.Do("autoplay 1")["level"];

        // An absurd address may be reported as such.
        if (!damage.BreaksFormat)
            Assert.DoesNotContain(game.TakeErrors(), error => error.Contains("Exception"));
        var log = game.Log;
        game.Quit();

        Assert.InRange(level ?? 0, UsedFolder.PassLevel + 2, int.MaxValue);
        Assert.Equal(level - 1, SaveFile.PassLevel(game.Data));
        Assert.InRange(audit.Balance("redpack"), balance + 1, long.MaxValue);
        Assert.Equal(audit.LedgerSum("redpack"), audit.Balance("redpack"));
        return log;
    }
}
