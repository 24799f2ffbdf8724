/*
 * Checks which layout a level is played on: the downloaded one when it is usable, otherwise the
 * one packed with the game. Play, from the base class, serves a layout, restarts the level and
 * waits two seconds. The tests then tell the two apart by the number of tiles on the board.
 */
namespace Mistova.Game.Tests;

public sealed class LevelStartTests : BoardTest
{
    /// <summary>
    /// The tile count of the packed first level. The layouts offered here have other counts, so
    /// this number means the download was not used.
    /// </summary>
    private const int PackedTiles = 18;

    [Fact]
    public void A_downloaded_layout_replaces_the_packed_one_and_higher_layers_cover_lower_ones()
    {
        Play("""
            { "usecard": [1, 2], "othercards": [{ "count": 3, "x": -2.5, "y": 3, "type": 2 }], "data": [
              { "cards": [{ "x": 0, "y": 0 }, { "x": 0.85, "y": 0 }] },
              { "offsetx": -0.425, "cards": [{ "x": 0, "y": 0 }] }] }
            """);

        Assert.Equal("/A/config_level1.json", RequestedPath);
        // The upper tile at -0.425 overlaps the one at 0 but not the one at 0.85. In the pile of
        // three only the last tile is free.
        Assert.Equal([false, true, true, false, false, true], Player.Tiles().Select(tile => tile.Free));
    }

    /// <summary>
    /// One is not JSON, one has no tiles, and one is well formed but names an unusable kind.
    /// </summary>
    [Theory]
    [InlineData("<html>")]
    [InlineData("""{ "usecard": [1], "othercards": [], "data": [] }""")]
    [InlineData("""{ "usecard": [99], "othercards": [{ "count": 3 }], "data": [] }""")]
    public void A_bad_download_is_logged_and_the_packed_level_is_played(string layout)
    {
        Play(layout);

        Assert.StartsWith("The downloaded level is not used", Assert.Single(TakeErrors()));
        Assert.Equal((PackedTiles, 0), (Board.BoardTiles.Count, Record.passLevel));
    }

    [Fact]
    public void A_level_is_never_read_from_a_file_address()
    {
        // The file exists and holds a valid layout of 3 tiles, so only the refusal of its address
        // can leave the packed level in play.
        Data.Write("A/config_level1.json", FlatLayout(kinds: 1, each: 3));
        Record.SetUrl($"file://{Data.Path}/");
        Play("");

        Assert.Contains("not http or https", Assert.Single(TakeErrors()));
        Assert.Equal(PackedTiles, Board.BoardTiles.Count);
    }

    [Fact]
    public void A_stalled_download_does_not_hold_the_level_up()
    {
        StandIns.Faults.Set("levels", Fault.Stall);
        Play(FlatLayout(kinds: 1, each: 3));

        Assert.Equal(PackedTiles, Board.BoardTiles.Count);
    }

    [Theory]
    [InlineData(EventID.OnHideFlyRed)]
    [InlineData(EventID.OnLevelUp)]
    public void Events_that_nothing_sends_are_still_listened_for_during_a_level(EventID id)
    {
        // Send answers whether anyone was listening.
        Assert.True(EventSystem.S.Send(id));
        Assert.True(Board.IsLive);
    }

    [Fact]
    public void Levels_past_the_last_layout_replay_one_and_the_table_caps_the_count()
    {
        Record.SetUrl("");
        var last = TDLevelConfigTable.dataList[^1].levelID;
        // This sets the passed level to the last one in the table, so AddPassLevel below has
        // nowhere left to go.
        JumpToLevel(last + 1);
        Assert.True(Board.BoardTiles.Count > PackedTiles);

        Record.AddPassLevel();
        Assert.Equal(last, Record.passLevel);
    }
}
