using System.Runtime.ExceptionServices;

namespace Ostrel;

/// <summary>What all kinds of resource share: the state, the listeners and the release at the last reference.</summary>
public abstract class AbstractRes : RefCounter, IRes, ICacheAble
{
    protected string m_Name = "";
    protected EngineObject? m_Asset;

    private short m_ResState = eResState.kWaiting;
    private Action<bool, IRes>? m_ResListener;
    private Action<bool, IRes>? m_LoaderListener;

    public string name
    {
        get => m_Name;
        protected set => m_Name = value;
    }

    public short resState
    {
        get => m_ResState;
        set
        {
            m_ResState = value;
            if (eResState.isReady(value))
                NotifyResEvent(true);
        }
    }

    public EngineObject? asset
    {
        get => m_Asset;
        set => m_Asset = value;
    }

    public virtual object? rawAsset => null;

    public float progress => m_ResState switch
    {
        eResState.kLoading => CalculateProgress(),
        eResState.kReady => 1f,
        _ => 0f,
    };

    public virtual bool cacheFlag { get; set; }

    public void RegisteResListener(Action<bool, IRes>? listener) => Listen(ref m_ResListener, listener);

    public void UnRegisteResListener(Action<bool, IRes>? listener) => m_ResListener -= listener;

    public void LoaderRegisteListener(Action<bool, IRes>? listener) => Listen(ref m_LoaderListener, listener);

    public void LoaderUnRegisteListener(Action<bool, IRes>? listener) => m_LoaderListener -= listener;

    public virtual void AcceptLoaderStrategySync(IResLoader loader, IResLoaderStrategy strategy) =>
        strategy.OnSyncLoadFinish(loader, this);

    public virtual void AcceptLoaderStrategyAsync(IResLoader loader, IResLoaderStrategy strategy) =>
        strategy.OnAsyncLoadFinish(loader, this);

    public virtual bool LoadSync() => false;

    public virtual void LoadAsync()
    {
    }

    public virtual string[]? GetDependResList() => null;

    public bool IsDependResLoadFinish() =>
        Array.TrueForAll(GetDependResList() ?? [], static depend => ResMgr.S.GetRes(depend) is { resState: eResState.kReady });

    public virtual bool UnloadImage(bool flag) => false;

    public bool ReleaseRes()
    {
        m_ResListener = m_LoaderListener = null;
        if (m_ResState == eResState.kLoading)
            return false;

        if (m_ResState == eResState.kReady)
        {
            OnReleaseRes();
            m_ResState = eResState.kWaiting;
        }

        return true;
    }

    public virtual void Recycle2Cache()
    {
    }

    public virtual void OnCacheReset()
    {
        m_ResListener = null;
        m_Name = "";
    }

    public virtual IEnumerator<Wait> StartIEnumeratorTask(Action finishCallback)
    {
        finishCallback();
        yield break;
    }

    /// <summary>A resource of that kind from its pool, named and not yet held by anyone.</summary>
    protected static T Allocate<T>(string name) where T : AbstractRes, new()
    {
        var res = ObjectPool<T>.S.Allocate();
        res.m_Name = name;
        return res;
    }

    protected virtual bool CheckLoadAble() => m_ResState == eResState.kWaiting && m_Name.Length > 0;

    /// <summary>Begins an asynchronous load, which runs <see cref="StartIEnumeratorTask"/> when its turn comes.</summary>
    protected void QueueLoad()
    {
        if (!CheckLoadAble())
            return;

        m_ResState = eResState.kLoading;
        ResMgr.S.PostIEnumeratorTask(this);
    }

    protected virtual float CalculateProgress() => 0f;

    /// <summary>Frees what a successful load produced.</summary>
    protected virtual void OnReleaseRes()
    {
    }

    protected override void OnZeroRef()
    {
        if (m_ResState != eResState.kLoading)
            ReleaseRes();
    }

    protected void OnResLoadFaild()
    {
        m_ResState = eResState.kWaiting;
        NotifyResEvent(false);
    }

    /// <summary>
    /// Keeps the dependencies loaded while this resource reads from them. Give the answer back to
    /// <see cref="UnHoldDependRes"/>: by then this resource may have been released and its dependencies forgotten.
    /// </summary>
    protected IRes[] HoldDependRes()
    {
        var depends = GetDependResList() ?? [];
        var held = new List<IRes>(depends.Length);
        for (var i = depends.Length - 1; i >= 0; i--)
        {
            if (ResMgr.S.GetRes(depends[i]) is { } res)
            {
                res.AddRef();
                held.Add(res);
            }
        }

        return [.. held];
    }

    protected static void UnHoldDependRes(IRes[] held)
    {
        foreach (var res in held)
            res.SubRef();
    }

    private void Listen(ref Action<bool, IRes>? listeners, Action<bool, IRes>? listener)
    {
        if (m_ResState == eResState.kReady)
            listener?.Invoke(true, this);
        else
            listeners += listener;
    }

    private void NotifyResEvent(bool success)
    {
        // Taken first, so that a listener which tries again is kept for the next outcome.
        var (users, loaders) = (m_ResListener, m_LoaderListener);
        m_ResListener = m_LoaderListener = null;
        try
        {
            users?.Invoke(success, this);
        }
        finally
        {
            TellEach(loaders, success);
        }
    }

    /// <summary>
    /// Every loader hears, even after another one's listener has thrown: a loader that misses the end of a load that it
    /// started, or of one that it let go of meanwhile, keeps waiting for it. The first exception goes on to the caller.
    /// </summary>
    private void TellEach(Action<bool, IRes>? loaders, bool success)
    {
        ExceptionDispatchInfo? thrown = null;
        foreach (var loader in Delegate.EnumerateInvocationList(loaders))
        {
            try
            {
                loader(success, this);
            }
            catch (Exception exception)
            {
                if (thrown is null)
                    thrown = ExceptionDispatchInfo.Capture(exception);
                else
                    Log.e(exception);
            }
        }

        thrown?.Throw();
    }
}
