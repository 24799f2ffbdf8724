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

        // A slot that cannot be read ends the reading: what was read before it stands, and so do the defaults after it.
        if (param.Length > 1 && IsText(param, 1))
        {
            m_NeedClose = Helper.String2Bool(param.TextAt(1));
            if (param.Length > 2 && IsText(param, 2))
                m_Offset = Helper.String2Vector3(param.TextAt(2), '|');
        }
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

    /// <summary>Whether the slot holds a text. An empty one does: the reader of the row has warned of it already.</summary>
    private bool IsText(object?[] param, int slot)
    {
        if (param[slot] is null or string)
            return true;
        Log.e("{0} takes texts after its finder; slot {1} holds a {2}.", GetType().Name, slot, param[slot]!.GetType().Name);
        return false;
    }
}
