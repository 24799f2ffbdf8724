namespace Ostrel;

/// <summary>
/// A list whose items may each have a template and a size of their own. Cells come from pools as they near the view, and go
/// back once they are well outside it. The scroll view on the same object does the dragging, gliding and springing back.
/// </summary>
public abstract class LoopingScrollView : Component
{
    [Authored] private Layout m_Layout;
    [Authored] private Alignment m_Alignment = Alignment.Mid;
    [Authored] private float m_ContentSpacing;

    /// <summary>The handle of a scroll bar, inside its track. The track hides while everything fits.</summary>
    [Authored] private Transform? m_ScrollbarHandle;

    // The live cells, from the item m_FirstIndex on.
    private readonly List<(SceneObject Cell, string Pool)> m_Cells = [];
    private int m_FirstIndex;

    // Where each item begins, and at last where one more would. An item has its template's size until it has been filled.
    private float[] m_Starts = [0];

    private SceneObjectPoolGroup? m_Pools;

    /// <summary>How far outside the view a cell must lie to go. It grows to the largest cell met.</summary>
    [Authored]
    public float threshold { get; set; } = 100;

    public int totalCount => m_Starts.Length - 1;

    public ScrollView scrollView => field ??= SceneObject.GetOrAddComponent<ScrollView>();

    private Transform Content => field ??= MakeContent();

    /// <summary>Starts afresh with that many items, at the first.</summary>
    public void RefillCells(int count)
    {
        while (m_Cells.Count > 0)
            RemoveCell(m_Cells.Count - 1);

        m_Starts = new float[count + 1];
        for (var i = 0; i < count; i++)
            m_Starts[i + 1] = m_Starts[i] + m_Layout.Along(TemplateOf(i).Transform.Size) + m_ContentSpacing;

        FitContent();
        scrollView.StopMovement();
        Content.AnchoredPosition = Vector2.Zero;
        UpdateCells();
    }

    /// <summary>Templates are told apart by name.</summary>
    protected abstract SceneObject TemplateOf(int index);

    /// <summary>Fills a cell, and may resize it.</summary>
    protected abstract void UpdateCell(Transform cell, int index);

    private Transform MakeContent()
    {
        var content = scrollView.Content ?? new SceneObject("content", Transform) { Layer = SceneObject.Layer }.Transform;
        m_Layout.Connect(scrollView, content);
        scrollView.ValueChanged += _ => UpdateCells();
        return content;
    }

    private void FitContent() =>
        Content.Size = m_Layout.WithLength(Transform.Size, MathF.Max(m_Starts[^1] - m_ContentSpacing, 0));

    private void UpdateCells()
    {
        var viewStart = m_Layout.ScrollOffset(Content);
        var viewEnd = viewStart + m_Layout.Along(Transform.Size);

        while (m_Cells.Count > 0 && m_Starts[m_FirstIndex + 1] < viewStart - threshold)
        {
            RemoveCell(0);
            m_FirstIndex++;
        }

        while (m_Cells.Count > 0 && m_Starts[m_FirstIndex + m_Cells.Count - 1] > viewEnd + threshold)
            RemoveCell(m_Cells.Count - 1);

        // After a jump no cell is left to grow from.
        if (m_Cells.Count == 0)
        {
            var found = Array.BinarySearch(m_Starts, viewStart);
            m_FirstIndex = Math.Clamp(found < 0 ? ~found - 1 : found, 0, totalCount);
        }

        while (m_FirstIndex > 0 && m_Starts[m_FirstIndex] > viewStart)
            m_Cells.Insert(0, MakeCell(--m_FirstIndex));
        for (var next = m_FirstIndex + m_Cells.Count; next < totalCount && m_Starts[next] < viewEnd; next++)
            m_Cells.Add(MakeCell(next));

        PlaceCells();
        PlaceScrollbar(viewStart, viewEnd);
    }

    private (SceneObject, string) MakeCell(int index)
    {
        var template = TemplateOf(index);
        m_Pools ??= new SceneObjectPoolGroup(Transform);
        if (!m_Pools.HasPool(template.Name))
            m_Pools.AddPool(template.Name, template, -1, 0);

        var cell = m_Pools.Allocate(template.Name) ?? throw new InvalidOperationException($"No cell from {template.Name}.");
        cell.Transform.SetParent(Content, keepWorldPose: false);
        UITools.SetSceneObjectLayer(cell, SceneObject.Layer);
        cell.SetActive(true);
        UpdateCell(cell.Transform, index);

        var length = m_Layout.Along(cell.Transform.Size);
        threshold = MathF.Max(threshold, length);
        var growth = m_Starts[index] + length + m_ContentSpacing - m_Starts[index + 1];
        if (growth != 0)
        {
            foreach (ref var start in m_Starts.AsSpan(index + 1))
                start += growth;
            FitContent();
        }

        return (cell, template.Name);
    }

    private void RemoveCell(int slot)
    {
        m_Pools?.Recycle(m_Cells[slot].Pool, m_Cells[slot].Cell);
        m_Cells.RemoveAt(slot);
    }

    private void PlaceCells()
    {
        for (var i = 0; i < m_Cells.Count; i++)
        {
            var cell = m_Cells[i].Cell.Transform;
            CellHandler.Place(cell, m_Layout.CellCentre(m_Alignment, Content.Size, cell.Size, m_Starts[m_FirstIndex + i]));
        }
    }

    private void PlaceScrollbar(float viewStart, float viewEnd)
    {
        if (m_ScrollbarHandle is not { Parent: { } track } handle)
            return;

        var length = m_Layout.Along(Content.Size);
        track.SceneObject.SetActive(length > viewEnd - viewStart);
        if (!track.SceneObject.ActiveSelf)
            return;

        var (from, to) = (Math.Clamp(viewStart / length, 0, 1), Math.Clamp(viewEnd / length, 0, 1));
        var isVertical = m_Layout == Layout.Vertical;
        handle.AnchorMin = isVertical ? new(0, 1 - to) : new(from, 0);
        handle.AnchorMax = isVertical ? new(1, 1 - from) : new(to, 1);
    }
}
