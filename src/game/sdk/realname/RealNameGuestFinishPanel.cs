namespace Mistova.Game;

/// <summary>A guest's time is over. Verifying is the only way on, unless a remote switch allows closing it.</summary>
public sealed class RealNameGuestFinishPanel : RealNameChoicePanel
{
    [Authored] private Button m_BtnClose = null!;
    [Authored] private Button m_BtnConfirm = null!;

    protected override void OnUIInit()
    {
        m_BtnClose.Clicked += CloseSelfPanel;
        m_BtnConfirm.Clicked += static () =>
        {
            UIMgr.S.OpenTopPanel(EngineUI.RealNameCommitPanel);
            RealNameHelper.ReportOnce(RealNameHelper.RealName_From_ForcePanel_Guest, "RealName_from", "ForcePanel_Guest");
        };
    }

    protected override void OnPanelOpen(object?[] args) =>
        m_BtnClose.SceneObject.SetActive(RealNameRemoteConfMgr.S.data is { open_guest_close: true });
}
