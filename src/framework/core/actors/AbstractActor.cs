namespace Ostrel;

/// <summary>Owns components, one of each class, and hands the engine's lifecycle on to them, the newest first.</summary>
public abstract class AbstractActor : Component
{
    // Replaced, never changed in place, so that a pass is safe against hooks that add or remove components.
    private ICom[] m_ComponentList = [];
    private ICom[] m_UpdateComList = [];
    private bool m_HasAwake;
    private bool m_HasStart;

    /// <summary>The actor's own bus.</summary>
    public EventSystem eventSystem => field ??= ObjectPool<EventSystem>.S.Allocate();

    /// <summary>The component catches up at once with an actor that has already woken or started.</summary>
    public void AddCom(ICom? com)
    {
        if (com is null)
            return;
        if (GetCom(com.GetType()) is not null)
        {
            Log.w("Already Add Component:" + Name);
            return;
        }

        m_ComponentList = [.. m_ComponentList, com];
        if (com is not Component)
            m_UpdateComList = [.. m_UpdateComList.Append(com).OrderBy(other => other.comOrder)];

        OnAddCom(com);
        if (m_HasAwake)
            com.AwakeCom(this);
        if (m_HasStart)
            com.OnComStart();
    }

    public T AddCom<T>() where T : ICom, new()
    {
        var com = new T();
        AddCom(com);
        return com;
    }

    public T AddMonoCom<T>() where T : Component, ICom
    {
        var com = SceneObject.AddComponent<T>();
        AddCom(com);
        return com;
    }

    /// <summary>The component of exactly that class.</summary>
    public ICom? GetCom(Type t) => Array.FindLast(m_ComponentList, com => com.GetType() == t);

    /// <summary>The newest component that is a <typeparamref name="T"/>.</summary>
    public T? GetCom<T>() where T : class, ICom => (T?)Array.FindLast(m_ComponentList, static com => com is T);

    public void RemoveCom(ICom? com)
    {
        if (com is null || !Holds(com))
            return;
        m_ComponentList = Array.FindAll(m_ComponentList, other => other != com);
        m_UpdateComList = Array.FindAll(m_UpdateComList, other => other != com);
        OnRemoveCom(com);
        com.DestroyCom();
    }

    public void RemoveCom<T>() where T : class, ICom => RemoveCom(GetCom<T>());

    /// <summary>From the newest to the oldest.</summary>
    public void ProcessAllCom(Action<ICom> action) => Walk(m_ComponentList, action);

    protected override void OnAwake()
    {
        SceneObject.GetComponents<AbstractMonoCom>().ForEach(AddCom);
        OnActorAwake();

        // Flagged first, so that a component added by another's hook is not passed over.
        m_HasAwake = true;
        ProcessAllCom(com => com.AwakeCom(this));
    }

    protected override void OnStart()
    {
        OnActorStart();
        m_HasStart = true;
        ProcessAllCom(static com => com.OnComStart());
    }

    protected override void OnUpdate() => Walk(m_UpdateComList, static com => com.OnComUpdate(Clock.DeltaTime));

    protected override void OnLateUpdate() => Walk(m_UpdateComList, static com => com.OnComLateUpdate(Clock.DeltaTime));

    protected override void OnDestroy()
    {
        ProcessAllCom(static com => com.DestroyCom());
        m_ComponentList = m_UpdateComList = [];
        OnActorDestroy();
    }

    protected virtual void OnActorAwake() { }

    protected virtual void OnActorStart() { }

    protected virtual void OnActorDestroy() { }

    protected virtual void OnAddCom(ICom com) { }

    protected virtual void OnRemoveCom(ICom com) { }

    private bool Holds(ICom com) => Array.IndexOf(m_ComponentList, com) >= 0;

    private void Walk(ICom[] coms, Action<ICom> action)
    {
        for (var i = coms.Length - 1; i >= 0; i--)
        {
            if (Holds(coms[i]))
                action(coms[i]);
        }
    }
}
