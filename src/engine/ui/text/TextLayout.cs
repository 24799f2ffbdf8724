namespace Ostrel.Engine;

/// <summary>A run of characters, its end not included, and the largest font size among them.</summary>
internal readonly record struct TextLine(int Start, int End, float Width, float Size);

/// <summary>Breaks styled characters into lines.</summary>
internal sealed class TextLayout
{
    /// <summary>How far the strokes of bold text grow to each side, as a fraction of its size.</summary>
    public const float BoldGrowth = 0.018f;

    /// <summary>The same for plain text: the typeface as it comes is too thin beside the art.</summary>
    public const float PlainGrowth = 0.006f;

    private const string NeverFirst = "，。、；：？！）》」』】〉”’…—～·％,.;:?!)]}%";
    private const string ClauseEnds = "，。；？！";
    private const string NeverLast = "（《「『【〈“‘￥¥$([{";

    public List<StyledChar> Chars { get; } = [];

    public List<TextLine> Lines { get; } = [];

    /// <summary>What every font size is multiplied by.</summary>
    public float Scale { get; private set; } = 1f;

    public Vector2 Size { get; private set; }

    /// <inheritdoc cref="Text.KeepsClauses"/>
    public bool KeepsClauses { get; set; }

    public float Advance(int index)
    {
        var c = Chars[index];
        var advance = c.CodePoint == '\n' ? 0f : c.Picture is not null ? 1f : Font.Glyph(c.CodePoint).Advance;
        return (advance + (c.Bold ? BoldGrowth : 0f)) * c.Size * Scale;
    }

    /// <param name="emptySize">The font size of a line without characters.</param>
    public void Break(float maxWidth, float scale, float emptySize, float lineSpacing)
    {
        Scale = scale;
        Lines.Clear();
        var (start, lastBreak, lastClause, width) = (0, 0, 0, 0f);
        for (var i = 0; i < Chars.Count; i++)
        {
            if (Chars[i].CodePoint == '\n')
            {
                AddLine(start, i, emptySize, wrapped: false);
                (start, width) = (i + 1, 0f);
                continue;
            }

            if (i > start && CanBreakBefore(i))
                lastBreak = i;
            if (KeepsClauses && lastBreak == i && i > start && IsIn(ClauseEnds, Chars[i - 1].CodePoint))
                lastClause = i;
            width += Advance(i);
            if (width > maxWidth + 0.01f && i > start && Chars[i].CodePoint != ' ')
            {
                var end = lastClause > start ? lastClause : lastBreak > start ? lastBreak : i;
                AddLine(start, end, emptySize, wrapped: true);
                (start, width, i) = (end, 0f, end - 1);
            }
        }

        AddLine(start, Chars.Count, emptySize, wrapped: false);
        var height = Lines.Sum(line => line.Size) * lineSpacing - Lines[^1].Size * (lineSpacing - 1);
        Size = new Vector2(Lines.Max(line => line.Width), height * Font.LineHeight);
    }

    private static bool IsIdeographic(int codePoint) => codePoint >= 0x2E80;

    private static bool IsIn(string set, int codePoint) => codePoint <= char.MaxValue && set.Contains((char)codePoint);

    private bool CanBreakBefore(int index)
    {
        var (before, after) = (Chars[index - 1].CodePoint, Chars[index].CodePoint);
        return after != ' ' && !IsIn(NeverFirst, after) && !IsIn(NeverLast, before)
            && (before == ' ' || IsIdeographic(before) || IsIdeographic(after));
    }

    private void AddLine(int start, int end, float emptySize, bool wrapped)
    {
        while (wrapped && end > start && Chars[end - 1].CodePoint == ' ')
            end--;

        var (width, size) = (0f, end == start ? emptySize : 0f);
        for (var i = start; i < end; i++)
            (width, size) = (width + Advance(i), MathF.Max(size, Chars[i].Size));
        Lines.Add(new TextLine(start, end, width, size * Scale));
    }
}
