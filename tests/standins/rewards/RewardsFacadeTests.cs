/*
 * Checks what RewardsMgr shows to the game: its events, the rates and stock it holds, its
 * callbacks and its log. Most tests sign in, send requests and compare the state that Rewards
 * reports afterwards. Get returns the data of a successful request and Refused the code of a
 * failed one, while direct calls need Settle before their answers can be read. Faults named after
 * an operation make that step fail, and ResetInstance followed by Init plays a new start with the
 * saved user.
 */
using Stock = System.Collections.Generic.List<Ostrel.RewardsAssetStock>;

namespace Calvorn.StandIns.Tests;

public sealed class RewardsFacadeTests : RewardsTest
{
    [Fact]
    public void A_sign_in_leads_to_the_strategy_and_the_assets_and_a_binding_does_not()
    {
        var heard = Listen(
            RewardsEventID.OnUserInfoRefresh, RewardsEventID.OnNormalStrategyFetched, RewardsEventID.OnRewardsReady,
            RewardsEventID.OnUserAssetInfoUpdate);
        // Before the sign-in reads give defaults. A rate of 1 instead of 0 keeps a division of
        // stock by rate defined.
        Assert.Equal(("", 1, 0), (Rewards.userInfo.m_Id, Rewards.GetExchageRate(Pack), Rewards.GetAssetCount(Pack)));

        var user = SignIn();
        Assert.Equal((user.m_Id, 100), (RewardsSaveDataHandler.UserId, Rewards.GetExchageRate(Pack)));
        BindWallet();
        Earn();

        Assert.True(Rewards.userInfo.IsWechatBound);
        // The first four events come from the sign-in, the fifth from binding the wallet and the
        // last from Earn. A binding refreshes the user without fetching strategy or assets again.
        Assert.Equal(
            [
                RewardsEventID.OnUserInfoRefresh, RewardsEventID.OnNormalStrategyFetched, RewardsEventID.OnRewardsReady,
                RewardsEventID.OnUserAssetInfoUpdate, RewardsEventID.OnUserInfoRefresh, RewardsEventID.OnUserAssetInfoUpdate,
            ],
            heard);
    }

    [Fact]
    public void A_switched_off_service_loads_no_save_and_a_refused_registration_saves_no_user()
    {
        Config.isEnable = false;
        Rewards.Init();
        Assert.Null(RewardsSaveDataHandler.data);

        Config.isEnable = true;
        // The same instance can be initialized again after the service has been switched on.
        Rewards.Init();
        Context.Faults.Set("rewards.register", Fault.Answer(77));
        Assert.Equal(77, Refused<RewardsUser>(Rewards.RegisterVisitor));
        Assert.Equal("", RewardsSaveDataHandler.UserId);
    }

    [Fact]
    public void A_start_with_a_saved_user_logs_neither_the_users_ids_nor_the_invitation_code_even_in_debug_mode()
    {
        Config.debug = true;
        var user = SignIn();
        RewardsMgr.ResetInstance().Init();
        Settle();

        Assert.True(Rewards.ready);
        Assert.Contains("rewards user id: saved", Infos);
        string[] ids = [user.m_Id, user.m_DeviceId, user.m_InvitationCode];
        // An empty id would be found in any line and make the next check fail for the wrong
        // reason.
        Assert.DoesNotContain("", ids);
        Assert.DoesNotContain(Infos, line => ids.Any(line.Contains));
    }

    [Theory]
    [InlineData("user")]
    [InlineData("strategy")]
    [InlineData("assets")]
    public void What_failed_at_the_start_is_asked_for_again_by_the_next_read(string operation)
    {
        // The user and the stock are made while the service works, so the start below has
        // something to lose and to recover.
        SignIn();
        Earn();
        Context.Faults.Set("rewards." + operation, Fault.Fail);
        RewardsMgr.ResetInstance().Init();
        Settle();
        Assert.NotEmpty(TakeErrors());
        Assert.Equal(operation == "user", Texts.Contains("获取用户信息失败"));

        Context.Faults.Set("rewards." + operation, Fault.Work);
        // This read answers at once from what is held, which gives 0 whichever step failed, and
        // also starts the missing requests. Once they settle, 5000 in stock at a rate of 100 gives
        // 50.
        Assert.Equal(0, Rewards.GetAssetCount(Pack) / Rewards.GetExchageRate(Pack));
        Settle();

        Assert.Equal(50, Rewards.GetAssetCount(Pack) / Rewards.GetExchageRate(Pack));
    }

    [Fact]
    public void A_request_that_cannot_be_sent_fails_and_its_retry_works()
    {
        // Nobody has signed in yet, so both requests are turned down with NotSent.
        Assert.Equal(RewardsCode.NotSent, Refused<RewardsMissionResult>(done => Rewards.DoMission("levelred1", done)));
        Assert.Equal(RewardsCode.NotSent, Refused<List<RewardsPiggyBank>>(Rewards.QueryPiggyBankList));

        Context.Faults.Set("rewards.assets", Fault.Fail);
        SignIn();
        BindWallet();
        Context.Faults.Set("rewards.assets", Fault.Work);

        // The assets failed at the sign-in, so this withdrawal is not sent although the fault is
        // gone. The attempt has them fetched again, and the same call then works.
        Assert.Equal(RewardsCode.NotSent, Refused<Stock>(done => Rewards.ExtermeWithdrawNew("withdrawclock1", done)));
        Get<Stock>(done => Rewards.ExtermeWithdrawNew("withdrawclock1", done));
        Assert.Single(Rewards.GetWithdrawRecords());
    }

    [Fact]
    public void Only_a_variable_mission_shows_its_callback_the_new_stock()
    {
        SignIn();
        var seen = new List<double>();

        Rewards.DoMission("levelred1", _ => seen.Add(Rewards.GetAssetCount(Pack)));
        Settle();
        Rewards.DoVariableMission("tjred", 20, _ => seen.Add(Rewards.GetAssetCount(Pack)));
        Settle();

        // The first mission pays 15, but its callback runs before the stock is updated and sees 0.
        // The variable mission updates the stock first, so its callback sees 15 + 20 = 35.
        Assert.Equal([0, 35], seen);
    }

    [Fact]
    public void Two_missions_in_one_frame_leave_the_later_stock()
    {
        SignIn();

        Rewards.DoVariableMission("tjred", 20, null);
        // Sent without a Settle in between, so both requests are under way together. An older
        // stock must not overwrite the newer one.
        Rewards.DoCustomRulesMission("tjpigcoin", "ad-1", null);
        Settle();

        Assert.Equal((20, 5000), (Rewards.GetAssetCount(Pack), Rewards.GetAssetCount(PigCoin)));
    }

    [Fact]
    public void A_callback_that_throws_ends_its_own_chain_and_no_other()
    {
        SignIn();

        Rewards.DoMission("levelred1", _ => throw new InvalidOperationException("gone"));
        Assert.Equal("", Get<string>(done => Rewards.QueryAppEventValue("unset", done)));

        Assert.StartsWith("rewards_callback_error:DoMission/", Assert.Single(TakeErrors()));
        // The stock update follows the callback in the chain, so the exception keeps it from
        // happening and the count stays 0. The query sent after it is still answered.
        Assert.Equal(0, Rewards.GetAssetCount(Pack));
    }

    [Fact]
    public void Every_kind_of_withdrawal_leaves_the_new_balance_and_is_announced()
    {
        SignIn();
        BindWallet();
        Get<RewardsMissionResult>(done => Rewards.DoMission("tujian", done));
        var heard = Listen(RewardsEventID.OnWithdrawSuccess);
        var balances = new List<double>();

        Withdraw<Stock>(done => Rewards.ExtermeWithdrawNew("withdrawpack1", done));
        Withdraw<Stock>(done => Rewards.WithdrawNew("withdrawpack2", "name", "card", "phone", done));
        Withdraw<bool>(done => Rewards.ExtremeWithdraw("withdrawpack3", done));
        Withdraw<bool>(done => Rewards.Withdraw("withdrawpack4", "name", "card", "phone", done));
        Withdraw<Stock>(done => Rewards.GlobalWithdraw("withdrawpack5", new RewardsGlobalWithdrawInfo("post", "box"), done));

        // The mission leaves 20000. The five withdrawals take 30, 50, 200, 1000 and 5000 in turn.
        Assert.Equal([19970, 19920, 19720, 18720, 13720], balances);
        Assert.Equal(5, heard.Count);

        void Withdraw<T>(Action<Action<RewardsCallback<T>.Respond>> request)
        {
            Get(request);
            // Read straight after the answer, with no further Settle, so the new balance must
            // already be held by then.
            balances.Add(Rewards.GetAssetCount(Pack));
        }
    }

    [Fact]
    public void The_piggy_bank_can_be_drawn_on_any_later_date()
    {
        Config.usePiggyBank = true;
        SignIn();
        Assert.False(Rewards.CheckPiggyBankCanDraw(1030));
        Earn();
        // What was earned today cannot be drawn on the same day.
        Assert.False(Rewards.CheckPiggyBankCanDraw(1030));

        // The same day of the next month.
        PassDays(31);
        // A comparison of the day of the month alone would take this for the day of earning and
        // refuse.
        Assert.True(Rewards.CheckPiggyBankCanDraw(1030));
        Get<bool>(done => Rewards.PiggyBankWithdraw(1030, done));

        // The draw moves the 1 saved in the bank to the 5000 in stock and leaves the bank at 0.
        Assert.Equal((5001, 0), (Rewards.GetAssetCount(Pack), Rewards.GetPiggyBankById(1030)?.PrizeAmount));
    }

    [Fact]
    public void No_log_holds_a_token_or_a_WeChat_id_even_in_debug_mode()
    {
        Config.debug = true;
        SignIn();
        var wallet = Assert.IsType<RewardsWechatInfo>(BindWallet("anna.1").WechatInfoCurrent);
        var token = Get<RewardsUserToken>(Rewards.GetUserToken).Token;

        // The nickname has to appear: it shows that the wallet was logged, so the missing secrets
        // below mean more than an empty log.
        Assert.Contains(Infos, line => line.Contains(wallet.m_NickName));
        Assert.All(
            [wallet.m_OpenId, wallet.m_UnionId, token, "anna.1"],
            (string secret) => Assert.DoesNotContain(Infos, line => line.Contains(secret)));
    }

    [Fact]
    public void Share_operations_need_their_module()
    {
        // The share module is not there before the sign-in. The call logs an error and leaves its
        // callback alone.
        Rewards.GenShareUrl("http://pages.test/x", [], _ => Assert.Fail("It was not started."));
        Assert.Equal(["RewardsShare has Not initialized before using Function GenShareUrl"], TakeErrors());

        SignIn();
        var link = Get<string>(done => Rewards.GenShareUrl("http://pages.test/x", new() { ["uid"] = "a&b" }, done));

        Assert.Equal("http://pages.test/x?uid=a%26b", link);
        // Decoding the picture again shows that the code carries the escaped link unchanged.
        Assert.Equal(link, QRCodeHelper.Decode(Texture.Decode(Rewards.GetQRCodeBytes(link, 256, 256)!)!));
    }

    [Fact]
    public void An_install_through_a_link_binds_its_inviter()
    {
        // The replacement must be in place before SignIn, which reads the install parameters and
        // binds the inviter.
        OutsideSdk.Provide<IRewardsSdk>(new LinkedInstall(OutsideSdk.Get<IRewardsSdk>(), "666888"));

        SignIn();

        Assert.Equal(1, Get<int>(Rewards.GetUserSectStatus));
        Assert.Contains("rewards inviter bound", Infos);
        Assert.DoesNotContain(Infos, line => line.Contains("666888"));
    }

    /// <summary>
    /// Wraps the current SDK and hands its modules through, except that it acts as the share module
    /// itself. GetInstallParams answers before it returns, with the inviter under the key uid. The
    /// remaining share methods do nothing, and GenShareUrl leaves its callback without an answer,
    /// so a test that waits for a link cannot use this class.
    /// </summary>
    private sealed class LinkedInstall(IRewardsSdk sdk, string inviter) : IRewardsSdk, IRewardsShare
    {
        public IRewardsBase Base => sdk.Base;
        public IRewardsUserManager UserManager => sdk.UserManager;
        public IRewardsUserModule Users => sdk.Users;
        public IRewardsToolbox Toolbox => sdk.Toolbox;
        public IRewardsShare Share => this;
        public IRewardsSect Sect => sdk.Sect;
        public IRewardsH5 H5 => sdk.H5;

        public IRewardsStrategy GetStrategy(int strategyId) => sdk.GetStrategy(strategyId);
        public void GetInstallParams(IRewardsShareResult<Dictionary<string, object>> answer) =>
            answer.OnSuccess(new() { ["uid"] = inviter });
        public void GenShareUrl(string shareUrl, Dictionary<string, object> urlParams, IRewardsShareResult<string> answer) { }
        public byte[] GetQRCodeBytes(string shareUrl, int width, int height) => [];
        public void Init() { }
        public void ReportBindEvent(bool isBound) { }
        public void ReportShowShare() { }
        public void ReportOpenShare() { }
        public void ReportStartShare() { }
        public void ReportShareSuccess() { }
    }
}
