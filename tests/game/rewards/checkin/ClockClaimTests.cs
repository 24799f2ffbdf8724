/*
 * Claims reward days on the check-in panel and compares the days marked in the record, the entries
 * in the rewards service's books and what the player sees. A day counts as completed once
 * curContinueDay is past it, which is why tests set it to day + 1 before the panel opens. Cash-out
 * days also need BindWallet, which has to follow EnterAs since it plays the sign-in in the running
 * game. Service failures are set through StandIns.Faults ahead of the step that is to meet them.
 */
namespace Mistova.Game.Tests;

public sealed class ClockClaimTests : CheckInTest
{
    private RewardsAudit Books => new(Data.Path);

    [Theory]
    [InlineData(A, 5, "withdrawclock1", "clock_withdraw")]
    [InlineData(A, 12, "clockpack1", "clock_get_pack")]
    [InlineData(C, 4, "withdrawclock2", "clock_withdraw")]
    [InlineData(C, 30, "clockpack3", "clock_get_pack")]
    public void A_failed_claim_stays_on_offer_and_a_double_click_on_the_retry_pays_once(
        string group, int day, string task, string report)
    {
        EnterAs(group);
        BindWallet();
        Run.curContinueDay = day + 1;
        OpenCheckIn();

        StandIns.Faults.Set("rewards", Fault.Fail);
        TapDay(day);
        StepUntil(() => Player.Texts().Exists(text => text.EndsWith("失败，请稍后再试")));
        Assert.NotEmpty(TakeErrors());
        Assert.Empty(Run.rewardDay);
        Assert.True(HasHand(Cell(day)));
        Assert.False(IsOpen("WaitingPanel"));

        StandIns.Faults.Set("rewards", Fault.Work);
        // Step(0) follows the first click, so the second comes before game time has moved on; the
        // third comes a second later, when the answer has had time to arrive.
        for (var click = 0; click < 3; click++)
        {
            PointerEvents.Send(Cell(day).SceneObject, PointerAction.Click);
            Step(click);
        }

        Assert.Equal([day], Run.rewardDay);
        Assert.Single(Books.Entries(task));
        Assert.Single(Player.Texts(), "已领取");
        Assert.False(HasHand(Cell(day)));
        Assert.Equal(report is "clock_withdraw", IsOpen("WithdrawSuccessPanel"));
        // One Fail and one Success, in that order: the extra clicks must leave no report of their
        // own.
        Assert.Equal([$"{task} Fail", $"{task} Success"], Reported(report, "item_id", "result"));
    }

    [Theory]
    [InlineData(A, 5, "withdrawclock1")]
    [InlineData(C, 4, "withdrawclock2")]
    public void A_cash_out_day_tapped_while_the_account_cannot_be_fetched_tells_of_the_failure_and_asks_for_no_sign_in(
        string group, int day, string task)
    {
        EnterAs(group);
        BindWallet();
        Run.curContinueDay = day + 1;

        // The game comes back without reaching the service, so the signed-in player's account is not known.
        StandIns.Faults.Set("rewards.user", Fault.Fail);
        RewardsMgr.ResetInstance().Init();
        OpenCheckIn();
        TapDay(day);
        Step(1);

        Assert.NotEmpty(TakeErrors());
        Assert.False(IsOpen("WechatSignInPage"));
        Assert.Contains("提现失败，请稍后再试", Player.Texts());
        Assert.True(IsOpen(Panel));
        Assert.False(IsOpen("WaitingPanel"));
        Assert.Empty(Run.rewardDay);
        Assert.True(HasHand(Cell(day)));
        Assert.Empty(Books.Entries(task));
    }

    [Theory]
    [InlineData(A, 5)]
    [InlineData(C, 4)]
    public void A_cash_out_day_tapped_by_a_player_whom_the_service_has_forgotten_offers_the_sign_in(string group, int day)
    {
        EnterAs(group);
        BindWallet();
        Run.curContinueDay = day + 1;

        StandIns.Faults.Set("rewards.user", Fault.Answer(RewardsCode.NotSignedIn));
        RewardsMgr.ResetInstance().Init();
        // Waits until the service's refusal has emptied the saved user id, the state in which a
        // tap is to lead to the sign-in.
        StepUntil(() => RewardsSaveDataHandler.UserId.Length == 0);
        OpenCheckIn();
        TapDay(day);
        StepUntil(() => IsOpen("WechatSignInPage"));

        Assert.NotEmpty(TakeErrors());
        Assert.DoesNotContain("提现失败，请稍后再试", Player.Texts());
        Assert.Empty(Run.rewardDay);
    }

    [Theory]
    [InlineData(A, 5, "withdrawclock1")]
    [InlineData(C, 12, "clockpack1")]
    public void A_paid_day_is_saved_at_once_and_one_that_the_record_lost_is_marked_at_the_next_tap(
        string group, int day, string task)
    {
        EnterAs(group);
        BindWallet();
        Run.curContinueDay = day + 1;
        OpenCheckIn();
        TapDay(day);
        Step(0.5);
        Assert.Equal([day], Run.rewardDay);
        Assert.False(Record.GetIsDataDirty());

        Player.Enter();
        // Makes the record forget a payment that the books still hold. The service then refuses
        // the second claim, and that refusal must mark the day without a failure message or a
        // second entry.
        Run.rewardDay.Clear();
        OpenCheckIn();
        TapDay(day);
        Step(0.5);

        Assert.NotEmpty(TakeErrors());
        Assert.Equal([day], Run.rewardDay);
        Assert.Single(Books.Entries(task));
        Assert.DoesNotContain(Player.Texts(), text => text.Contains("失败"));
    }

    [Fact]
    public void Every_red_pack_day_pays_what_it_shows_and_a_day_not_yet_earned_pays_nothing()
    {
        EnterAs(A);
        (Run.curContinueDay, Progress) = (30, 14);
        OpenCheckIn();
        // Days 12 and 20 lie behind the run. Day 30 is the current one, at 14 of the 15 uses it
        // needs, so its tap must pay 0 fen.
        foreach (var (day, fen) in new[] { (12, 288), (20, 1888), (30, 0) })
        {
            var before = Books.Balance("redpack");
            TapDay(day);
            Step(2);
            Assert.Equal(fen, Books.Balance("redpack") - before);
        }

        // 288 + 1888 = 2176 fen, shown in yuan.
        Assert.Contains("21.76元", Player.Texts());
    }

    /// <summary>
    /// No wallet is bound here, since these days add to the red-pack balance instead of cashing
    /// out.
    /// </summary>
    [Theory]
    [InlineData(A, 12, "+2.88元")]
    [InlineData(C, 20, "+18.88元")]
    public void A_red_pack_day_rises_as_a_gain_over_the_level(string group, int day, string gain)
    {
        EnterAs(group);
        Run.curContinueDay = day + 1;
        OpenCheckIn();
        TapDay(day);

        ExpectToast(gain);
    }

    [Fact]
    public void An_answer_that_outlasts_the_panel_still_marks_the_day()
    {
        EnterAs(C);
        Run.curContinueDay = 13;
        OpenCheckIn();
        PointerEvents.Send(Cell(12).SceneObject, PointerAction.Click);
        // No Step comes between the click and the closing, so the answer finds the panel gone;
        // marking the day must not depend on it.
        UIMgr.S.ClosePanelAsUIID(UIID.ClockCPanel);
        Step(1);

        Assert.Equal([12], Run.rewardDay);
        Assert.False(IsOpen("WaitingPanel"));
    }

    /// <summary>
    /// Group C needs three clears on day 1. With two passed the invitation names level 3, with
    /// three it tells of success and leads on to the panel, and group A gets no invitation.
    /// </summary>
    [Theory]
    [InlineData(C, 2, "通过第3关到账", false)]
    [InlineData(C, 3, "今日打卡成功", true)]
    [InlineData(A, 0, null, false)]
    public void Group_C_is_invited_once_when_back_in_the_level_after_a_cash_out(
        string group, int passed, string? text, bool leadsToPanel)
    {
        EnterAs(group);
        BindWallet();
        Progress = passed;
        Open(UIID.GiveupPanel);
        BonusMgr.S.DoMission("levelred2", null);
        Step(1);
        BonusMgr.S.ExtermeWithdrawNew("withdrawpack1", null);
        Step(1);
        // The withdrawal by itself must not bring up the invitation, which waits until GiveupPanel
        // is closed.
        Assert.False(IsOpen("ClockCPopPanel"));

        Player.Press("GiveupPanel", "m_BtnClose");
        Step(2);
        Assert.Equal(text, Player.Texts().Find(shown => shown is "通过第3关到账" or "今日打卡成功"));

        Player.Enter();
        Assert.Equal(text is null ? [] : ["clock_not_today"], Reported("Clock_Pop_Show", "item_id"));
        Assert.Equal(leadsToPanel, Reported("Clock_show", "type") is not []);
    }

    /// <summary>
    /// Enter may be pressed only when the sign-in page is up, because accepting that page is what
    /// binds the wallet.
    /// </summary>
    private void BindWallet()
    {
        WechatMgr.S.WechatLogin();
        StepUntil(() => IsOpen("WechatSignInPage"));
        Player.Enter();
    }
}
