namespace Ostrel;

/// <summary>A step that is started and, at once or later, says that it has finished.</summary>
public class CommandNode
{
    private Run<CommandNode>? m_OnCommandComplate;

    /// <summary>What a sequence runs after it.</summary>
    public CommandNode? nextCommand { get; set; }

    public void SetCommandNodeEventListener(Run<CommandNode>? listener) => m_OnCommandComplate = listener;

    public virtual void Start() { }

    public virtual void FinishCommand() => m_OnCommandComplate?.Invoke(this);
}
