/*
 * Fits the shared check-in panel to group C by supplying its record, rules, backdrop and goal
 * text, and takes the light message panel down when it closes.
 */
namespace Mistova.Game;

/// <summary>Group C's check-in: a trail across the meadow.</summary>
public sealed class ClockCPanel : ClockPanelBase<ClockItemC>
{
    protected override ClockRun Run => PlayerInfoMgr.data.clockCData;

    protected override RuleType Rules => RuleType.ClockB;

    protected override void OpenBackdrop() => OpenDependPanel(UIID.GrassBgPanel, -1);

    protected override string Describe(int need) => $"当日通过<color=#EC420D>{need}关</color>即可成功打卡";

    protected override void OnClose()
    {
        base.OnClose();
        UIMgr.S?.ClosePanelAsUIID(EngineUI.LightMessagePanel);
    }
}
