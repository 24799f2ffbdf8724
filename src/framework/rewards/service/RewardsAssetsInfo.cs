using System.Text.Json.Serialization;

namespace Ostrel;

/// <summary>What a user holds and has cashed out under one strategy. Its JSON leaves out the user, so no log has it.</summary>
public sealed record RewardsAssetsInfo
{
    [JsonIgnore] public string Uid { get; init; } = "";
    public int StrategyId { get; init; }
    public string AbGroup { get; init; } = "";
    public int AbId { get; init; }
    public List<RewardsAssetStock> AssetStockList { get; init; } = [];
    public List<RewardsWithdrawRecord> Records { get; init; } = [];
}

public sealed record RewardsAssetStock(string AssetName, double AssetAmount);

public sealed record RewardsWithdrawRecord
{
    public string Id { get; init; } = "";
    public string WithdrawTaskId { get; init; } = "";
    [JsonIgnore] public string UserId { get; init; } = "";
    public string PayRemark { get; init; } = "";

    /// <summary>In yuan.</summary>
    public double CashAmount { get; init; }

    /// <summary>As "2027-01-04".</summary>
    public string RequestDay { get; init; } = "";

    public string WithdrawChannel { get; init; } = "";
    public int Status { get; init; }
}

/// <summary>What a mission paid, in units of its asset, and the user's whole stock after it.</summary>
public sealed record RewardsMissionResult(
    string AssetName, double PrizeDelta, double PrizeTotal, List<RewardsAssetStock> AssetList);

public sealed record RewardsTransformResult(string OriginAsset, string DestinationAsset, List<RewardsAssetStock> AssetList);

public sealed record RewardsMissionsProgress([property: JsonIgnore] string Uid, List<RewardsMissionProgress> ProgressList);

/// <summary>How often a mission was paid within the stretch of its frequency.</summary>
public sealed record RewardsMissionProgress(string MissionId, int Count);
