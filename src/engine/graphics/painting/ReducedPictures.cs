using SkiaSharp;

namespace Ostrel.Engine;

/// <summary>
/// The copies of textures that one surface draws from; with a <paramref name="gpu"/>, only it holds their pixels.
/// They are halved to suit the window, which takes less memory than mipmaps and draws much faster without a graphics card.
/// </summary>
internal sealed class ReducedPictures(GRContext? gpu) : IDisposable
{
    /// <summary>A picture that has not been drawn for this long is let go, until it is next needed.</summary>
    public const int KeepUnusedSeconds = 10;

    private const int MostHalvings = 4;

    private readonly Dictionary<Key, Copy> m_Copies = [];
    private readonly PictureSheet? m_Sheet = gpu is null ? null : new PictureSheet(gpu);
    private bool m_IsSheetBehind;

    public bool IsOnGpu => gpu is not null;

    /// <summary>The picture for drawing each of its pixels that large, halved as often as it can be without blurring.</summary>
    public (SKImage Image, SKRectI Place) At(Texture texture, float scale)
    {
        // A half may be stretched a little, so that rounding cannot decide the matter at exactly half size.
        var halvings = (int)Math.Clamp(MathF.Log2(1.1f / scale), 0, MostHalvings);
        if (halvings == 0 && !(IsOnGpu && texture.IsFromFile))
            return PictureSheet.Alone(texture.Image);

        var key = new Key(texture, halvings);
        if (!m_Copies.TryGetValue(key, out var copy) || copy.Source != texture.Image)
        {
            copy?.Picture.Dispose();
            m_Copies[key] = copy = new Copy(texture.Image, Upload(Halve(texture.Image, halvings)));
            m_IsSheetBehind |= GoesOnSheet(key, copy);
        }

        copy.LastFrame = Clock.FrameCount;
        return m_Sheet?.Find(copy.Picture) ?? PictureSheet.Alone(copy.Picture);
    }

    /// <summary>Lets go of what is no longer drawn, and puts what is new on the sheet.</summary>
    public void EndFrame()
    {
        var before = m_Copies.Count;
        foreach (var (key, copy) in m_Copies)
        {
            if (Clock.FrameCount - copy.LastFrame > KeepUnusedSeconds * Clock.StepsPerSecond)
            {
                copy.Picture.Dispose();
                m_Copies.Remove(key);
            }
        }

        if (m_IsSheetBehind)
            m_Sheet?.Fill(m_Copies.Where(each => GoesOnSheet(each.Key, each.Value)).Select(each => each.Value.Picture));

        // Skia would keep the textures that were let go for another picture of the very same size.
        if (m_IsSheetBehind || m_Copies.Count < before)
            gpu?.PurgeUnlockedResources(scratchResourcesOnly: true);
        m_IsSheetBehind = false;
    }

    public void Dispose()
    {
        foreach (var copy in m_Copies.Values)
            copy.Picture.Dispose();
        m_Copies.Clear();
        m_Sheet?.Dispose();
    }

    // What is painted while the game runs, such as text, comes and goes too often.
    private static bool GoesOnSheet(Key key, Copy copy) => key.Texture.IsFromFile && PictureSheet.Takes(copy.Picture);

    /// <summary>Always a new picture, even when it is halved no times.</summary>
    private static SKImage Halve(SKImage image, int times)
    {
        using var finer = times > 1 ? Halve(image, times - 1) : null;
        var source = finer ?? image;
        using var half = times == 0
            ? new SKBitmap(source.Width, source.Height)
            : new SKBitmap((source.Width + 1) / 2, (source.Height + 1) / 2);
        using var pixels = half.PeekPixels();
        pixels.Erase(SKColors.Empty);
        source.ScalePixels(pixels, new SKSamplingOptions(SKFilterMode.Linear), SKImageCachingHint.Disallow);
        half.SetImmutable();
        return SKImage.FromBitmap(half);
    }

    private SKImage Upload(SKImage picture)
    {
        if (gpu is null || picture.ToTextureImage(gpu) is not { } uploaded)
            return picture;
        picture.Dispose();
        return uploaded;
    }

    private readonly record struct Key(Texture Texture, int Halvings);

    private sealed record Copy(SKImage Source, SKImage Picture)
    {
        public long LastFrame { get; set; }
    }
}
