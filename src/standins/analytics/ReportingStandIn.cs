namespace Calvorn.StandIns;

/// <summary>An SDK that sends reports and hears nothing back. It loses them before its start, and when told to fail.</summary>
public abstract class ReportingStandIn(StandInContext context, string service)
{
    private bool m_IsStarted;

    protected StandInContext Context => context;

    protected bool Works(string operation) => m_IsStarted && context.Faults.For(service, operation).Kind == FaultKind.Work;

    protected void Begin(params IEnumerable<(string, object?)> values)
    {
        m_IsStarted = true;
        Report("sdk_start", values);
    }

    protected void Report(string name, params IEnumerable<(string, object?)> values)
    {
        if (Works("report"))
            context.Journal.Write(service, name, values);
    }

    protected static IEnumerable<(string, object?)> Pairs<T>(IEnumerable<KeyValuePair<string, T>>? map) =>
        map?.Select(entry => (entry.Key, (object?)entry.Value)) ?? [];

    /// <summary>That pair, unless there is no value.</summary>
    protected static IEnumerable<(string, object?)> Optional(string key, object? value) => value is null ? [] : [(key, value)];
}

/// <summary>The component by which an SDK notices that the player comes and goes.</summary>
public sealed class VisitWatcher : Component
{
    private Action<string>? m_Report;

    public static void AddTo(SceneObject host, Action<string> report)
    {
        host.KeepAcrossLoads();
        host.AddComponent<VisitWatcher>().m_Report = report;
    }

    protected override void OnAppPause(bool isPaused) => m_Report?.Invoke(isPaused ? "app_end" : "app_start");

    protected override void OnAppQuit() => m_Report?.Invoke("app_end");
}
