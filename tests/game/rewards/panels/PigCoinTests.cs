/*
 * Checks pig coins from earning to cashing out, and the bonus that follows a withdrawal. Earn
 * fills the balance through video missions, OpenWithWallet opens the panel and signs the player
 * in, and Withdraw presses its button. Payments are compared with the service's books, where
 * "pigcoin" is the balance and "withdrawgold" and "pigwithdraw" hold the payouts.
 */
namespace Mistova.Game.Tests;

public sealed class PigCoinTests : ScreenTest
{
    private const string Panel = "PigWithdrawPanel";
    private const string Bonus = "PigWithdrawRewardPanel";

    /// <summary>
    /// Counts on through a test, so that no two videos carry the same id.
    /// </summary>
    private int m_Ads;

    public PigCoinTests() => Enter("""{ "remoteValues": { "game_params": { "ratio_config": "100|100|100|100" } } }""");

    private RewardsAudit Audit => new(Data.Path);

    [Fact]
    public void The_button_asks_for_a_wallet_then_the_least_amount_then_an_option()
    {
        Earn(0.27);
        OpenWithWallet();
        Withdraw();
        ExpectToast("微信打款最低0.3元");

        Earn(0.03);
        // 0.27 + 0.03 reaches the least amount, so the emptied option list is what stops this
        // withdrawal.
        BonusMgr.S.GetWithdrawItems(eWithdrawType.Gold)?.Clear();
        Withdraw();
        ExpectToast("网络异常,请检查网络状态！");
        Assert.Empty(Audit.Entries("withdrawgold"));
    }

    [Fact]
    public void Refusals_are_explained_and_the_retry_pays_exactly_the_least_amount_once()
    {
        Earn(0.3);
        OpenWithWallet();
        (Fault, string)[] refusals = [(Fault.Answer(5425), "本日预算不足，请明天再来哦。"), (Fault.Fail, "提现失败，请稍后再试")];
        // A refused attempt must leave the balance alone, or the retry could not pay the 0.3 yuan
        // in full.
        foreach (var (fault, message) in refusals)
        {
            StandIns.Faults.Set("rewards", fault);
            Withdraw();
            ExpectToast(message);
            Assert.False(IsOpen("WaitingPanel"));
            Assert.NotEmpty(TakeErrors());
            Assert.Equal(0, Record.pigWithdrawCount);
        }

        StandIns.Faults.Set("rewards", Fault.Work);
        Withdraw();
        WaitFor("WithdrawSuccessPanel");
        Assert.Single(Audit.Entries("withdrawgold"));
        Assert.Equal((0, 1), (Audit.Balance("pigcoin"), Record.pigWithdrawCount));
    }

    [Fact]
    public void A_large_balance_pays_the_most_allowed_and_leads_to_the_bonus_even_if_the_panel_has_gone()
    {
        Earn(5.1);
        var panel = OpenWithWallet();
        PointerEvents.Send(Field<Button>(panel, "m_BtnWithdraw").SceneObject, PointerAction.Click);
        UIMgr.S.ClosePanelAsUIID(UIID.PigWithdrawPanel);

        WaitFor("WithdrawSuccessPanel");
        Assert.Contains("5元", Player.Texts());
        // 5.1 yuan less the 5 paid leaves 0.1 yuan, which is 10_000 coins.
        Assert.Equal(10_000, Audit.Balance("pigcoin"));
        Player.Press("WithdrawSuccessPanel", "m_BtnGet");
        WaitFor(Bonus);
    }

    [Fact]
    public void The_shown_amount_and_the_exchange_line_follow_the_level()
    {
        var panel = Open(UIID.PigWithdrawPanel);
        // Earned with the panel already open, which has to show the new amount without being
        // reopened.
        Earn(0.3);
        Assert.Equal("30元 0.3元 100元= 1元", Lines());

        (int, string)[] cases = [(24, "30元 0.3元 100元= 1元"), (25, "6元 0.3元 100元= 5元"), (30, "1.5元 0.3元 100元= 20元"),
            (35, "0.3元 0.3元 100元= 100元")];
        // The real 0.3 yuan stays while the shown sum follows the rate: at 100 to 5 it is 0.3 *
        // 100 / 5 = 6 yuan, at 100 to 20 it is 1.5.
        foreach (var (passed, lines) in cases)
        {
            JumpToLevel(passed + 1);
            panel = Open(UIID.PigWithdrawPanel);
            Assert.Equal(lines, Lines());
        }

        string Lines() => string.Join(' ', new[] { "m_TxtPigCount", "m_TxtPigRealCount", "m_TxtPigCount2", "m_TxtPigRealCount2" }
            .Select(field => Field<Text>(panel, field).Content));
    }

    /// <summary>
    /// Exactly 0.3 yuan is not enough for the hand; 0.33 is, and the next opening goes without it.
    /// </summary>
    [Fact]
    public void The_hand_points_once_and_only_above_the_least_amount()
    {
        Earn(0.3);
        Assert.False(ShowsHand());
        Earn(0.03);
        Assert.True(ShowsHand());
        Assert.False(ShowsHand());

        bool ShowsHand()
        {
            Player.Enter();
            return Field<Animator>(Open(UIID.PigWithdrawPanel), "m_ObjPigcoinGuide").SceneObject.ActiveInHierarchy;
        }
    }

    /// <summary>
    /// These entries are in thousandths of a yuan, so 0.6 yuan is 600. An empty history still pays
    /// 0.01 yuan.
    /// </summary>
    [Theory]
    [InlineData(new double[0], "0.01元", 10)]
    [InlineData(new double[] { 100, 200, 300 }, "0.6元", 600)]
    [InlineData(new double[] { 400, 500 }, "0.75元", 750)]
    public void The_bonus_follows_the_recent_ads_and_a_double_click_pays_it_once(double[] history, string shown, long paid)
    {
        Record.someHistoryEcpm = [.. history];
        Open(UIID.PigWithdrawRewardPanel);
        Assert.Contains(shown, Player.Texts());

        DoubleClick(Bonus, "m_BtnGet");
        WaitUntilGone(Bonus);
        Assert.Equal([paid], Audit.Entries("pigwithdraw"));
    }

    [Theory]
    [InlineData("m_BtnAds", 1500, false)]
    [InlineData("m_BtnGet", 750, true)]
    public void A_video_doubles_the_bonus_and_spares_the_interstitial(string button, long paid, bool interstitial)
    {
        // Interstitials keep away from the first level and the start of a run.
        JumpToLevel(3);
        // Lets 130 seconds pass while scaled time stands still; the scale has to be back at 1
        // before the panel is played.
        Clock.TimeScale = 0;
        Step(130);
        Clock.TimeScale = 1;
        Record.someHistoryEcpm = [400];
        Open(UIID.PigWithdrawRewardPanel);

        Player.Press(Bonus, button);
        WaitUntilGone(Bonus);
        Step(1);
        Assert.Equal([paid], Audit.Entries("pigwithdraw"));
        Assert.Equal(interstitial, IsOpen("InterstitialAdPage"));
    }

    private void Withdraw() => Player.Press(Panel, "m_BtnWithdraw");

    /// <summary>A prop's video pays 0.04 yuan; the rest is made up of videos that pay 0.03.</summary>
    private void Earn(double yuan)
    {
        // Takes off 3 until the rest divides by 4, then 4 at a time: 30 goes to 27, to 24 and on
        // down by fours. The amount has to come out at zero, which 1, 2 or 5 fen would not.
        // Rounding comes before the cast, which would cut off a fraction.
        for (var fen = (int)Math.Round(yuan * 100); fen > 0; fen -= fen % 4 == 0 ? 4 : 3)
            BonusMgr.S.DoMissionByTid(fen % 4 == 0 ? "newpigtask" : "lupigcoin", $"ad{m_Ads++}", null);
        Step(1);
    }

    /// <summary>
    /// The press in here leads to the sign-in instead of a payment, so a test has to press again to
    /// withdraw. The panel is handed back once the wallet is bound.
    /// </summary>
    private AbstractPanel OpenWithWallet()
    {
        var panel = Open(UIID.PigWithdrawPanel);
        Withdraw();
        WaitFor("WechatSignInPage");
        Player.Press("WechatSignInPage", "m_BtnYes");
        StepUntil(() => RewardsMgr.S.userInfo.IsWechatBound);
        Step(1);
        return panel;
    }
}
