/*
 * Holds the columns that both scene tables of the rewards service share, so their row types add
 * nothing. The type parameter hands the concrete row type on to TableRow.
 */
namespace Mistova.Game;

/// <summary>The columns that describe an activity scene of the rewards service.</summary>
public abstract class RewardsSceneRow<TSelf> : TableRow<TSelf> where TSelf : RewardsSceneRow<TSelf>
{
    [Column("Key")] public string key { get; protected set; } = "";
    [Column("Name")] public string name { get; protected set; } = "";
    [Column("RewardsSceneType")] public string rewardsSceneType { get; protected set; } = "";
    [Column("Width")] public int width { get; protected set; }
    [Column("Height")] public int height { get; protected set; }
    /// <summary>
    /// TableModule passes this id, not the iOS one, to the rewards manager.
    /// </summary>
    [Column("IDAndroid")] public string iDAndroid { get; protected set; } = "";
    [Column("IDIos")] public string iDIos { get; protected set; } = "";
}
