namespace Mistova.Game;

/// <summary>Knows which logical scene is current, and changes it behind the loading panel.</summary>
public sealed class SceneLogicMgr : TMonoSingleton<SceneLogicMgr>
{
    private readonly Dictionary<SceneEnum, ISceneBase> m_DicScenes = [];
    private bool m_Loading;

    public SceneEnum CurSceneEnum { get; private set; }

    public SceneEnum LastSceneEnum { get; private set; }

    public ISceneBase? CurScene { get; private set; }

    /// <summary>Takes the running scene as the boot scene and enters it.</summary>
    public void Init()
    {
        m_DicScenes[SceneEnum.Boots] = new SceneBoots();
        m_DicScenes[SceneEnum.Home] = new SceneHome();
        CurSceneEnum = SceneEnum.Boots;
        DoSceneLogic(SceneEnum.Boots, []);
    }

    /// <summary>Dropped while another change is running.</summary>
    public void ChangeScene(SceneEnum type, bool additive, object[] args)
    {
        if (m_Loading)
            return;
        m_Loading = true;

        // Any arguments put the panel into its progress mode.
        UIMgr.S.OpenTopPanel(UIID.LoadingPanel, [null, true], _ => StartRoutine(LoadScene(type, additive, args)));
    }

    public void RegisterSceneCtrller(ISceneCtrller ctrller, SceneEnum type) =>
        m_DicScenes.GetValueOrDefault(type)?.OnSceneCtrllerInited(ctrller);

    public void DoSceneLogic(SceneEnum type, object[] args)
    {
        (LastSceneEnum, CurSceneEnum) = (CurSceneEnum, type);
        if (!m_DicScenes.TryGetValue(type, out var scene))
            return;
        CurScene = scene;
        scene.OnSceneLoaded(args);
    }

    public void CleanCurrentScene() => CurScene?.OnSceneClean();

    public void TickSceneLogic(float deltaTime) => CurScene?.OnSceneTick(deltaTime);

    /// <summary>Unloads the previous scene, which the current one was added to, and enters <paramref name="nextType"/>.</summary>
    public IEnumerator<Wait> UnloadAdditiveLevelScene(SceneEnum nextType, object[] args)
    {
        CleanCurrentScene();
        yield return Wait.EndOfFrame;
        if (Scenes.Loaded.FirstOrDefault(scene => scene.Name == LastSceneEnum.ToString()) is { } previous)
            Scenes.Unload(previous);
        DoSceneLogic(nextType, args);
    }

    protected override void OnUpdate() => TickSceneLogic(Clock.DeltaTime);

    private IEnumerator<Wait> LoadScene(SceneEnum type, bool additive, object[] args)
    {
        yield return Wait.Seconds(0.5f);
        CleanCurrentScene();

        // The scene would be there at once; it is held back so that the loading panel has time to fill.
        for (var loadingProgress = 0; loadingProgress <= 100; loadingProgress += 2)
            yield return Wait.EndOfFrame;

        var oprAsync = Scenes.LoadAsync(type.ToString(), additive);
        yield return oprAsync.Wait;
        if (oprAsync.Result is { } scene)
            Scenes.Active = scene;
        m_Loading = false;
        DoSceneLogic(type, args);
    }
}
