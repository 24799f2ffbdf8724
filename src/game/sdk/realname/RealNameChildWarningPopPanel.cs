namespace Mistova.Game;

/// <summary>A minor may not play now. Quitting is the only way on, unless a remote switch allows closing it.</summary>
public sealed class RealNameChildWarningPopPanel : AbstractPanel
{
    [Authored] private Button m_BtnClose = null!;
    [Authored] private Button m_BtnQuit = null!;

    protected override void OnUIInit()
    {
        m_BtnClose.Clicked += CloseSelfPanel;
        m_BtnQuit.Clicked += static () =>
        {
            RealNameHelper.ReportOnce(RealNameHelper.RealName_ForceOffline, RealNameHelper.RealName_ForceOffline);
            RealNameMgr.S.Quit();
        };
    }

    protected override void OnPanelOpen(object?[] args) =>
        m_BtnClose.SceneObject.SetActive(RealNameRemoteConfMgr.S.data is { open_child_close: true });
}
