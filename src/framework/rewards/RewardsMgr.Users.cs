using UserCallback = System.Action<Ostrel.RewardsCallback<Ostrel.RewardsUser>.Respond>;

namespace Ostrel;

public sealed partial class RewardsMgr
{
    private RewardsUser? m_UserInfo;

    /// <summary>An empty record until the user has arrived.</summary>
    public RewardsUser userInfo
    {
        get
        {
            if (m_UserInfo is null)
                CheckRewardsState();
            return m_UserInfo ?? new RewardsUser();
        }
    }

    public void GetUserInfo(UserCallback? callback) => Sdk.UserManager.GetUserInfo(Answer("GetUserInfo", callback));

    public void RegisterVisitor(UserCallback? callback) =>
        Sdk.UserManager.RegisterVisitor(Answer("RegisterVisitor", OnRegistered("visitor") + callback));

    public void RegisterWithWechat(string wxAppId, string wxCode, UserCallback? callback) =>
        Sdk.UserManager.RegisterWithWechat(wxAppId, wxCode, Answer("RegisterWithWechat", OnRegistered("wechat") + callback));

    public void StartBindAccount(string type, string appid, string code_or_token, UserCallback? callback)
    {
        var onBound = IfSuccess<RewardsUser>(user =>
        {
            RefreshUserInfo(user);

            // Analytics tells a binding from a registration by this spelling.
            ReportLogin(user, "wehcat");
        });
        Sdk.UserManager.StartBindAccount(type, appid, code_or_token, Answer("StartBindAccount", onBound + callback));
    }

    public void SetUserId(string? userId)
    {
        if (string.IsNullOrEmpty(userId))
            return;
        Sdk.Base.SetUserId(userId);
        if (RewardsSaveDataHandler.UserId.Length == 0)
            GetUserInfo(OnUserInfoFetched);
    }

    /// <summary>Cancels the account. Two modules are asked, so the callback runs twice, each time with its own answer.</summary>
    public void Logout(Action<RewardsCallback<bool>.Respond>? callback)
    {
        var answer = Answer("Logout", callback);
        Sdk.Users.Logout(answer);
        Sdk.UserManager.Logout(answer);
    }

    public void GetUserToken(Action<RewardsCallback<RewardsUserToken>.Respond>? callback) =>
        Sdk.Users.GetUserToken(Answer("GetUserToken", callback));

    public void GetSpecificUsersInfo(
        List<string> userList, Action<RewardsCallback<List<RewardsUserSummary>>.Respond>? callback) =>
        Sdk.Users.GetSpecificUsersInfo(userList, Answer("GetSpecificUsersInfo", callback));

    /// <summary>The service has no such ranking: nothing is sent, and the callback never runs.</summary>
    public void GetUserRanking(
        int count, int accountType, int rankingType, Action<RewardsCallback<List<RewardsUserSummary>>.Respond>? callback) =>
        Answer("GetUserRanking", callback);

    private static void ReportLogin(RewardsUser user, string type) =>
        DataAnalysisMgr.S.DravikEvt_UserLogin(user.m_Id, type, DravikEvtDefine.CommonResultType.Success, "");

    private UserCallback OnRegistered(string type) => IfSuccess<RewardsUser>(user =>
    {
        RefreshUserInfo(user);
        InitModule();
        ReportLogin(user, type);
    });

    private void OnUserInfoFetched(RewardsCallback<RewardsUser>.Respond respond)
    {
        if (respond.code == RewardsCode.NotSignedIn && inited && RewardsSaveDataHandler.UserId.Length > 0)
        {
            // Asking again would never help, and only a player without a user id is offered the sign-in.
            Log.w("The rewards service no longer knows the saved user, who must sign in again.");
            RewardsSaveDataHandler.data.SetUserId("");
            return;
        }

        if (!respond.success)
        {
            FloatMessage.S.ShowMsg("获取用户信息失败");
            return;
        }

        RefreshUserInfo(respond.result);
        InitModule();
    }

    private void RefreshUserInfo(RewardsUser info)
    {
        Log.i("rewards user refreshed");
        m_UserInfo = info;
        if (inited)
        {
            // At once, or a crash before the first autosave would sign the player out.
            RewardsSaveDataHandler.data.SetUserId(info.m_Id);
            RewardsSaveDataHandler.Save();
        }

        LogInDebug(info);
        EventSystem.S.Send(RewardsEventID.OnUserInfoRefresh);
    }

    private void InitModule()
    {
        FetchAppNormalStrategy(Config.strategyId, OnNormalStrategyFetched);
        InitRewardsH5();
        InitRewardsShare();
        InitRewardsSect();
        InitRewardsChat();
    }
}
