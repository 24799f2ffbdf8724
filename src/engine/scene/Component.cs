namespace Ostrel.Engine;

/// <summary>
/// A piece of behaviour on a scene object. The hooks run in this order: awake, enable, start, then update and late
/// update in every frame, and at last disable and destroy. An exception in a hook is logged and the frame goes on.
/// </summary>
public abstract class Component : EngineObject
{
    private bool m_HasWoken;
    private bool m_IsRunning;

    /// <summary>The object that carries it. Not yet set while the constructor runs.</summary>
    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform Transform => SceneObject.Transform;

    /// <summary>The name of its scene object.</summary>
    public sealed override string Name
    {
        get => SceneObject.Name;
        set => SceneObject.Name = value;
    }

    [Authored]
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (m_HasWoken)
                Refresh();
        }
    } = true;

    public bool IsActiveAndEnabled => IsAlive && Enabled && SceneObject.ActiveInHierarchy;

    internal bool HasStarted { get; private set; }

    /// <summary>Look-ups no longer find it, though it lives to the end of the frame.</summary>
    internal bool IsRemoved { get; private set; }

    internal int TickSlot { get; set; } = -1;

    /// <summary>Routines end when this no longer has the value that they started under.</summary>
    internal int RoutineGeneration { get; private set; }

    /// <inheritdoc cref="SceneObject.GetComponent{T}"/>
    public T? GetComponent<T>() where T : class => SceneObject.GetComponent<T>();

    /// <inheritdoc cref="SceneObject.GetComponentInChildren{T}"/>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        SceneObject.GetComponentInChildren<T>(includeInactive);

    /// <inheritdoc cref="SceneObject.GetComponentsInChildren{T}(bool)"/>
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class =>
        SceneObject.GetComponentsInChildren<T>(includeInactive);

    /// <inheritdoc cref="SceneObject.GetComponentInParent{T}"/>
    public T? GetComponentInParent<T>() where T : class => SceneObject.GetComponentInParent<T>();

    /// <summary>Runs the first step inside the call. The routine ends when this component is disabled or destroyed.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Routine.Start(this, steps);

    public void StopAllRoutines() => RoutineGeneration++;

    /// <summary>Removes this component only; its scene object stays.</summary>
    public sealed override void Destroy(float delay = 0f)
    {
        if (this is Transform)
            throw new InvalidOperationException($"The transform of {Name} goes only with its scene object.");
        IsRemoved |= delay <= 0f;
        base.Destroy(delay);
    }

    /// <summary>Once, when its object is first active, even if the component is disabled. Authored values are in place.</summary>
    protected virtual void OnAwake()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Once, before the first update.</summary>
    protected virtual void OnStart()
    {
    }

    protected virtual void OnUpdate()
    {
    }

    protected virtual void OnLateUpdate()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Only for a component that woke.</summary>
    protected virtual void OnDestroy()
    {
    }

    /// <summary>The size of its transform's rectangle changed while it was enabled.</summary>
    protected virtual void OnResized()
    {
    }

    protected virtual void OnAppPause(bool paused)
    {
    }

    protected virtual void OnAppFocus(bool focused)
    {
    }

    /// <summary>The program is ending; nothing has been destroyed yet.</summary>
    protected virtual void OnAppQuit()
    {
    }

    /// <summary>Catches up with the state of its object, running the hooks that are due.</summary>
    internal void Refresh()
    {
        if (!m_HasWoken && !IsRemoved && SceneObject.ActiveInHierarchy)
        {
            m_HasWoken = true;
            EngineConsole.Guard(this, static component => component.OnAwake());
        }

        if (!SceneObject.ActiveInHierarchy)
            StopAllRoutines();
        SetRunning(m_HasWoken && IsActiveAndEnabled);
    }

    internal void Start()
    {
        if (HasStarted || !m_IsRunning)
            return;
        HasStarted = true;
        ComponentLoop.Join(this);
        EngineConsole.Guard(this, static component => component.OnStart());
    }

    internal void Update() => OnUpdate();

    internal void LateUpdate() => OnLateUpdate();

    internal void NotifyResized()
    {
        if (m_IsRunning)
            EngineConsole.Guard(this, static component => component.OnResized());
    }

    internal void NotifyPause(bool paused) => OnAppPause(paused);

    internal void NotifyFocus(bool focused) => OnAppFocus(focused);

    internal void NotifyQuit() => OnAppQuit();

    private protected sealed override void Release()
    {
        IsRemoved = true;
        SetRunning(false);
        if (m_HasWoken)
        {
            m_HasWoken = false;
            EngineConsole.Guard(this, static component => component.OnDestroy());
        }

        StopAllRoutines();
        SceneObject.Forget(this);
    }

    private void SetRunning(bool running)
    {
        if (running == m_IsRunning)
            return;
        m_IsRunning = running;

        if (running)
        {
            ComponentLoop.Join(this);
            EngineConsole.Guard(this, static component => component.OnEnable());
        }
        else
        {
            ComponentLoop.Leave(this);
            StopAllRoutines();
            EngineConsole.Guard(this, static component => component.OnDisable());
        }
    }
}
