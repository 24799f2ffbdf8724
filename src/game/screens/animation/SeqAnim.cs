namespace Mistova.Game;

/// <summary>Wobbles or pulses its object for as long as that is active.</summary>
public sealed class SeqAnim : Component
{
    [Authored] private AnimType m_Type;

    private Tween? m_Seq;

    public enum AnimType
    {
        Rotate,
        Scale,
    }

    protected override void OnEnable()
    {
        var motion = m_Type == AnimType.Scale
            ? Anim.Swell(Transform, new Vector3(1.05f), Vector3.One, 0.5f)
            : Transform.TweenPunchRotation(new Vector3(0, 0, 15), 1f, swings: 4, elasticity: 1);
        m_Seq = motion.WithLoops(Tween.Forever);
    }

    protected override void OnDisable() => m_Seq?.Stop();
}
