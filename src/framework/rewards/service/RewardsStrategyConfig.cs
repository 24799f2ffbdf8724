namespace Ostrel;

/// <summary>What a strategy offers; the same for every user.</summary>
public sealed record RewardsStrategyConfig
{
    public int StrategyId { get; init; }
    public int StrategyType { get; init; }
    public string StrategyName { get; init; } = "";
    public string StartTime { get; init; } = "";
    public string EndTime { get; init; } = "";
    public string AppId { get; init; } = "";
    public string PayRemark { get; init; } = "";
    public string AbGroup { get; init; } = "";
    public int AbId { get; init; }
    public RewardsMissionInfo MissionTaskInfo { get; init; } = new([], [], []);
    public List<RewardsWithdrawTask> NormalWithdrawTaskList { get; init; } = [];
}

public sealed record RewardsMissionInfo(
    List<RewardsAsset> StrategyAssetList,
    List<RewardsExchangeTask> StrategyExchangeTaskList,
    List<RewardsMissionTask> StrategyMissionTaskList);

/// <summary>An amount of the asset divided by its rate is yuan.</summary>
public sealed record RewardsAsset(string AssetName, double ExchangeRate);

public sealed record RewardsExchangeTask(
    string Id, string OriginAsset, double OriginAmount, string DestinationAsset, double DestinationAmount);

/// <summary>The values of a task's <c>FrequencyType</c>: the stretch of time in which its <c>Frequency</c> counts.</summary>
public static class RewardsFrequency
{
    public const int Total = 0;
    public const int Daily = 1;

    /// <summary>Monday to Sunday.</summary>
    public const int Weekly = 2;

    public static DateTime MondayOf(DateTime day) => day.Date.AddDays(-(((int)day.DayOfWeek + 6) % 7));
}

public sealed record RewardsMissionTask
{
    public string Id { get; init; } = "";
    public string Name { get; init; } = "";
    public string AssetName { get; init; } = "";
    public int Frequency { get; init; }
    public int FrequencyType { get; init; }

    /// <summary>The prize of a fixed mission, and the most that any other pays.</summary>
    public double PrizeAmount { get; init; }

    public int PrizeType { get; init; }
}

public sealed record RewardsWithdrawTask
{
    public string Id { get; init; } = "";
    public string Name { get; init; } = "";

    /// <summary>In yuan.</summary>
    public double RewardAmount { get; init; }

    public int Frequency { get; init; }
    public int FrequencyType { get; init; }

    /// <summary>It is paid at once, without a review.</summary>
    public bool IsExtreme { get; init; }

    public string AssetName { get; init; } = "";
    public double CostAssetsAmount { get; init; }
    public string WithdrawType { get; init; } = "";

    /// <summary>The limits in yuan, where the user chooses the amount.</summary>
    public double MinCash { get; init; }

    /// <inheritdoc cref="MinCash"/>
    public double MaxCash { get; init; }
}
