using SkiaSharp;

namespace Ostrel.Engine;

/// <summary>Pixels that a host shows. The screen is scaled to fit them, with bars where the shapes differ.</summary>
public abstract class Surface : IDisposable
{
    private readonly ReducedPictures m_Reduced;
    private SKSurface? m_Target;
    private FrameRenderer? m_Renderer;

    // Without a graphics card all decoded art and its reduced copies live in this cache, and rebuilding them is slow.
    static Surface() => SKGraphics.SetResourceCacheTotalByteLimit(128 << 20);

    private protected Surface(GRContext? gpu) => m_Reduced = new ReducedPictures(gpu);

    public int Width { get; private set; }

    public int Height { get; private set; }

    private protected SKSurface Target => m_Target ?? throw new InvalidOperationException("The surface has no size yet.");

    private protected FrameRenderer Renderer => m_Renderer ??= new FrameRenderer(Target.Canvas, m_Reduced);

    /// <summary>Where the screen lies, on whole pixels.</summary>
    private SKRect Picture
    {
        get
        {
            var room = new Vector2(Width, Height);
            var scale = MathF.Min(room.X / Screen.Size.X, room.Y / Screen.Size.Y);
            var size = Vector2.Max(Vector2.One, Vector2.Round(Screen.Size * scale));
            var corner = Vector2.Truncate((room - size) / 2);
            return SKRect.Create(corner.X, corner.Y, size.X, size.Y);
        }
    }

    /// <summary>
    /// Does what the first drawing would otherwise wait for, on any thread: with its first paint, Skia reads every font
    /// that is installed.
    /// </summary>
    public static void Prepare() => new SKPaint().Dispose();

    /// <summary>Does nothing when the size is the same, so it may be called before every frame.</summary>
    public void Resize(int width, int height)
    {
        (width, height) = (Math.Max(width, 1), Math.Max(height, 1));
        if ((width, height) == (Width, Height))
            return;
        DropTarget();
        (Width, Height) = (width, height);
        m_Target = CreateTarget() ?? throw new InvalidOperationException($"No surface of {width} x {height} pixels can be made.");
    }

    /// <summary>Paints the scene as it stands.</summary>
    public virtual void Draw()
    {
        Renderer.DrawScreen(Picture);
        m_Reduced.EndFrame();
    }

    /// <summary>The screen point under a pixel that is counted from the top left.</summary>
    public Vector2 ToScreen(Vector2 pixel)
    {
        var picture = Picture;
        return new Vector2((pixel.X - picture.Left) / picture.Width, (picture.Bottom - pixel.Y) / picture.Height) * Screen.Size;
    }

    /// <summary>A copy of what was last drawn.</summary>
    public Texture ToTexture()
    {
        var texture = new Texture(Width, Height);
        CopyTo(texture);
        return texture;
    }

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        DropTarget();
        m_Reduced.Dispose();
    }

    private protected abstract SKSurface? CreateTarget();

    private protected void CopyTo(Texture texture)
    {
        using var pixels = new SKBitmap(Width, Height);
        Target.ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes, 0, 0);
        pixels.SetImmutable();
        texture.Replace(SKImage.FromBitmap(pixels));
    }

    private void DropTarget()
    {
        m_Renderer?.Dispose();
        m_Target?.Dispose();
        (m_Renderer, m_Target) = (null, null);
    }
}
