/*
 * Hides itself on confirmation and lets the loading panel's callback close the level and bring up
 * the home panel, while the give-up is reported with the level's number.
 */
namespace Mistova.Game;

/// <summary>Asks whether the running level is really to be left.</summary>
public sealed class GiveupPanel : PopUpPanel
{
    [Authored] private Button m_BtnReturn = null!;

    protected override void OnUIInit()
    {
        base.OnUIInit();
        m_BtnReturn.Clicked += LeaveLevel;
    }

    private void LeaveLevel()
    {
        HideSelfWithAnim();
        LoadingPanel.HandOver(static _ =>
        {
            // This dialog is opened from the settings panel, which would otherwise stay open over
            // the home panel.
            UIMgr.S.ClosePanelAsUIID(UIID.SettingPanel);
            UIMgr.S.ClosePanelAsUIID(UIID.GamingPanel);
            HomePanel.OpenInPlaceOfLevel();
        });
        DataAnalysisMgr.S.CustomEventDic("c_level_giveup", new Dictionary<string, string> { ["level_id"] = PlayerTexts.Level });
    }
}
