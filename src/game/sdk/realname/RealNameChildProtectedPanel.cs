/*
 * Closes on its one button, and on each opening passes the view to ReportOnce under a key of its
 * own.
 */
namespace Mistova.Game;

/// <summary>The rules for minors.</summary>
public sealed class RealNameChildProtectedPanel : AbstractPanel
{
    [Authored] private Button m_BtnClose = null!;

    protected override void OnUIInit() => m_BtnClose.Clicked += CloseSelfPanel;

    protected override void OnPanelOpen(object?[] args) =>
        RealNameHelper.ReportOnce(RealNameHelper.RealName_PanelShow_RulesPanel, "RealName_panelShow", "RulesPanel");
}
