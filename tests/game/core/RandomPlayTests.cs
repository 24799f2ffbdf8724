/*
 * Plays a level with seeded random clicks and props and checks conservation before each move: the
 * tiles still present plus three for each recorded clear must equal the number dealt. Gaps of only
 * 1 to 11 frames let a move arrive while earlier ones may still be under way.
 */
namespace Mistova.Game.Tests;

public sealed class RandomPlayTests : GameTest
{
    private static readonly EventID[] s_Props = [EventID.OnUsePropRemove, EventID.OnUsePropRetreat, EventID.OnUsePropRefresh];

    [Theory]
    [InlineData(1, 5)]
    [InlineData(2, 29)]
    [InlineData(3, 50)]
    public void Fast_clicks_and_props_never_lose_a_tile(int seed, int level)
    {
        // The clears are counted by the record, whose count the clear-progress entry would reset.
        Enter("""{"abVariants": {"Q482_clear_reward_group": "group_a"}}""");
        JumpToLevel(level);
        var random = new Random(seed);
        var dealt = Player.Tiles().Count + 3 * Record.clearTimesToday;

        for (var move = 0; Record.passLevel < level; move++)
        {
            Player.ReachLevel();
            var tiles = Player.Tiles();
            Assert.True(move < 5000, "The level can no longer be won.");
            // Tiles clear in threes of one kind, so a remainder here means a kind that can no
            // longer be cleared.
            Assert.All(tiles.CountBy(tile => tile.Kind), kind => Assert.Equal(0, kind.Value % 3));
            Assert.Equal(dealt, tiles.Count + 3 * Record.clearTimesToday);

            var free = tiles.FindAll(tile => tile.Free);
            if (random.Next(8) == 0)
                EventSystem.S.Send(s_Props[random.Next(s_Props.Length)]);
            else if (free.Count > 0 && free[random.Next(free.Count)] is var tile)
                Player.Click(new Vector2(tile.X, tile.Y));
            StepFrames(random.Next(1, 12));
        }
    }
}
