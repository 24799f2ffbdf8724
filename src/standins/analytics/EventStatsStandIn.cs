/*
 * Sends every event through Track, which tags it with an app id taken from the tokens given to
 * Start, so Start belongs first. Visits from the watcher and from EnableAutoTrack pass through
 * TrackVisit, which drops them until automatic tracking is on.
 */
namespace Calvorn.StandIns;

/// <summary>The event-statistics SDK. Each entry names the instance that received it, as "#app".</summary>
public sealed class EventStatsStandIn(StandInContext context) : ReportingStandIn(context, Service), IEventStatsSdk
{
    public const string Service = "eventStats";

    private readonly StateFile<State> m_State = context.OpenState<State>(Service);
    private string[] m_AppIds = [];
    private bool m_IsLogging;
    private bool m_TracksVisits;

    public string DeviceId => Device.UniqueId;

    public void EnableLog(bool isOn) => m_IsLogging = isOn;

    public void AddComponentTo(SceneObject host) => VisitWatcher.AddTo(host, TrackVisit);

    public void Start(IReadOnlyList<EventStatsToken> tokens)
    {
        m_AppIds = [.. tokens.Select(token => token.AppId)];
        if (m_AppIds is not [])
            Begin(("appIds", m_AppIds));
    }

    public void EnableAutoTrack()
    {
        // Must come before the calls below, which TrackVisit would otherwise drop.
        m_TracksVisits = true;
        if (!m_State.Read(state => state.IsInstallReported))
        {
            // Reported once and then remembered in the saved state, whereas app_start follows on
            // each call.
            TrackVisit("app_install");
            m_State.Change(state => state.IsInstallReported = true);
        }

        TrackVisit("app_start");
    }

    public void Track(string name, Dictionary<string, object?>? properties, string appId)
    {
        if (m_IsLogging)
            EngineConsole.Info($"[{Service}] {name}");
        // An unknown id falls back to the first: with "a" and "b" started, "" is tagged "a". With
        // none started the tag is null.
        Report(name, [.. Pairs(properties), ("#app", m_AppIds.Contains(appId) ? appId : m_AppIds.FirstOrDefault())]);
    }

    private void TrackVisit(string name)
    {
        if (m_TracksVisits)
            Track(name, null, "");
    }

    private sealed class State
    {
        public bool IsInstallReported { get; set; }
    }
}
