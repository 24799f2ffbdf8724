namespace Mistova.Game;

/// <summary>Says why the run starts again. Its arguments are yesterday's progress and need.</summary>
public sealed class ClockPopPanel : AbstractPanel
{
    [Authored] private Button m_BtnClose = null!;
    [Authored] private Text m_TxtProgress = null!;

    protected override void OnUIInit() => m_BtnClose.Clicked += CloseSelfPanel;

    protected override void OnPanelOpen(object?[] args)
    {
        OpenDependPanel(EngineUI.MaskPanel, -1);
        if (args is [var progress, var need, ..])
            m_TxtProgress.Content = $"昨日打卡进度为：{progress}/{need}";
    }
}
