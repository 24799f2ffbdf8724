namespace Ostrel;

/// <summary>A row of the game's table of activity scenes.</summary>
public sealed record RewardsSceneEntry(string Key, string Id, string SceneType, int Width, int Height);

public sealed partial class RewardsMgr
{
    private readonly Dictionary<string, FloatSceneHandler> m_FloatSceneHandlers = [];
    private readonly Dictionary<string, DialogSceneHandler> m_DialogSceneHandlers = [];
    private readonly Dictionary<string, NativeSceneHandler> m_NativeSceneHandlers = [];
    private readonly H5ShareCallback m_H5ShareCallBack = new();

    /// <summary>The scenes to make handlers for when the activity pages start. The game fills it in.</summary>
    public static Func<IEnumerable<RewardsSceneEntry>> SceneTable { get; set; } = static () => [];

    public bool rewardsH5Inited { get; private set; }

    public List<FloatSceneHandler> GetAllFloatSceneHandler() => [.. m_FloatSceneHandlers.Values];

    public List<DialogSceneHandler> GetAllDialogSceneHandlers() => [.. m_DialogSceneHandlers.Values];

    public List<NativeSceneHandler> GetAllNativeSceneHandlers() => [.. m_NativeSceneHandlers.Values];

    public FloatSceneHandler? GetFloatSceneHandler(string sceneId) => m_FloatSceneHandlers.GetValueOrDefault(sceneId);

    public DialogSceneHandler? GetDialogSceneHandler(string sceneId) => m_DialogSceneHandlers.GetValueOrDefault(sceneId);

    public NativeSceneHandler? GetNativeSceneHandler(string sceneId) => m_NativeSceneHandlers.GetValueOrDefault(sceneId);

    /// <param name="sceneType">The name of a <see cref="RewardsSceneType"/>.</param>
    public void AddSceneHandler(string key, string id, string sceneType, int width, int height)
    {
        if (string.IsNullOrEmpty(key) || string.IsNullOrEmpty(id))
            return;
        if (m_FloatSceneHandlers.ContainsKey(key) || m_DialogSceneHandlers.ContainsKey(key)
            || m_NativeSceneHandlers.ContainsKey(key))
        {
            Log.w("rewards_scene already contains key {0}", key);
            return;
        }

        switch (sceneType)
        {
            case nameof(RewardsSceneType.FloatScene):
                m_FloatSceneHandlers[key] = new FloatSceneHandler(key, id, width, height);
                break;
            case nameof(RewardsSceneType.DialogScene):
                m_DialogSceneHandlers[key] = new DialogSceneHandler(key, id);
                break;
            case nameof(RewardsSceneType.NativeScene):
                m_NativeSceneHandlers[key] = new NativeSceneHandler(key, id);
                break;
            default:
                Log.w("rewards_scene {0} has the unknown type {1}", key, sceneType);
                break;
        }
    }

    // On the service's thread, so it leaves the facade's state alone.
    private static void GenShareUrlForPage(string url, Dictionary<string, object> parameters)
    {
        Log.i("rewards page asks for a link to {0}", url);
        Sdk.Share.GenShareUrl(url, parameters, new RewardsH5ShareCallback((code, text) =>
        {
            // The link carries whatever the page put in it, the player's ids too.
            Log.i("rewards page link: {0}", code == 0 ? "made" : "refused");
            if (code == 0)
                Sdk.H5.OnResultForGen(text, 0, "success");
            else
                Sdk.H5.OnResultForGen(url, -1, "failed");
        }));
    }

    private void InitRewardsH5()
    {
        if (!Config.rewardsH5Config.enable || rewardsH5Inited)
            return;
        rewardsH5Inited = true;

        var pages = Sdk.H5;
        pages.Init();
        pages.OnBindWeChat += static () => { };
        pages.OnUpdateItemInfo += static () => { };
        m_H5ShareCallBack.RegisterGenShareUrlCallback(GenShareUrlForPage);
        m_H5ShareCallBack.RegisterShareContentAction(static (_, _, _) => { });
        pages.RegisterShareCallback(m_H5ShareCallBack);

        m_FloatSceneHandlers.Clear();
        m_DialogSceneHandlers.Clear();
        m_NativeSceneHandlers.Clear();
        foreach (var scene in SceneTable())
            AddSceneHandler(scene.Key, scene.Id, scene.SceneType, scene.Width, scene.Height);
        EventSystem.S.Send(RewardsEventID.OnRewardsH5Inited);
    }
}
