namespace Mistova.Game;

/// <summary>Ready while the panel last reported closed is the one that its parameter names.</summary>
public sealed class UICloseTrigger : AbstractEventTrigger
{
    private string? m_PanelName;
    private string? m_TempName;

    public override bool isReady => !string.IsNullOrEmpty(m_TempName) && m_TempName == m_PanelName;

    protected override int[] EventKeys => [(int)EventID.OnPanelClose];

    protected override bool ReportsAtStart => true;

    public override void SetParam(object?[]? param) => m_PanelName = param.TextAt(0);

    protected override bool OnEvent(object[] args)
    {
        if (args is [var closed, ..])
            m_TempName = $"{closed}";
        return true;
    }
}
