/*
 * Checks what the check-in shows for a given state of the run: the entry, the hands and tags on
 * the panel's cells, group C's tip and the panels that open by themselves. Tests set the day,
 * progress and claimed days, then open the panel, send an event or play a level. Texts are read
 * from the screen, while animation states come from the widgets' fields.
 */
namespace Mistova.Game.Tests;

public sealed class ClockScreenTests : CheckInTest
{
    private string? Tip => Player.Texts().FindLast(text => text.StartsWith("离今日") || text.StartsWith("今日已成功"));

    /// <summary>
    /// The clip is "idle" while today's goal or a completed reward is still open and "normal" when
    /// neither is; the entry vanishes once the group's four reward days are claimed. Claimed days
    /// are joined by underscores, and "5_x" does not read as days, so day 5 stays unclaimed.
    /// </summary>
    [Theory]
    [InlineData(A, 1, 0, "", "idle")]
    [InlineData(A, 1, 10, "", "normal")]
    [InlineData(A, 6, 12, "", "idle")]
    [InlineData(A, 6, 12, "5", "normal")]
    [InlineData(A, 6, 12, "5_12_20_30", null)]
    [InlineData(A, 6, 12, "5_x", "idle")] // no list of days
    [InlineData(C, 5, 3, "4", "normal")]
    [InlineData(C, 5, 0, "4_12_20_30", null)]
    public void The_entry_calls_while_something_is_left_and_goes_with_the_last_reward(
        string group, int day, int progress, string claimed, string? clip)
    {
        EnterAs(group);
        (Run.curContinueDay, Progress) = (day, progress);
        Run.SetRewardDay(claimed);
        EventSystem.S.Send(EventID.OnClockRefresh);

        Assert.Equal(clip, IsEntryShown ? Field<Animator>(Entry, "m_SkeletonGraphic").Clip : null);
    }

    [Fact]
    public void A_hand_points_at_the_entry_from_the_second_video_prop_until_it_is_tapped()
    {
        EnterAs(A);
        foreach (var isExpected in new[] { false, true, true })
        {
            Record.clockData.AddGetPropTotal();
            Assert.Equal(isExpected, HasHand(Entry));
        }

        OpenCheckIn();
        Assert.False(HasHand(Entry));
        Assert.Contains("当日使用10次道具即可成功打卡（含复活）", Player.Texts());
    }

    /// <summary>
    /// Day 12 is claimed beforehand and so is not offered. The current day counts as completed as
    /// soon as its goal is met: day 5 is offered at 10 uses, not at 9.
    /// </summary>
    [Theory]
    [InlineData(A, 5, 9, "进度：9/10", new int[0])]
    [InlineData(A, 5, 10, null, new[] { 5 })]
    [InlineData(A, 20, 0, "进度：0/15", new[] { 5 })]
    [InlineData(C, 13, 2, "进度：2/3", new[] { 4 })]
    [InlineData(C, 31, 3, null, new[] { 4, 20, 30 })]
    public void Completed_unclaimed_reward_days_are_offered(string group, int day, int progress, string? tag, int[] offered)
    {
        EnterAs(group);
        (Run.curContinueDay, Progress, Run.rewardDay) = (day, progress, [12]);
        OpenCheckIn();

        Assert.Equal(offered, Enumerable.Range(1, 30).Where(each => HasHand(Cell(each))));
        Assert.Equal(tag, Player.Texts().Find(text => text.StartsWith("进度")));
        // Day 31 has no cell, so the range check has to come before Cell.
        Assert.Equal(tag is not null, day <= 30 && Cell(day).GetComponentInChildren<ClockProgress>() is not null);
    }

    [Theory]
    [InlineData(A, "使用道具来打卡")]
    [InlineData(C, "闯关来打卡")]
    public void The_help_button_shows_the_groups_own_rules(string group, string heading)
    {
        EnterAs(group);
        OpenCheckIn();
        Player.Press(Panel, "m_BtnRule");
        WaitFor("PigMapRulePanel");

        Assert.Contains(heading, Player.Texts());
    }

    [Fact]
    public void Past_midnight_the_first_clear_opens_group_As_panel_once()
    {
        EnterAs(A);
        BackDate(1);
        Player.Autoplay(1);

        Assert.Equal(["groupa_pop_1to7"], Reported("Clock_show", "type"));
    }

    /// <summary>
    /// On day 2 the next reward is day 4, hence two more days; on day 5 it is day 12, hence seven.
    /// On day 4 with its goal met there is no tip.
    /// </summary>
    [Theory]
    [InlineData(2, 0, "离今日打卡成功还差3关，继续闯关完成打卡赢得现金提现", 4)]
    [InlineData(2, 3, "今日已成功打卡，再打卡2天立即到账0.4元", 4)]
    [InlineData(4, 3, null, 4)]
    [InlineData(5, 4, "今日已成功打卡，再打卡7天立即到账2.88元", 12)]
    public void Group_Cs_tip_follows_the_real_progress_and_the_next_reward_beckons(int day, int progress, string? tip, int next)
    {
        EnterAs(C);
        (Run.curContinueDay, Progress) = (day, progress);
        OpenCheckIn();

        Assert.Equal(tip, Tip);
        Assert.Equal([next], Enumerable.Range(1, 30).Where(each => Field<Animator>(Cell(each), "m_PackAnimator").Enabled));
    }

    [Fact]
    public void The_tip_comes_by_itself_once_a_day_and_on_a_tap_and_leaves_with_the_panel()
    {
        EnterAs(C);
        OpenCheckIn();
        Player.Press(Panel, "m_BtnClose");
        Assert.Null(Tip);

        OpenCheckIn();
        Assert.Null(Tip);
        TapDay(7);
        Step(0.2);
        Assert.NotNull(Tip);

        Player.Enter();
        Progress = 3;
        // Relies on the progress of 3 set above, as a missed goal would break the run. The new day
        // then brings the tip back without a tap.
        RollOverAfter(1);
        OpenCheckIn();
        Assert.NotNull(Tip);
    }

    /// <summary>
    /// On day 4 the third clear meets the goal and the panel follows. With three already passed the
    /// goal was met earlier, and day 5 is too late in the run for the pop-up.
    /// </summary>
    [Theory]
    [InlineData(4, 2, true)]
    [InlineData(4, 3, false)]
    [InlineData(5, 2, false)]
    public void The_win_that_meets_the_goal_in_the_first_days_leads_to_the_panel(int day, int passed, bool isPopped)
    {
        EnterAs(C);
        (Run.curContinueDay, Progress) = (day, passed);
        Player.Autoplay(1);

        Assert.Equal(isPopped ? ["clock_today"] : [], Reported("Clock_Pop_Show", "item_id"));
        Assert.Equal(isPopped ? ["group_c_clockCPopPanel"] : [], Reported("Clock_show", "type"));
    }
}
