/*
 * Checks the slot row through real picks on a flat layout: how tiles group, when three clear, and
 * when the level is lost or won. Letters name kinds in order, A for 1 and B for 2. The constructor
 * deals the usual board, and a test that needs another calls `Play` again.
 */
namespace Mistova.Game.Tests;

public sealed class SlotRowTests : BoardTest
{
    public SlotRowTests() => Play(FlatLayout(kinds: 8, each: 6));

    [Theory]
    [InlineData("ABA", "AAB", true)]            // a tile joins its kind
    [InlineData("ABAA", "B", true)]             // three of a kind clear
    [InlineData("AABBCDA", "BBCD", true)]       // the seventh tile may complete a triple
    [InlineData("AABCDEF", "AABCDEF", false)]
    public void Picks_group_by_kind_clear_in_threes_and_lose_at_seven(string picks, string row, bool goesOn)
    {
        Pick(picks);

        Assert.Equal(row, Row);
        Assert.Equal(goesOn, Board.IsLive);
        Assert.Equal(!goesOn, Player.Panels().Contains("GameRevivePanel"));
    }

    [Fact]
    public void Of_four_that_settle_together_the_first_three_clear()
    {
        // The list is taken at once, because choosing a tile takes it out of `BoardTiles`.
        var four = Board.BoardTiles.Where(tile => tile.type == 1).Take(4).ToList();
        four.ForEach(tile => Board.SetChooseProp(tile));
        four.ForEach(tile => tile.canClean = true);

        Step(1);

        Assert.Equal([four[3]], Board.RowTiles);
    }

    [Fact]
    public void A_pick_that_finds_no_free_group_stays_on_the_board()
    {
        Pick("AABCDE");
        // No time is stepped between these calls. With A to E they make seven kinds, so the eighth
        // is refused.
        Assert.True(Board.SetChooseProp(TileOf(1)));
        Assert.True(Board.SetChooseProp(TileOf(6)));
        Assert.True(Board.SetChooseProp(TileOf(7)));

        var eighthKind = TileOf(8);
        Assert.False(Board.SetChooseProp(eighthKind));
        Assert.Contains(eighthKind, Board.BoardTiles);

        static CardBase TileOf(int kind) => Board.BoardTiles.First(tile => tile.type == kind);
    }

    [Fact]
    public void The_level_is_won_only_when_the_side_row_is_empty_too()
    {
        Play(FlatLayout(kinds: 2, each: 3));
        Pick("AA");
        EventSystem.S.Send(EventID.OnUsePropRemove);
        // The three B clear and the last A leaves the board, but two A still wait in the side row.
        Pick("BBBA");
        Pick("A", from: TileZone.Side);
        Assert.Equal(0, Record.passLevel);

        Pick("A", from: TileZone.Side);
        Assert.Equal(1, Record.passLevel);
    }
}
