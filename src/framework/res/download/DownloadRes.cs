namespace Ostrel;

/// <summary>A resource that comes from outside the package, and so can only be loaded asynchronously.</summary>
public abstract class DownloadRes : AbstractRes, IDownloadTask
{
    public abstract string localResPath { get; }

    public bool needDownload => refCount > 0;

    public string url { get; protected set; } = "";

    public int fileSize { get; protected set; } = 1;

    public virtual bool logError => true;

    public virtual void SetDownloadProgress(int totalSize, int download)
    {
    }

    /// <summary>Does nothing: the old file serves until a checked one replaces it.</summary>
    public void DeleteOldResFile()
    {
    }

    public void OnDownLoadResult(bool result)
    {
        if (!result)
            OnResLoadFaild();
        else if (needDownload)
            OnAvailable();
        else
            resState = eResState.kWaiting;
    }

    public virtual bool OnValidCheck(byte[] raw) => true;

    public override void OnCacheReset()
    {
        base.OnCacheReset();
        url = "";
    }

    /// <summary>Nothing is left to wait for in the download queue, and someone still wants the resource.</summary>
    protected abstract void OnAvailable();
}
