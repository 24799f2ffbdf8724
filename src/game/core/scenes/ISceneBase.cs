namespace Mistova.Game;

/// <summary>The logical scenes. Each is loaded from the engine scene of the same name.</summary>
public enum SceneEnum
{
    Boots,
    Home,
}

/// <summary>The logic of one scene. It outlives the engine scene, and overrides only the steps that it needs.</summary>
public interface ISceneBase
{
    /// <summary>The scene's controller component has woken.</summary>
    void OnSceneCtrllerInited(ISceneCtrller ctrller)
    {
    }

    /// <summary>The scene has become the current one.</summary>
    void OnSceneLoaded(object[] args);

    void OnSceneReset()
    {
    }

    void OnSceneTick(float deltaTime)
    {
    }

    /// <summary>The scene is about to be left.</summary>
    void OnSceneClean()
    {
    }
}

/// <summary>The component that stands for a scene inside it.</summary>
public interface ISceneCtrller;

/// <summary>Something that a scene controller starts, ticks and cleans up.</summary>
public interface IGameModule
{
    void Init(ISceneCtrller ctrller);

    void Tick(float deltaTime);

    void Clean();

    void RegisterEvts();

    void UnRegisterEvts();
}
