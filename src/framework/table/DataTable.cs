namespace Ostrel;

/// <summary>
/// A table's rows by key and in file order, reached through the statics of the deriving class. Each parse fills a new
/// instance and then swaps it in, so the running game never sees a table half read.
/// </summary>
/// <param name="fileName">Without folder or extension.</param>
/// <param name="keyOf">Picks the key column.</param>
public abstract class DataTable<TSelf, TRow, TKey>(string fileName, Func<TRow, TKey> keyOf)
    where TSelf : DataTable<TSelf, TRow, TKey>, new()
    where TRow : TableRow<TRow>, new()
    where TKey : notnull
{
    private static volatile TSelf s_Current = new();

    private readonly string m_FileName = fileName;
    private readonly Dictionary<TKey, TRow> m_DataCache = [];
    private readonly List<TRow> m_DataList = [];

    public static TDTableMetaData metaData { get; } = new(Parse, s_Current.m_FileName);

    public static int count => s_Current.m_DataList.Count;

    /// <summary>The rows in file order.</summary>
    public static IReadOnlyList<TRow> dataList => s_Current.m_DataList;

    /// <summary>The instance that holds the rows in force, and what was built from them.</summary>
    protected static TSelf Current => s_Current;

    /// <summary>How the table is called in the message about a repeated key.</summary>
    protected virtual string Title => typeof(TSelf).Name;

    /// <summary>Whether a missing file is passed over in silence.</summary>
    protected virtual bool IsOptional => false;

    /// <summary>
    /// Replaces the rows with those of a file. A damaged file throws and leaves the old rows in force; if there were
    /// none, those above the damage are kept.
    /// </summary>
    public static void Parse(byte[]? fileData)
    {
        var table = new TSelf();
        if (fileData is null && table.IsOptional)
            return;

        try
        {
            table.ReadRows(new DataStreamReader(fileData));
            table.CheckRows(table.m_DataList);
        }
        catch when (count == 0)
        {
            s_Current = table;
            throw;
        }

        s_Current = table;
        Log.i("Parse Success " + typeof(TRow).Name);
    }

    /// <inheritdoc cref="Parse"/>
    public static void Reload(byte[]? fileData) => Parse(fileData);

    /// <summary>Adds one row to those in force. The first row of a key wins.</summary>
    public static void OnAddRow(TRow row) => s_Current.Add(row);

    /// <summary>The row of a key; null, and a line in the log, if there is none.</summary>
    public static TRow? GetData(TKey key)
    {
        var row = Find(key);
        if (row is null)
            s_Current.ReportMiss($"Can't find key {key} in {typeof(TRow).Name}");
        return row;
    }

    /// <summary>As <see cref="GetData"/>, where a miss is nothing to report.</summary>
    protected static TRow? Find(TKey? key) => key is null ? null : s_Current.m_DataCache.GetValueOrDefault(key);

    protected static void ReplaceRows(IEnumerable<TRow> rows)
    {
        var table = new TSelf();
        foreach (var row in rows)
            table.Add(row);
        s_Current = table;
    }

    protected virtual void ReportMiss(string message) => Log.w(message);

    /// <summary>Runs for each row that was accepted, in file order, to build what the table derives from its rows.</summary>
    protected virtual void CompleteRowAdd(TRow row)
    {
    }

    /// <summary>Throws if the game could not run on the rows that a file has given.</summary>
    protected virtual void CheckRows(IReadOnlyList<TRow> rows)
    {
    }

    private void ReadRows(DataStreamReader reader)
    {
        var filedIndex = reader.GetFieldIndex(TableRow<TRow>.GetFieldHeadIndex());
        for (var left = reader.GetRowCount(); left > 0; left--)
        {
            var row = new TRow();
            row.ReadRow(reader, filedIndex);
            Add(row);
        }
    }

    private void Add(TRow row)
    {
        var key = keyOf(row);
        if (!m_DataCache.TryAdd(key, row))
        {
            Log.e("Invaild,  {0} Id already exists {1}", Title, key);
            return;
        }

        m_DataList.Add(row);
        row.Reset();
        CompleteRowAdd(row);
    }
}
