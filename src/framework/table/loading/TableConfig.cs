namespace Ostrel;

/// <summary>Which tables the application has. Its table module fills both lists.</summary>
public static class TableConfig
{
    /// <summary>Read at start-up.</summary>
    public static TDTableMetaData[] preLoadTableArray { get; set; } = [];

    /// <summary>Read only by <see cref="TableMgr.ReloadAll"/>.</summary>
    public static TDTableMetaData[] delayLoadTableArray { get; set; } = [];
}
