/*
 * Plays a run of daily check-ins in two test groups, claims a cash reward and a later pack, and
 * then misses a day and loses the local record. Each day is a restart one day later, followed by
 * whatever goal the group has for that day. Every claim enters the game and opens the check-in
 * panel anew. The ledger must show one cash payment at the end, though the run is played twice.
 */
using Calvorn.StandIns;

namespace Calvorn.Scenarios.Tests;

public sealed class CheckInScenarios : IDisposable
{
    private static readonly TimeSpan s_Day = TimeSpan.FromDays(1);

    /// <summary>
    /// The debug keys must be on, because one group meets its goal with F3.
    /// </summary>
    private readonly DrivenGame m_Game = new("--debug-keys");

    public void Dispose() => m_Game.Dispose();

    [Theory]
    [InlineData("group_a", "ClockPanel", 5, "withdrawclock1", "0/15")]
    [InlineData("group_c", "ClockCPanel", 4, "withdrawclock2", "0/3")]
    public void Twelve_days_pay_two_rewards_which_outlast_a_missed_day_and_a_lost_record(
        string group, string panel, int cashDay, string cashTask, string missed)
    {
        m_Game.UseSettings($$"""{ "abVariants": { "Q482_Clock_group2": "{{group}}" } }""");
        // Has to be written before the first start. Group_a shuffles 184 times in all: 5 × 10,
        // then 7 × 12, then 5 × 10 again after the record is lost.
        m_Game.Data.Write(Prefs.FileName, """{ "Refresh_Count": { "int": 200 } }""");
        CheckIn(group, 1, cashDay);
        CashOut(panel, cashDay);
        CheckIn(group, cashDay + 1, 12);
        Claim(panel, 12);
        var books = new RewardsAudit(m_Game.Data.Path);
        Assert.Equal(2, m_Game.Texts.Count(text => text == "已领取"));
        Assert.Single(books.Entries(cashTask));
        Assert.Equal([288], books.Entries("clockpack1"));

        m_Game.Kill();
        // Two days on from the last check-in leaves one day missed, which shows as yesterday's
        // progress of 0.
        m_Game.Restart(2 * s_Day);
        OpenCheckIn();
        Assert.Contains($"昨日打卡进度为：{missed}", m_Game.Texts);
        Assert.Contains(m_Game.Texts, text => text.StartsWith("进度：0/"));

        m_Game.Quit();
        // Deletes the local record but not the ledger, so the repeated run reaches a reward that
        // was already paid.
        Directory.Delete(m_Game.Data["cache"], recursive: true);
        CheckIn(group, 1, cashDay);
        OpenCheckIn();
        // The reward counts as claimed before it is pressed, and the press must not pay it again.
        Assert.Single(m_Game.Texts, "已领取");
        Claim(panel, cashDay);
        Assert.DoesNotContain("WithdrawSuccessPanel", m_Game.Panels);
        Assert.Single(books.Entries(cashTask));
    }

    /// <summary>Comes back on each of those days of the run, and meets its goal.</summary>
    private void CheckIn(string group, int firstDay, int lastDay)
    {
        for (var day = firstDay; day <= lastDay; day++)
        {
            m_Game.Restart(s_Day);
            m_Game.Do("enter");
            MeetTheGoal(group, day);
        }
    }

    private void MeetTheGoal(string group, int day)
    {
        // Group_a's goal is shuffles, ten a day up to day 5 and twelve from day 6. The other
        // group's is three levels, really played on day 2 alone.
        if (group == "group_a")
        {
            for (var use = 0; use < (day <= 5 ? 10 : 12); use++)
            {
                // A shuffle holds the board a little over a second, and a tap before it ends is refused.
                m_Game.Tap("洗牌");
                m_Game.Step(1.2);
            }
        }
        else if (day == 2)
        {
            m_Game.Do("autoplay 3");
        }
        else
        {
            // The debug key counts a level without its being played.
            for (var level = 0; level < 3; level++)
                m_Game.Key(KeyCode.F3);
        }
    }

    private void OpenCheckIn()
    {
        m_Game.Do("enter");
        m_Game.Tap("打卡");
        m_Game.Step(1);
    }

    private void Claim(string panel, int day)
    {
        OpenCheckIn();
        // Days count from 1 and the items from 0, so day 12 is item 11.
        m_Game.Press(panel, $"m_Items[{day - 1}]");
        m_Game.Step(1);
    }

    /// <summary>A guest has no wallet yet, so the first tap brings the sign-in.</summary>
    private void CashOut(string panel, int day)
    {
        Claim(panel, day);
        Assert.Contains("WechatSignInPage", m_Game.Panels);
        Claim(panel, day);
        Assert.Contains("WithdrawSuccessPanel", m_Game.Panels);
    }
}
