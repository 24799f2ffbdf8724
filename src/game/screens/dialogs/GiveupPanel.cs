namespace Mistova.Game;

/// <summary>Asks whether the running level is really to be left.</summary>
public sealed class GiveupPanel : AbstractAnimPanel
{
    [Authored] private Button m_BtnClose = null!;
    [Authored] private Button m_BtnReturn = null!;

    protected override void OnUIInit()
    {
        base.OnUIInit();
        m_BtnClose.Clicked += HideSelfWithAnim;
        m_BtnReturn.Clicked += LeaveLevel;
    }

    protected override void OnPanelOpen(object?[] args) => OpenDependPanel(EngineUI.MaskPanel, -1);

    protected override void OnPanelHideComplete()
    {
        base.OnPanelHideComplete();
        CloseSelfPanel();
    }

    private void LeaveLevel()
    {
        HideSelfWithAnim();
        LoadingPanel.HandOver(static _ =>
        {
            UIMgr.S.ClosePanelAsUIID(UIID.SettingPanel);
            UIMgr.S.ClosePanelAsUIID(UIID.GamingPanel);
            HomePanel.OpenInPlaceOfLevel();
        });
        DataAnalysisMgr.S.CustomEventDic("c_level_giveup", new Dictionary<string, string> { ["level_id"] = PlayerTexts.Level });
    }
}
