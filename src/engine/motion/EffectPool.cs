namespace Ostrel.Engine;

/// <summary>
/// Keeps the copies of effect templates for use again: one pool for each template, under one root that is never unloaded.
/// </summary>
public static class EffectPool
{
    private static readonly Dictionary<SceneObject, Pool> s_Pools = [];
    private static SceneObject? s_Root;

    private static Transform Root
    {
        get
        {
            if (s_Root is not { IsAlive: true })
            {
                s_Root = new SceneObject("EffectPool");
                s_Root.SetActive(false);
                s_Root.KeepAcrossLoads();
            }

            return s_Root.Transform;
        }
    }

    /// <summary>The most copies that may be out at once; 0, as at first, sets no limit.</summary>
    public static void SetCapacity(SceneObject template, int capacity) => PoolOf(template).Capacity = capacity;

    /// <summary>
    /// An active copy, upright, at the template's scale and at that world position. At capacity the copy that has been out
    /// longest is cut short and used again, so the newest effect is always seen. None when the template has been destroyed.
    /// </summary>
    public static SceneObject? Spawn(SceneObject? template, Vector3 position = default, Transform? parent = null)
    {
        if (template is not { IsAlive: true })
            return null;

        var pool = PoolOf(template);
        pool.Out.RemoveAll(static copy => !copy.IsAlive);
        pool.Idle.RemoveAll(static copy => !copy.IsAlive);
        if (pool.Capacity > 0 && pool.Out.Count >= pool.Capacity)
            Despawn(pool.Out[0]);

        var instance = pool.Idle.Count > 0 ? pool.Idle[^1] : template.Instantiate(Root);
        pool.Idle.Remove(instance);
        pool.Out.Add(instance);

        instance.SetActive(false);
        instance.Transform.SetParent(parent, keepWorldPose: false);
        if (parent is null)
            instance.MoveToRootOf(Scenes.Active);
        instance.Transform.Position = position;
        instance.Transform.LocalRotation = Quaternion.Identity;
        instance.Transform.LocalScale = template.Transform.LocalScale;
        instance.SetActive(true);
        return instance;
    }

    /// <summary>
    /// Takes a copy back, and stops the tweens and invocations of everything in it. A copy that is back already is left
    /// alone, and an object that came from no pool is destroyed.
    /// </summary>
    public static void Despawn(SceneObject? instance)
    {
        if (instance is not { IsAlive: true })
            return;

        foreach (var pool in s_Pools.Values)
        {
            if (pool.Idle.Contains(instance))
                return;
            if (!pool.Out.Remove(instance))
                continue;

            pool.Idle.Add(instance);
            instance.SetActive(false);
            foreach (var component in instance.GetComponentsInChildren<Component>(includeInactive: true))
                component.StopTweens();
            instance.Transform.SetParent(Root, keepWorldPose: false);
            return;
        }

        instance.Destroy();
    }

    private static Pool PoolOf(SceneObject template) =>
        s_Pools.TryGetValue(template, out var pool) ? pool : s_Pools[template] = new();

    private sealed class Pool
    {
        public int Capacity { get; set; }

        /// <summary>Oldest first.</summary>
        public List<SceneObject> Out { get; } = [];

        public List<SceneObject> Idle { get; } = [];
    }
}
