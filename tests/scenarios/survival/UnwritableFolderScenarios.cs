/*
 * Plays the game while shell scripts take away and give back access to its data folder. Prepare
 * supplies the scripts for one obstacle, and the tests read the save from disk to see what got
 * through. Dispose undoes whatever block is left.
 */
using Calvorn.StandIns;

namespace Calvorn.Scenarios.Tests;

/// <summary>A data folder that takes no writes. With SOAK_MOUNTS set, which needs root, also a really full disk.</summary>
public sealed class UnwritableFolderScenarios : IDisposable
{
    private readonly DrivenGame m_Game = new() { IsUnprivileged = true };
    private bool m_IsMounted;

    public static TheoryData<string> Obstacles =>
        Environment.GetEnvironmentVariable("SOAK_MOUNTS") is null ? ["no permission"] : ["no permission", "full disk"];

    private string Folder => m_Game.Data.Path;

    public void Dispose()
    {
        // The order matters: the game must let go of the mount before it is unmounted, and the
        // folder must be writable again before it is deleted. KillAtOnce also skips the check for
        // logged errors that an ordinary Kill makes.
        m_Game.KillAtOnce();
        if (m_IsMounted)
            Shell("umount $0");
        Shell("chmod -R u+rwX $0");
        m_Game.Dispose();
    }

    [Theory]
    [MemberData(nameof(Obstacles))]
    public void Play_goes_on_while_nothing_can_be_saved_and_is_saved_once_it_can_be(string obstacle)
    {
        var (block, unblock) = Prepare(obstacle);
        m_Game.Do("autoplay 1");
        m_Game.Step(61);

        Shell(block);
        m_Game.Do("autoplay 2");
        m_Game.Step(61);
        // Taking the errors here keeps the quit inside Restart from failing on them.
        Assert.Contains(m_Game.TakeErrors(), error => error.Contains(m_Game.Data[SaveFile.Player]));
        Assert.Equal(1, SaveFile.PassLevel(m_Game.Data));

        Shell(unblock);
        m_Game.Do("autoplay 1");
        m_Game.Restart();
        // One level was won before the block, two during it and one after, so 4 are passed and the
        // fifth is next.
        Assert.Equal(5, (int?)m_Game.Do("autoplay 0")["level"]);
        m_Game.Quit();
        var audit = new RewardsAudit(Folder);
        Assert.Equal(audit.LedgerSum("redpack"), audit.Balance("redpack"));
        Assert.NotEmpty(new Journal(m_Game.Data[Journal.FileName]).Read());

        Shell(block);
        Assert.StartsWith($"The data folder {Folder} cannot be used: ", m_Game.Refusal());
        Assert.Equal(4, SaveFile.PassLevel(m_Game.Data));
    }

    [Theory]
    [InlineData("chmod a-w $0/cache")]
    [InlineData("chmod a-r $0/cache/*")]
    public void Saves_that_are_out_of_reach_stop_the_start_and_are_not_taken_for_damaged(string block)
    {
        m_Game.Data.Write(SaveFile.Player, SaveFile.Encrypt("""{"passLevel": 7}"""));

        Shell(block);

        Assert.Contains(m_Game.Data["cache"], m_Game.Refusal());
        // The save keeps its name, and no new one lies beside it.
        Assert.Equal([m_Game.Data[SaveFile.Player]], Directory.GetFiles(m_Game.Data["cache"]));
    }

    private (string Block, string Unblock) Prepare(string obstacle)
    {
        if (obstacle == "no permission")
            return ("chmod -R a-w $0", "chmod -R u+w $0");

        Shell("mount -t tmpfs -o size=8m calvorn $0");
        m_IsMounted = true;
        // The cat fails once the disk is full, and "!" turns that into the exit code 0 that Shell
        // demands.
        return ("! cat /dev/zero > $0/filler", "rm $0/filler");
    }

    /// <summary>In the script, $0 is the data folder.</summary>
    private void Shell(string script)
    {
        using var shell = new ChildProcess("sh", ["-c", script, Folder]);
        Assert.True(shell.WaitForExit() == 0, $"{script}: {shell.Log}");
    }
}
