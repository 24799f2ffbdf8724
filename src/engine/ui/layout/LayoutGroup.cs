namespace Ostrel.Engine;

/// <summary>Places its active children, which keep their own sizes. It does so late in every frame.</summary>
public abstract class LayoutGroup : Component
{
    private readonly List<Transform> m_Items = [];

    /// <summary>The margin at the left and right (x) and at the top and bottom (y).</summary>
    [Authored]
    public Vector2 Padding { get; set; }

    /// <summary>Where the children gather when there is room to spare: (0, 1) is the top left.</summary>
    [Authored]
    public Vector2 Alignment { get; set; } = new(0.5f);

    /// <summary>It takes the width of its content.</summary>
    [Authored]
    public bool FitWidth { get; set; }

    /// <summary>It takes the height of its content.</summary>
    [Authored]
    public bool FitHeight { get; set; }

    /// <summary>Does it now, for a caller that needs the result before the end of the frame.</summary>
    public void Arrange()
    {
        m_Items.Clear();
        foreach (var child in Transform.Children)
        {
            if (!child.SceneObject.ActiveSelf || child.GetComponent<IgnoreLayout>() is not null)
                continue;
            if (child.GetComponent<LayoutGroup>() is { Enabled: true } inner)
                inner.Arrange();
            m_Items.Add(child);
        }

        var block = m_Items.Count == 0 ? Vector2.Zero : Measure(m_Items);
        var padded = block + 2 * Padding;
        var size = new Vector2(FitWidth ? padded.X : Transform.Size.X, FitHeight ? padded.Y : Transform.Size.Y);
        if (size != Transform.Size)
            Transform.Size = size;
        Place(m_Items, new Rect(Transform.Rect.Min + Padding + (size - padded) * Alignment, block));
    }

    /// <summary>The size of one or more items taken together.</summary>
    private protected abstract Vector2 Measure(List<Transform> items);

    private protected abstract void Place(List<Transform> items, Rect block);

    /// <summary>Puts an item into its cell, aligned where the cell is the larger.</summary>
    private protected void Put(Transform item, Rect cell)
    {
        var position = cell.Min + (cell.Size - item.Size) * Alignment - item.Rect.Min;
        if (Vector2.DistanceSquared(position, item.LocalPosition.XY()) > 1e-6f)
            item.LocalPosition = position.WithZ(item.LocalPosition.Z);
    }

    protected override void OnStart() => Arrange();

    protected override void OnLateUpdate() => Arrange();
}

/// <summary>Keeps a child, such as a background, out of its parent's layout.</summary>
public sealed class IgnoreLayout : Component;
