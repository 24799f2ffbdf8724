/*
 * Passes the opening arguments to a GuideFollower, which puts the hand image by its target at once
 * and again on updates.
 */
namespace Ostrel;

/// <summary>The pointing hand. Arguments: the transform to follow, and an offset from it.</summary>
public sealed class GuideHandPanel : AbstractPanel
{
    [Authored] private Transform m_HandImage = null!;
    [Authored] private Vector3 m_MoveToPos = GuideFollower.DefaultRise;

    private readonly GuideFollower m_Follower = new();

    public Vector3 GetHandPos() => m_Follower.TargetPosition;

    protected override void OnPanelOpen(object?[] args)
    {
        if (args is [])
            return;
        // A first argument that is no Transform clears the target, and the hand stays put.
        m_Follower.Follow(args[0] as Transform, args is [_, Vector3 offset, ..] ? offset : default);
        OnUpdate();
    }

    protected override void OnUpdate() => m_Follower.Place(m_HandImage, m_MoveToPos);
}
