/*
 * Owns the running game: it starts the engine, opens window, input and sound, and drives them from
 * one loop until a quit is requested. Run handles the waiting events, advances the engine in steps
 * of fixed length to catch up with the clock, and then draws if a picture is due. Window events,
 * signals and the game itself end the loop through the engine's quit flag. Dispose takes the parts
 * down in an order that matters.
 */
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using SDL;
using static SDL.SDL3;

namespace Calvorn.Desktop;

/// <summary>Runs the engine in a window, in real time.</summary>
public sealed unsafe class WindowHost : IDisposable
{
    private const ulong StepNanoseconds = 1_000_000_000 / Clock.StepsPerSecond;

    /// <summary>After a longer stall the game loses the time, where catching up would make it race.</summary>
    private const ulong MostStepsAtOnce = 6;

    private const int PausedPollMilliseconds = 200;

    private readonly GameWindow m_Window;
    private readonly WindowInput m_Input;
    private readonly AudioOutput m_Audio;
    private readonly PosixSignalRegistration[] m_Signals;

    /// <summary>Opens the window and starts the engine.</summary>
    /// <exception cref="StartupException">There is no display.</exception>
    public WindowHost(Launch launch)
    {
        // The engine comes first because GameWindow loads its icon through Assets while it opens.
        EngineHost.Start(launch.HostOptions with { Seed = RandomNumberGenerator.GetInt32(int.MaxValue) });
        m_Window = new GameWindow(launch.Settings.Window);
        m_Input = new WindowInput(m_Window, launch);
        m_Audio = new AudioOutput();

        Clipboard.Connect(SDL_GetClipboardText, static text => SDL_SetClipboardText(text));
        Application.UrlOpened += OpenInBrowser;
        m_Signals = [QuitOn(PosixSignal.SIGINT), QuitOn(PosixSignal.SIGTERM), QuitOn(PosixSignal.SIGHUP)];
    }

    /// <summary>Returns when the window is closed or the game quits.</summary>
    public void Run()
    {
        // Both are times on SDL's nanosecond clock: when the next step is due, and the mark that
        // nextStep must pass before the next picture.
        var nextStep = SDL_GetTicksNS();
        var nextPicture = nextStep;
        while (!EngineHost.IsQuitRequested)
        {
            SDL_Event next;
            while (SDL_PollEvent(&next))
                Handle(next);

            if (EngineHost.IsPaused)
            {
                // Given null, SDL leaves the event in the queue for the poll above, so a restored
                // window wakes the loop at once.
                SDL_WaitEventTimeout(null, PausedPollMilliseconds);
                // Moving the due time along keeps the pause from being caught up afterwards.
                nextStep = SDL_GetTicksNS();
                continue;
            }

            var now = SDL_GetTicksNS();
            if (now < nextStep)
            {
                SDL_DelayNS(nextStep - now);
                continue;
            }

            // After a longer stall the due time jumps to now and just one step runs. A lag of
            // exactly six steps is still made up, with seven steps, as the one due now counts too.
            if (now - nextStep > MostStepsAtOnce * StepNanoseconds)
                nextStep = now;
            for (; nextStep <= now && !EngineHost.IsQuitRequested; nextStep += StepNanoseconds)
                EngineHost.Step();

            m_Input.FollowTextFocus();
            FollowScreenSleep();
            if (nextStep > nextPicture)
            {
                m_Window.Draw();
                // If there were 60 steps a second, a target of 30 would give 2, so nextPicture
                // lies one step past nextStep and every second step is drawn. The division rounds
                // down: a target of 45 would give 1 and draw after each step. The clamp rules out
                // division by zero.
                var stepsPerPicture = Clock.StepsPerSecond / Math.Clamp(Application.TargetFrameRate, 1, Clock.StepsPerSecond);
                nextPicture = nextStep + (ulong)(stepsPerPicture - 1) * StepNanoseconds;
            }
        }
    }

    public void Dispose()
    {
        // Sound goes first, so that Fill no longer calls the mixer while the engine shuts down.
        // SDL_Quit has to follow the window, which is destroyed through SDL.
        m_Audio.Dispose();
        EngineHost.Shutdown();
        m_Window.Dispose();
        SDL_Quit();
        Array.ForEach(m_Signals, static signal => signal.Dispose());
    }

    private static PosixSignalRegistration QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, static context =>
    {
        // The first one closes in good order; a second one ends a game that hangs.
        context.Cancel = !EngineHost.IsQuitRequested;
        EngineHost.RequestQuit();
    });

    private static void OpenInBrowser(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            EngineConsole.Warning($"{address} could not be opened: {SDL_GetError()}");
    }

    private static void FollowScreenSleep() => _ = Application.KeepsScreenOn ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();

    private void Handle(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                EngineHost.RequestQuit();
                break;

            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED or SDL_EventType.SDL_EVENT_WINDOW_HIDDEN:
                EngineHost.SetPaused(true);
                break;

            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED
                or SDL_EventType.SDL_EVENT_WINDOW_SHOWN:
                EngineHost.SetPaused(false);
                break;

            // Losing focus is only passed on; minimising or hiding the window is what pauses the
            // engine.
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                EngineHost.SetFocus(next.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;

            default:
                m_Input.Handle(next);
                break;
        }
    }
}
