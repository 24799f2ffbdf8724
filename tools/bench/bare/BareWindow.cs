using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Calvorn.Bench.Bare;

/// <summary>
/// The least that SDL and Skia need to show a list of sprites. It asks for the game's kind of framebuffer and leaves
/// reducing to mipmaps. It has no text, tints, sound or logic, so whatever the game takes longer is the game's own doing.
/// </summary>
public sealed unsafe class BareWindow : IDisposable
{
    private const int StencilBits = 8;

    private readonly SKSamplingOptions m_Sampling = new(SKFilterMode.Linear, SKMipmapMode.Linear);
    private readonly List<SKImage> m_Pictures = [];
    private readonly SpriteList m_List;
    private readonly SDL_GLContextState* m_Gl;
    private readonly GRContext m_Context;
    private readonly SKSurface m_Surface;

    public BareWindow(string folder)
    {
        m_List = SpriteList.Read(folder);
        SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        Handle = SDL_CreateWindow("Bare", m_List.Width, m_List.Height, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        m_Gl = SDL_GL_CreateContext(Handle);
        if (m_Gl is null)
            throw new InvalidOperationException($"There is no OpenGL window to be had: {SDL_GetError()}");

        m_Context = GRContext.CreateGl(GRGlInterface.CreateOpenGl(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name)));
        var framebuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
        using var target = new GRBackendRenderTarget(m_List.Width, m_List.Height, 0, StencilBits, framebuffer);
        m_Surface = SKSurface.Create(m_Context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);

        while (File.Exists(SpriteList.PicturePath(folder, m_Pictures.Count)))
            m_Pictures.Add(SKImage.FromEncodedData(SpriteList.PicturePath(folder, m_Pictures.Count)));
    }

    public SDL_Window* Handle { get; }

    public void Draw()
    {
        var canvas = m_Surface.Canvas;
        canvas.Clear(SKColors.Black);
        foreach (var (picture, area) in m_List.Sprites)
            canvas.DrawImage(m_Pictures[picture], area, m_Sampling);
        m_Context.Flush();
        SDL_GL_SwapWindow(Handle);
    }

    public void Dispose()
    {
        m_Context.AbandonContext();
        SDL_GL_DestroyContext(m_Gl);
        SDL_DestroyWindow(Handle);
    }
}
