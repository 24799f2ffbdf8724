namespace Ostrel.Engine;

public sealed partial class Transform
{
    private Vector2 m_AnchorMin = new(0.5f);
    private Vector2 m_AnchorMax = new(0.5f);
    private Vector2 m_Pivot = new(0.5f);
    private Vector2 m_AnchoredPosition;
    private Vector2 m_SizeDelta;

    /// <summary>Its rectangle in its own space, where the pivot is the origin. Always up to date.</summary>
    public Rect Rect { get; private set; }

    /// <summary>The bottom left anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin
    {
        get => m_AnchorMin;
        set => SetAndRelayout(ref m_AnchorMin, value);
    }

    /// <summary>The top right anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMax
    {
        get => m_AnchorMax;
        set => SetAndRelayout(ref m_AnchorMax, value);
    }

    /// <summary>The point that it turns and scales about, as a fraction of its own rectangle.</summary>
    public Vector2 Pivot
    {
        get => m_Pivot;
        set => SetAndRelayout(ref m_Pivot, value);
    }

    /// <summary>How much larger it is than the space between its anchors.</summary>
    public Vector2 SizeDelta
    {
        get => m_SizeDelta;
        set => SetAndRelayout(ref m_SizeDelta, value);
    }

    /// <summary>The position of its pivot, relative to its anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => m_AnchoredPosition;
        set
        {
            m_AnchoredPosition = value;
            MarkMoved();
        }
    }

    /// <summary>The size of its rectangle, whatever the anchors.</summary>
    public Vector2 Size
    {
        get => Rect.Size;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>Its bottom left corner, relative to the bottom left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => m_AnchoredPosition - m_SizeDelta * m_Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>Its top right corner, relative to the top right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => m_AnchoredPosition + m_SizeDelta * (Vector2.One - m_Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The upright world rectangle that encloses its own.</summary>
    public Rect WorldRect
    {
        get
        {
            var (a, b) = (Corner(Rect.X, Rect.Y), Corner(Rect.XMax, Rect.Y));
            var (c, d) = (Corner(Rect.X, Rect.YMax), Corner(Rect.XMax, Rect.YMax));
            return Rect.FromCorners(
                Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)),
                Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));

            Vector2 Corner(float x, float y) => TransformPoint(new Vector3(x, y, 0)).XY();
        }
    }

    private Vector2 AnchorSpan => Parent is null ? Vector2.Zero : Parent.Rect.Size * (m_AnchorMax - m_AnchorMin);

    private Vector2 AnchorPoint =>
        Parent is null ? Vector2.Zero : Parent.Rect.Min + Parent.Rect.Size * Vector2.Lerp(m_AnchorMin, m_AnchorMax, m_Pivot);

    /// <summary>Covers its parent's rectangle exactly, now and when that changes.</summary>
    public void StretchOverParent()
    {
        (m_AnchorMin, m_AnchorMax) = (Vector2.Zero, Vector2.One);
        SetOffsets(Vector2.Zero, Vector2.Zero);
    }

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        m_AnchoredPosition = Vector2.Lerp(min, max, m_Pivot);
        SizeDelta = max - min;
    }

    private void SetAndRelayout(ref Vector2 target, Vector2 value)
    {
        target = value;
        Relayout();
    }

    private void Relayout()
    {
        MarkMoved();
        var size = AnchorSpan + m_SizeDelta;
        var before = Rect;
        Rect = new Rect(-size * m_Pivot, size);
        if (Rect == before)
            return;

        // By index: a component that hears of the new size may add or remove children.
        for (var i = 0; i < m_Children.Count; i++)
            m_Children[i].Relayout();
        if (size == before.Size)
            return;
        foreach (var component in SceneObject.Components)
            component.NotifyResized();
    }
}
