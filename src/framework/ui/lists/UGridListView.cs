/*
 * Turns item indexes into places in a uniform grid, filled line by line across the scrolling
 * direction, for the cell reuse in IUListView. Init measures the view and the template once, on
 * the first SetDataCount. The index arithmetic rests on the counts it sets, so they must exist
 * first.
 */
namespace Ostrel;

/// <summary>A grid of equal cells.</summary>
public class UGridListView : IUListView
{
    /// <summary>The cells in a row; 0 takes as many as fit.</summary>
    [Authored] private int m_MaxRow;

    /// <summary>The cells in a column; 0 takes as many as fit.</summary>
    [Authored] private int m_MaxCol;

    public int numPerRow { get; private set; }

    public int numPerColumn { get; private set; }

    protected Vector2 itemSize { get; private set; }

    private Vector2 Stride => itemSize + spacing;

    /// <summary>The cells that lie side by side across the direction of scrolling.</summary>
    private int PerLine => layout == Layout.Vertical ? numPerRow : numPerColumn;

    /// <summary>
    /// Two extra lines cover those cut off at either end: a view of 250 with cells of 100 gives 2 +
    /// 2.
    /// </summary>
    public override int GetMaxShowItemNum() => PerLine * ((int)layout.Along(scrollRectSize / itemSize) + 2);

    /// <summary>
    /// Whole lines scrolled past times PerLine, so the result starts a line.
    /// </summary>
    public override int GetStartIndex() => ClampStartIndex((int)(layout.ScrollOffset(content) / layout.Along(Stride)) * PerLine);

    public override Vector2 GetContentSize()
    {
        // Rounds up, so 7 items at 3 per line take 3 lines.
        var lines = (lstCount + PerLine - 1) / PerLine;
        return layout.WithLength(scrollRectSize, layout.Along(itemSize * lines + spacing * Math.Max(lines - 1, 0)));
    }

    public override Vector2 GetItemAnchorPos(int index)
    {
        var (line, place) = Math.DivRem(index, PerLine);
        var columnAndRow = layout == Layout.Vertical ? new Vector2(place, line) : new Vector2(line, place);
        // Lines count downwards while Y points up, hence the flip; padding is added after it, so a
        // positive Y raises the cells.
        return (columnAndRow * Stride - (content.Size - itemSize) / 2) * new Vector2(1, -1) + padding;
    }

    public override Vector2 GetItemSize(int index) => itemSize;

    protected override void Init()
    {
        base.Init();
        itemSize = ItemView.GetItemSize(-1);

        var perRow = m_MaxRow >= 1 ? m_MaxRow : (int)(scrollRectSize.X / Stride.X);
        var perColumn = m_MaxCol >= 1 ? m_MaxCol : (int)(scrollRectSize.Y / Stride.Y);
        // The counts are raised to 1 below because PerLine serves as a divisor.
        if (perRow < 1 || perColumn < 1)
            EngineConsole.Error($"The scroll view of {Name} is too small to contain even one item.");
        (numPerRow, numPerColumn) = (Math.Max(perRow, 1), Math.Max(perColumn, 1));
    }
}
