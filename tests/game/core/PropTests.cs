/*
 * Checks what each prop does to the board, the row and the side row, and whether it counts as
 * spent. The constructor lays out 8 kinds of 6 free tiles, so Pick can take any letter, and then
 * records each success event. Most tests pick tiles, call Use and compare Row and Side as letters.
 * Timing matters: tiles fly and a shuffle takes over a second, so some tests step the clock
 * themselves.
 */
namespace Mistova.Game.Tests;

public sealed class PropTests : BoardTest
{
    private readonly List<object> m_Spent = [];

    public PropTests()
    {
        Play(FlatLayout(kinds: 8, each: 6));
        EventSystem.S.Register(EventID.OnUsePorpSuccess, (_, args) => m_Spent.Add(args[0]));
    }

    /// <summary>
    /// Remove moves up to three tiles from the front of the row, so AABB leaves B. Seven tiles
    /// without a triple lose the level; from then on Remove is refused and Revive works, also by
    /// moving three.
    /// </summary>
    [Theory]
    [InlineData(EventID.OnUsePropRemove, "AABB", "B", "AAB", true)]
    [InlineData(EventID.OnUsePropRemove, "AB", "", "AB", true)]
    [InlineData(EventID.OnUsePropRemove, "", "", "", false)]
    [InlineData(EventID.OnUsePropRetreat, "ABB", "A", "", true)]     // a pair before a single
    [InlineData(EventID.OnUsePropRetreat, "A", "", "", true)]
    [InlineData(EventID.OnUsePropRetreat, "", "", "", false)]
    [InlineData(EventID.OnUsePropRevive, "ABCDEFG", "DEFG", "ABC", true)]
    [InlineData(EventID.OnUsePropRevive, "AB", "AB", "", false)]     // nothing was lost
    [InlineData(EventID.OnUsePropRemove, "ABCDEFG", "ABCDEFG", "", false)] // the level is lost
    public void A_prop_changes_the_rows_and_is_spent_only_when_it_did(
        EventID use, string picks, string row, string side, bool spent)
    {
        Pick(picks);
        Use(use);

        Assert.Equal((row, side, spent), (Row, Side, m_Spent.Count == 1));
    }

    [Fact]
    public void Retreat_takes_from_the_side_row_first()
    {
        Pick("A");
        Use(EventID.OnUsePropRemove);
        // One A now lies in the side row and two in the row, so emptying both takes a triple made
        // from the two.
        Pick("AA");
        Use(EventID.OnUsePropRetreat);

        Assert.Equal(("", ""), (Row, Side));
    }

    [Fact]
    public void Revive_makes_room_although_a_triple_is_still_on_its_way()
    {
        Pick("AABBCC");
        // Without a pause the three A are still in flight when E arrives. Not counting them,
        // BBCCDDE fills all seven places and the level is lost. Revive then moves BBC aside.
        Pick("ADDE", pause: 0);
        Assert.False(Board.IsLive);
        Use(EventID.OnUsePropRevive);

        Assert.Equal(("CDDE", "BBC", true), (Row, Side, Board.IsLive));
    }

    [Fact]
    public void Remove_stops_a_tile_that_is_still_flying()
    {
        Pick("A", pause: 0);
        Use(EventID.OnUsePropRemove);

        var tile = Assert.Single(Player.Tiles(), tile => tile.Zone == TileZone.Side);
        // If the first flight went on, it would carry the tile to the row, away from this band.
        Assert.InRange(tile.Y, 950, 975);
    }

    [Fact]
    public void The_side_row_closes_its_gaps_and_keeps_every_front_tile_within_reach()
    {
        foreach (var picks in new[] { "ABC", "DEF", "GHA", "BCD", "EFG", "HAB" })
        {
            Pick(picks);
            Use(EventID.OnUsePropRemove);
        }

        // Taking from under the third row moves its tiles back by a row at the next Remove.
        foreach (var tile in Board.SideTiles.Take(6).ToList())
            Board.SetChooseProp(tile);
        Use(EventID.OnUsePropRemove);

        // Eighteen tiles went aside, six were taken back and three returned, so 15 lie in 7
        // columns. Only the one with the lowest Z in each may be touched.
        var columns = Board.SideTiles.GroupBy(tile => MathF.Round(tile.Transform.Position.X, 2)).ToList();
        Assert.Equal(7, columns.Count);
        Assert.All(columns, column => Assert.Equal(
            [column.MinBy(tile => tile.Transform.Position.Z)!], column.Where(tile => tile.canTouch)));
    }

    [Fact]
    public void Refresh_deals_the_same_tiles_over_the_same_places()
    {
        var before = Player.Tiles();
        // Sent directly because the test looks between 1 and 1.2 seconds, while the board is still
        // locked.
        EventSystem.S.Send(EventID.OnUsePropRefresh);
        Step(1);
        Assert.False(Board.IsLive);
        Step(0.2);
        var after = Player.Tiles();

        Assert.True(Board.IsLive);
        Assert.Equal(before.Select(tile => (tile.X, tile.Y)), after.Select(tile => (tile.X, tile.Y)));
        Assert.Equal(before.Select(tile => tile.Kind).Order(), after.Select(tile => tile.Kind).Order());
        Assert.NotEqual(before, after);
    }

    [Theory]
    [InlineData("ABCC", 0)] // every tile left is in a row
    [InlineData("ABC", 1)]  // one tile has nothing to change places with
    public void Refresh_with_nothing_to_shuffle_is_not_spent(string picks, int left)
    {
        Play(FlatLayout(kinds: 3, each: 3));
        Pick("ABCAB");
        // This moves AAB aside and splits those triples over two rows. Otherwise the later picks
        // would complete every triple and win the level.
        Use(EventID.OnUsePropRemove);
        Pick(picks);
        // The Remove above was itself spent and must not be counted.
        m_Spent.Clear();
        Use(EventID.OnUsePropRefresh);

        Assert.Equal((left, 0, true), (Board.BoardTiles.Count, m_Spent.Count, Board.IsLive));
    }

    [Fact]
    public void No_covered_tile_is_free_in_the_frame_in_which_a_shuffle_ends()
    {
        Record.SetUrl("");
        JumpToLevel(6);
        var before = Board.BoardTiles.Select(tile => tile.canTouch).ToList();

        EventSystem.S.Send(EventID.OnUsePropRefresh);
        // Single frames stop the loop in the very first live one. A longer step could pass over a
        // covered tile that is free for just a moment.
        while (!Board.IsLive)
            StepFrames(1);

        Assert.Equal(before, Board.BoardTiles.Select(tile => tile.canTouch));
    }

    [Theory]
    [InlineData(EventID.OnUsePropRefresh, EventID.OnResetGame)]
    [InlineData(EventID.OnResetGame, EventID.OnUsePropRevive)]
    public void No_prop_wins_a_level_that_was_torn_down(EventID first, EventID second)
    {
        EventSystem.S.Send(first);
        Use(second);
        // Leaves time for a shuffle begun before the reset to end on the emptied board, which must
        // not pass for a cleared one.
        Step(2);

        Assert.Equal(0, Record.passLevel);
    }

    [Fact]
    public void Tearing_a_level_down_logs_each_place_of_the_side_row_that_a_pick_left_empty()
    {
        Pick("ABC");
        Use(EventID.OnUsePropRemove);
        // Taking B from the middle of ABC empties place 1, counted from 0, which is the number in
        // the logged line.
        Pick("B", from: TileZone.Side);
        Use(EventID.OnResetGame);

        Assert.Equal(["remove Error 1 "], Infos.Where(line => line.StartsWith("remove", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Sends the event and lets a second pass, so that moves started by the prop have time to end
    /// before the rows are read.
    /// </summary>
    private void Use(EventID prop)
    {
        EventSystem.S.Send(prop);
        Step(1);
    }
}
