/*
 * Shows the task's total reward over a mask until either button closes it; WheelPanel opens it
 * when a draw lands on the big prize, after that draw has been recorded.
 */
namespace Mistova.Game;

/// <summary>Announces the thousand-level task, the wheel's big prize.</summary>
public sealed class ThousandTaskOpenPanel : AbstractPanel
{
    [Authored] private Button m_BtnClose = null!;
    [Authored] private Button m_BtnClose2 = null!;
    [Authored] private Text m_TxtSum = null!;

    protected override void OnUIInit()
    {
        m_BtnClose.Clicked += CloseSelfPanel;
        m_BtnClose2.Clicked += CloseSelfPanel;
    }

    protected override void OnPanelOpen(object?[] args)
    {
        OpenDependPanel(EngineUI.MaskPanel, -1);
        m_TxtSum.Content = $"{TDThousandTaskTable.RewardTotal}元";
    }
}
