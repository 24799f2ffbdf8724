/*
 * Reads the achievement rows and keys them by id alone, so the group plays no part in a lookup.
 */
namespace Mistova.Game;

/// <summary>One achievement.</summary>
public sealed class TDAchievement : TableRow<TDAchievement>
{
    [Column("Id")] public int id { get; private set; }
    [Column("Group")] public int group { get; private set; }
    [Column("RewardGold")] public int rewardGold { get; private set; }
    [Column("Describe")] public string describe { get; private set; } = "";
    [Column("Condition1")] public int condition1 { get; private set; }
    /// <summary>
    /// An integer, unlike the description, so it cannot be shown as a heading as it stands.
    /// </summary>
    [Column("Title")] public int title { get; private set; }
    [Column("Condition2")] public int condition2 { get; private set; }
}

public sealed class TDAchievementTable() : DataTable<TDAchievementTable, TDAchievement, int>("achievement", row => row.id);
