/*
 * Collects settings through separate calls and uses them together in Start, so Init, Collect and
 * RequestConversionData must come before it. Start writes the session entry and then answers the
 * conversion request by a message to the named receiver: the saved status, a failure, or nothing
 * at all when stalled.
 */
using System.Text.Json;

namespace Calvorn.StandIns;

/// <summary>The attribution SDK. It settles once where the install came from, and says so after every start.</summary>
public sealed class AttributionStandIn(StandInContext context, InstallSettings install)
    : ReportingStandIn(context, Service), IAttributionSdk
{
    public const string Service = "attribution";

    private readonly StateFile<State> m_State = context.OpenState<State>(Service);
    private bool m_IsDebug;
    private AttributionIds m_Ids;
    private int m_SessionGap;
    private string m_AppId = "";
    private string m_DeveloperKey = "";
    private string? m_ReceiverName;

    public void EnableDebugLog() => m_IsDebug = true;

    /// <summary>
    /// Calls add up, as the flags are combined and not replaced.
    /// </summary>
    public void Collect(AttributionIds ids) => m_Ids |= ids;

    public void SetMinTimeBetweenSessions(int seconds) => m_SessionGap = seconds;

    public void Init(string developerKey, string appId, AttributionInstance receiver)
    {
        (m_DeveloperKey, m_AppId) = (developerKey, appId);
        Context.Journal.AddSecret(developerKey);
    }

    public void RequestConversionData(string receiverName) => m_ReceiverName = receiverName;

    public void Start()
    {
        // Without a developer key no session begins, yet a requested conversion is still answered.
        if (m_DeveloperKey is not "")
            Begin(("appId", m_AppId), ("collects", m_Ids), ("sessionGap", m_SessionGap));
        // The stall is checked before Works, because the branch below sends a failure and a stall
        // must send nothing.
        if (m_ReceiverName is null || Context.Faults.For(Service, "conversion").Kind == FaultKind.Stall)
            return;

        if (!Works("conversion"))
        {
            JavaBridge.SendMessage(m_ReceiverName, nameof(AttributionInstance.OnConversionDataFailed), "No conversion data.");
            return;
        }

        // Only the first success settles the status. If that run had Organic false, "Non-organic"
        // is saved and still reported when a later run has it true. A failed request saves
        // nothing.
        var status = m_State.Change(state => state.Status ??= install.Organic ? "Organic" : "Non-organic");
        var data = JsonSerializer.Serialize(new Dictionary<string, string> { [IAttributionSdk.StatusKey] = status });
        JavaBridge.SendMessage(m_ReceiverName, nameof(AttributionInstance.OnConversionData), data);
    }

    public void SendEvent(string name, Dictionary<string, string> values) => Report(name, Pairs(values));

    public Dictionary<string, object?>? ParseCallback(string json) => RemoteJson.TryRead<Dictionary<string, object?>>(json);

    public void WriteDebugLog(string tag, string text)
    {
        if (m_IsDebug)
            EngineConsole.Info($"[{Service}] {tag}: {text}");
    }

    private sealed class State
    {
        public string? Status { get; set; }
    }
}
