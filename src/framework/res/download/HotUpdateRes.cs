namespace Ostrel;

/// <summary>A file to download. It has no asset: once it is ready, the file is on disk, and stays there.</summary>
public sealed class HotUpdateRes : DownloadRes
{
    public const string PREFIX_KEY = "HotUpdateRes:";

    private string m_LocalPath = "";
    private OnDownloadValidCheck? m_Checker;
    private int m_TotalSize = 1;
    private int m_DownloadSize;

    public override string localResPath => m_LocalPath;

    public override bool logError => false;

    public static HotUpdateRes Allocate(string name) => Allocate<HotUpdateRes>(name);

    /// <summary>Queues a file on a loader, complete with where it comes from and where it goes.</summary>
    public static void Queue(
        ResLoader loader, string name, string localPath, string url, int fileSize, OnDownloadValidCheck? checker = null,
        Action<bool, IRes>? listener = null)
    {
        var resName = ResPackageHandler.AssetName2ResName(name);
        loader.Add2Load(resName, listener);
        ResMgr.S.GetRes<HotUpdateRes>(resName)?.SetUpdateInfo(localPath, url, fileSize, checker);
    }

    /// <summary>Must be called after the name is queued and before the loader starts.</summary>
    public void SetUpdateInfo(string localPath, string url, int fileSize, OnDownloadValidCheck? checker = null) =>
        (m_LocalPath, this.url, this.fileSize, m_Checker) = (localPath, url, fileSize, checker);

    public override void SetDownloadProgress(int totalSize, int download) =>
        (m_TotalSize, m_DownloadSize) = (totalSize + 1, download);

    public override bool OnValidCheck(byte[] raw) => m_Checker?.Invoke(raw) ?? true;

    public override void LoadAsync()
    {
        if (!CheckLoadAble() || url.Length == 0 || m_LocalPath.Length == 0)
            return;
        resState = eResState.kLoading;
        SetDownloadProgress(0, 0);
        ResDownloader.S.AddDownloadTask(this);
    }

    public override void Recycle2Cache() => ObjectPool<HotUpdateRes>.S.Recycle(this);

    public override void OnCacheReset()
    {
        base.OnCacheReset();
        (m_LocalPath, m_Checker) = ("", null);
    }

    protected override void OnAvailable() => resState = eResState.kReady;

    protected override float CalculateProgress() => (float)m_DownloadSize / m_TotalSize;

    protected override void OnReleaseRes() => ResDownloader.S.RemoveDownloadTask(this);
}
