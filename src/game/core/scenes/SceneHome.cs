namespace Mistova.Game;

/// <summary>The scene with the board. Entering it leads to the sign-in, or straight into the next level.</summary>
public sealed class SceneHome : ISceneBase
{
    private SceneHomeCtrller? m_Ctrller;

    public void OnSceneCtrllerInited(ISceneCtrller ctrller) => m_Ctrller = ctrller as SceneHomeCtrller ?? m_Ctrller;

    public void OnSceneLoaded(object[] args)
    {
        m_Ctrller?.RegisterEvts();

        if (Account.IsSignedIn)
            EventSystem.S.Send(EventID.OnStartGame, 1);
        else
            UIMgr.S.OpenPanel(UIID.LoginPanel);

        UIMgr.S.OpenTopPanel(UIID.WorldUIPanel);
        EventSystem.S.Send(EventID.OnSceneLoaded);
    }

    public void OnSceneClean() => m_Ctrller?.UnRegisterEvts();
}
