using System.Globalization;

namespace Ostrel.Engine;

/// <summary>The engine as its host sees it. There is one per process, and the thread that steps it is the main thread.</summary>
public static class EngineHost
{
    private static HostOptions? s_Options;

    public static HostOptions Options => s_Options ?? throw new InvalidOperationException("The engine has not been started.");

    public static bool IsPaused { get; private set; }

    public static bool HasFocus { get; private set; } = true;

    /// <summary>The game has asked to end; the host answers with <see cref="Shutdown"/>.</summary>
    public static bool IsQuitRequested { get; private set; }

    public static bool HasShutDown { get; private set; }

    public static void Start(HostOptions options)
    {
        if (s_Options is not null)
            throw new InvalidOperationException("The engine can be started only once in a process.");
        s_Options = options;

        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        Clock.Start(options.Time);
        Chance.Start(options.Seed);
        Screen.Size = options.ScreenSize;
    }

    /// <summary>Runs the logic of one frame. Drawing is a separate call, which a host may skip.</summary>
    public static void Step()
    {
        Clock.BeginFrame();
        PendingLoads.Run();
        ComponentLoop.StartPending();

        Input.BeginFrame();
        WebRequest.DeliverDue();
        JavaBridge.DeliverMessages();
        ComponentLoop.Update();
        Tween.AdvanceAll();
        Routine.ResumeDue(endOfFrame: false);
        ComponentLoop.StartPending();

        ComponentLoop.LateUpdate();
        Routine.ResumeDue(endOfFrame: true);

        EngineObject.DestroyDue();
        Prefs.SaveIfDue();
        BackgroundWork.Release();
    }

    public static void SetPaused(bool paused)
    {
        if (paused == IsPaused)
            return;
        IsPaused = paused;
        Broadcast(component => component.NotifyPause(paused));
        Prefs.Save();
    }

    public static void SetFocus(bool focused)
    {
        if (focused == HasFocus)
            return;
        HasFocus = focused;
        Broadcast(component => component.NotifyFocus(focused));
    }

    /// <summary>Ends the program after this frame.</summary>
    public static void RequestQuit() => IsQuitRequested = true;

    /// <summary>Sends focus-lost and then quit, and only then destroys the scene objects. Sound output must have stopped.</summary>
    public static void Shutdown()
    {
        if (HasShutDown)
            return;
        HasShutDown = true;

        SetFocus(false);
        Broadcast(static component => component.NotifyQuit());
        Scenes.DestroyEverything();

        BackgroundWork.Release();
        BackgroundWork.WaitUntilIdle();
        Prefs.Save();

        // The process may outlive the engine, as a test host does.
        AssetArchive.ReleaseMedia();
        Font.Close();
    }

    private static void Broadcast(Action<Component> callback)
    {
        foreach (var component in Scenes.FindAll<Component>())
        {
            if (component.IsAlive)
                EngineConsole.Guard(component, callback);
        }
    }
}
