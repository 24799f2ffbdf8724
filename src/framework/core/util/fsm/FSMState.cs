namespace Ostrel;

/// <summary>One state of an entity of type <typeparamref name="T"/>.</summary>
public class FSMState<T>
{
    public virtual string stateName => GetType().Name;

    public virtual void Enter(T entity) { }

    public virtual void Execute(T entity, float dt) { }

    public virtual void Exit(T entity) { }

    /// <summary>For a derived machine to call; the base machine passes no messages on.</summary>
    public virtual void OnMsg(T entity, int key, params object[] args) { }
}

/// <summary>Names a way from one state to another.</summary>
public abstract class FSMStateTransition<T>(string sourceStateName, string targetStateName)
{
    public string sourceStateName { get; } = sourceStateName;

    public string targetStateName { get; } = targetStateName;
}
