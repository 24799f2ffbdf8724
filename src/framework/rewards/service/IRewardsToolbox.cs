using System.Text.Json.Serialization;

namespace Ostrel;

/// <summary>Piggy banks and the chat.</summary>
public interface IRewardsToolbox
{
    void QueryPiggyBankList(IRewardsResult<List<RewardsPiggyBank>> answer);

    void PiggyBankWithdraw(int piggyId, IRewardsResult<bool> answer);

    /// <summary>The least time between two chat messages of the user.</summary>
    void SetInterval(int seconds);

    void GetGroupInfo(IRewardsResult<List<RewardsGroupInfo>> answer);

    void GetMessageList(int groupId, int size, IRewardsResult<List<RewardsChatMessage>> answer);

    void PostChatMessage(
        int groupId, string nickName, string avatar, int type, string content, IRewardsResult<RewardsChatMessage> answer);
}

/// <summary>A piggy bank of the user. Its JSON leaves out the user, so no log has it.</summary>
public sealed record RewardsPiggyBank
{
    public int PiggyBankId { get; init; }
    public string AppId { get; init; } = "";
    public string PiggyBankName { get; init; } = "";
    [JsonIgnore] public string UserId { get; init; } = "";
    public string ToAssetName { get; init; } = "";
    public int SrcPrizeAmount { get; init; }
    public int ToPrizeAmount { get; init; }
    public double PrizeAmount { get; init; }

    /// <summary>Milliseconds since 1970 in UTC, or 0 for never.</summary>
    public long UpdateTimeMS { get; init; }

    /// <inheritdoc cref="UpdateTimeMS"/>
    public long LastWithdrawTimeMS { get; init; }
}

public sealed record RewardsGroupInfo(int GroupId, string Name);

public sealed record RewardsChatMessage(int GroupId, string NickName, string Avatar, int Type, string Content, long TimeMS);
