namespace Ostrel;

/// <summary>The events of the rewards service. Only those that say so carry an argument.</summary>
public enum RewardsEventID
{
    None = 60000,

    /// <summary>The first asset info of the process has arrived.</summary>
    OnRewardsReady,
    OnRewardsH5Inited,
    OnUserInfoRefresh,
    OnNormalStrategyFetched,
    OnUserAssetInfoUpdate,

    /// <summary>With the task id.</summary>
    OnWithdrawSuccess,
    OnRewardsShareRestoreParam,
    OnRewardsSectInfoRefresh,
    OnPiggyBankRefresh,
    OnPiggyBankDraw,
    OnCustomRuleMissionComplete,

    /// <summary>With the authorization code.</summary>
    OnWechatLoginSuccess,

    /// <summary>The service has answered, whether or not it agreed.</summary>
    OnWechatRegisterSuccess,

    /// <inheritdoc cref="OnWechatRegisterSuccess"/>
    OnWechatBindSuccess,
}
