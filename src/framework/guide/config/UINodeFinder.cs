namespace Ostrel;

/// <summary>Finds a node of an open panel. Parameters: the panel's short name, and the path below its root if any.</summary>
public sealed class UINodeFinder : IUINodeFinder
{
    private string? m_TargetPanel;
    private string? m_TargetUINode;

    /// <summary>Only a node that is itself active is found; its ancestors are not asked.</summary>
    public static Transform? FindTransformInPanel(string? panelName, string? path)
    {
        if (UIDataTable.Get(panelName ?? "") is not { } data || UIMgr.S.FindPanel(data.uiID) is not { IsAlive: true } panel)
            return null;
        if (string.IsNullOrEmpty(path))
            return panel.Transform;
        return panel.Transform.Find(path) is { SceneObject.ActiveSelf: true } node ? node : null;
    }

    public void SetParam(object?[]? param)
    {
        if (param is null or [])
            Log.w("UINodeFinder Init With Invalid Param.");
        else
            (m_TargetPanel, m_TargetUINode) = (param.TextAt(0), param.TextAt(1));
    }

    public Transform? FindNode(bool search) => FindTransformInPanel(m_TargetPanel, m_TargetUINode);

    public override string ToString() => $"Panel:{m_TargetPanel},UI:{m_TargetUINode}";
}
