/*
 * Adds a carry, taken from the length of the drag, to the scroll position at release and lets
 * SnapTo choose the page, which needs EnableAutoAdjust to have given a count of two or more.
 */
namespace Ostrel;

/// <summary>Has a scroll view come to rest on one of its pages. A longer swipe carries further.</summary>
public sealed class ScrollRectAutoAdjustPosition : Component, IBeginDragHandler, IEndDragHandler
{
    private static readonly Vector2 s_CarryPerPixel = new(0.002f, 0.001f);

    [Authored] private Layout m_Layout;
    [Authored] private ScrollView? m_ScrollRect;

    private Tween? m_AdjustTween;
    private int m_Count;
    private Vector2 m_BeginPosition;

    private float CellPrecent => 1f / (m_Count - 1);

    public void EnableAutoAdjust(int count) => m_Count = count;

    public void Move2Next() => MoveBy(CellPrecent);

    public void Move2Pre() => MoveBy(-CellPrecent);

    public void OnBeginDrag(PointerEvent pointer)
    {
        m_AdjustTween?.Stop();
        m_BeginPosition = pointer.Position;
    }

    /// <summary>
    /// The carry comes on top of what the drag itself scrolled: 300 pixels to the left add 0.6 of
    /// the range, 300 vertical pixels only 0.3.
    /// </summary>
    public void OnEndDrag(PointerEvent pointer) => MoveBy(m_Layout.Along((m_BeginPosition - pointer.Position) * s_CarryPerPixel));

    protected override void OnAwake() => m_ScrollRect ??= GetComponent<ScrollView>();

    private void MoveBy(float distance)
    {
        m_AdjustTween?.Stop();
        m_AdjustTween = m_ScrollRect?.SnapTo(m_Layout, m_Layout.Along(m_ScrollRect.NormalizedPosition) + distance, m_Count);
    }
}
