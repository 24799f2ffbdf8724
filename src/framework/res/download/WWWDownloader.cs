namespace Ostrel;

/// <summary>
/// Downloads one file into memory, has it checked, and only then puts it in the place of the old one.
/// It calls back with the outcome alone; read <see cref="alreadyDownloadProgress"/> for the way there.
/// </summary>
[TMonoSingleton("[Tools]/HttpDownloader")]
public sealed class WWWDownloader : TMonoSingleton<WWWDownloader>, IHttpDownloader
{
    /// <summary>Seconds without progress after which a transfer fails.</summary>
    public const int TIME_OUT = 10;

    private WebRequest? m_WWW;
    private bool m_IsDownloading;
    private int m_FileSize;

    public string targetFile { get; private set; } = "";

    public float alreadyDownloadProgress => m_WWW?.Progress ?? 0f;

    public int alreadyDownloadSize => (int)(alreadyDownloadProgress * m_FileSize);

    /// <summary>The local clock in whole seconds.</summary>
    public long currentTimeTick => DownloadRules.WholeSecondsNow;

    public bool AddDownloadTask(
        string uri, string localPath, int fileSize, OnDownloadProgress? onProgress, OnDownloadError? onError,
        OnDownloadFinished? onFinshed, OnDownloadBegin? onBegin = null, OnDownloadValidCheck? checker = null,
        bool logError = true)
    {
        var hasCallbacks = onError is not null && onFinshed is not null;
        if (!DownloadRules.Admit(nameof(WWWDownloader), m_IsDownloading, uri, localPath, hasCallbacks))
            return false;

        (m_IsDownloading, targetFile, m_FileSize, m_WWW) = (true, localPath, fileSize, WebRequest.Get(uri).Send());
        StartRoutine(Transfer(m_WWW, checker, logError, onError, onFinshed));
        return true;
    }

    /// <summary>Drops what is left of the last transfer. Does nothing until its outcome has been reported.</summary>
    public void Clear()
    {
        if (m_IsDownloading)
            return;
        m_WWW?.Abort();
        m_WWW = null;
    }

    private static string ErrorOf(WebRequest request, bool logError)
    {
        if (!logError)
            return "";
        var message = $"WWWDownload :{request.Url}, WWW Errors:{request.Error}";
        Log.e(message);
        return message;
    }

    private IEnumerator<Wait> Transfer(
        WebRequest request, OnDownloadValidCheck? checker, bool logError, OnDownloadError? onError,
        OnDownloadFinished? onFinished)
    {
        yield return Wait.For(DownloadRules.WaitWhileMoving(request));
        var error =
            !request.IsDone ? "TimeOut"
            : request.Error is not null ? ErrorOf(request, logError)
            : SavaFileFromMemory(request.Bytes, checker);

        // Free before the callback, which may start the next transfer.
        m_IsDownloading = false;
        Clear();
        if (error is null)
            onFinished?.Invoke(targetFile, 0, 0);
        else
            onError?.Invoke(error);
    }

    /// <summary>Answers why the file was not written, if it was not.</summary>
    private string? SavaFileFromMemory(byte[] bytes, OnDownloadValidCheck? checker)
    {
        try
        {
            if (checker?.Invoke(bytes) == false)
                return "Raw Data Invalid.";
            AtomicFile.Replace(targetFile, bytes);
            return null;
        }
        catch (Exception exception)
        {
            Log.e(exception);
            return "## Write WWW Download Data in File Error:" + targetFile;
        }
    }
}
