/*
 * Opens a bundle directly or through a queued routine and keeps it until release. Allocate takes
 * the dependencies from the index; LoadSync and the routine both end in Finish, which settles the
 * state. They share m_AssetBundleCreateRequest: if it changes while the routine waits, the routine
 * has lost the load. OnReleaseRes closes the bundle with the flag that UnloadImage recorded.
 */
namespace Ostrel;

/// <summary>A bundle file: the downloaded copy if there is a sound one, else the shipped one.</summary>
public sealed class AssetBundleRes : AbstractRes
{
    private bool m_UnloadFlag = true;
    private string[]? m_DependResList;
    private AssetRequest<AssetBundle>? m_AssetBundleCreateRequest;

    /// <summary>How many bundles are loaded.</summary>
    public static int s_ActiveCount { get; private set; }

    public AssetBundle? assetBundle => m_Asset as AssetBundle;

    public static AssetBundleRes Allocate(string name)
    {
        var res = Allocate<AssetBundleRes>(name);
        res.m_DependResList = AssetDataTable.S.GetAllDependenciesByUrl(name);
        return res;
    }

    public override void AcceptLoaderStrategySync(IResLoader loader, IResLoaderStrategy strategy) =>
        strategy.OnSyncLoadFinish(loader, this);

    public override void AcceptLoaderStrategyAsync(IResLoader loader, IResLoaderStrategy strategy) =>
        strategy.OnAsyncLoadFinish(loader, this);

    public override string[]? GetDependResList() => m_DependResList;

    /// <summary>Overtakes an asynchronous load: the bundle is shared, and its other assets cannot wait for that.</summary>
    public override bool LoadSync()
    {
        if (resState != eResState.kLoading && !CheckLoadAble())
            return false;
        // Clearing the field tells a routine waiting at its yield that it has lost the load; once
        // awake, it unloads its own result and leaves the state alone.
        m_AssetBundleCreateRequest = null;
        resState = eResState.kLoading;
        return Finish(AssetBundle.Open(ProjectPathConfig.AssetBundleName2Url(m_Name)));
    }

    public override void LoadAsync() => QueueLoad();

    public override IEnumerator<Wait> StartIEnumeratorTask(Action finishCallback)
    {
        try
        {
            if (resState != eResState.kLoading)
                yield break;

            // Once the last user has gone, opening the bundle would be wasted, so the load ends as
            // failed.
            if (refCount < 1)
            {
                OnResLoadFaild();
                yield break;
            }

            var request = m_AssetBundleCreateRequest = AssetBundle.OpenAsync(ProjectPathConfig.AssetBundleName2Url(m_Name));
            yield return request.Wait;
            if (m_AssetBundleCreateRequest != request)
            {
                request.Result?.Unload(loadedAssetsToo: false);
                yield break;
            }

            m_AssetBundleCreateRequest = null;
            Finish(request.Result);
        }
        finally
        {
            finishCallback();
        }
    }

    /// <param name="flag">Whether the assets taken from the bundle go with it.</param>
    public override bool UnloadImage(bool flag)
    {
        // Nothing is unloaded here: the flag waits for OnReleaseRes. Without a bundle it is
        // ignored, as Finish sets it back to true.
        if (assetBundle is not null)
            m_UnloadFlag = flag;
        return true;
    }

    public override void Recycle2Cache() => ObjectPool<AssetBundleRes>.S.Recycle(this);

    public override void OnCacheReset()
    {
        base.OnCacheReset();
        m_DependResList = null;
        m_UnloadFlag = true;
    }

    protected override float CalculateProgress() => m_AssetBundleCreateRequest?.Progress ?? 0f;

    protected override void OnReleaseRes()
    {
        // A failed load never raised s_ActiveCount, so it must not lower it either.
        if (assetBundle is not { } bundle)
            return;
        bundle.Unload(m_UnloadFlag);
        m_Asset = null;
        s_ActiveCount--;
    }

    private bool Finish(AssetBundle? bundle)
    {
        m_UnloadFlag = true;
        // A downloaded file that exists but does not open gets one more try with the shipped copy,
        // synchronously even when the routine calls. With no downloaded file, the null stands and
        // the load fails.
        if (bundle is null && File.Exists(ProjectPathConfig.AssetBundleName2ExterUrl(m_Name)))
            bundle = AssetBundle.Open(FilePath.streamingAssetsPath + ProjectPathConfig.abRelativePath + m_Name);
        if (bundle is null)
        {
            Log.e("Failed Load AssetBundle:" + m_Name);
            OnResLoadFaild();
            return false;
        }

        m_Asset = bundle;
        s_ActiveCount++;
        resState = eResState.kReady;
        return true;
    }
}
