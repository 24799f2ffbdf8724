using System.Text.Unicode;

namespace Ostrel;

/// <summary>One batch of tables, read off the main thread. Whatever goes wrong is logged, and the batch always ends.</summary>
public sealed class TableReadThreadWork
{
    private readonly Queue<ReadParams> m_RequestFilePathQueue = [];
    private volatile int m_FinishedCount;
    private volatile bool m_IsDone;

    public int finishedCount => m_FinishedCount;

    public int readMaxCount { get; private set; }

    public bool IsDone => m_IsDone;

    /// <summary>Reads and parses one table on the calling thread.</summary>
    public static void ReadSync(DTableOnParse onParse, string fileName) => ReadTable(CreateReadParams(onParse, fileName));

    /// <summary>Only before the batch starts. A table without a parser is passed over.</summary>
    public void AddJob(string tableName, DTableOnParse? onParse)
    {
        if (onParse is not null)
            m_RequestFilePathQueue.Enqueue(CreateReadParams(onParse, tableName));
    }

    public void Start()
    {
        // Makes the file manager here, so that the worker is not the first to need it.
        FileMgr.S.InitStreamingAssetPath();
        (m_FinishedCount, m_IsDone, readMaxCount) = (0, false, m_RequestFilePathQueue.Count);
        BackgroundWork.Run(Work);
    }

    internal void Work()
    {
        while (m_RequestFilePathQueue.TryDequeue(out var job))
        {
            try
            {
                ReadTable(job);
                m_FinishedCount++;
            }
            catch (Exception exception)
            {
                Log.e(exception.Message);
            }
        }

        m_IsDone = true;
    }

    private static ReadParams CreateReadParams(DTableOnParse onParse, string tableName) =>
        new(new TableInfo(onParse, tableName), TableHelper.GetTableFilePath(tableName));

    private static void ReadTable(ReadParams job)
    {
        var downloaded = FileMgr.S.ReadSyncExtenal(job.filePath);
        if (downloaded is null)
        {
            TryParse(job, FileMgr.S.ReadSyncInternal(job.filePath));
        }
        else if (!IsWholeText(downloaded) || !TryParse(job, downloaded))
        {
            Log.w("The downloaded {0} is damaged; the packed table is used.", job.filePath);
            TryParse(job, FileMgr.S.ReadSyncInternal(job.filePath));
        }
    }

    // The parser is lenient: it would take a file that is cut short or garbled for a table with fewer or odder rows.
    private static bool IsWholeText(byte[] file) =>
        file is [.., (byte)'\n'] && file.AsSpan().Count((byte)'\n') >= DataStreamReader.SCHEME_ROW_LEN
        && !file.Contains((byte)0) && Utf8.IsValid(file);

    private static bool TryParse(ReadParams job, byte[]? fileData)
    {
        try
        {
            job.tableInfo.parseRun(fileData);
            return true;
        }
        catch (Exception exception)
        {
            Log.e("Parse table error TD" + job.tableInfo.fileName);
            Log.e($"{exception.Message}\n{exception.StackTrace}");
            return false;
        }
    }

    private sealed record TableInfo(DTableOnParse parseRun, string fileName);

    private sealed record ReadParams(TableInfo tableInfo, string filePath);
}
