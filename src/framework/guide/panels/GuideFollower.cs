namespace Ostrel;

/// <summary>
/// Keeps a hand or a tip by its target, where it rises once a second.
/// It is placed again only when the target moves.
/// </summary>
/// <param name="reach">How far from the middle of its parent it may go sideways.</param>
public sealed class GuideFollower(float reach = float.PositiveInfinity)
{
    public static readonly Vector3 DefaultRise = new(0, 15, 0);

    private Transform? m_Target;
    private Vector3 m_OffsetPos;
    private Vector2? m_OldPos;

    /// <summary>In the world; zero without a target.</summary>
    public Vector3 TargetPosition => m_Target is { IsAlive: true } ? m_Target.Position : default;

    public void Follow(Transform? target, Vector3 offset) => (m_Target, m_OffsetPos, m_OldPos) = (target, offset, null);

    public void Place(Transform follower, Vector3 rise)
    {
        if (m_Target is not { IsAlive: true } || m_Target.Position.XY() == m_OldPos)
            return;
        m_OldPos = m_Target.Position.XY();

        follower.Position = m_Target.Position;
        var place = follower.LocalPosition + m_OffsetPos;
        follower.LocalPosition = place with { X = Math.Clamp(place.X, -reach, reach) };

        follower.StopTweens();
        if (rise != Vector3.Zero)
            follower.TweenLocalPosition(follower.LocalPosition + rise, 1f).WithEase(Ease.Linear).WithLoops(Tween.Forever);
    }
}
