namespace Mistova.Game;

/// <summary>Bobs and rocks an object, starting afresh whenever its own becomes active.</summary>
public sealed class SequenceAnim : Component
{
    private const float BobRange = 0.4f;

    /// <summary>Its own object, unless set.</summary>
    [Authored] private Transform? m_TrsPlay;

    [Authored] private float m_Duration = 0.3f;
    [Authored] private float m_Angle;

    private Tween? m_Sequene;
    private Tween? m_Sequene2;

    public void Kill()
    {
        m_Sequene?.Stop();
        m_Sequene2?.Stop();
        m_Sequene = m_Sequene2 = null;
    }

    protected override void OnEnable()
    {
        m_TrsPlay ??= Transform;
        Kill();
        m_Sequene = Anim.PlayPingPongMoveY(m_TrsPlay, BobRange, m_Duration);
        m_Sequene2 = Anim.Rock(m_TrsPlay, m_Angle, Vector3.Zero, m_Duration).WithLoops(Tween.Forever);
    }
}
