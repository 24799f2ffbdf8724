namespace Ostrel;

/// <summary>The rewards service's section of <see cref="SDKConfig"/>.</summary>
public sealed class RewardsConfig
{
    [Authored] public bool isEnable;
    [Authored] public bool debug;

    /// <summary>The service's strategy that holds the missions, assets and withdraw options.</summary>
    [Authored] public int strategyId;
    [Authored] public string platformId = "";
    [Authored] public bool usePiggyBank;

    /// <summary>Gives the service our device id in place of one that it makes up.</summary>
    [Authored] public bool customDeviceID;
    [Authored] public RewardsH5Config rewardsH5Config = new();
    [Authored] public RewardsShareConfig rewardsShareConfig = new();
    [Authored] public RewardsSectConfig rewardsSectConfig = new();
    [Authored] public RewardsChatConfig rewardsChatConfig = new();
}

/// <summary>The hosted activity pages.</summary>
public sealed class RewardsH5Config
{
    [Authored] public bool enable;
}

public sealed class RewardsShareConfig
{
    [Authored] public bool enable;

    /// <summary>The base address of share links.</summary>
    [Authored] public string shareUrl = "";
}

/// <summary>Invitations.</summary>
public sealed class RewardsSectConfig
{
    [Authored] public bool enable;
}

public sealed class RewardsChatConfig
{
    [Authored] public bool enable;
    [Authored] public int interval = 10;
}
