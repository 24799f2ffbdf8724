namespace Ostrel;

/// <summary>One asset inside a bundle. It depends on that bundle, so a loader opens the bundle first.</summary>
public class AssetRes : BaseRes
{
    private string[]? m_AssetBundleArray;
    private AssetRequest<EngineObject>? m_AssetBundleRequest;

    public string? assetBundleName => m_AssetBundleArray?[0];

    public static AssetRes Allocate(string name) => AllocateIndexed<AssetRes>(name);

    public override void AcceptLoaderStrategySync(IResLoader loader, IResLoaderStrategy strategy) =>
        strategy.OnSyncLoadFinish(loader, this);

    public override void AcceptLoaderStrategyAsync(IResLoader loader, IResLoaderStrategy strategy) =>
        strategy.OnAsyncLoadFinish(loader, this);

    public override string[]? GetDependResList() => m_AssetBundleArray;

    public override bool LoadSync()
    {
        if (!CheckLoadAble() || FindBundleOrFail() is not { } bundle)
            return false;
        resState = eResState.kLoading;
        return Finish(bundle.Load(m_Name));
    }

    public override void LoadAsync() => QueueLoad();

    public override IEnumerator<Wait> StartIEnumeratorTask(Action finishCallback)
    {
        try
        {
            if (refCount < 1)
            {
                OnResLoadFaild();
            }
            else if (FindBundleOrFail() is { } bundle)
            {
                HoldDependRes();
                var request = m_AssetBundleRequest = bundle.LoadAsync(m_Name);
                yield return request.Wait;
                m_AssetBundleRequest = null;
                UnHoldDependRes();

                if (refCount < 1)
                    OnResLoadFaild();
                else
                    Finish(request.Result);
            }
        }
        finally
        {
            finishCallback();
        }
    }

    public override void Recycle2Cache() => ObjectPool<AssetRes>.S.Recycle(this);

    public override void OnCacheReset()
    {
        base.OnCacheReset();
        m_AssetBundleArray = null;
    }

    /// <summary>The bundle that the index names for an asset or scene; null, and a logged error, if it names none.</summary>
    internal static string? FindBundleName(string name)
    {
        if (AssetDataTable.S.GetAssetData(name) is not { } data)
        {
            Log.e("Not Find AssetData For Asset:" + name);
            return null;
        }

        var bundleName = AssetDataTable.S.GetAssetBundleName(data.assetName, data.assetBundleIndex);
        if (bundleName is null)
            Log.e("Not Find AssetBundle In Config:" + data.assetBundleIndex);
        return bundleName;
    }

    protected static T AllocateIndexed<T>(string name) where T : AssetRes, new()
    {
        var res = Allocate<T>(name);
        res.m_AssetBundleArray = FindBundleName(name) is { } bundleName ? [bundleName] : null;
        return res;
    }

    protected override bool CheckLoadAble() => base.CheckLoadAble() && assetBundleName is not null;

    protected override float CalculateProgress() => m_AssetBundleRequest?.Progress ?? 0f;

    protected AssetBundle? FindBundleOrFail()
    {
        if (assetBundleName is not null && ResMgr.S.GetAsset<AssetBundle>(assetBundleName) is { } bundle)
            return bundle;
        Log.e("Failed to Load Asset, Not Find AssetBundleImage:" + assetBundleName);
        OnResLoadFaild();
        return null;
    }

    private bool Finish(EngineObject? loaded)
    {
        if (loaded is null)
        {
            Log.e("Failed Load Asset:" + m_Name);
            OnResLoadFaild();
            return false;
        }

        m_Asset = loaded;
        resState = eResState.kReady;
        return true;
    }
}
