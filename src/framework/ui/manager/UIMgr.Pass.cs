namespace Ostrel;

// The UI pass: order the panels, show and hide them, deliver their opens. It runs only after a change.
public sealed partial class UIMgr
{
    private bool m_PanelSortingOrderDirty;
    private bool m_IsPanelInfoListChange;

    /// <summary>A mask that lies over every panel.</summary>
    public PanelHideMask topPanelHideMask
    {
        get;
        set
        {
            m_PanelSortingOrderDirty |= field != value;
            field = value;
        }
    }

    private bool IsPassDue => m_PanelSortingOrderDirty || m_IsPanelInfoListChange;

    /// <summary>Asks for a pass, in this frame or the next.</summary>
    public void SetPanelSortingOrderDirty() => m_PanelSortingOrderDirty = true;

    /// <summary>Has the next pass apply the panel's visibility again, as is needed after adding raycasters to it.</summary>
    public void SetPanelStateDirtyByPanelId(int panelId) => FindPanelInfoByPanelID(panelId)?.SetStateDirty();

    public void SetPanelVisible(AbstractPanel panel, bool visible) =>
        FindPanelInfoByPanelID(panel.panelID)?.customVisibleFlag = visible;

    public void SetPanelVisible<T>(T uiID, bool visible) where T : struct, IConvertible
    {
        foreach (var info in TopDownOf(uiID))
            info.customVisibleFlag = visible;
    }

    protected override void OnUpdate() => ReSortPanel();

    protected override void OnLateUpdate() => ReSortPanel();

    private void ReSortPanel()
    {
        if (!IsPassDue)
            return;

        // Any hook may open or close panels, which starts the pass again.
        while (IsPassDue)
        {
            m_PanelSortingOrderDirty = m_IsPanelInfoListChange = false;
            SortActivePanelInfo();
            ProcessPanelSceneObjectActiveState();
            for (var i = 0; i < m_ActivePanelInfoList.Count && !IsPassDue; i++)
                m_ActivePanelInfoList[i].OpenPanel();
        }

        EventSystem.S.Send(EngineEventID.OnPanelUpdate);
    }

    private void SortActivePanelInfo()
    {
        // Stable, so that panels with one index do not trade places from pass to pass.
        var sorted = m_ActivePanelInfoList.OrderBy(static info => info.sortIndex).ToList();
        m_ActivePanelInfoList.Clear();
        m_ActivePanelInfoList.AddRange(sorted);

        var (siblingIndex, sortingOrder) = (0, 0);
        foreach (var panel in OpenPanels)
        {
            panel.SetSiblingIndexAndSortingOrder(siblingIndex++, sortingOrder);
            sortingOrder = panel.maxSortingOrder;
        }
    }

    private void ProcessPanelSceneObjectActiveState()
    {
        var mask = topPanelHideMask;
        foreach (var info in TopDown())
        {
            if (info.sortIndex < 0)
            {
                info.SetActive(visible: false, interactive: false);
                continue;
            }

            info.SetActive(visible: !mask.HasFlag(PanelHideMask.Hide), interactive: mask == PanelHideMask.None);
            mask |= info.hideMask;
        }
    }
}
