namespace Ostrel;

/// <summary>One place in the game where an ad may be shown.</summary>
public sealed class TDAdPlacement : TableRow<TDAdPlacement>
{
    [Column("Id")] public string id { get; private set; } = "";
    [Column("AdInterface0")] public string adInterface0 { get; private set; } = "";
    [Column("AdInterface1")] public string adInterface1 { get; private set; } = "";
    [Column("IsEnable")] public bool isEnable { get; private set; }
    [Column("RewardWhenDisable")] public bool rewardWhenDisable { get; private set; }
    [Column("DisplayPrecent")] public int displayPrecent { get; private set; }
    [Column("TimeInterval")] public int timeInterval { get; private set; }

    /// <summary>Placements of one group share their interval.</summary>
    [Column("TimeIntervalGroup")] public int timeIntervalGroup { get; private set; }

    /// <summary>The longest wait for an ad that is still loading.</summary>
    [Column("MaxWaitTime")] public int maxWaitTime { get; private set; }
}

public sealed class TDAdPlacementTable() : DataTable<TDAdPlacementTable, TDAdPlacement, string>("ad_placement", row => row.id);
