namespace Ostrel;

/// <summary>A transition effect that closes a circle over the screen and opens it again.</summary>
public sealed class FadeInOutAction : ITransitionAction
{
    private const string EffectTemplate = "SwitchAnimShaderAnim";

    private ResLoader? m_ResLoader;
    private SwitchAnimShaderEffect? m_Effect;

    public ITransitionHandler? transitionHandler { get; set; }

    public bool transitionSameTime => false;

    public void PrepareTransition()
    {
        OnTransitionDestroy();
        m_ResLoader = ResLoader.Allocate("FadeInOutAnim");
        m_ResLoader.Add2Load(EffectTemplate);
        m_ResLoader.LoadAsync(OnEffectLoaded);
    }

    public void TransitionIn(AbstractPanel? panel)
    {
        if (m_Effect is null)
            ReportIn();
        else
            m_Effect.FadeIn(ReportIn);
    }

    public void TransitionOut(AbstractPanel? panel)
    {
        if (m_Effect is null)
            ReportOut();
        else
            m_Effect.FadeOut(ReportOut);
    }

    public void OnTransitionDestroy()
    {
        // The transition panel may be cached, and must not come back with the effect still on it.
        m_Effect?.SceneObject.Destroy();
        m_ResLoader?.Recycle2Cache();
        (m_Effect, m_ResLoader) = (null, null);
    }

    public void OnNextPanelReady()
    {
    }

    /// <summary>When the template is missing, which the loader has logged, the panels change without the effect.</summary>
    private void OnEffectLoaded()
    {
        if (transitionHandler is not { } handler)
            return;
        if (ResMgr.S.GetAsset<SceneObject>(EffectTemplate) is { } template)
        {
            var effect = template.Instantiate(handler.transitionPanel.Transform);
            UIHelper.AttachUI(effect, handler.transitionPanel.Transform);
            m_Effect = effect.GetComponent<SwitchAnimShaderEffect>();
        }

        handler.OnTransitionPrepareFinish();
    }

    private void ReportIn() => transitionHandler?.OnTransitionInFinish();

    private void ReportOut() => transitionHandler?.OnTransitionOutFinish();
}
