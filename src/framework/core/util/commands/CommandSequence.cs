/*
 * Links its steps through nextCommand and gives each a listener that starts the following one when
 * it finishes. After the last step, or at once when empty, the sequence itself finishes.
 */
namespace Ostrel;

/// <summary>Runs its steps one after another.</summary>
public class CommandSequence : CommandNode
{
    private CommandNode? m_FirstCommand;
    private CommandNode? m_CurrentCommand;
    /// <summary>
    /// The step before the current one, where Join hooks in a group that replaces the current step.
    /// Null while the current step is the first.
    /// </summary>
    private CommandNode? m_PreCommand;

    public CommandSequence Append(CommandNode node)
    {
        m_PreCommand = m_CurrentCommand;
        PutLast(node);
        return this;
    }

    /// <summary>The step runs together with the one that was appended last.</summary>
    public CommandSequence Join(CommandNode node)
    {
        // A subclass of CommandGroup counts as a step of its own and is wrapped, not added to.
        if (m_CurrentCommand is not CommandGroup group || group.GetType() != typeof(CommandGroup))
        {
            group = new CommandGroup();
            if (m_CurrentCommand is not null)
                group.Add(m_CurrentCommand);
            PutLast(group);
        }

        group.Add(node);
        return this;
    }

    public override void Start() => RunFrom(m_FirstCommand);

    private void PutLast(CommandNode node)
    {
        if (m_PreCommand is null)
            m_FirstCommand = node;
        else
            m_PreCommand.nextCommand = node;
        m_CurrentCommand = node;
        node.SetCommandNodeEventListener(finished => RunFrom(finished.nextCommand));
    }

    private void RunFrom(CommandNode? node)
    {
        if (node is null)
            FinishCommand();
        else
            node.Start();
    }
}
