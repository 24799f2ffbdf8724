namespace Mistova.Game;

/// <summary>Scrolls a view. Parameters: its finder, and the vertical position from 0 to 1.</summary>
public sealed class ScrollMoveCommand : AbstractGuideCommand
{
    private IUINodeFinder? m_Finder;
    private float m_Val;

    public override void SetParam(object?[]? param) =>
        (m_Finder, m_Val) = (param.FinderFor(this), Helper.String2Float(param.TextAt(1)));

    protected override void OnStart() => m_Finder?.FindNode(false)?.GetComponent<ScrollView>()?.DoScrollVertical(m_Val, 0.5f);
}
