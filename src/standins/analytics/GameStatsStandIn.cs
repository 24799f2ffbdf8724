/*
 * Turns level, payment and user-level calls into events with fixed names, in a base that two SDKs
 * share. Each subclass passes its own service name down, so the same FinishLevel call is reported
 * under "gameStats" or "usageStats", and adds its own way to start and to send free events.
 */
namespace Calvorn.StandIns;

/// <summary>What the two statistics SDKs that know about games have in common.</summary>
public abstract class GameProgressStandIn(StandInContext context, string service)
    : ReportingStandIn(context, service), IGameProgressSdk
{
    public void StartLevel(string level) => Report("level_start", ("level", level));

    public void FinishLevel(string level) => Report("level_finish", ("level", level));

    public void FailLevel(string level) => Report("level_fail", ("level", level));

    public void Pay(double cash, int source, double coin) => Report("pay", ("cash", cash), ("source", source), ("coin", coin));

    public void SetUserLevel(int level) => Report("user_level", ("level", level));
}

public sealed class GameStatsStandIn(StandInContext context) : GameProgressStandIn(context, Service), IGameStatsSdk
{
    public const string Service = "gameStats";

    public string GetPresetProperties() => "{}";

    /// <summary>
    /// The watcher gets a scene object of its own, and each visit it notices is reported under the
    /// name it gives.
    /// </summary>
    public void SetUpApplication() => VisitWatcher.AddTo(new SceneObject("GameStats"), name => Report(name));

    public void Start() => Begin();

    /// <summary>
    /// The number joins the texts under "#value", so a text with that key would clash with it.
    /// </summary>
    public void Event(string name, Dictionary<string, string>? texts, int? value = null) =>
        Report(name, [.. Pairs(texts), .. Optional("#value", value)]);

    public void EventObject(string name, Dictionary<string, object?>? values) => Report(name, Pairs(values));
}

/// <summary>
/// Unlike GameStatsStandIn, it is started with an app key and a channel, which go into its start
/// entry.
/// </summary>
public sealed class UsageStatsStandIn(StandInContext context) : GameProgressStandIn(context, Service), IUsageStatsSdk
{
    public const string Service = "usageStats";

    public void Start(string appKey, string channel) => Begin(("appKey", appKey), ("channel", channel));

    /// <summary>
    /// The label becomes a value under "#label" and is not part of the event's name.
    /// </summary>
    public void Event(string name, string? label) => Report(name, Optional("#label", label));
}
