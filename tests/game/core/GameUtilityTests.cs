/*
 * Checks static helpers for counting, drawing, dates and finding children. MeasureUnitHelper keeps
 * a running total between calls, and the tests rely on it being zero when they start. Draws are
 * random, so results are sorted or counted before they are compared.
 */
namespace Mistova.Game.Tests;

public sealed class GameUtilityTests : EngineTest
{
    /// <summary>
    /// The places are billions, millions, thousands and units. One billion less one borrows through
    /// all of them and shows 999.999M; 1.999 billion plus 6 million carries to 2.005B. A sum below
    /// zero is refused whole: the 100 units in the last case are not added either.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 0, 0, 0 }, new[] { 0, 0, 0, -1 }, false, "0")]
    [InlineData(new[] { 0, 0, 1, 0 }, new[] { 0, 0, 0, -1 }, true, "999")]
    [InlineData(new[] { 0, 0, 0, 1 }, new[] { 0, 0, 0, 999 }, true, "1K")]
    [InlineData(new[] { 1, 0, 0, 0 }, new[] { 0, 0, 0, -1 }, true, "999.999M")]
    [InlineData(new[] { 1, 999, 0, 0 }, new[] { 0, 6, 0, 0 }, true, "2.005B")]
    [InlineData(new[] { 0, 0, 2, 500 }, new[] { -1, 0, 0, 100 }, false, "2.5K")]
    public void The_counter_carries_borrows_and_never_goes_below_zero(int[] start, int[] added, bool fits, string total)
    {
        MeasureUnitHelper.AddCount(start[0], start[1], start[2], start[3]);
        Assert.Equal(fits, MeasureUnitHelper.AddCount(added[0], added[1], added[2], added[3]));
        Assert.Equal(total, MeasureUnitHelper.GetTotalCount());
    }

    /// <summary>
    /// The total is 2, 5, 5, 5 and an equal amount counts as reached. In the first case one billion
    /// against two settles it, although 900 thousands exceed 5.
    /// </summary>
    [Theory]
    [InlineData(1, 5, 900, 0, true)]
    [InlineData(2, 4, 5, 900, true)]
    [InlineData(2, 5, 5, 5, true)]
    [InlineData(2, 5, 5, 6, false)]
    [InlineData(3, 0, 0, 0, false)]
    public void The_highest_differing_place_decides_a_comparison(
        int billions, int millions, int thousands, int units, bool reached)
    {
        MeasureUnitHelper.AddCount(2, 5, 5, 5);
        Assert.Equal(reached, MeasureUnitHelper.CompareToTotal(billions, millions, thousands, units));
    }

    [Fact]
    public void Draws_never_repeat_and_refuse_to_take_more_than_there_is()
    {
        Assert.Equal([0, 1, 2, 3, 4], UtilTools.GetRandomArray(5, 0, 5).Order());
        Assert.Equal([1, 1, 7], UtilTools.GetDisturbArray([7, 1, 1]).Order());
        Assert.Equal([1, 2], GameExtensions.RandomValues(new Dictionary<int, int> { [1] = 0, [2] = 0 }, 9).Keys.Order());

        // The two forms refuse differently: the range form throws, while the list form returns
        // null and logs an error.
        Assert.Throws<ArgumentOutOfRangeException>(() => UtilTools.GetRandomArray(6, 0, 5));
        Assert.Null(UtilTools.GetRandomArray([1, 2], 3));
        Assert.Equal(["tempLst.Count = 2  sum = 3"], TakeErrors());
    }

    [Fact]
    public void Weights_and_steps_bound_what_is_drawn()
    {
        var picks = Enumerable.Range(0, 1000).CountBy(_ => GameExtensions.RandomByWeight([1, 0, 3], 9)).ToDictionary();
        Assert.Equal([0, 2], picks.Keys.Order());
        // Weight 3 out of 4 makes 750 of 1000 draws the expected count. Weight 0 must never come
        // up.
        Assert.InRange(picks[2], 700, 800);
        // A single weight returns the second argument, not index 0.
        Assert.Equal(9, GameExtensions.RandomByWeight([5], 9));
        // The steps from 10 are 15 and 20; 25 would pass the limit of 22.
        Assert.Equal([10, 15, 20], Enumerable.Range(0, 100).Select(_ => CustomRandomHelper.Range(10, 22, 5)).Distinct().Order());
    }

    [Fact]
    public void Dates_and_spans_are_told_from_the_games_clock()
    {
        Assert.Equal("January 3rd", UtilTools.GetYesterdayMonthStrDay());
        // Today is January 4th, two days from either date, so the result has no sign.
        Assert.Equal((2, 2), (GameExtensions.GetDaysPass("2027-01-02 23:00"), GameExtensions.GetDaysPass("2027-01-06")));
        // 25000000 ticks are 2.5 seconds, cut towards zero. Text that is not a number gives -1.
        Assert.Equal((-2, -1), (GameExtensions.GetSecondsPass("0", "25000000"), GameExtensions.GetSecondsPass("soon", "0")));
    }

    [Fact]
    public void An_exact_name_is_sought_near_first_and_a_part_of_one_deep_first()
    {
        // Barn comes before the outer Pig, so a depth-first search meets the inner one first. The
        // two lookups therefore give different pigs.
        var root = InlineTemplate.Spawn<Transform>("Root\n  Barn\n    Pig\n    Loft\n      Hay\n  Pig");

        Assert.Equal("Root/Pig", GameExtensions.FindAllChild(root, "Pig")?.Transform.Path);
        Assert.Equal("Root/Barn/Loft/Hay", GameExtensions.FindAllChild(root, "Hay")?.Transform.Path);
        Assert.Equal("Root/Barn/Pig", GameExtensions.FindAllChildIndexOfName(root, "pi")?.Transform.Path);
        Assert.Null(GameExtensions.FindAllChild(root, "Cow"));
    }

    [Fact]
    public void The_level_list_is_packed() => Assert.Equal("level01", GameConfig.S?.gameLevels[0].levelName);
}
