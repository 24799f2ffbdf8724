namespace Ostrel;

/// <summary>The cache that owns every resource once, and the queue through which they load asynchronously.</summary>
[TMonoSingleton("[Tools]/ResMgr")]
public sealed partial class ResMgr : TMonoSingleton<ResMgr>, IEnumeratorTaskMgr
{
    private const int MaxRoutineCount = 8;

    private readonly Dictionary<string, IRes> m_ResDictionary = [];
    private readonly List<IRes> m_ResList = [];
    private readonly Queue<IEnumeratorTask> m_IEnumeratorTaskStack = [];
    private int m_CurrentRoutineCount;
    private bool m_IsResMapDirty;

    public int totalResCount => m_ResList.Count;

    /// <summary>Loads the bundle index. Until then only names with a prefix can be loaded.</summary>
    public void InitResMgr()
    {
        Log.i("Init[ResMgr]");
        ReloadABTable();
    }

    public IRes? GetRes(string name, bool createNew = false)
    {
        if (!m_ResDictionary.TryGetValue(name, out var res) && createNew && (res = ResFactory.Create(name)) is not null)
        {
            m_ResDictionary.Add(name, res);
            m_ResList.Add(res);
        }

        return res;
    }

    public R? GetRes<R>(string name) where R : class, IRes => GetRes(name) as R;

    public T? GetAsset<T>(string name) where T : EngineObject => GetRes(name)?.asset as T;

    /// <summary>Asks for the resources that nobody holds to be dropped in the next update.</summary>
    public void SetResMapDirty() => m_IsResMapDirty = true;

    public void PostIEnumeratorTask(IEnumeratorTask? task)
    {
        if (task is null)
            return;
        m_IEnumeratorTaskStack.Enqueue(task);
        TryStartNextIEnumeratorTask();
    }

    /// <summary>Starts a routine at once, outside the load queue and its limit.</summary>
    public void PostIEnumerator(IEnumerator<Wait> routine) => StartRoutine(routine);

    /// <inheritdoc cref="PostIEnumerator"/>
    public void PostEnumeratorTask(Func<IEnumerator<Wait>> maker) => StartRoutine(maker());

    public void Dump() => m_ResList.ForEach(res => Log.i("{0}: state {1}, held {2} times", res.name, res.resState, res.refCount));

    protected override void OnUpdate()
    {
        if (m_IsResMapDirty)
            RemoveUnusedRes();
    }

    private void RemoveUnusedRes()
    {
        m_IsResMapDirty = false;
        for (var i = m_ResList.Count - 1; i >= 0; i--)
        {
            var res = m_ResList[i];
            if (res.refCount < 1 && res.resState != eResState.kLoading && res.ReleaseRes())
            {
                m_ResList.RemoveAt(i);
                m_ResDictionary.Remove(res.name);
                res.Recycle2Cache();
            }
        }
    }

    private void TryStartNextIEnumeratorTask()
    {
        if (m_CurrentRoutineCount >= MaxRoutineCount || !m_IEnumeratorTaskStack.TryDequeue(out var task))
            return;
        m_CurrentRoutineCount++;
        StartRoutine(task.StartIEnumeratorTask(OnIEnumeratorTaskFinish));
    }

    private void OnIEnumeratorTaskFinish()
    {
        m_CurrentRoutineCount--;
        TryStartNextIEnumeratorTask();
    }
}
