namespace Ostrel;

/// <summary>Stands for a floating icon on a screen. The service draws the icon, so the element's own image is hidden.</summary>
public sealed class FloatSceneViewer : Component
{
    private FloatSceneHandler? m_Handler;

    /// <summary>The first one given stays.</summary>
    public void SetFloatSceenHandler(FloatSceneHandler handler) => m_Handler ??= handler;

    public FloatSceneHandler? GetSceneHandler() => m_Handler;

    public void SetPositionRelative(RewardsScenePosition rel, float x, float y) => m_Handler?.SetPositionRelative(rel, x, y);

    public void Load() => m_Handler?.Load();

    public void Show() => m_Handler?.Show();

    public void Hide() => m_Handler?.Hide();

    protected override void OnStart() => GetComponent<Image>()?.Enabled = false;
}
