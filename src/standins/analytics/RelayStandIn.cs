/*
 * Filters and enriches named events before they reach the journal. The sign-up, log-in, log-out,
 * reward and custom calls all end in Event, which applies the black list, adds the stored event
 * properties, and writes once for this service and possibly once more for the attribution service.
 * User properties and the user id go straight to Report, so neither the lists nor the event
 * properties touch them. Nothing is written until Init has called Begin.
 */
namespace Calvorn.StandIns;

/// <summary>
/// The event-reporting library, both its class and its one instance. Every event but those on its black list goes to its
/// back end; those on its white list also go to the attribution platform, when that is switched on.
/// </summary>
public sealed class RelayStandIn(StandInContext context) : ReportingStandIn(context, Service)
{
    public const string Service = "relay";

    private readonly OrderedDictionary<string, object?> m_Switches = [];
    private readonly OrderedDictionary<string, object?> m_EventProperties = [];
    private string[] m_Whitelist = [];
    private string[] m_Blacklist = [];
    private bool m_ReportsAttribution;

    public RelayStandIn GetInstance() => this;

    public void EnableDebugMode(bool isOn) => m_Switches["debug"] = isOn;

    /// <summary>
    /// This is the one switch that also changes behaviour: besides being listed at the start, it
    /// decides at once whether Event writes for the attribution service.
    /// </summary>
    public void EnableHalvane(bool isOn) => m_Switches["attribution"] = m_ReportsAttribution = isOn;

    public void EnableUsageStats(bool isOn) => m_Switches["usageStats"] = isOn;

    public void EnableSocialStats(bool isOn) => m_Switches["socialStats"] = isOn;

    public void EnableCloudStats(bool isOn) => m_Switches["cloudStats"] = isOn;

    /// <summary>
    /// The start entry carries the switches as they stand now, so one that is set later is missing
    /// from it.
    /// </summary>
    public void Init(object application) => Begin(Pairs(m_Switches));

    /// <summary>
    /// Each call replaces the former list. Names are split at commas without trimming and must
    /// match an event exactly, so "log_in,sign_up" gives two names.
    /// </summary>
    public void SetWhitelist(string names) => m_Whitelist = names.Split(',');

    public void SetBlacklist(string names) => m_Blacklist = names.Split(',');

    public void SetUserProperty(object application, string key, string value) => Report("user_property", (key, value));

    public void SetUserAppId(object application, string userAppId) => Report("user_id", ("id", userAppId));

    public void SetEventProperty(object application, string key, string value) => m_EventProperties[key] = value;

    public void RemoveEventProperty(object application, string key) => m_EventProperties.Remove(key);

    public void ReportSignUpSuccess(object application, string type) => Event("sign_up", ("type", type));

    public void ReportSignUpFailed(object application, string type, string description) =>
        Event("sign_up_failed", ("type", type), ("description", description));

    public void ReportLogInSuccess(object application, string type) => Event("log_in", ("type", type));

    public void ReportLogInFailed(object application, string type, string description) =>
        Event("log_in_failed", ("type", type), ("description", description));

    public void ReportLogOutSuccess(object application) => Event("log_out");

    public void ReportLogOutFailed(object application, string description) =>
        Event("log_out_failed", ("description", description));

    public void ReportUserADReward(object application, string itemId, string itemType, string description, string value) =>
        Event("ad_reward", ("item_id", itemId), ("item_type", itemType), ("description", description), ("value", value));

    public void ReportCustomEvent(object application, string name, JavaHashMap? values) => Event(name, Pairs(values));

    private void Event(string name, params IEnumerable<(string Key, object? Value)> values)
    {
        // The black list comes first, so a name on both lists is written nowhere.
        if (m_Blacklist.Contains(name))
            return;

        // UnionBy keeps the first pair for a key, so the event's own value wins over a stored
        // property: "type" = "a" with a stored "type" = "b" gives "a". The result is copied into a
        // collection because it may be written twice.
        values = [.. values.UnionBy(Pairs(m_EventProperties), pair => pair.Item1)];
        Report(name, values);
        // This write goes past Report, so it must ask Works itself; it thus follows this service's
        // start and faults, not those of the attribution service.
        if (m_ReportsAttribution && m_Whitelist.Contains(name) && Works("report"))
            Context.Journal.Write(AttributionStandIn.Service, name, values);
    }
}
