namespace Ostrel;

/// <summary>One strategy of the service: its missions, the assets that they pay, and the ways to cash those out.</summary>
public interface IRewardsStrategy
{
    /// <summary>The key of a general withdrawal's pay method, a text.</summary>
    const string WithdrawWayKey = "withdraw_way";

    /// <summary>The key of a general withdrawal's amount, a double in yuan.</summary>
    const string WithdrawAmountKey = "withdraw_amount";

    void GetStrategyConfig(IRewardsResult<RewardsStrategyConfig> answer);

    void QueryAssetInfo(IRewardsResult<RewardsAssetsInfo> answer);

    void DoMission(string taskId, IRewardsResult<RewardsMissionResult> answer);

    void DoMission(string taskId, double amount, IRewardsResult<RewardsMissionResult> answer);

    void DoCustomRulesMission(string taskId, IRewardsResult<RewardsMissionResult> answer);

    /// <param name="tid">The id of the rewarded ad that earned it.</param>
    void DoCustomRulesMission(string taskId, string tid, IRewardsResult<RewardsMissionResult> answer);

    void QueryProgress(List<string> missionIds, IRewardsResult<RewardsMissionsProgress> answer);

    void QueryAllProgress(IRewardsResult<RewardsMissionsProgress> answer);

    void ExtremeWithdraw(string taskId, IRewardsResult<bool> answer);

    void ExtremeWithdrawNew(string taskId, IRewardsResult<List<RewardsAssetStock>> answer);

    void Withdraw(string taskId, string realName, string cardId, string phoneNumber, IRewardsResult<bool> answer);

    void WithdrawNew(
        string taskId, string realName, string cardId, string phoneNumber, IRewardsResult<List<RewardsAssetStock>> answer);

    void GeneralWithdraw(string taskId, Dictionary<string, object> parameters, IRewardsResult<List<RewardsAssetStock>> answer);

    void GlobalWithdraw(string taskId, RewardsGlobalWithdrawInfo info, IRewardsResult<List<RewardsAssetStock>> answer);

    void Transform(string exchangeId, IRewardsResult<RewardsTransformResult> answer);

    void Transform(string exchangeId, double amount, IRewardsResult<RewardsTransformResult> answer);
}

/// <summary>Where a withdrawal goes that is not paid into a WeChat wallet.</summary>
public sealed record RewardsGlobalWithdrawInfo(string Channel, string Account);
