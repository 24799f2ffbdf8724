namespace Ostrel.Engine;

public enum TextAlignment
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

/// <summary>Sets a text in its rectangle. What does not fit runs over the edge, unless it is told to shrink.</summary>
public partial class Text : Graphic
{
    private readonly TextLayout m_Layout = new();
    private Setting m_Setting;
    private Vector2 m_Preferred;

    /// <summary>The text, with any markup; null counts as empty.</summary>
    [Authored]
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Content { get; set => field = value ?? ""; } = "";

    [Authored]
    public int FontSize { get; set; } = 28;

    [Authored]
    public bool Bold { get; set; }

    [Authored]
    public TextAlignment Alignment { get; set; } = TextAlignment.Center;

    /// <summary>Lines break at the width of the rectangle.</summary>
    [Authored]
    public bool Wrap { get; set; } = true;

    /// <summary>A line that must break does so after its last Chinese comma or stop, if it has one.</summary>
    [Authored]
    public bool KeepsClauses { get; set; }

    /// <summary>A multiple of the usual distance between lines.</summary>
    [Authored]
    public float LineSpacing { get; set; } = 1f;

    /// <summary>Color, size and b tags are obeyed. Switch it off for what a player or a server wrote.</summary>
    [Authored]
    public bool RichText { get; set; } = true;

    /// <summary>The text gets smaller until it fits the rectangle, down to <see cref="MinFontSize"/>.</summary>
    [Authored]
    public bool ShrinkToFit { get; set; }

    [Authored]
    public int MinFontSize { get; set; } = 12;

    /// <summary>How far the outline reaches beyond the letters; 0 for none.</summary>
    [Authored]
    public float OutlineWidth { get; set; }

    [Authored]
    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>Where the shadow falls, with y up; zero for none.</summary>
    [Authored]
    public Vector2 ShadowOffset { get; set; }

    [Authored]
    public Color ShadowColor { get; set; } = new(0, 0, 0, 0.35f);

    /// <summary>The text as it reads, without markup.</summary>
    public string PlainText => string.Concat(Layout.Chars.Select(c => char.ConvertFromUtf32(c.CodePoint)));

    /// <summary>The width that it needs to neither wrap nor shrink.</summary>
    public override float PreferredWidth => Preferred.X;

    /// <summary>The height that it needs at its present width, unshrunk.</summary>
    public override float PreferredHeight => Preferred.Y;

    /// <summary>What its lines cover, in its own space.</summary>
    public Rect Bounds => new(Transform.Rect.Min + (Transform.Size - Layout.Size) * Anchor, Layout.Size);

    private Vector2 Anchor => new((int)Alignment % 3 / 2f, 1 - (int)Alignment / 3 / 2f);

    private Vector2 Preferred
    {
        get
        {
            LayOut();
            return m_Preferred;
        }
    }

    private TextLayout Layout
    {
        get
        {
            LayOut();
            return m_Layout;
        }
    }

    /// <summary>Makes outside text safe to put into markup: it reads as written, tags and all.</summary>
    public static string Escape(string text) => text.Replace("<", Markup.LiteralBracket);

    /// <summary>The caret before a character of <see cref="Content"/>: as high as its line, in its own space.</summary>
    public Rect CaretAt(int index)
    {
        var position = Layout.Chars.Count(c => c.Index < index);
        var (line, box) = PlacedLines().Last(placed => placed.Line.Start <= position);
        var before = Enumerable.Range(line.Start, Math.Min(position, line.End) - line.Start).Sum(m_Layout.Advance);
        return box with { X = box.X + before, Width = 0 };
    }

    /// <summary>A picture to set in place of the first <paramref name="length"/> characters of the rest of the text.</summary>
    protected internal virtual Sprite? PictureAt(ReadOnlySpan<char> rest, out int length)
    {
        length = 0;
        return null;
    }

    private IEnumerable<(TextLine Line, Rect Box)> PlacedLines()
    {
        var bounds = Bounds;
        var top = bounds.YMax;
        foreach (var line in m_Layout.Lines)
        {
            var height = line.Size * Font.LineHeight;
            yield return (line, new Rect(bounds.X + (bounds.Width - line.Width) * Anchor.X, top - height, line.Width, height));
            top -= height * LineSpacing;
        }
    }

    private void LayOut()
    {
        var room = Transform.Size;
        var minSize = ShrinkToFit ? Math.Max(MinFontSize, 1) : FontSize;
        var setting = new Setting(Content, FontSize, Bold, Wrap, KeepsClauses, LineSpacing, RichText, minSize, room);
        if (setting == m_Setting)
            return;
        m_Setting = setting;

        // A rectangle without width has not been sized yet; one character to a line would help nobody.
        var width = Wrap && room.X > 0 ? room.X : float.PositiveInfinity;
        Markup.Parse(this, m_Layout.Chars);
        m_Layout.KeepsClauses = KeepsClauses;
        m_Layout.Break(float.PositiveInfinity, 1f, FontSize, LineSpacing);
        m_Preferred.X = m_Layout.Size.X;
        m_Layout.Break(width, 1f, FontSize, LineSpacing);
        m_Preferred.Y = m_Layout.Size.Y;

        for (var size = FontSize - 1; size >= minSize && Overflows(room); size--)
            m_Layout.Break(width, size / (float)FontSize, FontSize, LineSpacing);
    }

    // The leading above the first line and below the last holds no ink, so it may stick out.
    private bool Overflows(Vector2 room) =>
        m_Layout.Size.X > room.X + 0.01f || m_Layout.Size.Y - m_Layout.Lines[0].Size * (Font.LineHeight - 1) > room.Y + 0.01f;

    /// <summary>Everything that the line breaks depend on.</summary>
    private readonly record struct Setting(
        string Content, int Size, bool Bold, bool Wrap, bool Clauses, float LineSpacing, bool RichText,
        int MinSize, Vector2 Room);
}
