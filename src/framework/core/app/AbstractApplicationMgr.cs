namespace Ostrel;

/// <summary>Starts the application on its first frame, and turns pause, focus and quit into framework events.</summary>
public abstract class AbstractApplicationMgr<T> : TMonoSingleton<T> where T : AbstractApplicationMgr<T>
{
    public Action? onApplicationUpdate { get; set; }

    /// <summary>For debug overlays: called late in every frame, just before it is drawn.</summary>
    public Action? onApplicationOnGUI { get; set; }

    protected void StartApp()
    {
        I18Mgr.S.Init();

        // Only the main thread can make it, and the SDKs that start next post to it from theirs.
        ThreadMgr.S.Init();

        InitThirdLibConfig();
        InitAppEnvironment();
        StartGame();
    }

    protected virtual void InitThirdLibConfig() { }

    protected virtual void InitAppEnvironment() { }

    protected virtual void StartGame() { }

    protected override void OnStart() => StartApp();

    protected override void OnUpdate() => onApplicationUpdate?.Invoke();

    protected override void OnLateUpdate() => onApplicationOnGUI?.Invoke();

    protected override void OnAppPause(bool paused)
    {
        // The game reacts to the first, so that the autosave on the second writes what it changed.
        EventSystem.S.Send(EngineEventID.OnApplicationPauseChange, paused);
        EventSystem.S.Send(EngineEventID.OnAfterApplicationPauseChange, paused);
    }

    protected override void OnAppFocus(bool focused)
    {
        EventSystem.S.Send(EngineEventID.OnApplicationFocusChange, focused);
        EventSystem.S.Send(EngineEventID.OnAfterApplicationFocusChange, focused);
    }

    protected override void OnAppQuit()
    {
        isApplicationQuit = true;
        EventSystem.S.Send(EngineEventID.OnApplicationQuit);
    }
}
