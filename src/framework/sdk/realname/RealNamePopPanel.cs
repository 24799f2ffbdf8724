/*
 * Shows a message over the mask panel, with its wording and its one visible button chosen by the
 * opener. Agreeing runs the callback held by RealNameMgr.
 */
namespace Ostrel;

/// <summary>Opened with a title, a text, and true for an agree button or false for a back button.</summary>
public sealed class RealNamePopPanel : AbstractPanel
{
    [Authored] private Text m_TxtTitle = null!;
    [Authored] private Text m_TxtContent = null!;
    [Authored] private Button m_BtnAgree = null!;
    [Authored] private Button m_BtnBack = null!;

    protected override void OnUIInit()
    {
        m_BtnBack.Clicked += CloseSelfPanel;
        m_BtnAgree.Clicked += () =>
        {
            // The callback is cleared before it runs, so it may set the next one.
            RealNameMgr.S.InvokePopConfirmCallback();
            CloseSelfPanel();
        };
    }

    protected override void OnPanelOpen(object?[] args)
    {
        OpenDependPanel(EngineUI.MaskPanel, -1);
        // Other arguments, a null text among them, leave texts and buttons unchanged.
        if (args is not [string title, string text, bool asksToAgree, ..])
            return;
        (m_TxtTitle.Content, m_TxtContent.Content) = (title, text);
        m_BtnAgree.SceneObject.SetActive(asksToAgree);
        m_BtnBack.SceneObject.SetActive(!asksToAgree);
    }
}
