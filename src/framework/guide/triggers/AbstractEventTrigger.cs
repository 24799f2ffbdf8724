namespace Ostrel;

/// <summary>A trigger that listens on the global event bus while it is started, and reports after each event.</summary>
public abstract class AbstractEventTrigger : ITrigger
{
    private Action<bool, ITrigger>? m_Listener;

    public abstract bool isReady { get; }

    protected abstract int[] EventKeys { get; }

    protected virtual bool ReportsAtStart => false;

    public virtual void SetParam(object?[]? param)
    {
    }

    public virtual void Start(Action<bool, ITrigger> listener)
    {
        m_Listener = listener;
        foreach (var key in EventKeys)
            EventSystem.S.Register(key, Receive);
        if (ReportsAtStart)
            listener(isReady, this);
    }

    public void Stop()
    {
        m_Listener = null;
        foreach (var key in EventKeys)
            EventSystem.S.UnRegister(key, Receive);
    }

    /// <summary>Takes an event in, and answers whether to report.</summary>
    protected virtual bool OnEvent(object[] args) => true;

    private void Receive(int key, object[] args)
    {
        if (m_Listener is { } listener && OnEvent(args))
            listener(isReady, this);
    }
}
