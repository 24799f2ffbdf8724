/*
 * Holds what the kinds of scene share: the ready flag, the events and the way to the activity
 * page. Load and ReportShown go through Server.Run, which takes the work, a success handler and a
 * failure handler. The derived classes decide when the page opens and when Shown is raised. Closed
 * comes from the callback that OpenPage hands to the module.
 */
namespace Calvorn.StandIns;

/// <summary>A scene loads off the main thread. What the player does with it is raised on the main thread.</summary>
internal abstract class ActivityScene(ActivityModule module, string id) : IRewardsScene
{
    /// <summary>
    /// Volatile because Load's work sets it on one thread while IsReady may be read on another.
    /// Nothing here sets it back to false.
    /// </summary>
    private volatile bool m_IsReady;

    public event EventHandler? Loaded;

    public event EventHandler? Shown;

    public event EventHandler? Clicked;

    public event EventHandler? Closed;

    public event EventHandler<RewardsSceneError>? FailedToLoad;

    public bool IsReady => m_IsReady;

    protected string Id => id;

    protected RewardsServer Server => module.Server;

    public void Load() => Server.Run(
        "scene",
        () => m_IsReady = true,
        _ => Loaded?.Invoke(this, EventArgs.Empty),
        (code, message) => FailedToLoad?.Invoke(this, new RewardsSceneError(code, message)));

    /// <summary>The player has tapped it.</summary>
    public void Click()
    {
        // Handlers of Clicked run before the page opens and asks for its share link.
        Clicked?.Invoke(this, EventArgs.Empty);
        OpenPage();
    }

    protected void RaiseShown() => Shown?.Invoke(this, EventArgs.Empty);

    protected void OpenPage() => module.OpenPage(id, () => Closed?.Invoke(this, EventArgs.Empty));
}

internal sealed class DialogScene(ActivityModule module, string id) : ActivityScene(module, id), IRewardsDialogScene
{
    public void Show()
    {
        OpenPage();
        RaiseShown();
    }
}

internal sealed class NativeScene(ActivityModule module, string id) : ActivityScene(module, id), IRewardsNativeScene
{
    public event EventHandler? RenderSuccess;

    public event EventHandler<RewardsSceneError>? FailedToRender;

    public event EventHandler? Updated;

    public string NativeInfo => $$"""{"scene": "{{Id}}", "title": "农场活动"}""";

    /// <summary>
    /// There is nothing to compute, so the work just returns true. Going through Server.Run still
    /// lets the card fail, which ends in FailedToRender and raises none of the three success
    /// events.
    /// </summary>
    public void ReportShown() => Server.Run(
        "sceneCard",
        () => true,
        _ =>
        {
            Updated?.Invoke(this, EventArgs.Empty);
            RenderSuccess?.Invoke(this, EventArgs.Empty);
            RaiseShown();
        },
        (code, message) => FailedToRender?.Invoke(this, new RewardsSceneError(code, message)));
}
