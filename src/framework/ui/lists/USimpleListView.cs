namespace Ostrel;

/// <summary>One line of equal cells.</summary>
public class USimpleListView : IUListView
{
    private bool m_HasShrunkViewport;

    [Authored]
    public Alignment alignment { get; set; }

    protected Vector2 itemSize { get; private set; }

    private float Stride => layout.Along(itemSize + spacing);

    public override int GetMaxShowItemNum() => (int)MathF.Ceiling(layout.Along(scrollRectSize) / Stride) + 1;

    public override int GetStartIndex() => ClampStartIndex((int)(layout.ScrollOffset(content) / Stride));

    public override Vector2 GetContentSize() => layout.WithLength(
        scrollRectSize, layout.Along(itemSize * lstCount + spacing * Math.Max(lstCount - 1, 0) + 2 * padding));

    public override Vector2 GetItemAnchorPos(int index)
    {
        // Along the list the padding moves the cells away from its starting edge; across it, left or down.
        var shift = layout == Layout.Vertical ? -padding : padding with { Y = -padding.Y };
        return layout.CellCentre(alignment, content.Size, itemSize, Stride * index) + shift;
    }

    public override Vector2 GetItemSize(int index) => itemSize;

    protected override void Init()
    {
        base.Init();
        itemSize = ItemView.GetItemSize(-1);
    }

    /// <summary>A list aligned to the middle is centred while it is too short to fill the view.</summary>
    protected override void AdjustViewportSize(Vector2 contentSize)
    {
        var size = Vector2.Min(contentSize, scrollRectSize);
        if (alignment != Alignment.Mid || viewPort is null || (size == scrollRectSize && !m_HasShrunkViewport))
            return;

        m_HasShrunkViewport = true;
        viewPort.AnchorMin = viewPort.AnchorMax = new Vector2(0.5f);
        viewPort.Pivot = new Vector2(0, 1);
        viewPort.SizeDelta = size;
        viewPort.AnchoredPosition = new Vector2(-size.X, size.Y) / 2;
    }
}
