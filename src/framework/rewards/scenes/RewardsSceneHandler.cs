/*
 * Wraps one scene of the rewards service for the game. The constructor creates the scene and
 * subscribes to its events before a subclass can load it, so the host must have provided the SDK
 * by then. The render events stay silent unless a subclass ties the two forwarding methods to its
 * scene.
 */
namespace Ostrel;

/// <summary>What the three handlers share: each logs its scene's events under the table key, and passes them on.</summary>
public abstract class RewardsSceneHandler<TScene> : IRewardsSceneHandler where TScene : IRewardsScene
{
    private readonly RewardsSceneType m_Type;
    /// <summary>
    /// Volatile because the service may raise Loaded on another thread than the one that reads
    /// this.
    /// </summary>
    private volatile bool m_IsLoaded;

    protected RewardsSceneHandler(RewardsSceneType type, string key, Func<IRewardsH5, TScene> create)
    {
        (m_Type, sceneName) = (type, key);
        Scene = create(OutsideSdk.Get<IRewardsSdk>().H5);
        Scene.Loaded += (sender, data) =>
        {
            // Set before the hook and the subscribers run, so a subscriber can call Show from
            // within OnLoaded.
            m_IsLoaded = true;
            NoteLoaded();
            OnLoaded?.Invoke(sender, data);
        };
        // The lambda reads OnShown when the scene raises its event, so subscribers added after
        // construction are heard.
        Scene.Shown += (sender, data) => Forward("Shown", OnShown, sender, data);
        Scene.Clicked += (sender, data) => Forward("Clicked", OnClicked, sender, data);
        Scene.Closed += (sender, data) => Forward("Closed", OnClosed, sender, data);
        Scene.FailedToLoad += (sender, error) =>
        {
            LogEvent(type == RewardsSceneType.FloatScene ? "FailedToLoad_id" : "FailedToLoad", error);
            OnFailedToLoad?.Invoke(sender, error);
        };
    }

    public event EventHandler? OnLoaded;

    public event EventHandler? OnShown;

    public event EventHandler? OnClicked;

    public event EventHandler? OnClosed;

    public event EventHandler<RewardsSceneError>? OnFailedToLoad;

    public event EventHandler? OnRenderSuccess;

    public event EventHandler<RewardsSceneError>? OnFailedToRender;

    public string sceneName { get; }

    protected TScene Scene { get; }

    /// <summary>Once set it stays so, whatever closes or fails later.</summary>
    protected bool IsLoaded => m_IsLoaded;

    /// <summary>
    /// Until the scene has loaded each call reaches it, so a failed load can be tried again.
    /// </summary>
    public void Load()
    {
        if (!IsLoaded)
            Scene.Load();
    }

    public abstract void Show();

    public virtual void Hide()
    {
    }

    public bool isReady() => Scene.IsReady;

    /// <summary>Runs before the subscribers hear that the scene has loaded.</summary>
    protected virtual void NoteLoaded() => LogEvent("Loaded");

    protected void LogEvent(string name, object? detail = null) =>
        Log.i("rewards_{0}_{1}_{2}{3}", m_Type, name, sceneName, detail);

    /// <summary>
    /// Only the declaring class can raise an event, so subclasses go through this method.
    /// </summary>
    protected void ForwardRenderSuccess(object? sender, EventArgs data) =>
        Forward("OnRenderSuccess", OnRenderSuccess, sender, data);

    protected void ForwardFailedToRender(object? sender, RewardsSceneError error)
    {
        LogEvent("OnFailedToRender", error);
        OnFailedToRender?.Invoke(sender, error);
    }

    private void Forward(string name, EventHandler? subscribers, object? sender, EventArgs data)
    {
        LogEvent(name);
        subscribers?.Invoke(sender, data);
    }
}
