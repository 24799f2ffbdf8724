/*
 * Reads the achievement_type rows, each an id and a text, and keys them by that id.
 */
namespace Mistova.Game;

/// <summary>One kind of achievement.</summary>
public sealed class TDAchievementType : TableRow<TDAchievementType>
{
    [Column("Id")] public int id { get; private set; }
    [Column("Process")] public string process { get; private set; } = "";
}

public sealed class TDAchievementTypeTable()
    : DataTable<TDAchievementTypeTable, TDAchievementType, int>("achievement_type", row => row.id);
