using System.IO.Compression;
using Calvorn.StandIns;

namespace Calvorn.Scenarios.Tests;

/// <summary>
/// The data folder of someone who has won levels, watched a video, bound a wallet and cashed out, and whose last run was
/// killed, so that the database's side files are there. It is played once, and each trial gets a copy.
/// </summary>
public sealed class UsedFolder : IDisposable
{
    public const int PassLevel = 5;

    private readonly DrivenGame m_Game = new();

    public UsedFolder()
    {
        m_Game.UseSettings("""{ "window": { "height": 900 }, "abVariants": { "Q482_Clock_group2": "group_a" } }""");
        m_Game.Do($"autoplay {PassLevel - 1}");
        m_Game.Tap("洗牌");
        Press("GamePropPanel", "m_BtnGet");
        m_Game.Do("enter");
        Press("GamingPanel", "m_BtnWithdraw");
        Press("WithdrawPanel", "m_BtnWithdraw");
        Press("WechatSignInPage", "m_BtnYes");
        Press("WithdrawPanel", "m_BtnWithdraw");
        m_Game.Do("enter");
        m_Game.Restart();

        m_Game.Do("autoplay 1");
        m_Game.Step(61);
        var audit = new RewardsAudit(Data.Path);
        Assert.Single(audit.Entries("withdrawpack1"));
        Balance = audit.Balance("redpack");
        m_Game.Kill();

        // The game as shipped downloads nothing, so these stand for an update: every table, and bundles that a level needs.
        using var package = ZipFile.OpenRead(Repository.Package);
        string[] bundles = ["gamingpanel", "board", "home", "propsspritesdata", "click", "asset_bindle_config.bin"];
        var update = package.Entries.Where(entry => entry.FullName.StartsWith("assets/config/") || bundles.Contains(entry.Name));
        foreach (var entry in update)
            entry.ExtractToFile(Data.Write("Res" + entry.FullName["assets".Length..], ""), overwrite: true);
    }

    public TempFolder Data => m_Game.Data;

    /// <summary>The red-pack balance.</summary>
    public long Balance { get; }

    /// <summary>Its files, by their relative paths.</summary>
    public IEnumerable<string> Files => Directory.GetFiles(Data.Path, "*", SearchOption.AllDirectories)
        .Select(file => Path.GetRelativePath(Data.Path, file)).Order();

    /// <summary>Gives a game that has not started a copy of it, a day later.</summary>
    public void CopyTo(DrivenGame game)
    {
        game.Now = m_Game.Now.AddDays(1);
        foreach (var file in Files)
            File.Copy(Data[file], game.Data.Write(file, ""), overwrite: true);
    }

    public void Dispose() => m_Game.Dispose();

    private void Press(string panel, string field)
    {
        m_Game.StepUntil(() => m_Game.Panels.Contains(panel));
        m_Game.Step(1.5);
        m_Game.Press(panel, field);
    }
}
