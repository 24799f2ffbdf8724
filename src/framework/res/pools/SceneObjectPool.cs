namespace Ostrel;

/// <summary>Keeps spare copies of one template. Every copy is named after the pool.</summary>
public sealed class SceneObjectPool
{
    private readonly Stack<SceneObject> m_CacheStack = [];
    private ISceneObjectPoolStrategy m_Strategy = DefaultPoolStrategy.S;
    private Transform? m_Root;
    private SceneObject? m_Template;
    private int m_MaxCount = 10;
    private int m_CreateCount;

    public string poolName { get; private set; } = "";

    /// <summary>How many spare copies it holds.</summary>
    public int currentCount => m_CacheStack.Count;

    /// <summary>The most spare copies it keeps; no limit below 1. Lowering it destroys the surplus.</summary>
    public int maxCacheCount
    {
        get => m_MaxCount;
        set
        {
            m_MaxCount = value;
            while (value > 0 && m_CacheStack.Count > value)
                m_CacheStack.Pop().Destroy();
        }
    }

    /// <summary>The most copies it ever makes; no limit below 1.</summary>
    public int maxCreateCount { get; set; } = -1;

    public void InitPool(
        string poolName, Transform? parent, SceneObject? template, int maxCount, int initCount,
        ISceneObjectPoolStrategy? strategy = null)
    {
        if (m_Template is not null)
        {
            Log.e("Already Init SceneObjectPool.");
            return;
        }

        if (template is null)
            return;

        this.poolName = poolName;
        m_Strategy = strategy ?? DefaultPoolStrategy.S;
        m_Root = new SceneObject(poolName, parent).Transform;
        m_Strategy.ProcessContainer(m_Root.SceneObject);
        m_Template = template;
        m_MaxCount = maxCount;

        for (var left = maxCount > 0 ? Math.Min(initCount, maxCount) : initCount; left > 0; left--)
            Recycle(CreateNewSceneObject());
    }

    /// <summary>A copy, still under the pool's container: the caller gives it its parent. Null at the creation limit.</summary>
    public SceneObject? Allocate()
    {
        if (!m_CacheStack.TryPop(out var obj))
        {
            if (m_Template is null)
                Log.e("SceneObjectPool Not Init With Template.");
            obj = CreateNewSceneObject();
        }

        if (obj is not null)
            m_Strategy.OnAllocate(obj);
        return obj;
    }

    /// <summary>Takes a copy back, or destroys it if the pool is full. Give each copy back only once.</summary>
    public void Recycle(SceneObject? obj)
    {
        if (obj is not { IsAlive: true })
            return;

        if (m_Root is not { IsAlive: true } || (m_MaxCount > 0 && m_CacheStack.Count >= m_MaxCount))
        {
            obj.GetComponent<PoolObjectComponent>()?.OnReset2Cache();
            obj.Destroy();
            return;
        }

        obj.Transform.SetParent(m_Root);
        m_Strategy.OnRecycle(obj);
        m_CacheStack.Push(obj);
        obj.GetComponent<PoolObjectComponent>()?.OnReset2Cache();
    }

    /// <summary>Destroys the spare copies, and the container too with <paramref name="destroySelf"/>.</summary>
    public void RemoveAllObject(bool destroySelf, bool destroyTemplate)
    {
        if (destroyTemplate)
        {
            m_Template?.Destroy();
            m_Template = null;
        }

        if (destroySelf)
        {
            m_Root?.SceneObject.Destroy();
            m_Root = null;
        }

        while (m_CacheStack.TryPop(out var obj))
            obj.Destroy();
    }

    private SceneObject? CreateNewSceneObject()
    {
        if (m_Template is null || (maxCreateCount > 0 && m_CreateCount >= maxCreateCount))
            return null;

        m_CreateCount++;
        var copy = m_Template.Instantiate(m_Root);
        StandWhere(copy.Transform, m_Template.Transform);
        copy.Name = poolName;
        return copy;
    }

    /// <summary>
    /// A copy is made with the template's local values; this gives it the template's place in the world instead, in the
    /// way that re-parenting keeps a place.
    /// </summary>
    private static void StandWhere(Transform copy, Transform template)
    {
        copy.Size = template.Size;
        copy.Position = template.Position;
        copy.Rotation = template.Rotation;
        var outer = copy.Parent?.WorldScale ?? Vector3.One;
        if (outer.X != 0 && outer.Y != 0 && outer.Z != 0)
            copy.LocalScale = template.WorldScale / outer;
    }
}
