namespace Mistova.Game;

/// <summary>Keeps the templates of world effects under one root, far out of sight, that outlives every scene.</summary>
public sealed class EffectControl : TMonoSingleton<EffectControl>
{
    private readonly EffectTemplates m_Templates = new("EffectMgr");
    private SceneObject? m_EffRoot;

    private Transform Root => (m_EffRoot ??= MakeRoot()).Transform;

    public void InitEffectControl()
    {
        Log.i("InitEffectControl.");
        m_EffRoot ??= MakeRoot();
    }

    /// <summary>Registers a copy of the template. A limit of 0 leaves its pool unbounded.</summary>
    public void GenEffWithPool(string effName, int limit) =>
        m_Templates.Register(effName, limit, loaded => loaded.Instantiate(Root));

    /// <summary>Registers the loaded template itself. It stays outside every scene, as all loaded templates do.</summary>
    public void PreLoadWithPool(string effName, int limit) => m_Templates.Register(effName, limit, loaded => loaded);

    /// <summary>The template to spawn from with <see cref="EffectPool"/>; an unknown name is logged and gives none.</summary>
    public SceneObject? GetEffTemplate(string effName)
    {
        GenEffWithPool(effName, 0);
        return m_Templates.Find(effName);
    }

    /// <summary>Plays an effect at a world position until its particles have run out.</summary>
    public ParticleCtrller? PlayPosEffect(string effName, Vector3 pos, bool isScale)
    {
        if (EffectPool.Spawn(GetEffTemplate(effName), pos, Root) is not { } instance)
            return null;
        if (isScale)
            instance.Transform.LocalScale = Vector3.One;
        return instance.GetOrAddComponent<ParticleCtrller>();
    }

    /// <summary>Moves an object's own particle system to a world position and plays it afresh.</summary>
    public void PlayParticleSystem(SceneObject obj, Vector3 position)
    {
        if (obj.GetComponent<ParticleSystem>() is not { } system)
            return;
        system.Clear();
        system.Transform.SetParent(Root);
        system.Transform.Position = position;
        system.Play();
    }

    private static SceneObject MakeRoot()
    {
        var root = new SceneObject("GameEffectRoot");
        root.Transform.Position = new Vector3(5000);
        root.AddComponent<KeepAcrossScenes>();
        return root;
    }
}
