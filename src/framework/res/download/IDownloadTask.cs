namespace Ostrel;

/// <summary>A file that <see cref="ResDownloader"/> can fetch.</summary>
public interface IDownloadTask
{
    /// <summary>Where the file goes, and the task's key in the queue.</summary>
    string localResPath { get; }

    /// <summary>Whether it is still wanted when its turn comes.</summary>
    bool needDownload { get; }

    string url { get; }

    /// <summary>The expected size, for progress figures only.</summary>
    int fileSize { get; }

    bool logError { get; }

    void SetDownloadProgress(int totalSize, int download);

    void DeleteOldResFile();

    void OnDownLoadResult(bool result);

    /// <summary>Whether the received bytes may be kept.</summary>
    bool OnValidCheck(byte[] raw);
}
