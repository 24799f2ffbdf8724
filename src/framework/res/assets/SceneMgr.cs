/*
 * Opens scenes by name, either directly or out of an asset bundle, and each way at once or over
 * time. The direct methods first drop the current loader. The bundle methods queue the scene's
 * bundle in a fresh loader, put that in place of the old one, load it, open the scene and release
 * the bundle. They share m_CurrentLoader, so a load that gets under way recycles the loader of the
 * one before. A failed opening is logged and reported as false.
 */
namespace Ostrel;

public enum LoadSceneMode
{
    Single,
    Additive,
}

/// <summary>Opens scenes, and holds a scene's bundle for as long as the opening takes.</summary>
[TMonoSingleton("[Tools]/SceneMgr")]
public sealed class SceneMgr : TMonoSingleton<SceneMgr>
{
    private ResLoader? m_CurrentLoader;

    public bool LoadBuildInSceneSync(string sceneName, LoadSceneMode mode = LoadSceneMode.Single)
    {
        ReplaceLoader(null);
        return Open(sceneName, mode, "SceneManager LoadBuildInSceneSysn Failed! SceneName:");
    }

    /// <param name="loadCallback">Hears the scene's name and whether it opened.</param>
    public void LoadBuildInSceneAsync(
        string sceneName, Action<string, bool>? loadCallback, LoadSceneMode mode = LoadSceneMode.Single)
    {
        ReplaceLoader(null);
        StartRoutine(OpenAsync(sceneName, mode, "SceneManager LoadBuindInSceneAsync Not Done! SceneName:", loadCallback));
    }

    public bool LoadABSceneFromSync(string sceneName, LoadSceneMode mode = LoadSceneMode.Single)
    {
        if (QueueBundle(sceneName) is not { } loader)
            return false;
        loader.LoadSync();
        var hasOpened = Open(sceneName, mode, "SceneManager LoadABSceneFromSync Failed! SceneName:");
        // Also reached when the opening failed, because Open turns an exception into false.
        UnloadSceneAssetBundle(sceneName);
        return hasOpened;
    }

    /// <inheritdoc cref="LoadBuildInSceneAsync"/>
    public void LoadABSceneAsync(string sceneName, Action<string, bool>? loadCallback, LoadSceneMode mode = LoadSceneMode.Single)
    {
        if (QueueBundle(sceneName) is not { } loader)
        {
            loadCallback?.Invoke(sceneName, false);
            return;
        }

        loader.LoadAsync(() => StartRoutine(
            OpenAsync(sceneName, mode, "SceneManager LoadABSceneAsync Not Done! SceneName:", Finish)));

        void Finish(string name, bool hasOpened)
        {
            // Released before the callback runs: that may load another scene and replace
            // m_CurrentLoader, and a later release would then go to the wrong loader.
            UnloadSceneAssetBundle(name);
            loadCallback?.Invoke(name, hasOpened);
        }
    }

    /// <summary>Empty, with an error in the log, if the index does not know the scene.</summary>
    public string GetSceneAssetBundleName(string sceneName) => AssetRes.FindBundleName(sceneName) ?? "";

    /// <summary>
    /// The length check keeps the empty name of an unknown scene from being queued.
    /// </summary>
    public bool AddSceneAB2Loader(string sceneName, ResLoader loader) =>
        GetSceneAssetBundleName(sceneName) is { Length: > 0 } bundleName && loader.Add2Load(bundleName);

    public void UnloadSceneAssetBundle(string sceneName) => m_CurrentLoader?.ReleaseRes(GetSceneAssetBundleName(sceneName));

    private static bool Open(string sceneName, LoadSceneMode mode, string failure)
    {
        try
        {
            Scenes.Load(sceneName, mode == LoadSceneMode.Additive);
            return true;
        }
        catch (Exception exception)
        {
            Log.e(failure + sceneName);
            Log.e(exception);
            return false;
        }
    }

    /// <summary>
    /// Nothing in here runs until StartRoutine advances it. A null result after the wait counts as
    /// failure, and the callback hears either outcome.
    /// </summary>
    private static IEnumerator<Wait> OpenAsync(
        string sceneName, LoadSceneMode mode, string failure, Action<string, bool>? callback)
    {
        var request = Scenes.LoadAsync(sceneName, mode == LoadSceneMode.Additive);
        yield return request.Wait;
        if (request.Result is null)
            Log.e(failure + sceneName);
        callback?.Invoke(sceneName, request.Result is not null);
    }

    private ResLoader? QueueBundle(string sceneName)
    {
        var loader = ResLoader.Allocate("SceneMgr");
        // A scene that cannot be queued gives back only the new loader; m_CurrentLoader keeps what
        // it held.
        if (!AddSceneAB2Loader(sceneName, loader))
        {
            loader.Recycle2Cache();
            return null;
        }

        // Only now: the new loader must hold what both scenes share before the old one lets go.
        ReplaceLoader(loader);
        return loader;
    }

    private void ReplaceLoader(ResLoader? loader)
    {
        m_CurrentLoader?.Recycle2Cache();
        m_CurrentLoader = loader;
    }
}
