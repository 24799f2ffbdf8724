namespace Ostrel;

/// <summary>One line of cells whose sizes the cell template's item view tells by index. A spacing precedes every cell.</summary>
public class USimpleDiffSizeListView : IUListView
{
    [Authored]
    public Alignment alignment { get; set; }

    public override int GetStartIndex()
    {
        var end = -layout.Along(spacing);
        for (var index = 0; index < lstCount; index++)
        {
            end += StrideOf(index);
            if (end > layout.ScrollOffset(content))
                return index;
        }

        return 0;
    }

    public override int GetMaxShowItemNum()
    {
        // The first cell may be all but out of sight, so the view is filled from the second on.
        var start = GetStartIndex();
        var index = start + 1;
        for (var filled = 0f; index < lstCount && filled < layout.Along(scrollRectSize); index++)
            filled += StrideOf(index);
        return index - start;
    }

    public override Vector2 GetContentSize() => layout.WithLength(scrollRectSize, LengthOfFirst(lstCount));

    public override Vector2 GetItemAnchorPos(int index) =>
        layout.CellCentre(alignment, content.Size, GetItemSize(index), LengthOfFirst(index) + layout.Along(spacing));

    public override Vector2 GetItemSize(int index) => ItemView.GetItemSize(index);

    private float StrideOf(int index) => layout.Along(GetItemSize(index) + spacing);

    private float LengthOfFirst(int count) => Enumerable.Range(0, count).Sum(StrideOf);
}
