namespace Ostrel;

/// <summary>Pools by name, with their containers under one parent and one strategy for all.</summary>
public sealed class SceneObjectPoolGroup(Transform? parent, ISceneObjectPoolStrategy? strategy = null)
{
    private readonly Dictionary<string, SceneObjectPool> m_PoolMap = [];

    public bool HasPool(string name) => m_PoolMap.ContainsKey(name);

    public void AddPool(string poolName, SceneObject? template, int maxCount, int initCount)
    {
        if (HasPool(poolName))
        {
            Log.w("Already Init SceneObjectPool:" + poolName);
            return;
        }

        var pool = new SceneObjectPool();
        pool.InitPool(poolName, parent, template, maxCount, initCount, strategy);
        m_PoolMap.Add(poolName, pool);
    }

    /// <summary>Adopts a pool under its own name, which must be free.</summary>
    public void AddPool(SceneObjectPool pool) => m_PoolMap.Add(pool.poolName, pool);

    public void RemovePool(string poolName, bool destroyTemplate)
    {
        if (m_PoolMap.Remove(poolName, out var pool))
            pool.RemoveAllObject(destroySelf: true, destroyTemplate);
    }

    public void RemoveAllPool(bool destroyTemplate)
    {
        foreach (var pool in m_PoolMap.Values)
            pool.RemoveAllObject(destroySelf: true, destroyTemplate);
        m_PoolMap.Clear();
    }

    public SceneObject? Allocate(string poolName)
    {
        if (m_PoolMap.TryGetValue(poolName, out var pool))
            return pool.Allocate();
        Log.e("Allocate Not Find Pool:" + poolName);
        return null;
    }

    public void Recycle(string poolName, SceneObject? obj)
    {
        if (m_PoolMap.TryGetValue(poolName, out var pool))
            pool.Recycle(obj);
        else
            Log.e("Recycle Not Find Pool:" + poolName);
    }

    /// <summary>Finds the pool by the object's name, so the name must not have been changed.</summary>
    public void Recycle(SceneObject? obj)
    {
        if (obj is not null)
            Recycle(obj.Name, obj);
    }
}
