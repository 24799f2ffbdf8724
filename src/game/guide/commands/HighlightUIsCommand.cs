/*
 * Collects finders in SetParam but looks up their nodes only in OnStart, lifting each through one
 * NodeHighlight that OnFinish then ends.
 */
namespace Mistova.Game;

/// <summary>Darkens all but several nodes. Parameters: their finders. If one finds nothing, no mask opens.</summary>
public sealed class HighlightUIsCommand : AbstractGuideCommand
{
    private readonly NodeHighlight m_Highlight = new();
    private readonly List<IUINodeFinder?> m_Finders = [];

    public override void SetParam(object?[]? param)
    {
        if (HasParams(param))
            m_Finders.AddRange(param.Select(slot => slot as IUINodeFinder));
    }

    protected override void OnStart()
    {
        foreach (var finder in m_Finders)
        {
            // A null slot, from a parameter that is no finder, stops here too; nodes before it are
            // already lifted.
            if (finder?.FindNode(false) is not { } node)
                return;
            m_Highlight.Lift(node);
        }

        m_Highlight.OpenMask();
    }

    protected override void OnFinish(bool forceClean) => m_Highlight.End(closeMask: true);
}
