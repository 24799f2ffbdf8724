namespace Mistova.Game;

/// <summary>The level milestones of the thousand-level task, each paid on a tap once it is reached.</summary>
public sealed class ThousandTaskPanel : AbstractPanel
{
    [Authored] private Button m_BtnClose = null!;
    [Authored] private Text m_TxtSum = null!;
    [Authored] private ThousandTaskItem[] m_Items = [];

    private List<ThousandTaskItemData> m_lstItems = [];

    public void UpdateUI()
    {
        m_lstItems = PlayerInfoMgr.data.taskData.GetThousandTaskItems();
        if (m_Items.Length != m_lstItems.Count)
            Log.e("{0}  !=  {1}", m_Items.Length, m_lstItems.Count);
        foreach (var (index, row) in m_Items.Index())
            row.Init(this, m_lstItems.ElementAtOrDefault(index));
    }

    protected override void OnUIInit() => m_BtnClose.Clicked += CloseSelfPanel;

    protected override void OnPanelOpen(object?[] args)
    {
        OpenDependPanel(EngineUI.MaskPanel, -1);
        m_TxtSum.Content = $"{TDThousandTaskTable.RewardTotal}元";
        UpdateUI();
        Prefs.SetInt(Define.ISOPEN_1000_WITHDRAW_PANEL, 1);

        // The entry takes its red dot off.
        SendEvent(EventID.OnOpenBigMoneyReward);
    }

    protected override void OnClose() => GameExtensions.PlayInter("ReturnHome");
}
