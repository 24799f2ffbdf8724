/*
 * Opens above a mask panel, sends the hide-banner event as it opens and the show-banner event as
 * it closes, and leaves the quitting itself to EngineHost when the OK button is clicked.
 */
namespace Ostrel;

/// <summary>Asks whether to quit. Banner ads keep out of its way.</summary>
public sealed class ExitPanel : AbstractPanel
{
    [Authored] private Button m_OkButton = null!;
    [Authored] private Button m_CancelButton = null!;

    public override BackKeyCodeResult OnBackKeyDown()
    {
        // The back key leaves by the same route as the cancel button.
        CloseSelfPanel();
        return BackKeyCodeResult.PROCESS_AND_BLOCK;
    }

    protected override void OnUIInit()
    {
        m_OkButton.Clicked += EngineHost.RequestQuit;
        m_CancelButton.Clicked += CloseSelfPanel;
    }

    protected override void OnOpen() => SendEvent(EngineEventID.OnNeedHideBanner);

    protected override void OnPanelOpen(object?[] args) => OpenDependPanel(EngineUI.MaskPanel, -1);

    protected override void OnClose() => SendEvent(EngineEventID.OnNeedShowBanner);
}
