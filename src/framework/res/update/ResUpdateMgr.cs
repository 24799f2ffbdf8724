namespace Ostrel;

/// <summary>Checks and updates all registered packages. While it does either, further requests are ignored.</summary>
public sealed class ResUpdateMgr : TSingleton<ResUpdateMgr>
{
    public const int RES_UPDATE_EVENT_FINISH = 1;

    private readonly List<ResPackageWrap> m_UpdatePackageList = [];
    private Action<bool>? m_Listener;
    private int m_CheckFinishCount;
    private int m_UpdateIndex = -1;

    public bool isUpdateing { get; private set; }

    public bool needUpdate => Handlers.Any(handler => handler.needUpdate);

    public ResPackageHandler? currentUpdateHandler => isUpdateing ? Handlers.ElementAtOrDefault(m_UpdateIndex) : null;

    public float needUpdateFileSize => Handlers.Sum(handler => handler.needUpdateFileSize);

    public int needUpdateFileCount => Handlers.Sum(handler => handler.needUpdateFileCount);

    public float alreadyUpdateFileSize =>
        Handlers.Sum(handler => handler.alreadyUpdateFileSize) + WWWDownloader.S.alreadyDownloadSize;

    public int alreadyUpdateFileCount => Handlers.Sum(handler => handler.alreadyUpdateFileCount);

    private IEnumerable<ResPackageHandler> Handlers => m_UpdatePackageList.Select(wrap => wrap.Handler);

    /// <param name="listener">Hears <see cref="RES_UPDATE_EVENT_FINISH"/> when the package's update has ended.</param>
    public void AddPackage(ResPackage? package, Action<ResPackage, int>? listener = null)
    {
        if (package is not null)
            m_UpdatePackageList.Add(new ResPackageWrap(new ResPackageHandler(package), listener));
    }

    /// <param name="checkResultListener">Hears whether anything needs an update.</param>
    public void CheckUpdate(Action<bool>? checkResultListener)
    {
        if (!Begin(checkResultListener))
            return;

        var handlers = Handlers.ToList();
        m_CheckFinishCount = 0;
        if (handlers.Count == 0)
            Finish();
        handlers.ForEach(handler => handler.CheckUpdateList(_ =>
        {
            if (++m_CheckFinishCount == handlers.Count)
                Finish();
        }));
    }

    /// <param name="updateResultListener">Hears whether anything still needs an update, so false means success.</param>
    public void StartUpdate(Action<bool>? updateResultListener)
    {
        if (Begin(updateResultListener))
            UpdateNextPackage();
    }

    /// <summary>Forgets the packages and abandons what is running.</summary>
    public void Clear()
    {
        m_UpdatePackageList.ForEach(wrap => wrap.Handler.ClearLoader());
        m_UpdatePackageList.Clear();
        (isUpdateing, m_Listener, m_UpdateIndex) = (false, null, -1);
    }

    private bool Begin(Action<bool>? listener)
    {
        if (isUpdateing)
            return false;
        (isUpdateing, m_Listener, m_UpdateIndex) = (true, listener, -1);
        return true;
    }

    private void UpdateNextPackage()
    {
        m_UpdateIndex = m_UpdatePackageList.FindIndex(m_UpdateIndex + 1, wrap => wrap.Handler.needUpdate);
        if (m_UpdateIndex < 0)
        {
            Finish();
            return;
        }

        var (handler, listener) = m_UpdatePackageList[m_UpdateIndex];
        handler.StartUpdate(_ =>
        {
            listener?.Invoke(handler.package, RES_UPDATE_EVENT_FINISH);
            UpdateNextPackage();
        });
    }

    private void Finish()
    {
        var listener = m_Listener;
        (isUpdateing, m_Listener) = (false, null);
        listener?.Invoke(needUpdate);
    }

    private sealed record ResPackageWrap(ResPackageHandler Handler, Action<ResPackage, int>? Listener);
}
