/*
 * Reads the PartTimeActivity rows and keys them by integer id. The properties have private
 * setters, so other code can read a row but not change it.
 */
namespace Mistova.Game;

/// <summary>One part-time activity.</summary>
public sealed class TDPartTimeActivity : TableRow<TDPartTimeActivity>
{
    [Column("Id")] public int id { get; private set; }
    [Column("Name")] public string name { get; private set; } = "";
    [Column("Time")] public int time { get; private set; }
    [Column("Desc1")] public string desc1 { get; private set; } = "";
    [Column("Desc2")] public string desc2 { get; private set; } = "";
    [Column("Power")] public int power { get; private set; }
    /// <summary>
    /// Both this and the reward are integers here, whereas the online rewards keep the reward
    /// itself as text.
    /// </summary>
    [Column("TypeReward")] public int typeReward { get; private set; }
    [Column("Reward")] public int reward { get; private set; }
    [Column("IconName")] public string iconName { get; private set; } = "";
}

public sealed class TDPartTimeActivityTable()
    : DataTable<TDPartTimeActivityTable, TDPartTimeActivity, int>("PartTimeActivity", row => row.id);
