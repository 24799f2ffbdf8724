namespace Ostrel;

/// <summary>Owns the default pool group, and makes pools and groups for owners that keep their own.</summary>
[TMonoSingleton("[Tools]/PoolMgr")]
public sealed class SceneObjectPoolMgr : TMonoSingleton<SceneObjectPoolMgr>
{
    public SceneObjectPoolGroup group => field ??= CreatePoolGroup();

    public void AddPool(string poolName, SceneObject? template, int maxCount, int initCount) =>
        group.AddPool(poolName, template, maxCount, initCount);

    public void RemovePool(string poolName, bool destroyTemplate) => group.RemovePool(poolName, destroyTemplate);

    public void RemoveAllPool(bool destroyTemplate) => group.RemoveAllPool(destroyTemplate);

    public SceneObject? Allocate(string poolName) => group.Allocate(poolName);

    public void Recycle(string poolName, SceneObject? obj) => group.Recycle(poolName, obj);

    /// <inheritdoc cref="SceneObjectPoolGroup.Recycle(SceneObject)"/>
    public void Recycle(SceneObject? obj) => group.Recycle(obj);

    public SceneObjectPoolGroup CreatePoolGroup(ISceneObjectPoolStrategy? strategy = null) => new(Transform, strategy);

    /// <summary>A pool that belongs to no group: the caller keeps it.</summary>
    public SceneObjectPool CreatePool(
        string poolName, SceneObject? template, int maxCount, int initCount, ISceneObjectPoolStrategy? strategy = null)
    {
        var pool = new SceneObjectPool();
        pool.InitPool(poolName, Transform, template, maxCount, initCount, strategy);
        return pool;
    }
}
