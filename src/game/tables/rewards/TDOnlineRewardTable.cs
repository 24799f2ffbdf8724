/*
 * Reads the OnlineReward rows by integer id.
 */
namespace Mistova.Game;

/// <summary>One reward for time spent in the game.</summary>
public sealed class TDOnlineReward : TableRow<TDOnlineReward>
{
    [Column("Id")] public int id { get; private set; }
    [Column("Second")] public int second { get; private set; }
    [Column("RewardType")] public int rewardType { get; private set; }
    /// <summary>
    /// Text, unlike the integer reward type beside it, so a caller has to parse any amount in it.
    /// </summary>
    [Column("Reward")] public string reward { get; private set; } = "";
}

public sealed class TDOnlineRewardTable() : DataTable<TDOnlineRewardTable, TDOnlineReward, int>("OnlineReward", row => row.id);
