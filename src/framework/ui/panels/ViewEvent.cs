namespace Ostrel;

/// <summary>What passes between a panel and its pages: requests to the panel, then its notifications.</summary>
public enum ViewEvent
{
    MIN,
    Action_ClosePanel,
    Action_HidePanel,
    Action_ShowPanel,
    OnPanelOpen,
    OnPanelClose,
    OnParamUpdate,
    OnSortingLayerUpdate,
    DumpTest,
}
