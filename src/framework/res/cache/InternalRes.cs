namespace Ostrel;

/// <summary>An asset packed by path, which can be loaded without the bundle index.</summary>
public sealed class InternalRes : BaseRes
{
    public const string PREFIX_KEY = "Resources/";

    private AssetRequest<EngineObject>? m_ResourceRequest;

    public static InternalRes Allocate(string name) => Allocate<InternalRes>(name);

    public static string Name2Path(string name) => name[PREFIX_KEY.Length..];

    public override void AcceptLoaderStrategySync(IResLoader loader, IResLoaderStrategy strategy) =>
        strategy.OnSyncLoadFinish(loader, this);

    public override void AcceptLoaderStrategyAsync(IResLoader loader, IResLoaderStrategy strategy) =>
        strategy.OnAsyncLoadFinish(loader, this);

    /// <summary>Overtakes an asynchronous load, whose routine then finishes nothing: the caller needs the asset now.</summary>
    public override bool LoadSync()
    {
        if (resState != eResState.kLoading && !CheckLoadAble())
            return false;
        m_ResourceRequest = null;
        resState = eResState.kLoading;
        return Finish(Assets.LoadResource(Name2Path(m_Name)));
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
                yield break;
            }

            var request = m_ResourceRequest = Assets.LoadResourceAsync(Name2Path(m_Name));
            yield return request.Wait;
            if (m_ResourceRequest != request)
                yield break;

            m_ResourceRequest = null;
            Finish(request.Result);
        }
        finally
        {
            finishCallback();
        }
    }

    public override void Recycle2Cache() => ObjectPool<InternalRes>.S.Recycle(this);

    protected override float CalculateProgress() => m_ResourceRequest?.Progress ?? 0f;

    private bool Finish(EngineObject? loaded)
    {
        if (loaded is null)
        {
            Log.e("Failed to Load Asset From Resources:" + Name2Path(m_Name));
            OnResLoadFaild();
            return false;
        }

        m_Asset = loaded;
        resState = eResState.kReady;
        return true;
    }
}
