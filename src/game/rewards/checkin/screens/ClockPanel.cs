namespace Mistova.Game;

/// <summary>Group A's check-in: a calendar over the level.</summary>
public sealed class ClockPanel : ClockPanelBase<ClockItem>
{
    protected override ClockRun Run => PlayerInfoMgr.data.clockData;

    protected override RuleType Rules => RuleType.ClockA;

    protected override void OpenBackdrop() => OpenDependPanel(EngineUI.MaskPanel, -1);

    protected override string Describe(int need) => $"当日使用<color=#EC420D>{need}次道具</color>即可成功打卡（含复活）";
}
