namespace Ostrel;

public sealed partial class ResLoader
{
    private readonly List<IRes> m_WaitLoadList = [];
    private readonly List<IRes> m_StartedList = [];

    // Let go of while their end was being announced: that announcement still reaches this loader, and is not for its batch.
    private readonly List<IRes> m_DroppedWhileEnding = [];
    private readonly Action<bool, IRes> m_OnResLoadFinish;
    private Action? m_Listener;
    private bool m_IsInBatch;

    /// <summary>From 0 to 1. It is 1 as soon as nothing is left in the queue, though a started load may still run.</summary>
    public float progress => m_WaitLoadList.Count == 0
        ? 1f
        : (m_ResArray.Count - LoadingCount + m_WaitLoadList.Sum(static res => res.progress)) / m_ResArray.Count;

    private int LoadingCount => m_WaitLoadList.Count + m_StartedList.Count;

    /// <summary>Loads everything queued inside the call. What fails stays held; release it to try again.</summary>
    public void LoadSync()
    {
        while (m_WaitLoadList is [var res, ..])
        {
            m_WaitLoadList.RemoveAt(0);
            if (res.LoadSync())
                res.AcceptLoaderStrategySync(this, m_Strategy);
        }

        m_Strategy.OnAllTaskFinish(this);
    }

    /// <summary>Queues a name, loads the queue, and answers its asset; null if it could not be loaded.</summary>
    public EngineObject? LoadSync(string? name)
    {
        Add2Load(name);
        LoadSync();
        if (name is not null && ResMgr.S.GetRes(name) is { } res)
            return res.asset;

        Log.e("Failed to Load Res:" + name);
        return null;
    }

    /// <summary>
    /// Starts the queue. The listener is called once when all of it has succeeded or failed; at once if it is empty.
    /// </summary>
    public void LoadAsync(Action? listener = null)
    {
        m_Listener = listener;
        m_IsInBatch = LoadingCount > 0;
        if (m_IsInBatch)
            DoLoadAsync();
        else
            CallListener();
    }

    private void DoLoadAsync()
    {
        while (m_IsInBatch && TakeStartable() is { } res)
        {
            if (res.resState == eResState.kReady)
                continue;

            m_StartedList.Add(res);
            res.LoaderRegisteListener(m_OnResLoadFinish);
            res.LoadAsync();

            // It has nowhere to load from and will never report.
            if (res.resState == eResState.kWaiting && m_StartedList.Remove(res))
                res.LoaderUnRegisteListener(m_OnResLoadFinish);
        }

        if (m_IsInBatch && LoadingCount == 0)
        {
            m_IsInBatch = false;
            m_CallbackRecardList.Clear();
            m_Strategy.OnAllTaskFinish(this);
            CallListener();
        }
    }

    private IRes? TakeStartable()
    {
        var index = m_WaitLoadList.FindIndex(static res => res.IsDependResLoadFinish());

        // With nothing under way, what the rest waits for has failed. Each is started to report its own failure.
        if (index < 0 && m_StartedList.Count == 0 && m_WaitLoadList.Count > 0)
            index = 0;
        if (index < 0)
            return null;

        var res = m_WaitLoadList[index];
        m_WaitLoadList.RemoveAt(index);
        return res;
    }

    private void OnResLoadFinish(bool success, IRes res)
    {
        // The users hear first. They may have let the resource go, or started it again for someone else; either way
        // this loader's load of it has ended.
        if (m_DroppedWhileEnding.Remove(res) || !m_StartedList.Remove(res))
            return;
        res.AcceptLoaderStrategyAsync(this, m_Strategy);
        DoLoadAsync();
    }

    private void AfterRelease(bool wasPending)
    {
        if (!wasPending)
            return;
        if (LoadingCount > 0)
        {
            DoLoadAsync();
            return;
        }

        m_Listener = null;
        m_IsInBatch = false;
    }

    private void CallListener()
    {
        var listener = m_Listener;
        m_Listener = null;
        listener?.Invoke();
    }
}
