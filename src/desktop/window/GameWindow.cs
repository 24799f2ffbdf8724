using SDL;
using static SDL.SDL3;

namespace Calvorn.Desktop;

/// <summary>The window and the surface that fills it: OpenGL where that works, and the CPU otherwise.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const string IconSprite = "AppIcon";

    /// <summary>The share of the display's height that it opens with, which leaves room for a title bar.</summary>
    private const float DisplayShare = 0.92f;

    private const int PicturesBetweenTrims = 5 * Clock.StepsPerSecond;

    private static readonly Lazy<bool> s_HasDisplay = new(StartVideo);

    private readonly Surface m_Surface;
    private SDL_GLContextState* m_Context;
    private bool m_HasShown;
    private long m_Pictures;

    /// <exception cref="StartupException">There is no display, or it has no window to give.</exception>
    public GameWindow(WindowSettings settings)
    {
        NativeHeap.ReturnLargeBlocks();
        if (!s_HasDisplay.Value)
            throw new StartupException("There is no display to open a window on; ./drive runs the game without one.");

        var size = OpeningSize(settings);
        m_Surface = (settings.OpenGl ? TryOpenWithGl(size) : null) ?? OpenWithCpu(size);
        SDL_SetWindowMinimumSize(Handle, Screen.Width / 4, Screen.Height / 4);
        SetIcon();
    }

    public SDL_Window* Handle { get; private set; }

    /// <summary>The slow part of opening a window, which needs no settings. What fails here is reported on opening.</summary>
    public static void Prepare()
    {
        if (s_HasDisplay.Value)
            SDL_GL_LoadLibrary((byte*)null);
    }

    /// <summary>The screen point under a position in the window.</summary>
    public Vector2 ToScreen(Vector2 position) => m_Surface.ToScreen(position * SDL_GetWindowPixelDensity(Handle));

    /// <summary>The inverse of <see cref="ToScreen"/>.</summary>
    public Vector2 FromScreen(Vector2 point)
    {
        var (origin, far) = (ToScreen(Vector2.Zero), ToScreen(new Vector2(1000)));
        return (point - origin) / (far - origin) * 1000;
    }

    public void Draw()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        m_Surface.Resize(width, height);
        m_Surface.Draw();

        // Not before there is a picture for it, or it would stand black while the game starts.
        if (!m_HasShown)
            m_HasShown = SDL_ShowWindow(Handle);

        if (m_Surface is CpuSurface cpu)
            Present(cpu);
        else
            SDL_GL_SwapWindow(Handle);

        if (++m_Pictures % PicturesBetweenTrims == 0)
            NativeHeap.Trim();
    }

    public void Dispose()
    {
        m_Surface.Dispose();
        Close();
    }

    private static bool StartVideo()
    {
        SDL_SetAppMetadata(Application.ProductName, Application.Version, Application.Identifier);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");

        // Merely asking for a Wayland display that is not there makes its library print complaints of its own.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        // With XInput 2, a quick tap arrives twice under a window manager that grabs the button and replays it.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        // SDL's last resort is a driver that shows nothing, on which the game would run unseen for ever.
        return SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) && SDL_GetCurrentVideoDriver() is not ("offscreen" or "dummy" or "evdev");
    }

    private static Vector2 OpeningSize(WindowSettings settings)
    {
        SDL_Rect display;
        var room = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &display) ? new(display.w, display.h) : Screen.Size;
        var scale = settings.Height > 0
            ? settings.Height / Screen.Size.Y
            : MathF.Min(room.X / Screen.Size.X, room.Y * DisplayShare / Screen.Size.Y);
        return Vector2.Round(Screen.Size * scale);
    }

    private Surface? TryOpenWithGl(Vector2 size)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, GlSurface.StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        if (Open(size, SDL_WindowFlags.SDL_WINDOW_OPENGL))
            m_Context = SDL_GL_CreateContext(Handle);

        if (m_Context is not null
            && GlSurface.TryCreate(name => SDL_GL_GetProcAddress(name), (int)size.X, (int)size.Y) is { } surface)
        {
            SDL_GL_SetSwapInterval(1);
            return surface;
        }

        EngineConsole.Warning($"OpenGL cannot be used, so the game draws on the CPU. {SDL_GetError()}");
        Close();
        return null;
    }

    private CpuSurface OpenWithCpu(Vector2 size)
    {
        // Left to itself, SDL would show the pixels through the very OpenGL that is being avoided.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");

        return Open(size, 0) && SDL_GetWindowSurface(Handle) is not null
            ? new CpuSurface((int)size.X, (int)size.Y)
            : throw new StartupException($"The window could not be opened: {SDL_GetError()}");
    }

    private bool Open(Vector2 size, SDL_WindowFlags flags)
    {
        flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        Handle = SDL_CreateWindow(Application.ProductName, (int)size.X, (int)size.Y, flags);
        return Handle is not null;
    }

    private void Close()
    {
        if (m_Context is not null)
            SDL_GL_DestroyContext(m_Context);
        if (Handle is not null)
            SDL_DestroyWindow(Handle);
        m_Context = null;
        Handle = null;
    }

    private void Present(CpuSurface picture)
    {
        var target = SDL_GetWindowSurface(Handle);
        if (target is null)
            return;

        fixed (byte* pixels = picture.Pixels)
        {
            SDL_ConvertPixels(
                Math.Min(picture.Width, target->w), Math.Min(picture.Height, target->h),
                SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, (nint)pixels, picture.Width * 4,
                target->format, target->pixels, target->pitch);
        }

        SDL_UpdateWindowSurface(Handle);
    }

    private void SetIcon()
    {
        var texture = Assets.Load<Sprite>(IconSprite).Texture;
        fixed (byte* pixels = texture.Bytes)
        {
            var icon = SDL_CreateSurfaceFrom(
                texture.Width, texture.Height, SDL_PIXELFORMAT_RGBA32, (nint)pixels, texture.Width * 4);
            SDL_SetWindowIcon(Handle, icon);
            SDL_DestroySurface(icon);
        }

        texture.Unload();
    }
}
