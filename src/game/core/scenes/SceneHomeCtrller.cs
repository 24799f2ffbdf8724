/*
 * Passes the component's life cycle on to the modules in its list: Init at the start, Tick on each
 * update, Clean at the end. Their events follow the logical scene instead, as SceneHome registers
 * them on entering and unregisters them on leaving.
 */
namespace Mistova.Game;

/// <summary>Announces the home scene, points touches at its camera, and drives its modules.</summary>
public sealed class SceneHomeCtrller : Component, ISceneCtrller
{
    private readonly List<IGameModule> m_LstModules = [];

    public void RegisterEvts() => m_LstModules.ForEach(module => module.RegisterEvts());

    public void UnRegisterEvts() => m_LstModules.ForEach(module => module.UnRegisterEvts());

    protected override void OnAwake()
    {
        // Through this call SceneHome gets the controller; until then its RegisterEvts call is
        // skipped.
        SceneLogicMgr.S.RegisterSceneCtrller(this, SceneEnum.Home);
        GameCamMgr.S.AdjustCamSize();
        TouchInput.AddCamera(GameCamMgr.S.gameplayCamera);
    }

    protected override void OnStart() => m_LstModules.ForEach(module => module.Init(this));

    protected override void OnUpdate() => m_LstModules.ForEach(static module => module.Tick(Clock.DeltaTime));

    protected override void OnDestroy() => m_LstModules.ForEach(module => module.Clean());
}
