namespace Ostrel;

/// <summary>Asks a finder at its start and whenever the panels change. Without a finder it is never ready.</summary>
public abstract class UINodeTrigger(bool readyWhenFound) : AbstractEventTrigger
{
    private IUINodeFinder? m_Finder;

    public override bool isReady => m_Finder is not null && (m_Finder.FindNode(true) is not null) == readyWhenFound;

    protected override int[] EventKeys => [(int)EngineEventID.OnPanelUpdate];

    protected override bool ReportsAtStart => true;

    public override void SetParam(object?[]? param) => m_Finder = param.FinderFor(this);
}

public sealed class UINodeVisibleTrigger() : UINodeTrigger(readyWhenFound: true);

public sealed class UINodeInvisibleTrigger() : UINodeTrigger(readyWhenFound: false);
