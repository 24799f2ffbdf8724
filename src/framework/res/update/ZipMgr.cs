using System.IO.Compression;

namespace Ostrel;

/// <summary>
/// Extracts archives off the main thread. One with an entry that would land outside the folder is refused whole.
/// </summary>
[TMonoSingleton("[Tools]/ZipMgr")]
public sealed class ZipMgr : TMonoSingleton<ZipMgr>
{
    private const string DataError = "Unzip Data error: ";

    private readonly List<ZipWorker> m_ZipWorkerList = [];

    /// <summary>The callbacks run on the main thread, each with the archive's path first.</summary>
    public void UnZip(
        string zipFilePath, string outDirPath, Action<string>? finished, Action<string, string>? error,
        Action<string, float>? progress = null)
    {
        var worker = new ZipWorker(zipFilePath, outDirPath, finished, error, progress);
        m_ZipWorkerList.Add(worker);
        BackgroundWork.Run(worker.Work);
    }

    /// <summary>Extracts an archive held in memory, inside the call.</summary>
    public bool UnZipData(byte[] inputData, string outDirPath) => ReadArchive(inputData, archive =>
    {
        Extract(archive, outDirPath, _ => { }, CancellationToken.None);
        return true;
    });

    /// <summary>The contents of an archive's first entry; null if it has none or is damaged.</summary>
    public byte[]? UnZipData(byte[] inputData) =>
        ReadArchive(inputData, archive => archive.Entries is [var first, ..] ? Read(first) : null);

    /// <summary>Stops every extraction after its current file. None of them calls back.</summary>
    public void Clean()
    {
        m_ZipWorkerList.ForEach(worker => worker.Stop());
        m_ZipWorkerList.Clear();
    }

    protected override void OnUpdate()
    {
        for (var i = m_ZipWorkerList.Count - 1; i >= 0; i--)
        {
            // A callback may have called Clean.
            if (i < m_ZipWorkerList.Count && m_ZipWorkerList[i] is var worker && worker.Report())
                m_ZipWorkerList.Remove(worker);
        }
    }

    protected override void OnDestroy() => Clean();

    private static T? ReadArchive<T>(byte[] inputData, Func<ZipArchive, T> read)
    {
        try
        {
            using var archive = new ZipArchive(new MemoryStream(inputData));
            return read(archive);
        }
        // An entry's name that no path can hold, such as one with a NUL in it, is an ArgumentException.
        catch (Exception exception) when (
            exception is InvalidDataException or IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.e(DataError + exception.Message);
            return default;
        }
    }

    private static void Extract(ZipArchive archive, string outDirPath, Action<float> onProgress, CancellationToken cancellation)
    {
        var folder = Path.GetFullPath(outDirPath + Path.DirectorySeparatorChar);
        var targets = archive.Entries.Select(entry => (entry, path: Path.GetFullPath(entry.FullName, folder))).ToList();
        if (targets.Find(target => !target.path.StartsWith(folder, StringComparison.Ordinal)).entry is { } stray)
            throw new InvalidDataException($"The entry '{stray.FullName}' would leave the folder.");

        foreach (var (index, (entry, path)) in targets.Index())
        {
            cancellation.ThrowIfCancellationRequested();
            if (Path.EndsInDirectorySeparator(path))
                Directory.CreateDirectory(path);
            else
                AtomicFile.Replace(path, Read(entry));
            onProgress((index + 1f) / targets.Count);
        }
    }

    private static byte[] Read(ZipArchiveEntry entry)
    {
        using var source = entry.Open();
        using var contents = new MemoryStream();
        source.CopyTo(contents);
        return contents.ToArray();
    }

    private sealed class ZipWorker(
        string zipFilePath, string outDirPath, Action<string>? onZipFinished, Action<string, string>? onZipError,
        Action<string, float>? onZipProgress)
    {
        private readonly CancellationTokenSource m_Cancellation = new();
        private volatile float m_Progress;
        private volatile bool m_IsFinish;
        private volatile string? m_ErrorMsg;
        private bool m_HasReportedEnd;

        public void Stop() => m_Cancellation.Cancel();

        public void Work()
        {
            try
            {
                using (var archive = ZipFile.OpenRead(zipFilePath))
                    Extract(archive, outDirPath, share => m_Progress = share, m_Cancellation.Token);
                m_Progress = 1f;
                m_IsFinish = true;
            }
            catch (Exception exception)
            {
                m_ErrorMsg = exception.Message;
            }
        }

        /// <summary>Tells the callbacks how far it has come, and answers whether it has ended.</summary>
        public bool Report()
        {
            if (m_HasReportedEnd)
                return true;

            var (isFinish, error) = (m_IsFinish, m_ErrorMsg);
            m_HasReportedEnd = isFinish || error is not null;
            if (error is not null)
                onZipError?.Invoke(zipFilePath, error);
            else
                onZipProgress?.Invoke(zipFilePath, m_Progress);
            if (isFinish)
                onZipFinished?.Invoke(zipFilePath);
            return m_HasReportedEnd;
        }
    }
}
