namespace Ostrel;

/// <summary>Darkens all but one node. Parameters: the finder, and whether the mask goes with the step.</summary>
public sealed class HighlightUICommand : AbstractGuideCommand
{
    private readonly NodeHighlight m_Highlight = new();
    private IUINodeFinder? m_Finder;
    private bool m_NeedClose = true;

    public override void SetParam(object?[]? param)
    {
        if (!HasParams(param))
            return;
        m_Finder = param.FinderFor(this);
        m_NeedClose = param.Length < 2 || Helper.String2Bool(param.TextAt(1));
    }

    protected override void OnStart()
    {
        if (m_Finder?.FindNode(false) is not { } node)
            return;
        m_Highlight.Lift(node);
        m_Highlight.OpenMask();
    }

    protected override void OnFinish(bool forceClean) => m_Highlight.End(closeMask: m_NeedClose || forceClean);
}
