namespace Ostrel;

/// <summary>Sizes a camera so that a picture made for a reference resolution suits this screen.</summary>
public sealed class CameraSizeAdjuster : Component
{
    [Authored] private bool m_AutoReference;
    [Authored] private Vector2 m_ReferenceResolution = Screen.DesignSize;
    [Authored] private MatchMode m_MatchMode = MatchMode.Height;

    /// <summary>Zoom out where the other axis would be cut off.</summary>
    [Authored] private bool m_NeedFit = true;

    [Authored] private float m_ReferencePixelsPerUnit = 100;
    [Authored] private Camera? m_Camera;

    public enum MatchMode
    {
        Width,
        Height,
    }

    public void Adjust()
    {
        var reference = m_ReferenceResolution / m_ReferencePixelsPerUnit;
        var aspect = Screen.Size.X / Screen.Size.Y;
        var (matched, fitting) = m_MatchMode == MatchMode.Height
            ? (reference.Y / 2, reference.X / (2 * aspect))
            : (Screen.Size.X / (2 * aspect * m_ReferencePixelsPerUnit), reference.Y / 2);
        m_Camera?.OrthographicSize = m_NeedFit ? MathF.Max(matched, fitting) : matched;
    }

    protected override void OnAwake()
    {
        m_Camera ??= GetComponent<Camera>();
        if (m_AutoReference)
            m_ReferencePixelsPerUnit = Screen.Size.X / m_ReferenceResolution.X * 100;
        Adjust();
    }
}
