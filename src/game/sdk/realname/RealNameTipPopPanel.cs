namespace Mistova.Game;

/// <summary>Shows its two arguments, a title and a text, for a moment.</summary>
public sealed class RealNameTipPopPanel : AbstractPanel
{
    private const float ShownSeconds = 2;

    [Authored] private Text m_TxtTitle = null!;
    [Authored] private Text m_TxtContent = null!;

    protected override void OnPanelOpen(object?[] args)
    {
        if (args is [string title, ..])
            m_TxtTitle.Content = title;
        if (args is [_, string text, ..])
            m_TxtContent.Content = text;
        this.Invoke(CloseSelfPanel, ShownSeconds);
    }
}
