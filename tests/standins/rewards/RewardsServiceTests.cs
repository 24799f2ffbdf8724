/*
 * Checks the rules the rewards service keeps for missions, ads, withdrawals, accounts, inviters
 * and chat. Requests go through Rewards, while Books reads the service's own records, so a payment
 * is checked apart from the answer to the game. SignIn gives a user, BindWallet a wallet and Earn
 * 5000 to spend; a test leaves one out to provoke a refusal. PassDays and SwitchDevice change the
 * day and the phone between requests.
 */
using Stock = System.Collections.Generic.List<Ostrel.RewardsAssetStock>;

namespace Calvorn.StandIns.Tests;

public sealed class RewardsServiceTests : RewardsTest
{
    [Theory]
    [InlineData("nosuchmission", 1, RewardsCode.NotFound)]
    [InlineData("levelred1", 1, RewardsCode.BadRequest)] // its prize is fixed
    [InlineData("tjred", 100, RewardsCode.BadRequest)]
    [InlineData("tjred", -5, RewardsCode.BadRequest)]
    [InlineData("tjred", double.NaN, RewardsCode.BadRequest)]
    [InlineData("thousand1", 50, RewardsCode.LimitReached)]
    public void A_mission_outside_the_rules_pays_nothing(string mission, double amount, int code)
    {
        SignIn();
        Earn();

        // NaN needs a case of its own because its comparisons with a lower or upper limit are both
        // false.
        Assert.Equal(code, Refused<RewardsMissionResult>(done => Rewards.DoVariableMission(mission, amount, done)));
        // The 5000 are what Earn paid. Balance and ledger are kept apart, so both are compared to
        // catch a refusal that changed one of them.
        Assert.Equal((5000, 5000), (Books.Balance(Pack), Books.LedgerSum(Pack)));
    }

    [Fact]
    public void An_ad_is_paid_once_whatever_the_mission()
    {
        SignIn();

        Get<RewardsMissionResult>(done => Rewards.DoCustomRulesMission("newpigtask", "ad'1", done));

        // The ad id decides, not the mission: a second mission with the same id is refused. The
        // quote in the id has to be kept as plain text for the two to match.
        Assert.Equal(
            RewardsCode.AdAlreadyPaid,
            Refused<RewardsMissionResult>(done => Rewards.DoCustomRulesMission("tjpigcoin", "ad'1", done)));
        Assert.Equal(4000, Books.Balance(PigCoin));
    }

    [Theory]
    [InlineData("withdrawpack1", 400, false)]
    [InlineData("withdrawpack3", 0, false)]
    [InlineData("withdrawpack3", 1, true)]
    [InlineData("withdrawpack4", 6, false)] // from Monday to Sunday
    [InlineData("withdrawpack4", 7, true)]
    public void A_withdrawal_can_be_repeated_only_in_a_new_period(string task, int days, bool isPaid)
    {
        SignIn();
        BindWallet();
        Earn();
        Get<Stock>(done => Rewards.ExtermeWithdrawNew(task, done));

        PassDays(days);
        var respond = Ask<Stock>(done => Rewards.ExtermeWithdrawNew(task, done));

        // withdrawpack1 is refused even after 400 days, withdrawpack3 is free again the next day,
        // and withdrawpack4 when a new week begins, so six days from a Monday are too few and
        // seven suffice.
        Assert.Equal(isPaid ? 0 : RewardsCode.LimitReached, respond.code);
        Assert.Equal(isPaid ? 0 : 1, TakeErrors().Count);
        Assert.Equal(isPaid ? 2 : 1, Books.Entries(task).Count);
        Assert.Equal(Books.LedgerSum(Pack), Rewards.GetAssetCount(Pack));
    }

    [Fact]
    public void A_withdrawal_needs_a_wallet_and_the_balance_and_leaves_a_record()
    {
        SignIn();
        // The user has neither wallet nor balance here, and the wallet is checked first. With the
        // wallet bound, the same request fails for its balance.
        Assert.Equal(RewardsCode.NoWallet, Refused<Stock>(Withdraw));
        Assert.Equal(
            RewardsCode.NoWallet, Refused<Stock>(done => Rewards.GlobalWithdraw("withdrawpack1", new("post", ""), done)));
        BindWallet();
        Assert.Equal(RewardsCode.NotEnoughBalance, Refused<Stock>(Withdraw));
        Earn();
        Context.Faults.Set("rewards.withdraw", Fault.Answer(5425));
        Assert.Equal(5425, Refused<Stock>(Withdraw));
        Context.Faults.Set("rewards.withdraw", Fault.Work);

        Get<Stock>(Withdraw);

        var record = Assert.Single(Rewards.GetWithdrawRecords());
        Assert.Equal(("withdrawpack1", 0.3, "2027-01-04"), (record.WithdrawTaskId, record.CashAmount, record.RequestDay));
        // One withdrawal of 0.3 at a rate of 100 costs 30, so 4970 remain. The refused attempts
        // and the one that met the fault cost nothing.
        Assert.Equal((4970, 4970), (Books.Balance(Pack), Books.LedgerSum(Pack)));

        static void Withdraw(Action<RewardsCallback<Stock>.Respond> done) => Rewards.ExtermeWithdrawNew("withdrawpack1", done);
    }

    [Fact]
    public void A_chosen_amount_is_paid_in_whole_fen_within_its_limits()
    {
        SignIn();
        BindWallet();
        for (var ad = 0; ad < 6; ad++)
            Rewards.DoCustomRulesMission("ruapigcoin", $"ad-{ad}", null);

        // 0.29 lies below the lower limit and 5.01 above the upper one.
        Assert.All([0.29, 5.01, double.NaN], (double yuan) => Assert.Equal(RewardsCode.BadRequest, Refused(Withdraw(yuan))));
        Get(Withdraw(0.357));

        // 0.357 is 35.7 fen, and the fraction is dropped rather than rounded up, which gives 0.35.
        Assert.Equal((0.35, 1000), (Rewards.GetWithdrawRecords()[0].CashAmount, Rewards.GetAssetCount(PigCoin)));
        Get<RewardsTransformResult>(done => Rewards.Transform("pigtored", done));
        Assert.Equal(RewardsCode.NotEnoughBalance, Refused<RewardsTransformResult>(done => Rewards.Transform("pigtored", done)));
        // The first exchange turns the remaining 1000 coins into 1 in the other asset, so the
        // second has nothing left to take.
        Assert.Equal((0, 1), (Books.LedgerSum(PigCoin), Books.Balance(Pack)));

        static Action<Action<RewardsCallback<Stock>.Respond>> Withdraw(double yuan) =>
            done => Rewards.GeneralWithdraw("withdrawgold", new() { [IRewardsStrategy.WithdrawAmountKey] = yuan }, done);
    }

    [Fact]
    public void A_user_is_found_again_by_device_and_by_WeChat()
    {
        var user = SignIn();
        BindWallet("anna.1");
        Earn();
        Rewards.ReportAppEvent("level", "7");

        // A new service over the same Context and a reset manager hold nothing in memory, so the
        // user and the balance must come from what was stored.
        OutsideSdk.Provide<IRewardsSdk>(new RewardsStandIn(Context));
        RewardsMgr.ResetInstance();
        Assert.Equal((user.m_Id, 5000), (SignIn().m_Id, Rewards.GetAssetCount(Pack)));

        SwitchDevice("another phone");
        Assert.NotEqual(user.m_Id, SignIn().m_Id);
        Assert.Equal(
            RewardsCode.WechatTaken, Refused<RewardsUser>(done => Rewards.StartBindAccount("wechat", "wx", "anna.2", done)));
        // The three anna codes count as one WeChat account. Binding it to the new user is refused,
        // while registering with it returns the first user.
        Assert.Equal(user.m_Id, Get<RewardsUser>(done => Rewards.RegisterWithWechat("wx", "anna.3", done)).m_Id);
        // The value was reported from the first phone, so it belongs to the user and not to the
        // device.
        Assert.Equal("7", Get<string>(done => Rewards.QueryAppEventValue("level", done)));
    }

    [Fact]
    public void Cancelling_answers_twice_and_frees_the_device_and_the_wallet()
    {
        var user = SignIn();
        BindWallet();
        Earn();

        Context.Faults.Set("rewards.logout", Fault.Fail);
        Assert.Equal([RewardsCode.Unavailable, RewardsCode.Unavailable], Cancel());
        Context.Faults.Set("rewards.logout", Fault.Work);
        Assert.Equal([0, 0], Cancel());
        // One Logout calls its callback twice, which is why two codes are compared. On a repeated
        // cancellation the first says AlreadyCancelled and the second still reports success.
        Assert.Equal([RewardsCode.AlreadyCancelled, 0], Cancel());
        // The failed attempt logged two errors and the repeated one a third.
        Assert.Equal(3, TakeErrors().Count);

        Assert.NotEqual(user.m_Id, SignIn().m_Id);
        BindWallet();
        Assert.Equal(0, Rewards.GetAssetCount(Pack));

        List<int> Cancel()
        {
            var codes = new List<int>();
            Rewards.Logout(respond => codes.Add(respond.code));
            Settle();
            return codes;
        }
    }

    [Fact]
    public void An_inviter_is_bound_once_and_counts_the_invited()
    {
        Rewards.Init();
        SwitchDevice("first");
        var first = SignIn();
        // The user's own code, an unknown one and a text with a quote are answered alike, and none
        // uses up the one binding allowed.
        Assert.All(
            [first.m_InvitationCode, "000000", "' OR 1 --"],
            (string code) => Assert.Equal(RewardsCode.UnknownInviter, Refused<bool>(done => Rewards.BindInviter(code, done))));
        Get<bool>(done => Rewards.BindInviter("666888", done));
        Assert.Equal(RewardsCode.InviterAlreadyBound, Refused<bool>(done => Rewards.BindInviter("666888", done)));

        SwitchDevice("second");
        var second = SignIn();
        Get<bool>(done => Rewards.BindInviter(first.m_InvitationCode, done));
        Get<RewardsContribution>(done => Rewards.GenContribution(1, done));

        SwitchDevice("first");
        SignIn();
        // Signing in again as the first user fetches the new figures: one invited user and the 10
        // that her contribution brought.
        Assert.Equal((1, 10), (Rewards.m_InviteCount, Rewards.chiefInfo.CurrentReward));
        Assert.Equal(second.m_Id, Assert.Single(Rewards.GetSectApprenticeList(1).Apprentices).Uid);
        Assert.Single(Get<RewardsApprenticeList>(done => Rewards.GetApprenticeList(1, done)).Apprentices);
        Assert.Equal(2, Get<List<RewardsSectRankingInfo>>(Rewards.GetInviteRanking).Count);
    }

    [Fact]
    public void The_chat_keeps_messages_and_its_interval()
    {
        Config.rewardsChatConfig.enable = true;
        SignIn();

        Get<RewardsChatMessage>(Post);
        // Sent right after the first message, so it falls within the interval and is not stored;
        // the list below holds one.
        Assert.Equal(RewardsCode.LimitReached, Refused<RewardsChatMessage>(Post));

        Assert.Equal("你好", Assert.Single(Get<List<RewardsChatMessage>>(done => Rewards.GetMessageList(1, 10, done))).Content);

        static void Post(Action<RewardsCallback<RewardsChatMessage>.Respond> done) =>
            Rewards.PostChatMessage(1, "我", "", 0, "你好", done);
    }

    [Fact]
    public void A_stalled_request_times_out_and_pays_nothing()
    {
        SignIn();
        Context.Faults.Set("rewards.mission", Fault.Stall);
        var codes = new List<int>();
        Rewards.DoMission("levelred1", respond => codes.Add(respond.code));

        Step(9);
        Assert.Empty(codes);
        // After 9 seconds the request is still waiting. By 24 it has been given up, with a single
        // answer to the callback.
        Step(15);
        Assert.Equal([RewardsCode.Unavailable], codes);
        Assert.Single(TakeErrors());
        Assert.Empty(Books.Entries("levelred1"));
    }

    [Fact]
    public void A_request_that_breaks_the_service_is_still_answered()
    {
        SignIn();

        // The null ad id makes the service fail while it handles the request. The caller must
        // still get a code instead of waiting without end.
        var code = Refused<RewardsMissionResult>(done => Rewards.DoCustomRulesMission("newpigtask", null!, done));

        Assert.Equal(RewardsCode.Unavailable, code);
    }
}
