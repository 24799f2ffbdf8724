/*
 * Draw brings the picture up to date, shifts it onto whole pixels where that helps, and leaves the
 * showing to the base class. UpdatePicture keeps the last picture while its Look and density still
 * serve, and otherwise calls Rasterise, which paints shadow, outline and letters in that order,
 * all through DrawLetters. Draw must read Layout first: that refreshes m_Layout and m_Setting,
 * which the later steps use directly.
 */
using SkiaSharp;

namespace Ostrel.Engine;

// A text is drawn once into a picture with exactly the pixels that it covers, and that picture is what frames show.
// It therefore fades as one piece, scales smoothly, and costs a frame no more than an image does.
public partial class Text
{
    private const int FramesToSettle = 10;

    private Texture? m_Picture;
    private Rect m_PictureArea;
    private float m_PictureDensity;
    private Look m_Look;
    /// <summary>
    /// The frame lies so far back that the first draw does not count as scaling, yet is halved so
    /// that subtracting it from the frame count does not overflow.
    /// </summary>
    private (float Density, int Frame) m_LastDrawn = (0f, int.MinValue / 2);

    public override Texture? MainTexture => m_Picture;

    private protected override bool IsPatches => true;

    /// <summary>
    /// Only the alpha is applied here. The picture is painted with an opaque text colour, so a fade
    /// needs no new one.
    /// </summary>
    private protected override Color PatchColor => Color.White with { A = Color.A };

    /// <summary>Its bounds, with room for outline, shadow and overhanging letters.</summary>
    private Rect InkArea
    {
        get
        {
            var margin = Vector2.Abs(ShadowOffset) + new Vector2(OutlineWidth + m_Layout.Lines[0].Size * 0.1f + 1);
            return new Rect(Bounds.Min - margin, Bounds.Size + margin * 2);
        }
    }

    internal override void Draw(Painter painter)
    {
        if (Layout.Chars.Count == 0 || Color.A <= 0 || !painter.CanSee(InkArea))
            return;

        var density = painter.Density;
        UpdatePicture(density);
        // At equal density a picture pixel matches a screen pixel, so a top left corner at 10.3
        // moves to 10 and the letters stay sharp. While the densities differ nothing is rounded,
        // which keeps the motion smooth.
        if (painter.IsUpright && IsNear(density, m_PictureDensity))
        {
            var pose = painter.Pose;
            var corner = Vector2.Transform(new Vector2(m_PictureArea.X, m_PictureArea.YMax), pose);
            pose.Translation += Vector2.Round(corner) - corner;
            painter.Pose = pose;
        }

        base.Draw(painter);
    }

    protected override void OnDisable() => DropPicture();

    private protected override void AddPatches(List<Patch> patches) => patches.Add(new Patch(m_PictureArea, Patch.Whole));

    private static bool IsNear(float a, float b) => MathF.Abs(a - b) <= b * 1e-4f;

    private void UpdatePicture(float density)
    {
        var isScaling = Clock.FrameCount - m_LastDrawn.Frame < FramesToSettle && !IsNear(density, m_LastDrawn.Density);
        m_LastDrawn = (density, Clock.FrameCount);

        // While it grows or shrinks, a somewhat finer picture serves for many frames.
        var area = InkArea;
        // One pixel is held back because Rasterise adds one to each side.
        var finest = (Texture.MaxSize - 1) / MathF.Max(area.Width, area.Height);
        var wanted = MathF.Min(isScaling ? density * 1.4f : density, finest);
        // Scaling up from density 1, a picture made at 1.4 serves up to 1.61. Once the density
        // holds still, the picture must match it again and is redrawn.
        var isFineEnough = isScaling ? m_PictureDensity * 1.15f >= MathF.Min(density, finest) : IsNear(wanted, m_PictureDensity);

        var look = new Look(m_Setting, Alignment, Color with { A = 1 }, OutlineWidth, OutlineColor, ShadowOffset, ShadowColor);
        if (m_Picture is null || look != m_Look || !isFineEnough)
        {
            DropPicture();
            (m_Look, m_PictureDensity) = (look, wanted);
            // DrawLetters takes its colour from m_Look, so that has to be set before this call.
            m_Picture = Rasterise(area, wanted);
        }

        // Taken from whole pixels, not from the area, or the picture would be stretched: a width
        // of 10.5 at density 2 makes 22 pixels, which cover 11.
        var size = m_Picture.Size / m_PictureDensity;
        m_PictureArea = new Rect(area.X, area.YMax - size.Y, size.X, size.Y);
    }

    private void DropPicture()
    {
        m_Picture?.DestroyNow();
        m_Picture = null;
    }

    private Texture Rasterise(Rect area, float density)
    {
        var picture = new Texture((int)(area.Width * density) + 1, (int)(area.Height * density) + 1);
        using var surface = SKSurface.Create(new SKImageInfo(picture.Width, picture.Height));
        var canvas = surface.Canvas;
        canvas.Scale(density);
        // The canvas has y down, so the top of the area lands at 0 and whatever is drawn negates
        // its y.
        canvas.Translate(-area.X, area.YMax);

        if (ShadowOffset != Vector2.Zero)
            DrawSilhouette(canvas, ShadowOffset, ShadowColor);
        if (OutlineWidth > 0)
            DrawSilhouette(canvas, Vector2.Zero, OutlineColor);
        DrawLetters(canvas, 0f, null);

        picture.Replace(surface.Snapshot());
        return picture;
    }

    private void DrawSilhouette(SKCanvas canvas, Vector2 offset, Color color)
    {
        // Through a layer, so that a see-through colour does not darken where strokes overlap.
        using var fade = new SKPaint { Color = color.ToSkia() };
        canvas.SaveLayer(fade);
        canvas.Translate(offset.X, -offset.Y);
        DrawLetters(canvas, OutlineWidth, color with { A = 1 });
        canvas.Restore();
    }

    private void DrawLetters(SKCanvas canvas, float growth, Color? allIn)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        foreach (var (line, box) in PlacedLines())
        {
            // The baseline in canvas terms: a line of size 20 with its top at 50 gets 19.2 - 50 =
            // -30.8.
            var (x, baseline) = (box.X, line.Size * Font.Ascent - box.YMax);
            for (var i = line.Start; i < line.End; x += m_Layout.Advance(i), i++)
            {
                var c = m_Layout.Chars[i];
                var size = c.Size * m_Layout.Scale;
                // Pictures cast no shadow and get no outline, but the loop still advances x past
                // them.
                if (c.Picture is not null)
                {
                    if (allIn is null)
                        DrawPicture(canvas, c.Picture, SKRect.Create(x, baseline - size * 0.86f, size, size));
                    continue;
                }

                // Half of a stroke falls inside the letter, so its width is doubled below. Bold at
                // size 100 grows by 1.8 to each side, and the shift of 0.9 centres it in the 1.8
                // that Advance adds.
                var weight = size * (c.Bold ? TextLayout.BoldGrowth : TextLayout.PlainGrowth);
                using var letter = SKTextBlob.Create(char.ConvertFromUtf32(c.CodePoint), Font.At(size));
                if (letter is null)
                    continue;
                paint.Color = (allIn ?? c.Color ?? m_Look.Color).ToSkia();
                paint.IsStroke = false;
                canvas.DrawText(letter, x + weight / 2, baseline, paint);
                (paint.IsStroke, paint.StrokeWidth) = (true, (weight + growth) * 2);
                canvas.DrawText(letter, x + weight / 2, baseline, paint);
            }
        }
    }

    private static void DrawPicture(SKCanvas canvas, Sprite sprite, SKRect area)
    {
        var source = sprite.Region.ToSkia();
        source.Offset(0, sprite.Texture.Height);
        canvas.DrawImage(sprite.Texture.Image, source, area, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }

    /// <summary>Everything that the picture depends on.</summary>
    private readonly record struct Look(
        Setting Setting, TextAlignment Alignment, Color Color, float Outline, Color OutlineColor,
        Vector2 Shadow, Color ShadowColor);
}
