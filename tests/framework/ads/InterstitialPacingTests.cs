/*
 * Checks how the pause between interstitials is worked out and kept. Each test fills the remote
 * table with a rule of the form start#step and a weight, then reports videos, play time, game
 * progress or shown ads to the AdsAnalysisMgr singleton. Results are read back from Prefs or from
 * whether an ad is ready.
 */
namespace Ostrel.Tests;

public sealed class InterstitialPacingTests : ScriptedAdsTest
{
    private static AdsAnalysisMgr Pacing => AdsAnalysisMgr.S;

    /// <summary>
    /// The interval is the start minus the step times whole points: 60#5 with weight 1 and three
    /// videos gives 60 - 15 = 45. Weight 13 would give -5 and stops at 0.
    /// </summary>
    [Theory]
    [InlineData("", "0", 0, -1, 10)]
    [InlineData("60", "1", 3, -1, 10)]     // one value is no rule
    [InlineData("60#5", "0", 3, 60, 0)]    // above nine tenths the grade stays
    [InlineData("60#5", "1", 3, 45, 2)]
    [InlineData("60#5", "2.99", 1, 50, 1)] // only whole points count
    [InlineData("60#5", "13", 1, 0, 10)]
    [InlineData("60#5", "-1.5", 1, 65, 0)]
    public void Watching_videos_shortens_the_interval_and_raises_the_grade(
        string rule, string weight, int videos, int interval, int grade)
    {
        AdTables.Remote($"show_inter_time,{rule}", $"reward_weight,{weight}");
        var pacing = Pacing;
        for (var i = 0; i < videos; i++)
            pacing.AddRewardShowCount();

        Assert.Equal((interval, grade), (Prefs.GetInt("Inter_Interval", -1), Prefs.GetInt("User_Grade")));
    }

    [Fact]
    public void A_loaded_interstitial_is_ready_only_once_the_interval_has_passed()
    {
        AdTables.Remote("show_inter_time,30#5", "playtime_weight,2");
        StartAds("a,1,Inter,10");
        Load("a");

        Step(30.5);
        Assert.False(Interface("Inter").isAdReady);
        Step(1.5);
        Assert.True(Interface("Inter").isAdReady);

        // A minute of play takes two steps off, and a second count replaces the first one's check.
        Step(30);
        Pacing.AddInterShowCount();
        Step(10);
        // The interval is now 30 - 2 * 5 = 20 seconds. The next assertion comes 30.5 seconds after
        // the first count but only 20.5 after this one, so a check left over from the first would
        // make the ad ready too early.
        Pacing.AddInterShowCount();
        Step(20.5);
        Assert.False(Interface("Inter").isAdReady);
        Step(1.5);
        Assert.True(Interface("Inter").isAdReady);
        Assert.Equal((1, 2), (Prefs.GetInt("Play_MinTime"), Prefs.GetInt("Inter_Show_Count")));
    }

    [Theory]
    [InlineData(5, true)]
    [InlineData(4, false)]
    public void A_second_interstitial_needs_an_interval_no_longer_than_its_limit(int limit, bool allowed)
    {
        // One point takes 55 off 60 and leaves 5, which a limit of 5 still admits.
        AdTables.Remote("show_inter_time,60#55", "gameprocess_weight,1", $"secinter_time,{limit}");
        Pacing.SetGameProcess();
        Assert.Equal(allowed, Pacing.IsSecInterAvaliable());
    }
}
