/*
 * Checks how a level's layout is validated, dealt and placed, without starting the game. Parse
 * refuses bad text, while Deal and Places are tried on objects built directly, which do not go
 * through Parse.
 */
namespace Mistova.Game.Tests;

public sealed class LevelDataTests
{
    /// <summary>
    /// The second text is only a part of the message. Two cases are less plain: 2147483647 + 3
    /// overflows an int, so a wrapped sum must not slip through, and 9 tiles over 2 kinds split
    /// into 4 and 5, neither of which can be cleared in threes.
    /// </summary>
    [Theory]
    [InlineData("null", "null")]
    [InlineData("""{ "usecard": [1], "data": [] }""", "othercards")]
    [InlineData("""{ "usecard": null, "othercards": [], "data": [] }""", "usecard")]
    [InlineData("""{ "usecard": [1], "othercards": [null], "data": [] }""", "is null")]
    [InlineData("""{ "usecard": [], "othercards": [{ "count": 3 }], "data": [] }""", "no tile kind")]
    [InlineData("""{ "usecard": [1], "othercards": [{ "count": 2147483647 }, { "count": 3 }], "data": [] }""", "from 1 to")]
    [InlineData("""{ "usecard": [1, 2], "othercards": [{ "count": 9 }], "data": [] }""", "multiples of 3")]
    [InlineData("""{ "usecard": [1], "othercards": [{ "count": 3, "x": 9 }], "data": [] }""", "off the screen")]
    public void A_layout_that_cannot_be_cleared_is_refused_with_the_reason(string text, string reason) =>
        Assert.Contains(reason, Assert.Throws<FormatException>(() => LevelData.Parse(text)).Message);

    [Theory]
    [InlineData(20, new[] { 3, 3, 3, 3, 3, 5 })] // the rest is dealt singly
    [InlineData(21, new[] { 3, 3, 3, 3, 3, 6 })] // or in threes where it can be
    public void Every_kind_is_dealt_evenly_and_the_rest_is_drawn(int tiles, int[] counts)
    {
        var level = new LevelData { usecard = [1, 2, 3, 4, 5, 6], othercards = [new() { count = tiles }], data = [] };
        var draws = 0;

        // Drawing the highest number each time gives the whole rest to kind 6. A rest of three
        // costs one draw, a rest of two costs two, and the others come to one per tile.
        var kinds = level.Deal((_, max) =>
        {
            draws++;
            return max - 1;
        });

        Assert.Equal(counts, kinds.CountBy(kind => kind).OrderBy(kind => kind.Key).Select(kind => kind.Value));
        Assert.Equal(tiles + (tiles % 3 == 0 ? 1 : 2), draws);
    }

    /// <summary>
    /// The second tile of a pile at (1, 2) is checked. Types 0 and 1 shift it by 0.11 down or up;
    /// types 2 and 3 shift it 0.11 sideways and 0.28 up.
    /// </summary>
    [Theory]
    [InlineData(0, 1f, 1.89f)]
    [InlineData(1, 1f, 2.11f)]
    [InlineData(2, 1.11f, 2.28f)]
    [InlineData(3, 0.89f, 2.28f)]
    [InlineData(4, 0f, 0f)]
    public void A_pile_grows_the_way_that_its_type_says(int type, float x, float y)
    {
        var level = new LevelData { usecard = [1], othercards = [new() { count = 2, x = 1, y = 2, type = type }], data = [] };
        Assert.Equal(new TilePlace(new Vector3(x, y, -0.2f), Layer: 1), level.Places().Last());
    }
}
