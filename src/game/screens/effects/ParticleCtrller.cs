namespace Mistova.Game;

/// <summary>Works out how long an effect lasts, then lets its particles run out and returns it to its pool.</summary>
public sealed class ParticleCtrller : Component
{
    private const float NoLimit = -1;

    // How long past its time an effect may wait for its last particles.
    private const float Grace = 5;

    /// <summary>Called once, when the effect has ended.</summary>
    public Action? overCallback;

    private readonly HashSet<ParticleSystem> listLoopPs = [];
    private readonly Dictionary<Renderer, int> originSorts = [];
    private List<ParticleSystem> particle_systems = [];
    private List<Animator> particle_animations = [];
    private float m_Time;
    private float m_maxTime;
    private bool m_ForeverExistTag;

    public void CalcEffMaxTime()
    {
        m_maxTime = particle_animations.Select(animator => animator.ClipLength).DefaultIfEmpty().Max();
        if (particle_systems.Count == 0)
            return;

        listLoopPs.UnionWith(particle_systems.Where(system => system.Loop));
        var longest = particle_systems.Max(system => MathF.Max(system.MaxLifetime, system.Duration));
        m_maxTime = MathF.Max(m_maxTime, particle_systems.Max(system => system.StartDelay) + longest);
    }

    /// <summary>Lifts the time limit; with <paramref name="forever"/>, for its next enabling too.</summary>
    public void SetMaxTimeUseless(bool forever) => (m_maxTime, m_ForeverExistTag) = (NoLimit, forever);

    /// <summary>Sets the time limit, counted from its enabling; -1 ends it now.</summary>
    public void ResetMaxTimeUseful(float newTime) => m_maxTime = newTime == NoLimit ? m_Time : newTime;

    /// <summary>Stops the emission, and ends the effect if nothing plays any more or the grace has passed.</summary>
    public void DestroyEffectGradually()
    {
        m_ForeverExistTag = false;
        foreach (var system in particle_systems)
        {
            system.Loop &= system.Prewarm;
            system.EmissionEnabled = false;
        }

        if (particle_systems.Exists(system => system.IsPlaying) && m_Time <= m_maxTime + Grace)
            return;
        Interlocked.Exchange(ref overCallback, null)?.Invoke();
        EffectPool.Despawn(SceneObject);
    }

    /// <summary>Ends it at once, and returns it to its pool or destroys it.</summary>
    public void DestroyEffect(bool recycle)
    {
        SetMaxTimeUseless(forever: false);
        particle_systems.ForEach(system => system.Stop());
        if (recycle)
            EffectPool.Despawn(SceneObject);
        else
            SceneObject.Destroy();
    }

    /// <summary>Adds to the sorting orders that its particles and sprites were authored with.</summary>
    public void SetAllLayers(int layer)
    {
        foreach (var (renderer, order) in originSorts)
            renderer.SortingOrder = layer + order;
    }

    protected override void OnAwake()
    {
        particle_systems = GetComponentsInChildren<ParticleSystem>();
        particle_animations = GetComponentsInChildren<Animator>();
        foreach (var renderer in GetComponentsInChildren<Renderer>().Where(found => found is ParticleSystem or SpriteRenderer))
            originSorts[renderer] = renderer.SortingOrder;
    }

    protected override void OnEnable()
    {
        m_Time = 0;
        CalcEffMaxTime();
        foreach (var system in particle_systems)
        {
            system.Loop = listLoopPs.Contains(system);
            system.EmissionEnabled = true;
        }

        if (m_ForeverExistTag)
            SetMaxTimeUseless(forever: false);
    }

    protected override void OnUpdate()
    {
        m_Time += Clock.DeltaTime;
        if (m_maxTime >= 0 && m_Time >= m_maxTime)
            DestroyEffectGradually();
    }
}
