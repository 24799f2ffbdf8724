namespace Mistova.Game;

/// <summary>Enlarges its rectangle by as much as the screen is taller than 9:16.</summary>
public sealed class UIContentScaler : Component
{
    private const float m_DefaultRatio = 0.5625f;

    private int m_LastHeight;
    private Vector2 m_OriginSize;

    /// <summary>An only child is scaled along with it.</summary>
    [Authored]
    public bool scaleSubRoot { get; set; } = true;

    /// <summary>The width stays as it is.</summary>
    [Authored]
    public bool lockX { get; set; }

    public void ResizeUIContent()
    {
        var factor = m_DefaultRatio / (Screen.Size.X / Screen.Size.Y);
        Transform.SizeDelta = m_OriginSize * new Vector2(lockX ? 1 : factor, factor);
        if (scaleSubRoot && Transform.Children is [var child])
            child.LocalScale = new Vector3(factor);
    }

    protected override void OnAwake() => m_OriginSize = Transform.SizeDelta;

    protected override void OnUpdate()
    {
        if (Screen.Height == m_LastHeight)
            return;
        m_LastHeight = Screen.Height;
        ResizeUIContent();
    }
}
