namespace Mistova.Game.Tests;

public sealed class RedPacketTests : ScreenTest
{
    public RedPacketTests() => Enter();

    private static double Balance => BonusMgr.S.GetServerPackCount();

    /// <summary>
    /// Follows the level last passed to its mission and that mission's server task, so it changes
    /// with Record.passLevel; a task that is not found counts as 0.
    /// </summary>
    private static double Prize =>
        BonusMgr.S.GetServerTask(TDLevelConfigTable.GetDataByLevelId(Record.passLevel).messionId)?.PrizeAmount ?? 0;

    [Fact]
    public void The_packet_pays_as_it_opens_and_presents_the_account_only_once()
    {
        // A look from inside the level does not use up the presentation.
        Player.Press("GamingPanel", "m_BtnMyRed");
        WaitFor("ShowMoneyPanel");
        Player.Enter();

        foreach (var (level, presents) in new[] { (3, true), (4, false) })
        {
            JumpToLevel(level + 1);
            // Taken after the jump, so that whatever the jump itself pays or starts stays out of
            // the comparison.
            var (before, starts) = (Balance, TimesOf(EventID.OnStartGame));
            // The argument is the clear time in seconds; 75.9 is cut, not rounded, to 75 and reads
            // 01:15.
            Open(UIID.WinRedpacketPanel, 75.9f);
            Step(1);

            var amount = $"+{Prize / 100}元";
            Assert.Contains(amount, Player.Texts());
            Assert.Contains("通关用时01:15", Player.Texts());
            Assert.Contains($"击败了全国 {TDLevelConfigTable.GetDataByLevelId(level).surpass}% 的人", Player.Texts());
            Assert.Equal(before + Prize, Balance);

            Player.Press("WinRedpacketPanel", "m_BtnGet");
            // The second press checks that an impatient player gets neither a second payment nor a
            // second start; the balance and the starts below would show either.
            Player.Press("WinRedpacketPanel", "m_BtnGet");
            Step(0.5);
            Assert.Equal(presents, IsOpen("ShowMoneyPanel"));
            if (presents)
            {
                Step(2);
                // The next level has to wait while the account is being presented, and closing
                // that panel is what lets it go on.
                Assert.Empty(starts);
                Player.Press("ShowMoneyPanel", "m_BtnClose");
            }

            WaitFor("LoadingPanel");
            WaitUntilGone("LoadingPanel");
            Step(0.2);
            Assert.Contains(amount, Player.Texts());
            Assert.Single(starts);
            Assert.Equal(before + Prize, Balance);
        }
    }

    /// <summary>
    /// The first request fails as the packet opens, and the press on the button asks again. If that
    /// works, one error is logged and the prize arrives; if not, there are two errors, an unchanged
    /// balance and a message instead of the amount.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_refused_packet_is_asked_for_again_on_leaving_and_never_shown_as_paid_when_it_was_not(bool recovers)
    {
        JumpToLevel(4);
        Prefs.SetInt("FIRSTGETRED", 5);
        var before = Balance;
        StandIns.Faults.Set("rewards.mission", Fault.Fail);
        Open(UIID.WinRedpacketPanel, 1f);
        Step(1);
        StandIns.Faults.Set("rewards.mission", recovers ? Fault.Work : Fault.Fail);

        Player.Press("WinRedpacketPanel", "m_BtnGet");
        Step(0.8);
        Assert.Equal(!recovers, Player.Texts().Contains("领取失败，奖励未到账"));
        WaitUntilGone("LoadingPanel");
        Step(0.2);

        Assert.Equal(recovers, Player.Texts().Contains($"+{Prize / 100}元"));
        Assert.Equal(recovers ? before + Prize : before, Balance);
        Assert.Equal(recovers ? 1 : 2, TakeErrors().Count);
    }

    [Fact]
    public void After_the_second_level_the_way_on_leads_through_the_cash_out()
    {
        JumpToLevel(3);
        var starts = TimesOf(EventID.OnStartGame);
        var packet = Open(UIID.WinRedpacketPanel, 1f);
        // With two levels passed the usual button is hidden, leaving the withdraw button as the
        // way on.
        Assert.False(Field<Button>(packet, "m_BtnGet").SceneObject.ActiveInHierarchy);

        Player.Press("WinRedpacketPanel", "m_BtnWithdraw");
        WaitFor("WithdrawPanel");
        Assert.Empty(starts);
        Player.Key(KeyCode.Escape);

        WaitUntilGone("WinRedpacketPanel");
        Assert.Single(starts);
    }

    [Fact]
    public void A_failing_service_does_not_hold_up_the_next_level()
    {
        StandIns.Faults.Set("rewards", Fault.Fail);

        Assert.Equal(2, Player.Autoplay(1));
        Assert.NotEmpty(TakeErrors());
        Assert.Equal(0, Balance);
    }

    /// <summary>
    /// The panel receives the doubled amount and first shows half of it: 1.2 reads 0.6 until the
    /// video has been watched.
    /// </summary>
    [Fact]
    public void A_video_doubles_the_other_packet_and_pays_pig_coins()
    {
        var starts = TimesOf(EventID.OnStartGame);
        Open(UIID.OpenRedpacketPanel, 1.2);
        Step(1);
        Assert.Contains("0.6", Player.Texts());

        Player.Press("OpenRedpacketPanel", "m_BtnDouble");
        Step(6);
        StepUntil(() => Player.Texts().Contains("奖励翻倍！") && BonusMgr.S.GetServerPigCoinCount() > 0);
        Assert.Contains("1.2", Player.Texts());

        Player.Press("OpenRedpacketPanel", "m_BtnDoubleGet");
        WaitUntilGone("OpenRedpacketPanel");
        Assert.Single(starts);
    }
}
