namespace Ostrel;

/// <summary>
/// One owner's hold on resources. Keep the loader for as long as its assets are in use, then <see cref="Recycle2Cache"/> it.
/// Listeners may queue and release resources of the loader that calls them.
/// </summary>
public sealed partial class ResLoader : DisposableObject, IResLoader, ICacheAble, ICacheType
{
    private static readonly DefaultLoaderStrategy s_DefaultStrategy = new();
    private static readonly List<ResLoader> s_ActiveLoaderList = [];

    private readonly List<IRes> m_ResArray = [];
    private readonly List<CallBackWrap> m_CallbackRecardList = [];
    private IResLoaderStrategy m_Strategy = s_DefaultStrategy;

    public ResLoader() => m_OnResLoadFinish = OnResLoadFinish;

    public static int activeResLoaderCount => s_ActiveLoaderList.Count;

    /// <summary>The owner's label, shown in dumps.</summary>
    public string? loaderName { get; private set; }

    public bool cacheFlag { get; set; }

    public static ResLoader Allocate(string? name = null, IResLoaderStrategy? strategy = null)
    {
        var loader = ObjectPool<ResLoader>.S.Allocate();
        loader.loaderName = name;
        loader.m_Strategy = strategy ?? s_DefaultStrategy;
        s_ActiveLoaderList.Add(loader);
        return loader;
    }

    public static void DumpAllResLoaderState()
    {
        foreach (var loader in s_ActiveLoaderList)
        {
            Log.i("ResLoader:" + loader.loaderName);
            loader.Dump();
        }
    }

    /// <summary>Takes a hold on a resource and its dependencies and queues them. False if the name stands for nothing.</summary>
    /// <param name="listener">Hears the outcome once; inside this call if the resource is ready.</param>
    /// <param name="lastOrder">False puts it at the front of the queue.</param>
    public bool Add2Load(string? name, Action<bool, IRes>? listener = null, bool lastOrder = true)
    {
        if (string.IsNullOrEmpty(name))
        {
            Log.e("Res Name Is Null.");
            return false;
        }

        if (ResMgr.S.GetRes(name, createNew: true) is not { } res)
            return false;
        if (!m_ResArray.Contains(res))
            AddRes2Array(res, lastOrder);

        // Last of all: the listener may run at once and release this loader, which must then already hold the resource.
        if (listener is not null)
        {
            if (res.resState != eResState.kReady)
                m_CallbackRecardList.Add(new CallBackWrap(listener, res));
            res.RegisteResListener(listener);
        }

        return true;
    }

    public void Add2Load(IReadOnlyList<string>? names)
    {
        for (var i = (names?.Count ?? 0) - 1; names is not null && i >= 0; i--)
            Add2Load(names[i]);
    }

    public bool IsAllResLoadSuccess() => m_ResArray.TrueForAll(static res => res.resState == eResState.kReady);

    /// <summary>Gives one resource back. If it was the last that a batch waited for, the batch's listener never fires.</summary>
    public void ReleaseRes(string? name)
    {
        if (string.IsNullOrEmpty(name) || MonoSingleton.isApplicationQuit || ResMgr.S.GetRes(name) is not { } res)
            return;
        if (m_ResArray.Remove(res))
            AfterRelease(Drop(res));
    }

    public void ReleaseRes(IReadOnlyList<string>? names)
    {
        for (var i = (names?.Count ?? 0) - 1; names is not null && i >= 0; i--)
            ReleaseRes(names[i]);
    }

    /// <summary>Gives everything back. No listener that was added through this loader is called afterwards.</summary>
    public void ReleaseAllRes()
    {
        if (MonoSingleton.isApplicationQuit)
            return;

        m_Listener = null;
        m_IsInBatch = false;
        foreach (var res in m_ResArray)
            Drop(res);
        m_ResArray.Clear();
        RemoveCallbacks(of: null);
    }

    /// <summary>Lets the held bundles go; with <paramref name="flag"/> the assets taken from them go too.</summary>
    public void UnloadImage(bool flag)
    {
        var wasPending = false;
        for (var i = m_ResArray.Count - 1; i >= 0; i--)
        {
            var res = m_ResArray[i];
            if (!res.UnloadImage(flag))
                continue;
            m_ResArray.RemoveAt(i);
            RemoveCallbacks(of: res);
            wasPending |= Drop(res);
        }

        AfterRelease(wasPending);
    }

    public void Dump() => m_ResArray.ForEach(static res => Log.i(res.name));

    public void Recycle2Cache() => ObjectPool<ResLoader>.S.Recycle(this);

    public void OnCacheReset()
    {
        s_ActiveLoaderList.Remove(this);
        ReleaseAllRes();
    }

    public override void Dispose()
    {
        ReleaseAllRes();
        base.Dispose();
    }

    private void AddRes2Array(IRes res, bool lastOrder)
    {
        // Listed before its dependencies are visited, so that bundles which name each other end the walk.
        res.AddRef();
        m_ResArray.Add(res);
        foreach (var depend in res.GetDependResList() ?? [])
            Add2Load(depend);
        m_ResArray.Remove(res);
        m_ResArray.Add(res);

        if (res.resState != eResState.kReady)
            m_WaitLoadList.Insert(lastOrder ? m_WaitLoadList.Count : 0, res);
    }

    /// <summary>Ends the hold on a resource, and answers whether it had yet to finish loading.</summary>
    private bool Drop(IRes res)
    {
        var wasStarted = m_StartedList.Remove(res);
        var wasPending = m_WaitLoadList.Remove(res) || wasStarted;

        // Started and no longer loading: its listeners are being called, this loader's among them.
        if (wasStarted && res.resState != eResState.kLoading)
            m_DroppedWhileEnding.Add(res);
        res.LoaderUnRegisteListener(m_OnResLoadFinish);
        res.SubRef();
        ResMgr.S.SetResMapDirty();
        return wasPending;
    }

    private void RemoveCallbacks(IRes? of)
    {
        for (var i = m_CallbackRecardList.Count - 1; i >= 0; i--)
        {
            var (listener, res) = m_CallbackRecardList[i];
            if (of is not null && res != of)
                continue;
            res.UnRegisteResListener(listener);
            m_CallbackRecardList.RemoveAt(i);
        }
    }

    private readonly record struct CallBackWrap(Action<bool, IRes> Listener, IRes Res);
}
