namespace Ostrel;

/// <summary>One guide. Its triggers are kept as text, for the guide system to parse.</summary>
public sealed class TDGuide : TableRow<TDGuide>
{
    [Column("Id")] public int id { get; private set; }
    [Column("Trigger")] public string trigger { get; private set; } = "";
    [Column("CommonParam")] public string commonParam { get; private set; } = "";

    /// <summary>The guide to finish first, if above 0.</summary>
    [Column("RequireGuideId")] public int requireGuideId { get; private set; }

    /// <summary>Triggers that, if all ready at the start, finish the guide without running it.</summary>
    [Column("JumpTrigger")] public string jumpTrigger { get; private set; } = "";
}

public sealed class TDGuideTable() : DataTable<TDGuideTable, TDGuide, int>("guide", row => row.id)
{
    protected override void ReportMiss(string message) => Log.e(message);
}
