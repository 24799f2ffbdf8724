using SkiaSharp;

namespace Ostrel.Engine;

/// <summary>
/// Small pictures side by side in one texture. OpenGL can then draw a whole board in one call, where it would change
/// textures for every sprite, which costs a software driver tens of kilobytes each time.
/// </summary>
internal sealed class PictureSheet(GRContext gpu) : IDisposable
{
    private const int LargestSide = 144;
    private const int Width = 1024;

    /// <summary>Room around a picture, so that smoothing never reaches a neighbour.</summary>
    private const int Margin = 2;

    private static readonly SKSamplingOptions s_Nearest = new(SKFilterMode.Nearest);

    private readonly Dictionary<SKImage, SKRectI> m_Places = [];
    private SKImage? m_Sheet;

    public static bool Takes(SKImage picture) => Math.Max(picture.Width, picture.Height) <= LargestSide;

    /// <summary>Where to draw a picture from: the sheet if it is on it, and otherwise itself.</summary>
    public (SKImage Image, SKRectI Place) Find(SKImage picture) =>
        m_Sheet is not null && m_Places.TryGetValue(picture, out var place) ? (m_Sheet, place) : Alone(picture);

    public static (SKImage Image, SKRectI Place) Alone(SKImage picture) =>
        (picture, SKRectI.Create(picture.Width, picture.Height));

    /// <summary>Makes the sheet anew, in rows, from pictures that it <see cref="Takes"/>.</summary>
    public void Fill(IEnumerable<SKImage> pictures)
    {
        Dispose();
        var (x, top, bottom) = (0, 0, 0);
        foreach (var picture in pictures.OrderByDescending(picture => picture.Height))
        {
            if (x + picture.Width + 2 * Margin > Width)
                (x, top) = (0, bottom);
            var place = m_Places[picture] = SKRectI.Create(x + Margin, top + Margin, picture.Width, picture.Height);
            (x, bottom) = (place.Right + Margin, Math.Max(bottom, place.Bottom + Margin));
        }

        using var surface = SKSurface.Create(gpu, budgeted: true, new SKImageInfo(Width, bottom));
        if (surface is null)
            return;

        surface.Canvas.Clear();
        using var paint = new SKPaint { BlendMode = SKBlendMode.Src };
        foreach (var (picture, place) in m_Places)
        {
            // The stretched one underneath repeats its edge, which would otherwise fade into the margin.
            surface.Canvas.DrawImage(picture, SKRectI.Inflate(place, 1, 1), s_Nearest, paint);
            surface.Canvas.DrawImage(picture, place, s_Nearest, paint);
        }

        m_Sheet = surface.Snapshot();
    }

    public void Dispose()
    {
        m_Places.Clear();
        m_Sheet?.Dispose();
        m_Sheet = null;
    }
}
