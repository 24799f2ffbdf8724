/*
 * Sets the cell renderer once, then at each opening fetches the table's apps again and gives the
 * list view their number.
 */
namespace Ostrel;

/// <summary>Lists every app that the application table promotes.</summary>
public sealed class CrossExtensionPanel : AbstractPanel
{
    [Authored] private IUListView m_ListView = null!;

    private IReadOnlyList<TDAppConfigTable.ConfigHandler> m_HandlerList = [];

    protected override void OnUIInit() => m_ListView.SetCellRenderer(OnCellRenderer);

    protected override void OnPanelOpen(object?[] args)
    {
        // Must come before SetDataCount, because OnCellRenderer looks up its app in this list by
        // index.
        m_HandlerList = TDAppConfigTable.GetConfigHandlerList();
        m_ListView.SetDataCount(m_HandlerList.Count);
    }

    private void OnCellRenderer(Transform cell, int index) =>
        cell.GetComponent<CrossExtensionView>()?.SetIdentifyer(m_HandlerList[index]);
}
