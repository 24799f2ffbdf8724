namespace Ostrel;

/// <summary>Starts its steps together, and finishes with the last of them.</summary>
public class CommandGroup : CommandNode
{
    private readonly List<CommandNode> m_GuideCommandList = [];

    // Counts down: the members that have yet to finish.
    private int m_ComplateCommandCount;

    public void Add(CommandNode node) => m_GuideCommandList.Add(node);

    public override void Start()
    {
        m_ComplateCommandCount = m_GuideCommandList.Count;
        if (m_ComplateCommandCount == 0)
            FinishCommand();

        foreach (var node in m_GuideCommandList)
        {
            node.SetCommandNodeEventListener(OnMemberFinished);
            node.Start();
        }
    }

    private void OnMemberFinished(CommandNode node)
    {
        if (--m_ComplateCommandCount == 0)
            FinishCommand();
    }
}
