namespace Ostrel;

/// <summary>One named value for the social functions.</summary>
public sealed class TDSocialAdapter : TableRow<TDSocialAdapter>
{
    [Column("Id")] public string id { get; private set; } = "";
    [Column("Param1")] public string param1 { get; private set; } = "";
    [Column("Param2")] public string param2 { get; private set; } = "";
}

public sealed class TDSocialAdapterTable()
    : DataTable<TDSocialAdapterTable, TDSocialAdapter, string>("social_adapter", row => row.id)
{
    // Its readers try several names in turn, so a miss is nothing to report.
    protected override void ReportMiss(string message)
    {
    }
}
