namespace Ostrel;

/// <summary>What a panel does to the panels below it.</summary>
[Flags]
public enum PanelHideMask : byte
{
    None = 0,
    UnInteractive = 1,
    Hide = 2,
}

/// <summary>A panel's answer to the back key: whether it handled the key, and whether the panels below are still asked.</summary>
[Flags]
public enum BackKeyCodeResult
{
    NONE = 0,
    BLOCK = 1,
    PROCESS = 2,
    PROCESS_AND_BLOCK = PROCESS | BLOCK,
}

/// <summary>The page at the root of a template, which <see cref="UIMgr"/> opens, sorts, shows and closes.</summary>
public class AbstractPanel : AbstractPage
{
    [Authored] private PanelHideMask m_HideMask;

    /// <summary>A value above 0 takes the place of the sort index that the manager assigns.</summary>
    public virtual int sortIndex => -1;

    public PanelHideMask hideMask
    {
        get => m_HideMask;
        set
        {
            if (m_HideMask == value)
                return;
            m_HideMask = value;
            if (IsTopLevel)
                UIMgr.S.SetPanelSortingOrderDirty();
        }
    }

    /// <summary>Whether it wishes to be shown. While this is off it is hidden, and masks nothing.</summary>
    public bool customVisibleFlag
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (!IsTopLevel)
                return;
            UIMgr.S.SetPanelVisible(this, value);
            UIMgr.S.SetPanelSortingOrderDirty();
        }
    } = true;

    /// <summary>The frame in which an open last reached it.</summary>
    public int lastOpenFrame { get; private set; } = -1;

    public bool isOrderDirty { get; private set; }

    /// <summary>The sorting order of its first canvas.</summary>
    public int sortingOrder { get; private set; } = -1;

    /// <summary>The first sorting order above those of its canvases.</summary>
    public int maxSortingOrder { get; set; } = -1;

    /// <summary>The manager's entry for an open.</summary>
    public void OnPanelOpen(bool firstOpen, object?[] args)
    {
        lastOpenFrame = Clock.FrameCount;
        SendViewEvent(ViewEvent.OnPanelOpen);
        ERunner.Run<object?[]>(OnPanelOpen, args);
        SendViewEvent(ViewEvent.OnParamUpdate);
    }

    /// <summary>The manager's entry for a close.</summary>
    public void OnPanelClose(bool destroy) => SendViewEvent(ViewEvent.OnPanelClose);

    /// <summary>Has its canvases ordered again, as is needed after adding one.</summary>
    public void SetSortingOrderDirty()
    {
        isOrderDirty = true;
        UIMgr.S.SetPanelSortingOrderDirty();
    }

    public void SetSiblingIndexAndSortingOrder(int siblingIndex, int baseOrder)
    {
        if (!isOrderDirty && baseOrder == sortingOrder)
            return;
        sortingOrder = baseOrder;
        Transform.SiblingIndex = siblingIndex;
        UpdateCanvasSortingOrder();
    }

    public virtual void OnBecomeHide()
    {
    }

    /// <summary>It is shown, or has just gained or lost input while shown.</summary>
    public virtual void OnBecomeVisible()
    {
    }

    /// <summary>The open panels are asked from the top down, the hidden ones too.</summary>
    public virtual BackKeyCodeResult OnBackKeyDown() => BackKeyCodeResult.NONE;

    /// <summary>The transition that opened it has taken its cover away.</summary>
    public virtual void OnTransitionFinish(bool mode)
    {
    }

    /// <summary>For every open, after <see cref="AbstractPage.OnOpen"/>. No arguments give an empty array.</summary>
    protected virtual void OnPanelOpen(object?[] args)
    {
    }

    protected override void OnStart()
    {
        if (IsTopLevel)
            SetSortingOrderDirty();
    }

    protected override void BeforDestroy()
    {
        if (IsTopLevel)
            UIMgr.S.OnPanelForceDestroy(this);
    }

    protected override void OnViewEvent(ViewEvent e, object?[] args)
    {
        if (!IsTopLevel)
            return;
        if (e == ViewEvent.Action_ClosePanel)
            UIMgr.S.ClosePanel(this);
        else if (e is ViewEvent.Action_ShowPanel or ViewEvent.Action_HidePanel)
            customVisibleFlag = e == ViewEvent.Action_ShowPanel;
    }

    private void UpdateCanvasSortingOrder()
    {
        maxSortingOrder = sortingOrder;
        foreach (var canvas in GetComponentsInChildren<Canvas>(includeInactive: true))
        {
            canvas.OverrideSorting = true;
            canvas.SortingOrder = maxSortingOrder;
            maxSortingOrder += UIMgr.CANVAS_OFFSET;
        }

        SendViewEvent(ViewEvent.OnSortingLayerUpdate);
        foreach (var observer in GetComponentsInChildren<SortingOrderObserver>())
            observer.OnSortingOrderUpdate();
        isOrderDirty = false;
    }
}
