namespace Ostrel;

public sealed partial class UIMgr
{
    /// <summary>Chooses the panels that <see cref="DestroyAllPanel"/> destroys.</summary>
    public delegate bool PanelCloseFilter(int panelID, int uiID);

    /// <summary>Closes a panel and what depends on it. A dependant that a further master wants stays open.</summary>
    public void ClosePanel(AbstractPanel? panel)
    {
        if (panel is not { IsAlive: true })
            return;

        if (FindPanelInfoByPanelID(panel.panelID) is { } info)
        {
            ClosePanelInfo(info);
        }
        else if (!m_CachedPanelList.Exists(cached => cached.uiID == panel.uiID))
        {
            Log.e("Not Find PanelInfo For Panel:" + panel.Name);
            panel.OnPanelClose(destroy: true);
            panel.SceneObject.Destroy();
        }
    }

    public void ClosePanelAsUIID<T>(T uiID) where T : struct, IConvertible
    {
        foreach (var info in TopDownOf(uiID))
            ClosePanelInfo(info);
    }

    /// <summary>Withdraws one master's request for a dependant, which closes unless it is still wanted.</summary>
    public void CloseDependPanel<T>(int master, T uiID) where T : struct, IConvertible
    {
        foreach (var info in TopDownOf(uiID))
            info.RemoveMaster(master);
        CloseUnwanted(TopDownOf(uiID).Reverse());
        SetPanelSortingOrderDirty();
    }

    /// <summary>Closes the panel's master, or with <paramref name="allParent"/> the first master of its whole line.</summary>
    public void CloseParentPanel(AbstractPanel panel, bool allParent = true)
    {
        if (FindPanelInfoByPanelID(panel.panelID) is not { } info)
            return;

        // Panels may be each other's masters, so the climb ends where it has been before.
        HashSet<PanelInfo> climbed = [info];
        while (FindPanelInfoByPanelID(info.currentMaster) is { } master && climbed.Add(master))
        {
            info = master;
            if (!allParent)
                break;
        }

        ClosePanel(info.abstractPanel);
    }

    /// <summary>Destroys the open panels that the filter accepts, leaving their dependants, and every cached panel.</summary>
    public void DestroyAllPanel(PanelCloseFilter? filter = null)
    {
        foreach (var info in TopDown().Where(info => filter?.Invoke(info.panelID, info.uiID) ?? true))
        {
            RemovePanelInfo(info);
            uiRoot.ReleasePanelSortingOrder(info.OwnSortIndex);
            info.ClosePanel(destroy: true);
            ObjectPool<PanelInfo>.S.Recycle(info);
        }

        DestroyCached(static _ => true);
    }

    /// <summary>Forgets a panel whose object is being destroyed by someone else.</summary>
    public void OnPanelForceDestroy(AbstractPanel panel)
    {
        DestroyCached(cached => cached.abstractPanel == panel);
        if (FindPanelInfoByPanelID(panel.panelID) is not { } info)
            return;
        RemovePanelInfo(info);
        CheckNeedClosePanel(info.panelID);
        ObjectPool<PanelInfo>.S.Recycle(info);
    }

    /// <summary>Lets one more closed instance of the id stay cached, until <see cref="UnShortCachePanel"/>.</summary>
    public void ShortCachePanel<T>(T uiID) where T : struct, IConvertible
    {
        if (UIDataTable.Get(uiID) is { } data)
            data.shortCacheCount++;
    }

    /// <param name="clean">When the id may no longer be cached, destroy every cached panel of which that is true.</param>
    public void UnShortCachePanel<T>(T uiID, bool clean = true) where T : struct, IConvertible
    {
        if (UIDataTable.Get(uiID) is not { } data)
            return;
        data.shortCacheCount--;
        if (clean && data.cacheCount < 1)
            DestroyCached(static cached => CacheCountOf(cached.uiID) < 1);
    }

    private static int CacheCountOf(int uiID) => UIDataTable.Get(uiID)?.cacheCount ?? 0;

    private IEnumerable<PanelInfo> TopDownOf<T>(T uiID) where T : struct, IConvertible =>
        TopDown().Where(info => info.uiID == uiID.ToInt32(null));

    private int GetActiveAndCachedUICount(int uiID) =>
        m_ActivePanelInfoList.Concat(m_CachedPanelList).Count(info => info.uiID == uiID);

    private void ClosePanelInfo(PanelInfo info)
    {
        // Read first: a record without a master has no sort index.
        var sortIndex = info.OwnSortIndex;
        info.RemoveMaster(info.panelID);
        SetPanelSortingOrderDirty();
        if (!info.HasMaster)
            Retire(info, sortIndex, destroy: GetActiveAndCachedUICount(info.uiID) > CacheCountOf(info.uiID));
    }

    private void Retire(PanelInfo info, int sortIndex, bool destroy)
    {
        var panelID = info.panelID;
        RemovePanelInfo(info);
        uiRoot.ReleasePanelSortingOrder(sortIndex);
        if (!destroy)
            m_CachedPanelList.Add(info);

        info.ClosePanel(destroy);
        CheckNeedClosePanel(panelID);
        if (destroy)
            ObjectPool<PanelInfo>.S.Recycle(info);
    }

    private void CheckNeedClosePanel(int closedID)
    {
        // The closed panel is active again if its close hook reopened it from the cache; that new request stands.
        foreach (var info in TopDown().Where(info => info.panelID != closedID))
            info.RemoveMaster(closedID);
        CloseUnwanted(m_ActivePanelInfoList);
    }

    private void CloseUnwanted(IEnumerable<PanelInfo> records)
    {
        foreach (var info in StillActive(records).Where(static info => !info.HasMaster))
            ClosePanelInfo(info);
    }

    private void RemovePanelInfo(PanelInfo info)
    {
        if (!m_ActivePanelInfoMap.Remove(info.panelID))
        {
            Log.w("Already Remove Panel:" + info.uiID);
            return;
        }

        m_ActivePanelInfoList.Remove(info);
        m_IsPanelInfoListChange = true;
    }

    private void DestroyCached(Predicate<PanelInfo> match)
    {
        foreach (var info in m_CachedPanelList.FindAll(match))
        {
            m_CachedPanelList.Remove(info);
            info.abstractPanel?.SceneObject.Destroy();
            ObjectPool<PanelInfo>.S.Recycle(info);
        }
    }
}
