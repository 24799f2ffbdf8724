/*
 * Takes one asset out of a bundle that must be open by then, and is the base of SceneRes.
 * Allocation asks the index which bundle holds the name, and GetDependResList passes that bundle
 * on as the sole dependency. LoadSync and the queued routine both get the bundle from
 * FindBundleOrFail and store the asset in Finish. m_AssetBundleRequest shows whether the routine
 * still owns the load.
 */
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

    /// <summary>Overtakes an asynchronous load, whose routine then finishes nothing: the caller needs the asset now.</summary>
    public override bool LoadSync()
    {
        if (resState != eResState.kLoading && !CheckLoadAble())
            return false;
        // Cleared before the bundle is looked up, so that a waiting routine gives up even if this
        // load then fails.
        m_AssetBundleRequest = null;
        if (FindBundleOrFail() is not { } bundle)
            return false;
        resState = eResState.kLoading;
        return Finish(bundle.Load(m_Name));
    }

    public override void LoadAsync() => QueueLoad();

    public override IEnumerator<Wait> StartIEnumeratorTask(Action finishCallback)
    {
        try
        {
            // A synchronous load has ended it before its turn came.
            if (resState != eResState.kLoading)
                yield break;

            if (refCount < 1)
            {
                OnResLoadFaild();
            }
            else if (FindBundleOrFail() is { } bundle)
            {
                var held = HoldDependRes();
                var request = m_AssetBundleRequest = bundle.LoadAsync(m_Name);
                yield return request.Wait;
                // Given back before the ownership check, because an overtaken routine leaves there
                // and would otherwise keep its hold.
                UnHoldDependRes(held);
                if (m_AssetBundleRequest != request)
                    yield break;

                m_AssetBundleRequest = null;
                // The last user may have let go during the wait; the result is then dropped, not
                // stored.
                if (refCount < 1)
                    OnResLoadFaild();
                else
                    Finish(request.Result);
            }
        }
        finally
        {
            // Runs on the early exits too, so the caller hears of the end whether the load
            // succeeded, failed or was overtaken.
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

        // The number is a position in one package's bundle list: 2 means the third entry. It goes
        // with data.assetName, not the caller's spelling, because this look-up, unlike the first,
        // does not ignore case.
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

    /// <summary>
    /// On null the failure is already logged and passed to OnResLoadFaild, so callers only have to
    /// leave.
    /// </summary>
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
