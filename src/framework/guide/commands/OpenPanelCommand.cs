namespace Ostrel;

/// <summary>
/// Opens a panel, which stays open, and ends the step at once.
/// Parameters: the enumeration's full name, the value.
/// </summary>
public class OpenPanelCommand : AbstractGuideCommand
{
    private int m_UIID = -1;

    protected virtual PanelType Layer => PanelType.Auto;

    public override void SetParam(object?[]? param) => m_UIID = GuideNames.ReadEnumValue(param);

    protected override void OnStart()
    {
        if (m_UIID >= 0)
            UIMgr.S.OpenPanel(m_UIID, panelType: Layer);
        FinishStep();
    }
}

/// <summary>The same with a top panel.</summary>
public sealed class OpenTopPanelCommand : OpenPanelCommand
{
    protected override PanelType Layer => PanelType.Top;
}
