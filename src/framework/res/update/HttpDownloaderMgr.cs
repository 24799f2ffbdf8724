namespace Ostrel;

/// <summary>
/// Streams one large file to disk and takes up an interrupted download where it stopped. Calls back on the main thread.
/// </summary>
[TMonoSingleton("[Tools]/HttpDownloader")]
public sealed class HttpDownloaderMgr : TMonoSingleton<HttpDownloaderMgr>
{
    public const int BUFFER_SIZE = 204800;

    /// <summary>Seconds without data after which a transfer fails.</summary>
    public const int TIME_OUT = 10;

    private ResumableTransfer? m_Transfer;
    private OnDownloadError? m_OnError;

    /// <inheritdoc cref="IHttpDownloader.AddDownloadTask"/>
    public bool AddDownloadTask(
        string uri, string localPath, OnDownloadProgress? onProgress, OnDownloadError? onError, OnDownloadFinished? onFinshed,
        OnDownloadBegin? onBegin = null)
    {
        var hasCallbacks = onError is not null && onFinshed is not null;
        if (!DownloadRules.Admit(nameof(HttpDownloaderMgr), m_Transfer is not null, uri, localPath, hasCallbacks))
            return false;

        (m_Transfer, m_OnError) = (new ResumableTransfer(uri, localPath, BUFFER_SIZE), onError);
        StartRoutine(Watch(m_Transfer, localPath, onBegin, onProgress, onFinshed));
        return true;
    }

    protected override void OnDestroy()
    {
        m_Transfer?.Cancel();
        if (m_Transfer is not null)
            End()?.Invoke("App Quit");
    }

    private IEnumerator<Wait> Watch(
        ResumableTransfer transfer, string localPath, OnDownloadBegin? onBegin, OnDownloadProgress? onProgress,
        OnDownloadFinished? onFinished)
    {
        var (lastCount, lastDataTime) = (-1, Clock.RealTime);
        var hasTimedOut = false;

        // Even a cancelled transfer is waited for, so that its file is closed before the next one opens it.
        for (var isOver = false; !isOver;)
        {
            yield return Wait.NextFrame;
            isOver = transfer.Outcome.IsCompleted;
            if (transfer.ByteCount is >= 0 and var count && count != lastCount)
            {
                if (lastCount < 0 && onBegin is not null)
                    ERunner.Run(() => onBegin(transfer.FileLength));
                if (onProgress is not null)
                    ERunner.Run(() => onProgress(count, transfer.FileLength));
                (lastCount, lastDataTime) = (count, Clock.RealTime);
            }
            else if (Clock.RealTime - lastDataTime > TIME_OUT)
            {
                hasTimedOut = true;
                transfer.Cancel();
            }
        }

        var onError = End();
        if (transfer.Outcome.Result is { } error)
            onError?.Invoke(hasTimedOut ? "Time-Out" : error);
        else
            onFinished?.Invoke(localPath, lastCount, lastCount);
    }

    private OnDownloadError? End()
    {
        var onError = m_OnError;
        (m_Transfer, m_OnError) = (null, null);
        return onError;
    }
}
