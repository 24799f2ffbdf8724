/*
 * Reads the FloatReward rows by integer id.
 */
namespace Mistova.Game;

/// <summary>One floating reward.</summary>
public sealed class TDFloatReward : TableRow<TDFloatReward>
{
    [Column("Id")] public int id { get; private set; }
    [Column("Name")] public string name { get; private set; } = "";
    /// <summary>
    /// Kept as text, so a caller has to parse it before calculating.
    /// </summary>
    [Column("Cash")] public string cash { get; private set; } = "";
}

public sealed class TDFloatRewardTable() : DataTable<TDFloatRewardTable, TDFloatReward, int>("FloatReward", row => row.id);
