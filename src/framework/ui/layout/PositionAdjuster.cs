/*
 * Places a box at the pointer plus an offset at full scale, measures the room from there, then
 * turns the pivot to a corner and scales the box up out of it, within bounds that OnAwake reads
 * once.
 */
namespace Ostrel;

/// <summary>Pops a box up at the pointer, inside its own rectangle, opening away from the nearer edges of the screen.</summary>
public sealed class PositionAdjuster : Component
{
    /// <summary>The box.</summary>
    [Authored] private Transform m_Root = null!;

    [Authored] private Vector2 m_Offset;
    [Authored] private float m_AnimTime = 0.2f;
    [Authored] private Ease m_AnimEase = Ease.OutQuint;
    [Authored] private Vector2 m_CenterVec = new(0.5f);

    private Rect m_ParentRect;

    public void AdjustPosition()
    {
        var camera = UIMgr.S.uiRoot.uiCamera;
        m_Root.StopTweens();
        m_Root.LocalScale = Vector3.One;
        m_Root.Pivot = m_CenterVec;
        m_Root.Position = camera.ScreenToWorldPoint(Input.PointerPosition.WithZ(0));
        var position = (m_Root.LocalPosition.XY() + m_Offset).WithZ(0);
        m_Root.LocalPosition = position;

        var view = Input.PointerPosition / camera.PixelSize;
        // Where the lower left corner would land with the pivot at 1, given a central pivot now: a
        // box 200 wide centred on 50 has its left edge at -50 and would reach -150.
        var reach = m_Root.OffsetMin - m_Root.Size / 2;
        m_Root.Pivot = new Vector2(
            view.X > 0.5f && reach.X >= m_ParentRect.X ? 1 : 0,
            view.Y > 0.5f && reach.Y >= m_ParentRect.Y ? 1 : 0);
        m_Root.LocalPosition = position;

        if (m_AnimTime > 0)
        {
            m_Root.LocalScale = Vector3.Zero;
            m_Root.TweenScale(1, m_AnimTime).WithEase(m_AnimEase);
        }
    }

    protected override void OnAwake() => m_ParentRect = Transform.Rect;
}
