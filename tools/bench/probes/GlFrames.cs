using SDL;
using static SDL.SDL3;

namespace Calvorn.Bench;

/// <summary>Times frames of the window opened last: until OpenGL has finished, and without waiting for the display.</summary>
internal sealed unsafe class GlFrames
{
    private readonly SDL_Window* m_Window;
    private readonly SDL_GLContextState* m_Context = SDL_GL_GetCurrentContext();
    private readonly Action m_Frame;

    public GlFrames(SDL_Window* window, Action frame)
    {
        if (m_Context is null)
            throw new InvalidOperationException("The benchmark needs OpenGL.");
        SDL_GL_SetSwapInterval(0);

        var finish = (delegate* unmanaged<void>)SDL_GL_GetProcAddress("glFinish");
        m_Window = window;
        m_Frame = () =>
        {
            SDL_PumpEvents();
            frame();
            finish();
        };
    }

    public double[] Time(int count)
    {
        SDL_GL_MakeCurrent(m_Window, m_Context);
        return Timing.Time(count, m_Frame);
    }

    /// <summary>What a frame allocates on all threads, as the mean of that many.</summary>
    public double BytesAFrame(int count)
    {
        SDL_GL_MakeCurrent(m_Window, m_Context);
        var before = GC.GetTotalAllocatedBytes(precise: true);
        for (var i = 0; i < count; i++)
            m_Frame();
        return (GC.GetTotalAllocatedBytes(precise: true) - before) / (double)count;
    }
}
