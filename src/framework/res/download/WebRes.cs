namespace Ostrel;

/// <summary>A resource that one web request brings into memory.</summary>
public abstract class WebRes : DownloadRes
{
    protected object? m_RawAsset;

    private WebRequest? m_WWW;

    public override object? rawAsset => m_RawAsset;

    public override string localResPath => $"{FilePath.persistentDataPath4Photo}Photo_{url.GetHashCode()}";

    protected virtual string Address => url;

    /// <summary>Addresses come from servers and tables, and must not be able to name a file on this machine.</summary>
    protected virtual bool IsAddressAllowed => Web.TryParseAddress(url, out _);

    /// <summary>An empty address changes nothing.</summary>
    public void SetUrl(string? url)
    {
        if (!string.IsNullOrEmpty(url))
            this.url = url;
    }

    public override void LoadAsync()
    {
        if (!CheckLoadAble())
            return;
        resState = eResState.kLoading;
        OnDownLoadResult(true);
    }

    public override IEnumerator<Wait> StartIEnumeratorTask(Action finishCallback)
    {
        try
        {
            string? error = null;
            if (needDownload && !IsAddressAllowed)
            {
                error = "Not an http or https address";
            }
            else if (needDownload)
            {
                // A server that stalls must not hold a place of the load queue for ever.
                var request = m_WWW = WebRequest.Get(Address).Send();
                yield return Wait.For(DownloadRules.WaitWhileMoving(request));
                m_WWW = null;
                if (request.IsDone)
                {
                    error = request.Error ?? (needDownload ? Decode(request.Bytes) : null);
                }
                else
                {
                    request.Abort();
                    error = "TimeOut";
                }
            }

            if (error is not null)
                Log.e("Res:{0}, WWW Errors:{1}", Address, error);
            if (error is null && needDownload)
                resState = eResState.kReady;
            else
                OnResLoadFaild();
        }
        finally
        {
            finishCallback();
        }
    }

    protected static T Allocate<T>(string name, string prefix) where T : WebRes, new()
    {
        var res = Allocate<T>(name);
        res.SetUrl(name[Math.Min(prefix.Length, name.Length)..]);
        return res;
    }

    /// <summary>Keeps what the bytes hold, or answers why they are of no use.</summary>
    protected abstract string? Decode(byte[] bytes);

    protected override void OnAvailable() => ResMgr.S.PostIEnumeratorTask(this);

    protected override float CalculateProgress() => m_WWW?.Progress ?? 0f;

    protected override void OnReleaseRes()
    {
        m_Asset?.Destroy();
        m_Asset = null;
        m_RawAsset = null;
    }
}
