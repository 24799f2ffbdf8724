namespace Ostrel;

/// <summary>Makes a graphic the fainter, the further back its object stands among its siblings.</summary>
public sealed class AlphaGradient : Component
{
    private const float MinAlpha = 0.2f;

    [Authored] private Graphic? m_Target;
    [Authored] private float m_MaxStep = 0.2f;

    protected override void OnAwake() => m_Target ??= GetComponent<Graphic>();

    protected override void OnUpdate()
    {
        if (m_Target is null || Transform.Parent is not { } parent)
            return;
        var count = parent.Children.Length;
        var step = MathF.Min(m_MaxStep, 1f / count);
        m_Target.Alpha = Math.Clamp(1 - step * (count - Transform.SiblingIndex), MinAlpha, 1f);
    }
}
