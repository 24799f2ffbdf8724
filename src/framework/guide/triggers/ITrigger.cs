namespace Ostrel;

/// <summary>A condition that a guide or a step waits for.</summary>
public interface ITrigger
{
    /// <summary>May be read at any time, also of a trigger that was never started.</summary>
    bool isReady { get; }

    /// <summary>Called once, and only for an item that has a ':'.</summary>
    void SetParam(object?[]? param);

    /// <summary>The listener is told whenever the state may have changed, possibly from inside this call.</summary>
    void Start(Action<bool, ITrigger> listener);

    /// <summary>It may be started again afterwards.</summary>
    void Stop();
}

/// <summary>Always ready: the trigger of a step that runs as soon as it may.</summary>
public sealed class EmptyTrigger : ITrigger
{
    public bool isReady => true;

    public void SetParam(object?[]? param)
    {
    }

    public void Start(Action<bool, ITrigger> listener) => listener(true, this);

    public void Stop()
    {
    }
}
