namespace Ostrel;

/// <summary>Ready while the named panel is the top one. Only the hand and the highlight are overlooked: a toast counts.</summary>
public sealed class TopPanelTrigger : AbstractEventTrigger
{
    private static readonly EngineUI[] s_BlackList = [EngineUI.GuideHandPanel, EngineUI.HighlightMaskPanel];

    private int m_UIID = -1;

    public override bool isReady => m_UIID >= 0 && UIMgr.S.FindTopPanel(s_BlackList, white: false) == m_UIID;

    protected override int[] EventKeys => [(int)EngineEventID.OnPanelUpdate];

    public override void SetParam(object?[]? param) => m_UIID = UIDataTable.PanelName2UIID(param.TextAt(0) ?? "");
}
