/*
 * Follows a check-in run through its days: the roll-over at a new day, the counting of props and
 * level clears, and the keys under which the records are saved. A run consists of the current day,
 * that day's progress and the date of last play; tests set these, send the game an event and read
 * them back. OnConversionRemotePullEnd is the event that makes the game compare the saved date
 * with today.
 */
using System.Text.Json;

namespace Mistova.Game.Tests;

public sealed class ClockRunTests : CheckInTest
{
    /// <summary>
    /// A met goal moves the run on and clears the progress; an unmet one puts it back to day 1 and
    /// leaves the count for the pop-up. In the third case day 4 was met three days ago and day 5
    /// was missed, so yesterday would have been day 6, which needs 12. Day 31 stands for a finished
    /// run and keeps its progress.
    /// </summary>
    [Theory]
    [InlineData(A, 1, 10, 1, 2, 0, null)]
    [InlineData(A, 3, 9, 1, 1, 0, "9/10")]
    [InlineData(A, 4, 20, 3, 1, 0, "0/12")] // missed days are judged by the need of the day that it would have been
    [InlineData(A, 7, 4, 0, 7, 4, null)]
    [InlineData(A, 7, 4, -2, 7, 4, null)] // the clock was set back
    [InlineData(A, 30, 15, 9, 31, 15, null)]
    [InlineData(A, 30, 14, 9, 1, 0, "14/15")]
    [InlineData(A, 31, 15, 1, 31, 15, null)]
    [InlineData(C, 3, 3, 1, 4, 0, null)]
    [InlineData(C, 3, 2, 1, 1, 0, "2/3")]
    public void A_roll_over_moves_the_run_on_or_breaks_it_and_says_why_once(
        string group, int day, int progress, int gap, int newDay, int newProgress, string? yesterday)
    {
        EnterAs(group);
        (Run.curContinueDay, Progress) = (day, progress);
        RollOverAfter(gap);
        // A second event on the same day must change nothing, since the first has already moved
        // the saved date to today.
        EventSystem.S.Send(EventID.OnConversionRemotePullEnd);
        Assert.Equal((newDay, newProgress), (Run.curContinueDay, Progress));

        OpenCheckIn();
        Assert.Equal(yesterday, Player.Texts().Find(text => text.StartsWith("昨日"))?.Replace("昨日打卡进度为：", ""));
        Player.Enter();
        OpenCheckIn();
        Assert.False(IsOpen("ClockPopPanel"));
    }

    /// <summary>
    /// A date that cannot be parsed gives no gap to judge, so day and progress are kept and the
    /// date is written anew.
    /// </summary>
    [Theory]
    [InlineData(A)]
    [InlineData(C)]
    public void An_unreadable_day_becomes_today_and_the_run_goes_on(string group)
    {
        EnterAs(group);
        (Run.curContinueDay, Progress, Run.lastPlayTimeString) = (2, 10, "二〇二七年");
        EventSystem.S.Send(EventID.OnConversionRemotePullEnd);
        Assert.Equal((2, 10, "01/04/2027"), (Run.curContinueDay, Progress, Run.lastPlayTimeString));
    }

    [Theory]
    [InlineData(A, 12, 0)]
    [InlineData("group_b", 0, 0)]
    [InlineData(C, 0, 4)]
    public void Only_the_players_own_check_in_counts_and_its_goal_is_reported_once(string group, int props, int levels)
    {
        EnterAs(group);
        foreach (var use in Enum.GetValues<Define.PropType>().SelectMany(use => Enumerable.Repeat(use, 3)))
            EventSystem.S.Send(EventID.OnUsePorpSuccess, use);
        // Both sources are fired whatever the group. The counts go past the first day's goal, 12
        // over 10 and 4 over 3, so a single report shows that further counts do not repeat it.
        for (var i = 0; i < 4; i++)
            Record.clockCData.OnAddPassLevel();

        Assert.Equal((props, levels), (Record.clockData.curUseProp, Record.clockCData.curPassLevel));
        Assert.Equal(group is "group_b" ? [] : ["1 0"], Reported("clock_over_today", "item_id", "cur_iup_daily"));
    }

    [Fact]
    public void A_prop_counts_when_the_board_carries_it_out_and_a_refused_tap_neither_counts_nor_spends()
    {
        EnterAs(A);
        JumpToLevel(2);
        EventSystem.S.Send(EventID.OnGetPropSuccess, Define.PropType.Refresh);
        EventSystem.S.Send(EventID.OnGetPropSuccess, Define.PropType.Refresh);
        for (var i = 0; i < 10; i++)
            Player.Tap("移出"); // the row is empty
        Player.Tap("洗牌");
        Player.Tap("洗牌"); // the board is still shuffling
        // Ten taps on an empty row cost nothing. Of the two shuffles the second is refused, which
        // leaves one use counted and one of the two Refresh props.
        Assert.Equal((1, 1, 1), (Record.clockData.curUseProp, Stock(Define.PropType.Remove), Stock(Define.PropType.Refresh)));

        Step(1.2);
        Pick(Player.Tiles().First(tile => tile.Free));
        Player.Tap("移出");
        FillTheRow();
        Player.Tap("免费复活");
        WaitUntilGone("GameRevivePanel");
        // The shuffle, the removal and the free revival make three.
        Assert.Equal((3, 0), (Record.clockData.curUseProp, Stock(Define.PropType.Remove)));

        static int Stock(Define.PropType prop) => Prefs.GetInt(prop.StockKey());
    }

    [Fact]
    public void The_records_keep_their_save_keys_and_a_file_without_them_gets_new_ones()
    {
        string[] shared = ["curContinueDay", "isPopFail", "lastPlayTimeString", "rewardDay", "installPlayTime"];
        string[] ownA = ["lastUseProp", "lastNeedUseProp", "curUseProp", "getPropTotal", "isPopClockToday", "isClickEnterFigher"];
        string[] ownC =
            ["lastPassLevel", "lastNeedPassLevel", "curPassLevel", "getPassLevelTotal", "isPopClockBToday", "isSignToday"];
        Data.Write("old.json", """{ "passLevel": 3, "clockCData": null }""");
        var record = Assert.IsType<GameData>(SerializeHelper.DeserializeJson<GameData>(Data["old.json"], encry: false));
        // Supplies the records that the file lacks: clockData is absent and clockCData is null.
        record.OnDataLoadFinish();

        SerializeHelper.SerializeJson(Data["new.json"], record, encry: false);
        var saved = JsonElement.Parse(File.ReadAllText(Data["new.json"]));
        // Sorting makes the order irrelevant, but a renamed, added or dropped key fails, because
        // existing saves are read by these names. Odd spellings are part of the saved form.
        Assert.Equal(shared.Concat(ownA).Order(), KeysOf("clockData"));
        Assert.Equal(shared.Concat(ownC).Order(), KeysOf("clockCData"));
        Assert.Equal((1, "01/04/2027"), (record.clockCData.curContinueDay, record.clockCData.lastPlayTimeString));

        IEnumerable<string> KeysOf(string name) => saved.GetProperty(name).EnumerateObject().Select(key => key.Name).Order();
    }
}
