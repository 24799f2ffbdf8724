namespace Ostrel;

/// <summary>Polls keys for its owner, which calls <see cref="LateUpdate"/> in every frame.</summary>
public interface IInputter
{
    bool isEnabled { get; set; }

    /// <summary>Calls back when the key goes down, when it comes up, and in each frame between the two.</summary>
    void RegisterKeyCodeMonitor(KeyCode code, Run? begin, Run? end, Run? press);

    /// <summary>Drops all monitors.</summary>
    void Release();

    void LateUpdate();
}

/// <summary>Polls the keyboard, the monitor that was registered last first.</summary>
public sealed class KeyboardInputter : IInputter
{
    private KeyCodeMonitor[] m_MonitorList = [];

    public bool isEnabled { get; set; } = true;

    public void RegisterKeyCodeMonitor(KeyCode code, Run? begin, Run? end, Run? press) =>
        m_MonitorList = [new(code, begin, end, press), .. m_MonitorList];

    public void Release() => m_MonitorList = [];

    public void LateUpdate()
    {
        if (!isEnabled)
            return;
        foreach (var monitor in m_MonitorList)
            monitor.Poll();
    }

    private sealed class KeyCodeMonitor(KeyCode code, Run? begin, Run? end, Run? press)
    {
        private bool m_IsPrecessing;

        public void Poll()
        {
            var wasHeld = m_IsPrecessing;
            m_IsPrecessing = Input.KeyHeld(code);
            if (m_IsPrecessing)
                (wasHeld ? press : begin)?.Invoke();
            else if (wasHeld)
                end?.Invoke();
        }
    }
}
