/*
 * Turns the calls of the channel-statistics client into journal entries. Register puts the three
 * Java classes it needs on the bridge: this log class, Config and the JSON object. A caller gets a
 * Config from New, sets its options and hands it to Start, which reports them together.
 */
namespace Calvorn.StandIns;

/// <summary>The Java side of the channel-statistics SDK. It runs no experiments, so every A/B value is the default.</summary>
public sealed class ChannelStatsStandIn(StandInContext context) : ReportingStandIn(context, Service)
{
    public const string Service = "channelStats";

    /// <summary>
    /// The activity plays no part; the entry holds what has been set on the config.
    /// </summary>
    public void Start(object activity, Config config) => Begin(Pairs(config.Values));

    public void SetUserId(string id) => Report("user_id", ("id", id));

    public void LogEvent(string name) => Report(name);

    public void LogEvent(string name, JavaHashMap values) => Report(name, Pairs(values));

    public object? GetAbValue(string key, object? fallback) => fallback;

    public string GetAbVersion() => "";

    internal static void Register(StandInContext context)
    {
        JavaBridge.Register(ChannelStatsAndroidClient.LogClass, new ChannelStatsStandIn(context));
        // This instance stands for the class; New makes the separate objects, each with its own
        // values.
        JavaBridge.Register(ChannelStatsAndroidClient.ConfigClass, new Config());

        // A JSON object is filled just as a map is.
        JavaBridge.Register(ChannelStatsAndroidClient.JsonClass, new JavaHashMap.Class());
    }

    public sealed class Config
    {
        /// <summary>
        /// An option that was not set has no key here, and so is absent from the start entry.
        /// </summary>
        internal JavaHashMap Values { get; } = [];

        public static Config New(string appId, string channel) => new() { Values = { ["appId"] = appId, ["channel"] = channel } };

        public void SetServerSet(int number) => Values["serverSet"] = number;

        public void SetAbTesting(bool isOn) => Values["abTesting"] = isOn;

        public void SetPlayTracking(bool isOn) => Values["playTracking"] = isOn;

        public void SetAutoStart(bool isOn) => Values["autoStart"] = isOn;
    }
}
