/*
 * Checks the date helpers and the sign-in calendar against a clock that the test host controls.
 * The clock stands at 09:00 local time, eight hours ahead of UTC, and the expected values follow
 * from that. Tests that expect words parse the language table first, and the calendar test sends
 * OnDateUpdate after each move of the clock.
 */
namespace Ostrel.Tests;

public sealed class DateTests : EngineTest
{
    /// <summary>
    /// 90061 is 86400 + 3600 + 60 + 1, one of each unit. Its two-place form shows days and hours,
    /// while FormatTime has no days and counts on to 25 hours.
    /// </summary>
    [Theory]
    [InlineData(59, "00:59", "00:59", "0分59秒", "59秒")]
    [InlineData(3600, "01:00", "01:00:00", "1时0分", "1小时0分0秒")]
    [InlineData(86399, "23:59", "23:59:59", "23时59分", "23小时59分59秒")]
    [InlineData(90061, "1:01", "25:01:01", "1天1时", "1天1小时1分1秒")]
    public void Durations_show_their_largest_units(int seconds, string twoPlaces, string clock, string twoUnits, string allUnits)
    {
        ReadTexts();
        Assert.Equal(twoPlaces, DateFormatHelper.FormatMaxUnitTimeOutTwo(seconds));
        Assert.Equal(clock, DateFormatHelper.FormatTime(seconds));
        Assert.Equal(twoUnits, DateFormatHelper.FormatMaxUnitDayOutTwo(seconds));
        Assert.Equal(allUnits, DateFormatHelper.FormatRemainTime(seconds));
    }

    [Fact]
    public void Days_are_named_in_words()
    {
        ReadTexts();
        // Day 1 is today, so from 3 on the words count one less than the argument.
        Assert.Equal(["今天", "明天", "二天后", "十二天后", "二十天后"], new[] { 1, 2, 3, 13, 21 }.Select(DateFormatHelper.FormatDateDayNum));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(31)]
    [InlineData(365)]
    public void Days_are_compared_as_whole_dates_across_months_and_years(int daysAgo)
    {
        // 14 hours on from 09:00 is 23:00 of the same date. Yesterday's stamp is thus only 10
        // hours old and still has to count as one day.
        var then = Clock.Now.AddDays(-daysAgo).AddHours(14);
        var stamp = then.GetTimeStamp();

        Assert.Equal((daysAgo, daysAgo != 0), (stamp.GetPassDayByTimeStamp(), stamp.CheckIsNewDayByTimeStamp()));
        Assert.Equal((daysAgo == 0, daysAgo == 1), (TimeHelper.IsToday(then), TimeHelper.IsYesterday(then)));
    }

    [Fact]
    public void Stamps_count_on_the_wall_clock_unless_they_are_universal()
    {
        var utc = StartTime.ToUnixTimeMilliseconds();
        Assert.Equal((utc, $"{utc}"), (CustomExtensions.CurrentTimeMillis(), CustomExtensions.GetTimeStampUni()));
        // The local clock reading is counted as though it were UTC, hence eight hours of
        // milliseconds on top.
        Assert.Equal($"{utc + 8 * 3600_000}", CustomExtensions.GetTimeStamp());

        // 3907.5 seconds are 1 h 5 min 7.5 s. The expected "5:7" holds just the minutes and
        // seconds, and the count of seconds is negative for a stamp that lies ahead.
        var later = CustomExtensions.GetTimeStamp().GetTimeStampAfterSec(3907.5);
        Assert.Equal(
            ("5:7", -3907, "15:0:0"),
            (later.GetTimeStrToTimestamps(), later.GetSecFromTimestamps(), "".GetTimeStrToDayEnd()));
        Assert.Equal(
            (int.MaxValue, 90),
            (TimeHelper.PassSecond(""), TimeHelper.PassSecond($"{Clock.Now.AddSeconds(-90.9).Ticks}")));
    }

    [Theory]
    [InlineData("", 999999, "01/04/2027")]
    [InlineData("12/31/2026", 4, "01/04/2027")]
    [InlineData("01/06/2027", -2, "01/06/2027")]
    [InlineData("junk", -1, "01/04/2027")]
    public void The_new_day_check_moves_its_day_forward_only(string stored, int days, string afterwards)
    {
        Prefs.SetString("day", stored);
        // The tuple is evaluated from left to right, so the stored day is read after the check may
        // have changed it.
        Assert.Equal((days, afterwards), (CustomExtensions.CheckIsNewDay("day"), Prefs.GetString("day")));
    }

    [Fact]
    public void The_calendar_offers_a_slot_a_day_and_restarts_after_a_week_or_a_gap()
    {
        SignSystem.S.InitSignSystem();
        var week = SignSystem.S.weekSignState;
        var offered = new List<int>();

        foreach (var days in (int[])[1, 1, 1, 1, 1, 1, 1, 1, 2, 0, 0])
        {
            offered.Add(week.signAbleIndex);
            // isSignAble is read before the first Sign, which has to agree with it. A second Sign
            // on the same day is refused.
            Assert.Equal((week.isSignAble, false), (week.Sign(), week.Sign()));
            Host.Time.Skip(TimeSpan.FromDays(days));
            EventSystem.S.Send(EngineEventID.OnDateUpdate);
        }

        // Slot 0 comes back after the seventh day and again after the two-day gap. When no day has
        // passed since the last sign-in, the index is -1.
        Assert.Equal([0, 1, 2, 3, 4, 5, 6, 0, 1, 0, -1], offered);
    }

    private static void ReadTexts() => TDLanguageTable.Parse(FileMgr.S.ReadSync("config/language.txt"));
}
