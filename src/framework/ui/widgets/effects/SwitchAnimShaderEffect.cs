namespace Ostrel;

/// <summary>Closes and opens a cover whose shader reads "_Radium", such as <see cref="Shader.Iris"/>.</summary>
public sealed class SwitchAnimShaderEffect : Component
{
    private const float Open = 0.46f;
    private const float Closed = -0.1f;

    [Authored] private RawImage? m_Image;
    [Authored] private Material? m_Material = null;
    [Authored] private float m_FadeInDuration = 1f;
    [Authored] private float m_FadeOutDuration = 1f;
    [Authored] private float m_Radium = 0.5f;

    /// <summary>Closes the cover.</summary>
    public void FadeIn(Action? callBack) => Fade(Open, Closed, m_FadeInDuration).OnComplete(callBack);

    /// <summary>Opens the cover.</summary>
    public void FadeOut(Action? callBack) => Fade(Closed, Open, m_FadeOutDuration).WithEase(Ease.InQuad).OnComplete(callBack);

    protected override void OnAwake()
    {
        m_Image ??= GetComponent<RawImage>();
        Apply();
    }

    // Late, so that a frame shows what the tween has just set.
    protected override void OnLateUpdate() => Apply();

    private Tween Fade(float from, float to, float seconds)
    {
        m_Radium = from;
        return Tween.Value(from, to, seconds, radius => m_Radium = radius).WithTarget(this);
    }

    private void Apply()
    {
        m_Material?.SetFloat("_Radium", m_Radium);
        m_Image?.Material = m_Material;
    }
}
