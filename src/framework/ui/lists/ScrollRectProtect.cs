namespace Ostrel;

/// <summary>Puts a scroll view back whenever it has gone past one of its ends.</summary>
public sealed class ScrollRectProtect : Component
{
    [Authored] private ScrollView? m_Rect;

    protected override void OnAwake() => m_Rect ??= GetComponent<ScrollView>();

    protected override void OnUpdate()
    {
        if (m_Rect is null)
            return;
        var inside = Vector2.Clamp(m_Rect.NormalizedPosition, Vector2.Zero, Vector2.One);
        if (inside != m_Rect.NormalizedPosition)
            m_Rect.NormalizedPosition = inside;
    }
}
