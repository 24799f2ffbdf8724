namespace Ostrel;

/// <summary>One step of the start-up. It reports its own progress, from 0 to 1, and says when it has finished.</summary>
public class ExecuteNode
{
    public virtual float progress { get; set; }

    public virtual string tips { get; set; } = "Default";

    public bool isFinish { get; set; }

    public virtual void OnBegin() { }

    /// <summary>In every frame while it is the current node, and at least once.</summary>
    public virtual void OnExecute() { }

    public virtual void OnEnd() { }
}
