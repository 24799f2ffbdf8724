namespace Ostrel;

/// <summary>How the opens and closes of a panel are reported. What the kinds mean is up to the logger.</summary>
public enum PanelEventLogType
{
    None,
    Single,
    LifeCircleSingle,
    Repeat,
    Mix,
}

/// <summary>Hears of every open and close of the panels that ask to be reported.</summary>
public interface IPanelEventLogger
{
    void LogPanelOpen(string name, PanelEventLogType eventType);

    void LogPanelClose(string name, PanelEventLogType eventType);
}
