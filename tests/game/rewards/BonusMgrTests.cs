namespace Mistova.Game.Tests;

public sealed class BonusMgrTests : GameTest
{
    private static BonusMgr Bonus => BonusMgr.S;

    /// <summary>
    /// Built anew on each use.
    /// </summary>
    private RewardsAudit Books => new(Data.Path);

    [Fact]
    public void Each_clear_of_a_level_is_paid_and_shown_and_the_level_is_kept_with_the_service()
    {
        Enter();

        Player.Autoplay(1);
        string? kept = null;
        RewardsMgr.S.QueryAppEventValue(Define.RECORD_USER_LEVEL, respond => kept = respond.result);
        // The query fills `kept` through its callback, which needs this time to arrive.
        Step(0.1);

        Assert.Equal(("1", 6), (kept, Books.Entries("clearred").Count));
        Assert.Equal(Books.LedgerSum("redpack"), Bonus.GetServerPackCount());
        // The balance is in hundredths of a yuan, and dividing by a decimal keeps the fraction:
        // 150 shows as 1.5.
        Assert.Contains($"{Books.Balance("redpack") / 100m}元", Player.Texts());
    }

    [Fact]
    public void The_service_knows_every_mission_of_the_tables_and_the_first_two_levels_pay_the_first_cash_out()
    {
        Enter();
        var levelPrizes = TDLevelConfigTable.dataList.Select(level => Bonus.GetServerTask(level.messionId)?.PrizeAmount).ToList();
        var options = Bonus.GetWithdrawItems(eWithdrawType.Pack) ?? [];

        // A level whose mission the service does not know gives null here, so this check comes
        // before the sum of the first two prizes.
        Assert.DoesNotContain(null, levelPrizes);
        Assert.True(levelPrizes[0] + levelPrizes[1] >= options[0].CostAssetsAmount);
        Assert.All(options, option => Assert.True(option is { IsExtreme: true, Conditions.Count: > 0 }));
        Assert.Equal("withdrawgold", Bonus.GetServerWithdrawPigcold(0)?.withdrawId);

        // Each milestone is claimed once for the reward in its table. A total of exactly 1000
        // shows that the service refused none and cut none.
        foreach (var milestone in TDThousandTaskTable.dataList)
            Bonus.DoVariableMission(milestone.messionId, milestone.reward, null);
        Step(0.1);
        Assert.Equal((1000, 1000), (TDThousandTaskTable.RewardTotal, Bonus.GetServerPackRealCount()));
    }

    [Fact]
    public void Pig_coins_are_capped_by_their_mission_and_shown_on_the_scale_of_the_level()
    {
        Enter();

        Bonus.RewardPigCoin(Vector3.Zero, "", "newpigtask");
        Bonus.RewardPigCoin(Vector3.Zero, -1);
        // Far more than the mission allows: the balance stops at 1500, shown as 1.5 yuan.
        Bonus.RewardPigCoin(Vector3.Zero, 9999);
        Step(0.1);

        Assert.Equal(1500, Books.Balance("pigcoin"));
        Assert.Contains("+1.5元", Player.Texts());
        // The worth of a coin drops at levels 25, 30 and 35, and the chosen levels lie on both
        // sides of each step: 24 gives 100 and 25 gives 20. The level is set inside the query,
        // just before each reading.
        Assert.Equal([100, 20, 20, 5, 5, 1], new[] { 24, 25, 29, 30, 34, 35 }.Select(level =>
        {
            Record.passLevel = level;
            return Bonus.ServerPigCoin2Local(1);
        }));
    }

    [Fact]
    public void A_refresh_of_the_user_adopts_any_sound_level_of_the_service()
    {
        Enter();

        // The rows build on each other. After the first, 13 is the level already held, so a zero,
        // a word, an empty text and the largest integer must leave it alone; the last row shows
        // that a lower level is adopted as well.
        foreach (var (kept, adopted) in new[] { ("13", 13), ("0", 13), ("many", 13), ("", 13), ("2147483647", 13), ("4", 4) })
        {
            RewardsMgr.S.ReportAppEvent(Define.RECORD_USER_LEVEL, kept);
            EventSystem.S.Send(RewardsEventID.OnUserInfoRefresh);
            Step(0.1);
            Assert.Equal(adopted, Record.passLevel);
        }
    }

    [Fact]
    public void A_withdrawal_uses_its_option_up_and_is_reported_with_its_number()
    {
        Enter();
        Bonus.DoVariableMission("thousand1", 50, null);
        // This attempt is made before the account is bound. It ends in one logged error and leaves
        // no record, and the same call succeeds after the binding.
        Bonus.ExtermeWithdrawNew("withdrawpack1", null);
        RewardsMgr.S.StartBindAccount("wechat", "wx", "code", null);
        Step(0.1);
        Assert.Single(TakeErrors());
        Assert.False(Bonus.IsExistWithdrawRecord("withdrawpack"));

        Bonus.ExtermeWithdrawNew("withdrawpack1", null);
        Step(0.1);

        Assert.True(Bonus.IsExistWithdrawRecord("withdrawpack"));
        // The first option is used up, while its neighbour keeps its one withdrawal.
        Assert.Equal([0, 1], Bonus.GetWithdrawItems(eWithdrawType.Pack)?.Take(2).Select(option => option.withdrawLeftCount));
        Assert.Contains("小额", Reported("w_withdraw_fail"));
        Assert.Contains("withdrawpack1_1", Reported("w_withdraw"));
        Assert.Contains("wehcat", Reported("w_log_in"));
    }

    [Theory]
    [InlineData(true, RewardsEventID.OnWechatBindSuccess)]
    [InlineData(false, RewardsEventID.OnWechatRegisterSuccess)]
    public void A_WeChat_sign_in_binds_the_saved_user_or_else_registers(bool hasUser, RewardsEventID outcome)
    {
        Enter();
        // Without a saved user id there is nobody to bind, so the sign-in has to register.
        if (!hasUser)
            RewardsSaveDataHandler.data.SetUserId("");
        var heard = new List<RewardsEventID>();
        // Listens to the sign-in event and all ids after it, so that an additional outcome would
        // break the exact list below.
        foreach (var id in Enum.GetValues<RewardsEventID>().Where(id => id >= RewardsEventID.OnWechatLoginSuccess))
            EventSystem.S.Register(id, (_, _) => heard.Add(id));

        WechatMgr.S.WechatLogin();
        WaitFor("WechatSignInPage");
        Player.Press("WechatSignInPage", "m_BtnYes");
        Step(1);

        Assert.Equal([RewardsEventID.OnWechatLoginSuccess, outcome], heard);
        Assert.True(RewardsMgr.S.userInfo.IsWechatBound);
    }

    /// <summary>The last report of an analytics event, as JSON.</summary>
    private string Reported(string name) => StandIns.Journal.Read().Select(entry => entry.GetRawText())
        .Last(line => line.Contains("\"relay\"") && line.Contains($"\"{name}\""));
}
