namespace Calvorn.StandIns;

/// <summary>The hosted activities. Every scene leads to the one page, which only asks for a share link.</summary>
internal sealed class ActivityModule(RewardsServer server) : IRewardsH5
{
    private const string PageAddress = "http://pages.test/activity";

    private IRewardsH5ShareCallback? m_ShareCallback;

    // The page has no prizes and needs no wallet, so it never raises these.
    public event Action? OnBindWeChat { add { } remove { } }

    public event Action? OnUpdateItemInfo { add { } remove { } }

    public RewardsServer Server => server;

    public void Init() => server.Context.Journal.Write(RewardsServer.Service, "activities");

    public void RegisterShareCallback(IRewardsH5ShareCallback callback) => m_ShareCallback = callback;

    public void OnResultForGen(string url, int status, string message) => server.Context.Journal.Write(
        RewardsServer.Service, "activityLink", ("url", url), ("status", status), ("message", message));

    public IRewardsFloatScene CreateFloatScene(string sceneId) => new FloatScene(this, sceneId);

    public IRewardsDialogScene CreateDialogScene(string sceneId) => new DialogScene(this, sceneId);

    public IRewardsNativeScene CreateNativeScene(string sceneId) => new NativeScene(this, sceneId);

    public void OpenPage(string sceneId, Action onClosed)
    {
        NoticePage.Show("ActivityPage", onClosed);
        m_ShareCallback?.GenShareUrl(PageAddress, new() { ["scene"] = sceneId });
    }
}
