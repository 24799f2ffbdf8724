namespace Ostrel;

/// <summary>Reads tables in batches. The caller runs the routines on a component of its own.</summary>
public sealed class TableMgr : TSingleton<TableMgr>
{
    /// <summary>
    /// The share of the running <see cref="ReadAll"/> that is done. It is left as it stands when the batch ends.
    /// </summary>
    public float tableReadProgress { get; private set; }

    public bool isLoading { get; private set; }

    /// <summary>Reads the start-up tables.</summary>
    public IEnumerator<Wait> PreReadAll(Action? onLoadFinish)
    {
        var work = CreateTableReadJobs(TableConfig.preLoadTableArray);
        work.Start();
        while (!work.IsDone)
            yield return Wait.NextFrame;
        onLoadFinish?.Invoke();
    }

    public IEnumerator<Wait> ReadAll(TDTableMetaData[]? dataArray, Action? onLoadFinish)
    {
        isLoading = true;
        var work = CreateTableReadJobs(dataArray);
        work.Start();
        while (!work.IsDone)
        {
            tableReadProgress = (float)work.finishedCount / Math.Max(1, work.readMaxCount);
            yield return Wait.NextFrame;
        }

        isLoading = false;
        onLoadFinish?.Invoke();
    }

    /// <summary>Reads every table again, inside the call.</summary>
    public void ReloadAll() => CreateTableReadJobs(TableConfig.preLoadTableArray, TableConfig.delayLoadTableArray).Work();

    public TableReadThreadWork CreateTableReadJobs(TDTableMetaData[]? tableArrayA, TDTableMetaData[]? tableArrayB = null)
    {
        var work = new TableReadThreadWork();
        foreach (var table in (tableArrayA ?? []).Concat(tableArrayB ?? []))
            work.AddJob(table.tableName, table.onParse);
        return work;
    }
}
