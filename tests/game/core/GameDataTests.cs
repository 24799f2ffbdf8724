/*
 * Checks the player's record: its daily counters, purse, level count and saving. The constructor
 * enters the first level, so the record is loaded and the game's own listeners are registered
 * before a test changes anything.
 */
namespace Mistova.Game.Tests;

public sealed class GameDataTests : GameTest
{
    public GameDataTests() => Enter();

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    public void Daily_counters_reset_when_the_record_is_loaded_on_another_day(int days, int kept)
    {
        Record.AddClearRewardTimes();
        Record.AddOpenPanelCount(ActivityType.LuRed);
        Record.AddClearTimes();
        Host.Time.Skip(TimeSpan.FromDays(days));
        // The date has already moved here, yet the count stands. It is the load below that
        // compares days and resets.
        Assert.Equal(1, Record.challengeCount);

        Record.OnDataLoadFinish();

        Assert.Equal([kept, kept, kept], [Record.challengeCount, Record.clearRewardTimesToday, Record.openLuRedPanelCount]);
        // This count is kept on both days, unlike the three above.
        Assert.Equal(1, Record.clearTimesToday);
    }

    [Fact]
    public void Only_the_last_five_ad_prices_are_kept()
    {
        foreach (var ecpm in Enumerable.Range(1, 6))
            Record.AddSomeAdsEcpm(ecpm);
        Assert.Equal([2, 3, 4, 5, 6], Record.someHistoryEcpm);
    }

    [Fact]
    public void The_purse_refuses_negative_amounts_and_overdrafts()
    {
        // The purse starts with 1000000 coins, so one more is refused. With 5 added first the same
        // sum goes through and leaves 4, so the order of the calls below matters.
        Assert.False(Record.AddCoin(-1) || Record.UseCoin(-1) || Record.UseCoin(1000001));
        Assert.False(Record.AddDiamond(0) || Record.UseDiamond(1));
        Assert.True(Record.AddCoin(5) && Record.UseCoin(1000001) && Record.AddDiamond(2) && Record.UseDiamond(2));
        Assert.Equal(("4", 0), (Record.strCoins, Record.GetDiamond()));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(0)]
    [InlineData(9)]
    public void A_won_level_never_goes_past_the_last_row_of_the_level_table(int fromLast)
    {
        var last = TDLevelConfigTable.dataList[^1].levelID;
        // One below the last level is raised to it, the last stays, and nine past it is brought
        // back.
        Record.SetServerPassLevel(last + fromLast);

        Record.AddPassLevel();

        Assert.Equal(last, Record.passLevel);
    }

    [Fact]
    public void The_start_asks_for_pause_and_focus_again_and_each_is_still_heard_once()
    {
        Assert.Equal(
            ["Already Register Same Event:OnApplicationPauseChange", "Already Register Same Event:OnApplicationFocusChange"],
            Warnings.Where(warning => warning.StartsWith("Already Register Same Event:", StringComparison.Ordinal)));

        // Both events were registered twice at the start. A second live listener would log the
        // line twice.
        EngineHost.SetPaused(true);
        EngineHost.SetPaused(false);
        Assert.Single(Infos, "Game Unpause.");
    }

    [Theory]
    [InlineData("a minute")]
    [InlineData("focus lost")]
    [InlineData("pause")]
    public void A_changed_record_is_saved(string occasion)
    {
        Record.AddChallengeCount();
        // Read after the change, so the test also requires that the change alone writes nothing.
        // Each case then brings about one occasion and leaves the others in their normal state.
        var before = File.ReadAllText(PlayerInfoMgr.filePath);

        Step(occasion == "a minute" ? 60 : 0);
        EngineHost.SetFocus(occasion != "focus lost");
        EngineHost.SetPaused(occasion == "pause");

        Assert.NotEqual(before, File.ReadAllText(PlayerInfoMgr.filePath));
    }
}
