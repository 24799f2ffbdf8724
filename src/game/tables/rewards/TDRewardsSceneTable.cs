namespace Mistova.Game;

/// <summary>One activity scene of the rewards service.</summary>
public sealed class TDRewardsScene : RewardsSceneRow<TDRewardsScene>;

public sealed class TDRewardsSceneTable()
    : DataTable<TDRewardsSceneTable, TDRewardsScene, string>("rewards_scene", row => row.key);
