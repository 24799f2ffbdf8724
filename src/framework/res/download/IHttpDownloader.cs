namespace Ostrel;

public delegate void OnDownloadBegin(int totalLength);

public delegate void OnDownloadProgress(int download, int totalFileLenght);

public delegate void OnDownloadError(string errorMsg);

public delegate void OnDownloadFinished(string fileName, int download, int totalFileLenght);

public delegate bool OnDownloadValidCheck(byte[] rawData);

/// <summary>Fetches one file at a time. The callbacks run on the main thread.</summary>
public interface IHttpDownloader
{
    /// <summary>
    /// False, with an error in the log, while busy or if an address, a path or an outcome's callback is missing.
    /// </summary>
    bool AddDownloadTask(
        string uri, string localPath, int fileSize, OnDownloadProgress? onProgress, OnDownloadError? onError,
        OnDownloadFinished? onFinshed, OnDownloadBegin? onBegin, OnDownloadValidCheck? checker, bool logError);
}

/// <summary>What the downloaders demand of a new transfer.</summary>
internal static class DownloadRules
{
    /// <summary>Logs the reason if the transfer is refused.</summary>
    public static bool Admit(string downloader, bool isBusy, string uri, string localPath, bool hasCallbacks)
    {
        var refusal =
            isBusy ? downloader + " is busy!"
            : string.IsNullOrEmpty(uri) ? "uri is empty"
            : string.IsNullOrEmpty(localPath) ? "LocalPath is empty"
            : !hasCallbacks ? "onError & onFinshed should not be null!"
            : null;
        if (refusal is not null)
            Log.e(refusal);
        return refusal is null;
    }
}
