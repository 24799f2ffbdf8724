namespace Ostrel;

/// <summary>Points the hand at a node. Parameters: the finder, whether the hand goes with the step, an offset x|y|z.</summary>
public sealed class GuideHandCommand : AbstractGuideCommand
{
    private IUINodeFinder? m_Finder;
    private bool m_NeedClose = true;
    private Vector3 m_Offset;

    public override void SetParam(object?[]? param)
    {
        if (!HasParams(param))
            return;
        m_Finder = param.FinderFor(this);
        m_NeedClose = param.Length < 2 || Helper.String2Bool(param.TextAt(1));
        m_Offset = Helper.String2Vector3(param.TextAt(2), '|');
    }

    protected override void OnStart()
    {
        if (m_Finder?.FindNode(false) is { } node)
            UIMgr.S.OpenTopPanel(EngineUI.GuideHandPanel, [node, m_Offset]);
    }

    protected override void OnFinish(bool forceClean)
    {
        if (m_NeedClose || forceClean)
            UIMgr.S.ClosePanelAsUIID(EngineUI.GuideHandPanel);
    }
}
