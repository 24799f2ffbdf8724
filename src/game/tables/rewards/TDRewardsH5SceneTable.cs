namespace Mistova.Game;

/// <summary>One web-page scene of the rewards service.</summary>
public sealed class TDRewardsH5Scene : RewardsSceneRow<TDRewardsH5Scene>;

public sealed class TDRewardsH5SceneTable()
    : DataTable<TDRewardsH5SceneTable, TDRewardsH5Scene, string>("RewardsH5Scene", row => row.key);
