namespace Mistova.Game;

/// <summary>Sets the drawing order of an effect's renderers. A missing object or component is passed over.</summary>
public sealed class ParticleMgr : TMonoSingleton<ParticleMgr>
{
    /// <summary>Sets it on every renderer of the object, and with <paramref name="isRecursion"/> of all below it.</summary>
    public void SetRenderSortingLayer(SceneObject? target, int order, bool isRecursion)
    {
        if (target is not { IsAlive: true })
            return;
        var renderers = isRecursion
            ? target.GetComponentsInChildren<Renderer>(includeInactive: true)
            : target.GetComponents<Renderer>();
        renderers.ForEach(renderer => Set(renderer, order));
    }

    public void SetSpriteRenderSortingLayer(SceneObject? target, int order) => Set(target?.GetComponent<SpriteRenderer>(), order);

    public void SetSpriteRenderSortingLayer(SpriteRenderer? target, int order) => Set(target, order);

    public void SetParticleSystemSortingLayer(SceneObject? target, int order) =>
        Set(target?.GetComponent<ParticleSystem>(), order);

    public void SetParticleSystemSortingLayer(ParticleSystem? target, int order) => Set(target, order);

    public void SetMeshRenderSortingLayer(SceneObject? target, int order) => Set(target?.GetComponent<MeshRenderer>(), order);

    public void SetMeshRenderSortingLayer(MeshRenderer? target, int order) => Set(target, order);

    public void SetTrailRendererSortingLayer(SceneObject? target, int order) => Set(target?.GetComponent<TrailRenderer>(), order);

    public void SetTrailRendererSortingLayer(TrailRenderer? target, int order) => Set(target, order);

    private static void Set(Renderer? renderer, int order) => renderer?.SortingOrder = order;
}
