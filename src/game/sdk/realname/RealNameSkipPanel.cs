namespace Mistova.Game;

/// <summary>A panel for an unverified player, which goes once they have verified or chosen to be a guest.</summary>
public abstract class RealNameChoicePanel : AbstractPanel
{
    protected override void OnOpen()
    {
        RegisterEvent(EngineEventID.OnRealNameValid, OnChosen);
        RegisterEvent(EngineEventID.OnRealNameCancle, OnChosen);
    }

    private void OnChosen(int key, object[] args) => CloseSelfPanel();
}

/// <summary>Offers verification, or a limited time as a guest.</summary>
public sealed class RealNameSkipPanel : RealNameChoicePanel
{
    [Authored] private Button m_BtnSkip = null!;
    [Authored] private Button m_BtnConfirm = null!;
    [Authored] private Button m_BtnProtect = null!;

    protected override void OnUIInit()
    {
        m_BtnSkip.Clicked += RealNameMgr.S.DoConfirmCancle;
        m_BtnConfirm.Clicked += static () => UIMgr.S.OpenTopPanel(EngineUI.RealNameCommitPanel);
        m_BtnProtect.Clicked += static () => UIMgr.S.OpenTopPanel(EngineUI.RealNameChildProtectedPanel);
    }

    protected override void OnPanelOpen(object?[] args) =>
        RealNameHelper.ReportOnce(RealNameHelper.RealName_PanelShow_Confirm2ndPanel, "RealName_panelShow", "Confirm2ndPanel");
}
