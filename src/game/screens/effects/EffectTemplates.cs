namespace Mistova.Game;

/// <summary>Effect templates by name, loaded once and kept for good.</summary>
internal sealed class EffectTemplates(string loaderName)
{
    private readonly Dictionary<string, SceneObject> m_DictDynamicEffs = [];
    private ResLoader? m_Loader;

    public ResLoader Loader => m_Loader ??= ResLoader.Allocate(loaderName);

    public SceneObject? Find(string? effName) => effName is null ? null : m_DictDynamicEffs.GetValueOrDefault(effName);

    /// <summary>
    /// Loads a template unless it is known, and keeps what <paramref name="prepare"/> makes of it.
    /// With a limit above 0 its pool gets that capacity, and a first copy so that the first play does not stutter.
    /// </summary>
    public void Register(string? effName, int limit, Func<SceneObject, SceneObject> prepare)
    {
        if (string.IsNullOrEmpty(effName) || m_DictDynamicEffs.ContainsKey(effName))
            return;
        if (Loader.LoadSync(effName) is not SceneObject loaded)
        {
            Log.e(effName + " not found");
            return;
        }

        var template = m_DictDynamicEffs[effName] = prepare(loaded);
        template.SetActive(false);
        template.ResetLocalPos();
        template.ResetLocalAngle();
        if (limit <= 0)
            return;
        EffectPool.SetCapacity(template, limit);
        EffectPool.Despawn(EffectPool.Spawn(template));
    }
}
