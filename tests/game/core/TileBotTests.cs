namespace Mistova.Game.Tests;

/// <summary>The bot of the driver and the soak, on the real board.</summary>
public sealed class TileBotTests : BoardTest
{
    // Every tile came into the side row face up from the slot row, so a careful player knows each one, buried or not.
    [Fact]
    public void A_side_row_of_buried_stacks_is_cleared_from_what_went_into_it()
    {
        // A column of the side row each, bottom to top; placement n lies in column n mod 7.
        string[] columns = ["MDRPEIG", "MOIHDRF", "NCQHDN", "FCBMAK", "FEBGPB", "KEOCRH", "KNOIPG"];
        Play(FlatLayout(kinds: [1, 2, 3, 4, 5, 6, 7, 8, 9, 11, 13, 14, 15, 16, 17, 18], each: 3));
        for (var placement = 0; placement < 44; placement++)
        {
            Pick(columns[placement % 7][placement / 7].ToString(), pause: 0.3);
            EventSystem.S.Send(EventID.OnUsePropRemove);
        }

        Pick("AAQQ", pause: 0.3);
        Assert.Empty(Board.BoardTiles);
        var side = Player.Tiles().FindAll(tile => tile.Zone == TileZone.Side);
        Assert.Equal((44, 7), (side.Count, side.Count(tile => tile.Free)));
        Assert.Equal("AAQQ", Row);

        Player.PlayOutLevel();

        Assert.Equal(1, Record.passLevel);
    }
}
