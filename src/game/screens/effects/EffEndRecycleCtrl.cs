namespace Mistova.Game;

/// <summary>Returns a short effect to its pool once its longest particle system has had its time.</summary>
public sealed class EffEndRecycleCtrl : Component
{
    [Authored] private float showDur = 0.1f;

    protected override void OnAwake()
    {
        foreach (var system in GetComponentsInChildren<ParticleSystem>())
            showDur = MathF.Max(showDur, system.Duration);
    }

    protected override void OnEnable() => this.CallWithDelay(() => EffectPool.Despawn(SceneObject), showDur);
}
