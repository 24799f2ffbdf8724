using SkiaSharp;

namespace Ostrel.Engine;

/// <summary>A surface in ordinary memory, for where there is no OpenGL or no window.</summary>
public sealed class CpuSurface : Surface
{
    private SKBitmap? m_Pixels;

    public CpuSurface(int width, int height) : base(gpu: null) => Resize(width, height);

    /// <summary>Blue, green, red and alpha, row by row from the top without padding. Valid until the next resize.</summary>
    public ReadOnlySpan<byte> Pixels => m_Pixels is null ? [] : m_Pixels.GetPixelSpan();

    public override void Dispose()
    {
        base.Dispose();
        m_Pixels?.Dispose();
        m_Pixels = null;
    }

    internal static void Render(Camera camera, RenderTexture target)
    {
        using var surface = new CpuSurface(target.Width, target.Height);
        surface.Renderer.DrawCamera(camera, SKRect.Create(target.Width, target.Height));
        surface.CopyTo(target);
    }

    private protected override SKSurface? CreateTarget()
    {
        m_Pixels?.Dispose();
        m_Pixels = new SKBitmap(Width, Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        return SKSurface.Create(m_Pixels.Info, m_Pixels.GetPixels());
    }
}
