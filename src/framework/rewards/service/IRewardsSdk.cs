namespace Ostrel;

/// <summary>The rewards service's SDK, module by module. Only <see cref="RewardsMgr"/> and its scene handlers call it.</summary>
public interface IRewardsSdk
{
    IRewardsBase Base { get; }

    IRewardsUserManager UserManager { get; }

    IRewardsUserModule Users { get; }

    IRewardsToolbox Toolbox { get; }

    IRewardsShare Share { get; }

    IRewardsSect Sect { get; }

    IRewardsH5 H5 { get; }

    IRewardsStrategy GetStrategy(int strategyId);
}

/// <summary>Receives the one answer to a request, on any thread.</summary>
public interface IRewardsResult<in T>
{
    void OnSuccess(T result);

    void OnFailed(int code, string msg);
}

/// <summary>The service's start, and its small store of texts per user.</summary>
public interface IRewardsBase
{
    /// <summary>What the service reports of its own doings, on any thread.</summary>
    event Action<RewardsEvent>? EventRaised;

    void Init(string appId, IRewardsResult<bool> answer);

    void SetTestMode(bool isOn);

    void SetPlatformId(string platformId);

    string GenDefaultDeviceId();

    void SetDeviceId(string deviceId);

    void SetUserId(string userId);

    void ReportAppEvent(string eventName, string eventValue = "");

    /// <summary>Answers an empty text for an event that was never reported.</summary>
    void QueryEventValue(string eventName, IRewardsResult<string> answer);
}

public sealed record RewardsEvent(string Name, string Value, IReadOnlyDictionary<string, string>? MapValue = null);
