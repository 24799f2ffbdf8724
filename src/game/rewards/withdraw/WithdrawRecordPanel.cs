/*
 * Takes a filtered copy of the withdraw records at opening, and fills each row from it when the
 * list view asks for an index.
 */
namespace Mistova.Game;

/// <summary>Lists the red-packet cash-outs that did not fail.</summary>
public sealed class WithdrawRecordPanel : AbstractPanel
{
    [Authored] private USimpleListView m_USimpleListView = null!;
    [Authored] private Button m_BtnClose = null!;
    [Authored] private SceneObject m_ObjEmpty = null!;

    /// <summary>
    /// The list's row indexes point into this, so it is replaced before SetDataCount and must not
    /// be shortened while rows are showing.
    /// </summary>
    private List<RewardsWithdrawRecord> m_WithdrawRecords = [];

    // Or the key would reach the cash-out panel and close it underneath.
    public override BackKeyCodeResult OnBackKeyDown()
    {
        CloseSelfPanel();
        return BackKeyCodeResult.PROCESS_AND_BLOCK;
    }

    protected override void OnUIInit()
    {
        m_BtnClose.Clicked += CloseSelfPanel;
        m_USimpleListView.SetCellRenderer(CellRenderer);
    }

    protected override void OnPanelOpen(object?[] args)
    {
        OpenDependPanel(EngineUI.MaskPanel, -1);
        // Keeps statuses 1, 2, 4 and 100, and of those the tasks whose id contains "withdrawpack"
        // in exactly this case. Being a copy, it does not shift under the rows when the service's
        // records change.
        m_WithdrawRecords = [.. BonusMgr.S.WithdrawRecords.Where(static record =>
            WithdrawServerItem.WithdrawIsUnFail(record.Status) && record.WithdrawTaskId.Contains("withdrawpack"))];
        m_USimpleListView.SetDataCount(m_WithdrawRecords.Count);
        m_ObjEmpty.SetActive(m_WithdrawRecords.Count == 0);
    }

    private void CellRenderer(Transform root, int index) =>
        root.GetComponent<WithdrawRecordItem>()?.Show(m_WithdrawRecords[index]);
}

/// <summary>A row of the <see cref="WithdrawRecordPanel"/>.</summary>
public sealed class WithdrawRecordItem : IUListItemView
{
    [Authored] private Text m_TxtSum = null!;
    [Authored] private Text m_TxtTime = null!;

    public void Show(RewardsWithdrawRecord record)
    {
        m_TxtSum.Content = PlayerTexts.Yuan(record.CashAmount);
        m_TxtTime.Content = record.RequestDay;
    }
}
