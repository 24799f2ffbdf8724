namespace Ostrel;

/// <summary>
/// Keeps every panel from taking input, and itself hands the pointer to one node.
/// Parameter: the node's finder.
/// </summary>
public abstract class AbstractTargetCommand : AbstractGuideCommand
{
    private static readonly List<RaycastHit> s_Result = [];

    private IUINodeFinder? m_Finder;
    private Transform? m_TargetButton;

    public override void SetParam(object?[]? param) => m_Finder = param.FinderFor(this);

    /// <summary>Whether the pointer is on the node or on something below it, whatever lies over its panel.</summary>
    protected static bool CheckIsTouchInTarget(SceneObject target)
    {
        target.GetComponentInParent<Raycaster>()?.Raycast(Input.PointerPosition, s_Result);
        var inside = s_Result.Exists(hit => hit.SceneObject.Transform.IsChildOf(target.Transform));
        s_Result.Clear();
        return inside;
    }

    protected override void OnStart()
    {
        m_TargetButton = m_Finder?.FindNode(false);
        if (m_TargetButton is null)
            return;
        UIMgr.S.topPanelHideMask = PanelHideMask.UnInteractive;
        AppLoopMgr.S.onUpdate += Update;
    }

    protected override void OnFinish(bool forceClean) => Unblock();

    /// <summary>Once a frame, for as long as the node lives and is shown.</summary>
    protected abstract void FeedPointer(SceneObject target);

    /// <summary>The step ends first, so that the node's handler runs with the block already lifted.</summary>
    protected void OnClickUpOnTarget(SceneObject target)
    {
        FinishStep();
        PointerEvents.Send(target, PointerAction.Click);
    }

    private void Update()
    {
        // With the node gone no tap can end the step, so a block that stayed would trap the player.
        if (m_TargetButton is { IsAlive: true } target && IsShown(target.SceneObject))
            FeedPointer(target.SceneObject);
        else if (m_TargetButton is not null)
            Unblock();
    }

    /// <summary>A panel closed into the cache keeps its nodes alive, but parks them on a layer that nothing draws.</summary>
    private static bool IsShown(SceneObject target) =>
        target.ActiveInHierarchy && target.GetComponentInParent<Canvas>()?.SceneObject.Layer != LayerDefine.LAYER_HIDE_UI;

    private void Unblock()
    {
        m_TargetButton = null;
        UIMgr.S.topPanelHideMask = PanelHideMask.None;
        AppLoopMgr.S.onUpdate -= Update;
    }
}
