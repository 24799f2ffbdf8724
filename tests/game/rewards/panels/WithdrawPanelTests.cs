using System.Globalization;

namespace Mistova.Game.Tests;

public sealed class WithdrawPanelTests : ScreenTest
{
    public WithdrawPanelTests() => Enter();

    private static double Balance => BonusMgr.S.GetServerPackCount();

    [Fact]
    public void The_button_asks_for_the_level_then_a_wallet_then_the_chosen_condition()
    {
        Open(UIID.WithdrawPanel);
        // No level has been passed yet, so this condition is reported before any wallet is asked
        // for.
        Withdraw();
        ExpectToast("再过一关即可提现!");
        Player.Enter();

        // 15 fen are half of the 0.3元 that the first option needs, hence 0.15/0.3.
        Prepare(fen: 15);
        Assert.Contains("0.15/0.3", Player.Texts());
        Assert.Contains("余额达到0.3元可提现", Player.Texts());

        Player.Press("WithdrawPanel", "m_WithdrawItem[1]");
        Assert.Contains("2/8", Player.Texts());
        Withdraw();
        Step(0.3);
        // Two of eight levels are passed, so six remain. The sentence must be on screen twice at
        // once; a single copy would not show that the press was answered.
        Assert.Equal(2, Player.Texts().Count(text => text == "再通过6关即可提现"));
        Assert.Empty(BonusMgr.S.WithdrawRecords);
    }

    [Fact]
    public void Refusals_are_explained_and_the_retry_pays_once()
    {
        Prepare(fen: 45);
        var before = Balance;
        const string budget = "本日预算不足，请明天再来哦。", failed = "提现失败，请稍后再试";
        // Several codes share a message, and the two messages alternate so that neighbouring
        // rounds never expect the same one.
        foreach (var (code, message) in new[] { (5404, budget), (5413, failed), (5425, budget), (5424, failed), (5433, budget) })
        {
            StandIns.Faults.Set("rewards", Fault.Answer(code));
            Withdraw();
            ExpectToast(message);
            Assert.False(IsOpen("WaitingPanel"));
            Assert.NotEmpty(TakeErrors());
            // A toast left over from this round could otherwise be on screen during a later one
            // and be taken for its answer.
            StepUntil(() => !Player.Texts().Contains(message));
        }

        StandIns.Faults.Set("rewards", Fault.Work);
        Withdraw();
        WaitFor("WithdrawSuccessPanel");
        Assert.False(IsOpen("WaitingPanel"));
        // The five refusals must have cost nothing: the balance falls by one payment of 30 fen,
        // and the audit holds one entry for it.
        Assert.Equal(before - 30, Balance);
        Assert.Single(new RewardsAudit(Data.Path).Entries("withdrawpack1"));

        // The option is used up, and the next one has taken its place.
        Player.Key(KeyCode.Escape);
        Step(0.5);
        // The back key closes the receipt alone and leaves the panel under it open.
        Assert.Equal((false, true), (IsOpen("WithdrawSuccessPanel"), IsOpen("WithdrawPanel")));
        Assert.DoesNotContain("第2关", Player.Texts());
        Assert.Contains("2/8", Player.Texts());
    }

    [Fact]
    public void The_screens_below_follow_a_cash_out_and_the_back_key_waits_for_it()
    {
        Prepare(fen: 45);
        UIMgr.S.OpenPanel(UIID.HomePanel);
        Open(UIID.WithdrawPanel);

        Open(UIID.WaitingPanel);
        // With the waiting panel on top, the back key must leave the withdraw panel alone, or the
        // press that follows would find no button.
        Player.Key(KeyCode.Escape);
        UIMgr.S.ClosePanelAsUIID(UIID.WaitingPanel);
        Step(0.1);
        Withdraw();
        WaitFor("WithdrawSuccessPanel");

        var home = Assert.IsType<HomePanel>(UIMgr.S.FindPanel(UIID.HomePanel));
        // The home panel was opened before the cash-out and is not reopened, so it has to refresh
        // itself: 45 less 30 fen, and the next goal of eight levels.
        Assert.Equal(("0.15元", "8关"), (Field<Text>(home, "m_TxtPack").Content, Field<Text>(Hud, "m_TxtRedLevel").Content));
    }

    /// <summary>
    /// The payment succeeds and the balance query that follows it fails. The counter must still
    /// drop to 0.15元, and the one failure is logged without hiding the receipt.
    /// </summary>
    [Fact]
    public void A_cash_out_shows_although_the_query_after_it_fails()
    {
        Prepare(fen: 45);
        StandIns.Faults.Set("rewards.assets", Fault.Fail);
        Withdraw();
        WaitFor("WithdrawSuccessPanel");
        Assert.Equal("0.15元", Field<Text>(Hud, "m_TxtPack").Content);
        Assert.Single(TakeErrors());

        // The next look at the balance fetches the records, and with them the option goes.
        StandIns.Faults.Clear();
        Player.Enter();
        Open(UIID.WithdrawPanel);
        Assert.Contains("2/8", Player.Texts());
    }

    [Fact]
    public void An_answer_that_comes_after_the_panel_has_closed_is_still_shown()
    {
        Prepare(fen: 45);
        var button = Field<Button>(Assert.IsType<WithdrawPanel>(UIMgr.S.FindPanel(UIID.WithdrawPanel)), "m_BtnWithdraw");
        // The click goes straight to the button and the panel is closed with no step between, so
        // the answer arrives when its panel is gone.
        PointerEvents.Send(button.SceneObject, PointerAction.Click);
        UIMgr.S.ClosePanelAsUIID(UIID.WithdrawPanel);

        WaitFor("WithdrawSuccessPanel");
        Assert.False(IsOpen("WaitingPanel"));
    }

    [Theory]
    [InlineData(null, true, "暂无可提现的金额")]
    [InlineData("提现=9|1", true, "该金额暂未开放提现")]
    [InlineData("提现=1|1", false, "提现失败，请稍后再试")]
    public void An_option_that_cannot_be_paid_sends_nothing(string? name, bool isInstant, string message)
    {
        Prepare(fen: 45);
        var options = BonusMgr.S.GetWithdrawItems(eWithdrawType.Pack) ?? [];
        // Looked up before the list is cleared, because it needs the id of the first option.
        var task = RewardsMgr.S.GetWithdrawTasks().First(task => task.Id == options[0].withdrawId);
        // The list is changed in place, so this relies on the manager handing out the list that
        // the panel reads; the panel is then opened again to pick it up.
        options.Clear();
        if (name is not null)
            options.Add(new WithdrawServerItem(task with { Name = name, IsExtreme = isInstant }, null));
        Open(UIID.WithdrawPanel);

        Withdraw();
        ExpectToast(message);
        Step(1);
        Assert.Empty(BonusMgr.S.WithdrawRecords);
    }

    /// <summary>
    /// The limit is exclusive: at exactly 30 fen the hand stays hidden, and one more fen shows it
    /// on the panel that is already open. After entering again it does not come back.
    /// </summary>
    [Fact]
    public void The_hand_points_once_and_only_above_the_least_amount()
    {
        JumpToLevel(3);
        Earn(fen: 30);
        Assert.False(ShowsHand(Open(UIID.WithdrawPanel)));
        Earn(fen: 1);
        Assert.True(ShowsHand(UIMgr.S.FindPanel(UIID.WithdrawPanel)));

        Player.Enter();
        Assert.False(ShowsHand(Open(UIID.WithdrawPanel)));

        static bool ShowsHand(AbstractPanel? panel) =>
            Field<Animator>(Assert.IsType<WithdrawPanel>(panel), "m_ObjPackGuide").SceneObject.ActiveInHierarchy;
    }

    /// <summary>
    /// The amount arrives boxed as a float, a double or a string. A plain widening of 0.7f gives
    /// 0.699999988, and a German locale would write 0,7; the receipt must read 0.7 in each case.
    /// </summary>
    [Theory]
    [InlineData(0.7f, "")]
    [InlineData(0.7, "")]
    [InlineData("0.7", "")]
    [InlineData(0.7f, "de-DE")]   // a host with a decimal comma
    [InlineData(0.7, "de-DE")]
    public void The_receipt_takes_any_form_of_the_amount_under_any_locale_and_never_reads_the_name_as_markup(
        object amount, string culture)
    {
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
        const string name = "<size=400>猪</size>";
        typeof(RewardsUser).GetProperty(nameof(RewardsUser.m_Name))?.SetValue(RewardsMgr.S.userInfo, name);
        Open(UIID.WithdrawSuccessPanel, amount);

        // The name has to appear letter for letter, size tag included, which also shows that the
        // assignment through reflection took effect.
        Assert.Superset(new HashSet<string> { "0.7元", "收款账户：" + name, "入账时间：2027年1月4号" }, Player.Texts().ToHashSet());
    }

    private void Withdraw() => Player.Press("WithdrawPanel", "m_BtnWithdraw");

    /// <summary>
    /// Pays through a mission with a variable amount, then gives the service a second to answer.
    /// </summary>
    private void Earn(int fen)
    {
        BonusMgr.S.DoVariableMission("tjred", fen, null);
        Step(1);
    }

    /// <summary>Leaves the panel open after the second level, with a wallet that its button has bound.</summary>
    private void Prepare(int fen)
    {
        JumpToLevel(3);
        Earn(fen);
        Open(UIID.WithdrawPanel);
        // With a level passed but no wallet bound, this press opens the sign-in page and pays
        // nothing.
        Withdraw();
        WaitFor("WechatSignInPage");
        Player.Press("WechatSignInPage", "m_BtnYes");
        StepUntil(() => RewardsMgr.S.userInfo.IsWechatBound);
        Step(1);
    }
}
