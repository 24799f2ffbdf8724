/*
 * Reads the TaskDaily rows and keys them by integer id. A row holds only the task's definition,
 * with no field for how far a player has come.
 */
namespace Mistova.Game;

/// <summary>One daily task.</summary>
public sealed class TDTaskDaily : TableRow<TDTaskDaily>
{
    [Column("Id")] public int id { get; private set; }
    [Column("Des")] public string des { get; private set; } = "";
    [Column("ShowProgress")] public bool showProgress { get; private set; }
    [Column("AddCDTime")] public int addCDTime { get; private set; }
    [Column("Times")] public int times { get; private set; }
    [Column("Reward")] public int reward { get; private set; }
}

public sealed class TDTaskDailyTable() : DataTable<TDTaskDailyTable, TDTaskDaily, int>("TaskDaily", row => row.id);
