namespace Mistova.Game;

/// <summary>The scene in which the application starts. Once entered, it only leads on to the home scene.</summary>
public sealed class SceneBoots : ISceneBase
{
    public void OnSceneLoaded(object[] args)
    {
        EventSystem.S.Send(EventID.OnSceneLoaded);
        SceneLogicMgr.S.ChangeScene(SceneEnum.Home, additive: false, []);
    }
}

public sealed class SceneBootsCtrller : Component, ISceneCtrller;
