namespace Calvorn.StandIns;

/// <summary>
/// The crash reporter. Once started, it reports the first occurrence of every exception that reaches the console.
/// </summary>
public sealed class CrashStandIn(StandInContext context) : ICrashReporter
{
    private const string Service = "crash";

    private readonly HashSet<string> m_Reported = [];
    private bool m_IsDebugMode;

    public void SetDebugMode(bool isOn) => m_IsDebugMode = isOn;

    public void Start(string appId)
    {
        context.Send(Service, "start", ("appId", appId), ("debug", m_IsDebugMode));
        EngineConsole.Received += Report;
    }

    private void Report(ConsoleMessage message)
    {
        if (message.Level != ConsoleLevel.Exception)
            return;
        lock (m_Reported)
        {
            if (m_Reported.Add(message.StackTrace))
                context.Send(Service, "exception", ("message", message.Text), ("stackTrace", message.StackTrace));
        }
    }
}
