namespace Ostrel;

public abstract partial class IUListView : IBeginDragHandler, IEndDragHandler
{
    private Tween? m_AdjustTween;

    /// <summary>Snap to the nearest item when a drag ends.</summary>
    [Authored]
    public bool autoAdjustPosition { get; set; }

    /// <summary>The normalised distance from one item to the next.</summary>
    public float cellPrecent => 1f / (lstCount - 1);

    /// <summary>Glides to the item nearest to a normalised position.</summary>
    public void Move2Target(float position)
    {
        m_AdjustTween?.Stop();
        m_AdjustTween = Scroll.SnapTo(layout, position, lstCount);
    }

    /// <inheritdoc cref="Move2Target"/>
    public void MoveToTarget(float position) => Move2Target(position);

    public void MoveByIndex(int index) => Move2Target(cellPrecent * index);

    public void Move2Next() => Move2Target(layout.Along(normalizedPosition) + cellPrecent);

    public void Move2Pre() => Move2Target(layout.Along(normalizedPosition) - cellPrecent);

    public void OnBeginDrag(PointerEvent pointer) => m_AdjustTween?.Stop();

    public void OnEndDrag(PointerEvent pointer)
    {
        if (autoAdjustPosition)
            Move2Target(layout.Along(normalizedPosition));
    }
}
