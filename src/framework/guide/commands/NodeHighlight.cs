namespace Ostrel;

/// <summary>Holds nodes of other panels above the highlight mask, each on a canvas of its own, and puts them back.</summary>
public sealed class NodeHighlight
{
    private const float RefreshSeconds = 0.1f;

    private readonly List<LiftedNode> m_Nodes = [];
    private int m_PanelOrder;
    private int m_Timer = TimerId.None;

    public void Lift(Transform node)
    {
        // A canvas of the node's own sorts alone only once the mask reports its order: a lift that never sees
        // the mask leaves it as it was.
        var own = node.GetComponent<Canvas>();
        var canvas = own ?? node.SceneObject.AddComponent<Canvas>();
        if (own is null)
            canvas.OverrideSorting = true;

        Raycaster? added = null;
        if (node.GetComponent<Raycaster>() is null)
        {
            // A new raycaster is on, whether or not its panel may take input.
            added = node.SceneObject.AddComponent<Raycaster>();
            if (node.GetComponentInParent<AbstractPage>() is { } page)
                UIMgr.S.SetPanelStateDirtyByPanelId(page.GetParentPanelID());
        }

        m_Nodes.Add(new LiftedNode(canvas, own?.SortingOrder, added));
    }

    public void OpenMask() => UIMgr.S.OpenTopPanel(EngineUI.HighlightMaskPanel, [(Action<int>)OnSortingOrderUpdate]);

    public void End(bool closeMask)
    {
        if (closeMask)
            UIMgr.S.ClosePanelAsUIID(EngineUI.HighlightMaskPanel);
        TimerId.Cancel(ref m_Timer);

        foreach (var (canvas, previousOrder, addedRaycaster) in m_Nodes.Where(node => node.Canvas.IsAlive))
        {
            addedRaycaster?.Destroy();
            if (previousOrder is { } order)
                canvas.SortingOrder = order;
            else
                canvas.Destroy();
        }

        m_Nodes.Clear();
    }

    private void OnSortingOrderUpdate(int panelOrder)
    {
        m_PanelOrder = panelOrder;
        Raise();

        // A node's own panel numbers its canvases afresh whenever it is sorted, and tells nobody.
        if (m_Timer == TimerId.None && m_Nodes.Count > 0)
            m_Timer = Timer.S.Post2Scale(_ => Raise(), RefreshSeconds, repeat: -1);
    }

    private void Raise()
    {
        foreach (var (canvas, _, _) in m_Nodes)
            (canvas.OverrideSorting, canvas.SortingOrder) = (true, m_PanelOrder + 1);
    }

    /// <param name="PreviousOrder">None when the canvas was added for the highlight.</param>
    private readonly record struct LiftedNode(Canvas Canvas, int? PreviousOrder, Raycaster? AddedRaycaster);
}
