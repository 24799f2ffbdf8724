namespace Ostrel;

/// <summary>Keeps its rectangle a fixed amount larger than another.</summary>
public sealed class SizeAdjuster : Component
{
    [Authored] private Transform? m_Target;
    [Authored] private Vector2 m_Offset;

    protected override void OnUpdate()
    {
        if (m_Target is { IsAlive: true } && Transform.SizeDelta != m_Target.Size + m_Offset)
            Transform.SizeDelta = m_Target.Size + m_Offset;
    }
}
