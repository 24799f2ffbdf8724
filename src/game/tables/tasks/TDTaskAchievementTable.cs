/*
 * Reads the TaskAchievement rows and keys them by integer id.
 */
namespace Mistova.Game;

/// <summary>One achievement task.</summary>
public sealed class TDTaskAchievement : TableRow<TDTaskAchievement>
{
    [Column("Id")] public int id { get; private set; }
    [Column("Des")] public string des { get; private set; } = "";
    /// <summary>
    /// Text, though the reward's number is an integer, so comparing it with a count needs a parse
    /// first.
    /// </summary>
    [Column("Num")] public string num { get; private set; } = "";
    [Column("RewardType")] public string rewardType { get; private set; } = "";
    [Column("RewardNum")] public int rewardNum { get; private set; }
    [Column("Img")] public string img { get; private set; } = "";
}

public sealed class TDTaskAchievementTable()
    : DataTable<TDTaskAchievementTable, TDTaskAchievement, int>("TaskAchievement", row => row.id);
