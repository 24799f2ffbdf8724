/*
 * Draws a sprite as textured rectangles that are stretched, sliced, tiled or fitted, and cuts it
 * down when it is partly filled. Draw sets the clip for a partial fill and hands over to the base
 * class, which calls back into AddPatches for the rectangles. A sliced bar goes through FilledArea
 * for both clip and patches, so a change there moves both. The radial clip path is kept between
 * draws, and the image owns it until OnDestroy.
 */
using SkiaSharp;

namespace Ostrel.Engine;

public enum ImageType
{
    /// <summary>Stretched, and sliced if its sprite has a border.</summary>
    Auto,
    Simple,
    Sliced,
    Tiled,

    /// <summary>Cut off at the fill amount. A sliced bar is shortened instead, and keeps its end cap.</summary>
    Filled,
}

public enum FillMethod
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>Shows a sprite in its rectangle; without one it is a plain box.</summary>
public class Image : Graphic
{
    private SKPath? m_Wedge;
    private (Rect Area, float Sweep) m_WedgeShape;

    [Authored]
    public Sprite? Sprite { get; set; }

    [Authored]
    public ImageType Type { get; set; }

    /// <summary>The sprite keeps its proportions and is fitted into the rectangle, unsliced.</summary>
    [Authored]
    public bool PreserveAspect { get; set; }

    [Authored]
    public FillMethod FillMethod { get; set; }

    /// <summary>Fills from the other end, or anticlockwise.</summary>
    [Authored]
    public bool FillReversed { get; set; }

    /// <summary>How much of a filled image shows, from 0 to 1.</summary>
    [Authored]
    public float FillAmount { get; set => field = value > 0f ? MathF.Min(value, 1f) : 0f; } = 1f;

    public override Texture? MainTexture => Sprite?.Texture;

    public override float PreferredWidth => Sprite?.Size.X ?? 0f;

    public override float PreferredHeight => Sprite?.Size.Y ?? 0f;

    private protected override bool IsPatches => true;

    private bool IsBar => Type == ImageType.Filled && FillMethod != FillMethod.Radial;

    /// <summary>Takes the size of its sprite.</summary>
    public void SetNativeSize()
    {
        if (Sprite is not null)
            SetFixedSize(Sprite.Size);
    }

    internal override void Draw(Painter painter)
    {
        // The setter holds the amount within 0 to 1, so a full image needs no clip, and 0 draws
        // nothing.
        if (Type != ImageType.Filled || FillAmount == 1f)
        {
            base.Draw(painter);
        }
        else if (FillAmount > 0f)
        {
            var saved = painter.Save();
            // A sliced bar stays as long as its borders if the rectangle has room, and the clip
            // cuts the rest: at 0.1 of a width of 100 with borders of 10 and 10, the slices take
            // 20 and the clip leaves 10.
            if (IsBar)
                painter.Clip(FilledArea(least: default));
            else
                painter.Clip(Wedge());
            base.Draw(painter);
            painter.Restore(saved);
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        m_Wedge?.Dispose();
    }

    private protected override void AddPatches(List<Patch> patches)
    {
        var area = Transform.Rect;
        if (area.Width <= 0 || area.Height <= 0)
            return;

        // The order decides: tiling wins over PreserveAspect, which wins over slicing.
        if (Sprite is not { } sprite)
            base.AddPatches(patches);
        else if (Type == ImageType.Tiled)
            AddTiles(patches, sprite, area);
        else if (PreserveAspect)
            patches.Add(new Patch(Fitted(sprite.Size, area), sprite.Uv(Patch.Whole)));
        else if (Type == ImageType.Simple || sprite.Border == default)
            patches.Add(new Patch(area, sprite.Uv(Patch.Whole)));
        else
            AddSlices(patches, sprite, IsBar ? FilledArea(sprite.Border) : area);
    }

    private static void AddTiles(List<Patch> patches, Sprite sprite, Rect area)
    {
        var tile = sprite.Size;
        for (var y = area.Y; y < area.YMax; y += tile.Y)
        {
            for (var x = area.X; x < area.XMax; x += tile.X)
            {
                var corner = new Vector2(x, y);
                // The last column and row are cut to what is left, and the texture with them: a
                // tile of 64 in a width of 100 leaves 36, which shows 0.5625 of the sprite.
                var size = Vector2.Min(tile, area.Max - corner);
                patches.Add(new Patch(new Rect(corner, size), sprite.Uv(new Rect(Vector2.Zero, size / tile))));
            }
        }
    }

    private static void AddSlices(List<Patch> patches, Sprite sprite, Rect area)
    {
        var low = new Vector2(sprite.Border.Left, sprite.Border.Bottom);
        var high = new Vector2(sprite.Border.Right, sprite.Border.Top);

        // In too small a rectangle the corners shrink in both directions, so that round ones stay round.
        var room = area.Size / (low + high);
        // Borders of 20 and 20 in a width of 30 give 0.75, so the corners take 15 each and the
        // empty middle is skipped below. An axis without borders divides to infinity and sets no
        // limit.
        var shrink = MathF.Min(1f, MathF.Min(room.X, room.Y));
        // Four lines to an axis, from the bottom left: cuts in the rectangle's units, parts as
        // fractions of the sprite. Only cuts shrink, so a squeezed corner still shows its whole
        // border.
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + low * shrink, area.Max - high * shrink, area.Max];
        ReadOnlySpan<Vector2> parts = [Vector2.Zero, low / sprite.Size, Vector2.One - high / sprite.Size, Vector2.One];

        // A sprite that is all border still has a seam to stretch.
        var least = new Vector2(0.01f) / sprite.Size;
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var (cell, part) = (Cell(cuts, column, row), Cell(parts, column, row));
                if (cell.Width > 0 && cell.Height > 0)
                    patches.Add(new Patch(cell, sprite.Uv(new Rect(part.Min, Vector2.Max(part.Size, least)))));
            }
        }

        static Rect Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
            new(lines[column].X, lines[row].Y, lines[column + 1].X - lines[column].X, lines[row + 1].Y - lines[row].Y);
    }

    private Rect Fitted(Vector2 shape, Rect area)
    {
        // The smaller ratio wins and the pivot shares out the rest: 100 by 50 in 200 by 200
        // becomes 200 by 100, and a pivot of 0.5 leaves 50 below it.
        var size = shape * MathF.Min(area.Width / shape.X, area.Height / shape.Y);
        return new Rect(area.Min + (area.Size - size) * Transform.Pivot, size);
    }

    private Rect FilledArea(Border least)
    {
        var area = Transform.Rect;
        var size = area.Size * (FillMethod == FillMethod.Horizontal ? new Vector2(FillAmount, 1) : new Vector2(1, FillAmount));
        size = Vector2.Min(area.Size, Vector2.Max(size, new Vector2(least.Left + least.Right, least.Bottom + least.Top)));
        return new Rect(FillReversed ? area.Max - size : area.Min, size);
    }

    private SKPath Wedge()
    {
        var shape = (Area: Transform.Rect, Sweep: FillAmount * (FillReversed ? -360f : 360f));
        if (m_Wedge is not null && shape == m_WedgeShape)
            return m_Wedge;

        // A radius of the full diagonal keeps the arc outside the rectangle, so that only the two
        // straight edges cut the picture.
        var reach = new Vector2(shape.Area.Size.Length());
        using var builder = new SKPathBuilder();
        // Skia's y runs downwards, hence the minus; there -90 degrees is the top and a positive
        // sweep goes clockwise.
        builder.MoveTo(shape.Area.Center.X, -shape.Area.Center.Y);
        builder.ArcTo(new Rect(shape.Area.Center - reach, reach * 2).ToSkia(), -90f, shape.Sweep, forceMoveTo: false);
        builder.Close();
        m_Wedge?.Dispose();
        m_WedgeShape = shape;
        return m_Wedge = builder.Detach();
    }
}
