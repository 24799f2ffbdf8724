namespace Mistova.Game;

/// <summary>
/// A hand at a position. Arguments: whether that is in the scene and not the UI, the position, a local offset, and
/// optionally a transform to follow and a world offset from it.
/// </summary>
public sealed class SimpleGuideHandPanel : AbstractPanel
{
    [Authored] private Transform m_TrsGuide = null!;

    private Transform? m_TrsFollow;
    private Vector3 m_WorldOffset;

    protected override void OnPanelOpen(object?[] args)
    {
        if (args is not [bool isInScene, Vector3 position, Vector3 offset, .. var rest])
            return;

        if (isInScene && Camera.Main is { } camera)
            CustomExtensions.ScenePosition2UIPosition(camera, UIMgr.S.uiRoot.uiCamera, position, m_TrsGuide);
        else
            m_TrsGuide.Position = position;
        m_TrsGuide.LocalPosition += offset;

        if (rest is [var follow, ..])
            m_TrsFollow = follow as Transform;
        if (rest is [_, Vector3 worldOffset, ..])
            m_WorldOffset = worldOffset;
    }

    protected override void OnLateUpdate()
    {
        if (m_TrsFollow is { IsAlive: true })
            m_TrsGuide.Position = m_TrsFollow.Position + m_WorldOffset;
    }

    protected override void OnClose() => (m_TrsFollow, m_WorldOffset) = (null, Vector3.Zero);
}
