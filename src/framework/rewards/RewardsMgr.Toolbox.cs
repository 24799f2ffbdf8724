/*
 * Holds the last fetched piggy banks and passes chat requests to the service. QueryPiggyBankList
 * replaces the cached list that the lookup and the draw check read, and a successful withdrawal
 * queries it again. The chat methods keep no state here.
 */
namespace Ostrel;

public sealed partial class RewardsMgr
{
    private List<RewardsPiggyBank> m_PiggyBanks = [];

    public RewardsPiggyBank? GetPiggyBankById(int id) => m_PiggyBanks.Find(bank => bank.PiggyBankId == id);

    /// <summary>It holds something, and nothing went into it today.</summary>
    public bool CheckPiggyBankCanDraw(int id)
    {
        if (GetPiggyBankById(id) is not { } bank)
        {
            Log.e("piggy info is null");
            return false;
        }

        // The day is taken in Clock.Zone to match Clock.Today: were that UTC+8, an update at 16:30
        // UTC would count as 00:30 of the next day. A time of 0 would read as 1970 and pass for an
        // earlier day, so it is ruled out separately.
        var updated = TimeZoneInfo.ConvertTime(DateTimeOffset.FromUnixTimeMilliseconds(bank.UpdateTimeMS), Clock.Zone);
        return bank is { UpdateTimeMS: not 0, PrizeAmount: > 0 } && updated.Date != Clock.Today;
    }

    public void QueryPiggyBankList(Action<RewardsCallback<List<RewardsPiggyBank>>.Respond>? callback)
    {
        const string label = "QueryPiggyBankList";
        if (!Config.usePiggyBank)
        {
            Drop(label, callback);
            return;
        }

        // The caller's callback comes first, so GetPiggyBankById still finds the old list inside
        // it; OnPiggyBankRefresh marks the new one.
        Sdk.Toolbox.QueryPiggyBankList(Answer(label, callback + IfSuccess<List<RewardsPiggyBank>>(banks =>
        {
            m_PiggyBanks = banks;
            EventSystem.S.Send(RewardsEventID.OnPiggyBankRefresh);
        })));
    }

    public void PiggyBankWithdraw(int piggyId, Action<RewardsCallback<bool>.Respond>? callback) =>
        Sdk.Toolbox.PiggyBankWithdraw(piggyId, Answer("PiggyBankWithdraw", callback + IfSuccess<bool>(_ =>
        {
            // Both queries answer later, so listeners to OnPiggyBankDraw still read the balances
            // from before the withdrawal.
            QueryPiggyBankList(null);
            QueryAssetInfo(OnNormalAssetInfoFetched);
            EventSystem.S.Send(RewardsEventID.OnPiggyBankDraw);
        })));

    public void GetGroupInfo(Action<RewardsCallback<List<RewardsGroupInfo>>.Respond>? callback) =>
        Sdk.Toolbox.GetGroupInfo(Answer("GetGroupInfo", callback));

    public void GetMessageList(int groupId, int size, Action<RewardsCallback<List<RewardsChatMessage>>.Respond>? callback) =>
        Sdk.Toolbox.GetMessageList(groupId, size, Answer("GetMessageList", callback));

    public void PostChatMessage(
        int groupId, string nickName, string avatar, int type, string content,
        Action<RewardsCallback<RewardsChatMessage>.Respond>? callback) =>
        Sdk.Toolbox.PostChatMessage(groupId, nickName, avatar, type, content, Answer("PostChatMessage", callback));

    private static void InitRewardsChat()
    {
        if (!Config.rewardsChatConfig.enable)
            return;
        Sdk.Toolbox.SetInterval(Config.rewardsChatConfig.interval);
        Log.i("rewards chat started");
    }
}
