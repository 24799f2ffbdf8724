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

/// <summary>What the downloaders demand of a new transfer, and how long they wait for one.</summary>
internal static class DownloadRules
{
    /// <summary>The local clock in whole seconds.</summary>
    public static long WholeSecondsNow => Clock.Now.Ticks / TimeSpan.TicksPerSecond;

    /// <summary>
    /// Waits until the request is done, or until nothing has come for more than <see cref="WWWDownloader.TIME_OUT"/> whole
    /// seconds. A request that is still not done afterwards has stalled, and is the caller's to abort.
    /// </summary>
    public static IEnumerator<Wait> WaitWhileMoving(WebRequest request)
    {
        // Bytes that come are progress, also from a server that names no length.
        var (lastReceived, lastChangeTime) = (0L, WholeSecondsNow);
        while (!request.IsDone && WholeSecondsNow - lastChangeTime <= WWWDownloader.TIME_OUT)
        {
            yield return Wait.NextFrame;
            if (request.BytesReceived != lastReceived)
                (lastReceived, lastChangeTime) = (request.BytesReceived, WholeSecondsNow);
        }
    }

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
