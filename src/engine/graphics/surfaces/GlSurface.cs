using SkiaSharp;

namespace Ostrel.Engine;

/// <summary>The default framebuffer of the current OpenGL context, which must stay current and outlive it.</summary>
public sealed class GlSurface : Surface
{
    /// <summary>What the host must ask for when it makes the context.</summary>
    public const int StencilBits = 8;

    private readonly GRGlInterface m_Functions;
    private readonly GRContext m_Context;

    private GlSurface(GRGlInterface functions, GRContext context) : base(context) =>
        (m_Functions, m_Context) = (functions, context);

    /// <summary>None when this OpenGL is not good enough to draw with.</summary>
    public static GlSurface? TryCreate(Func<string, nint> getProcAddress, int width, int height)
    {
        // Some loaders answer any name at all, and the EGL functions found that way crash when they are called.
        var functions = GRGlInterface.CreateOpenGl(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : getProcAddress(name));
        if (functions is null || GRContext.CreateGl(functions) is not { } context)
        {
            functions?.Dispose();
            return null;
        }

        var surface = new GlSurface(functions, context);
        try
        {
            surface.Resize(width, height);

            // OpenGL keeps what it is given, so the pictures decoded for it need not be kept a second time.
            SKGraphics.SetResourceCacheTotalByteLimit(1 << 20);
            return surface;
        }
        catch (InvalidOperationException)
        {
            surface.Dispose();
            return null;
        }
    }

    /// <summary>Paints the scene and hands it to OpenGL; the host then swaps the buffers.</summary>
    public override void Draw()
    {
        base.Draw();
        m_Context.Flush();
        m_Context.PurgeUnusedResources(ReducedPictures.KeepUnusedSeconds * 1000);
    }

    public override void Dispose()
    {
        base.Dispose();

        // Textures outlive the window, and must not reach for the context when they go.
        m_Context.AbandonContext(releaseResources: true);
        m_Context.Dispose();
        m_Functions.Dispose();
    }

    private protected override SKSurface? CreateTarget()
    {
        var framebuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
        using var target = new GRBackendRenderTarget(Width, Height, 0, StencilBits, framebuffer);
        return SKSurface.Create(m_Context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }
}
