/*
 * Plays whole levels, once by clicking the tiles that the driver lists and once in a real window
 * on a virtual screen. The window test uses the driver only to learn where the free tiles lie, and
 * quits it before the window opens the same data. It asks the driver again at the end, to see that
 * the win was saved.
 */
using System.Runtime.InteropServices;

namespace Calvorn.Scenarios.Tests;

public sealed class PlayScenarios : IDisposable
{
    private readonly DrivenGame m_Game = new();

    /// <summary>
    /// Each read asks the game anew, so a state that is to be compared later must be kept in a
    /// variable.
    /// </summary>
    private Tile[] Tiles => m_Game.Ask<Tile[]>("tiles");

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void A_player_wins_loses_revives_uses_each_prop_and_finds_the_same_level_after_a_restart()
    {
        m_Game.Do("autoplay 6");
        var dealt = Tiles.Length;

        // Always the kind of which the row holds the fewest, which is the quickest way to lose.
        while (!m_Game.Panels.Contains("GameRevivePanel"))
            Click(Tiles.Where(tile => tile.Free).MinBy(tile => Count("row", tile.Kind))!);
        m_Game.Press("GameRevivePanel", "m_BtnGetFree");
        m_Game.Do("enter");
        // The row was lost at seven tiles, and the revival moves three of them aside: 4 + 3.
        Assert.Equal((4, 3), (Count("row"), Count("side")));

        UseProp(0);
        // The first prop moves three more aside, which leaves one in the row.
        Assert.Equal((1, 6), (Count("row"), Count("side")));

        EarnProp(1);
        UseProp(1);
        // The second prop completes the row's last tile to three of a kind, so exactly three tiles
        // have left the deal.
        Assert.Equal((0, dealt - 3), (Count("row"), Tiles.Length));

        var before = Tiles;
        EarnProp(2);
        UseProp(2);
        Assert.NotEqual(before, Tiles);
        // A shuffle may change where the tiles lie, but not how many there are of each kind.
        Assert.Equal(before.Select(tile => tile.Kind).Order(), Tiles.Select(tile => tile.Kind).Order());

        m_Game.Do("autoplay 1");
        m_Game.Restart();
        m_Game.Do("enter");
        // Six levels played at the start and the seventh finished by autoplay make the eighth the
        // next.
        Assert.Contains(m_Game.Texts, text => text.StartsWith("第8 关", StringComparison.Ordinal));
    }

    [Fact]
    public void The_first_level_is_won_in_the_real_window_with_a_sound_that_is_neither_silent_nor_clipped()
    {
        m_Game.Do("enter");
        var places = Tiles.Where(tile => tile.Free).ToList();
        m_Game.UseSettings("""{ "window": { "height": 667 } }""");
        m_Game.Quit();

        using var screen = new VirtualScreen(375, 667);
        using var game = screen.Play(["--data-dir", m_Game.Data.Path], m_Game.Data["sound.raw"]);

        // Three kinds can never fill the row, so clicking every stack in turn wins whatever the deal.
        var clicks = 0;
        VirtualScreen.WaitUntil(
            () =>
            {
                var place = places[clicks++ % places.Count];
                // The driver's coordinates are twice the window's, so a tile at 200 is clicked at
                // 100.
                screen.Click((int)place.X / 2, (int)place.Y / 2);
                return Journal().Contains("c_level_win");
            },
            () => $"The level was not won in {clicks} clicks.\n{game.Log}");
        Assert.Equal(0, game.Terminate());
        Assert.DoesNotContain("error: ", game.Log);

        var samples = MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(m_Game.Data["sound.raw"])).ToArray();
        // The file holds raw floats. A peak under 0.2 counts as silent, and one over 0.99 as
        // clipped.
        Assert.InRange(samples.Max(Math.Abs), 0.2f, 0.99f);
        Assert.Equal(2, (int?)m_Game.Do("autoplay 0")["level"]);

        string Journal()
        {
            // The game still has the journal open for writing, so the share mode must allow that.
            using var file = new FileStream(
                m_Game.Data[StandIns.Journal.FileName], FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            return new StreamReader(file).ReadToEnd();
        }
    }

    /// <summary>
    /// Without a kind, each tile is compared with its own, so the whole zone is counted.
    /// </summary>
    private int Count(string zone, int? kind = null) =>
        Tiles.Count(tile => tile.Zone == zone && tile.Kind == (kind ?? tile.Kind));

    private void Click(Tile tile)
    {
        m_Game.Click(tile.X, tile.Y);
        m_Game.Step(1);
    }

    private void UseProp(int button)
    {
        m_Game.Press("GamingPanel", $"m_LstBtnProps[{button}]");
        m_Game.Step(2);
    }

    private void EarnProp(int button)
    {
        // The player has none of this prop, so the press opens the offer instead of using it.
        UseProp(button);
        m_Game.Press("GamePropPanel", "m_BtnGet");
        m_Game.Step(7);
        m_Game.Do("enter");
    }

    private sealed record Tile(int Kind, float X, float Y, bool Free, string Zone);
}
