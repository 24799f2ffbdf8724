namespace Ostrel;

public sealed class EventStatsConfig : SDKAdapterConfig
{
    [Authored] public bool isEnableAutoTrack;

    /// <summary>One for each instance of the SDK to start.</summary>
    [Authored] public TokenConfig[] tokenConfig = [];

    public override string adapterClassName => "Ostrel.EventStatsAdapter";

    public sealed class TokenConfig
    {
        [Authored] public string appId = "";
        [Authored] public string serverUrl = "";
        [Authored] public EventStatsTimeZone timeZone;
        [Authored] public EventStatsMode mode;
    }
}

public sealed class EventStatsAdapter : DataAnalysisAdapter<EventStatsConfig>
{
    public string Platform => "EventStats";

    private static IEventStatsSdk Sdk => OutsideSdk.Get<IEventStatsSdk>();

    /// <summary>Here the label is not sent: it names the instance that receives the event.</summary>
    public override void CustomEvent(string eventID, object? label = null) => Sdk.Track(eventID, null, TextOf(label));

    public override void CustomEventDic(string eventId, Dictionary<string, string>? dic) => CustomEventDic(eventId, dic, "");

    public override void CustomEventDic(string eventId, Dictionary<string, object?>? dic) => CustomEventDic(eventId, dic, "");

    public void CustomEventDic(string eventId, Dictionary<string, string>? dic, string appId) =>
        Sdk.Track(eventId, ValuesOf(dic), appId);

    public void CustomEventDic(string eventId, Dictionary<string, object?>? dic, string appId) => Sdk.Track(eventId, dic, appId);

    protected override bool Start(EventStatsConfig section)
    {
        Sdk.EnableLog(section.isDebugMode);
        Sdk.AddComponentTo(new SceneObject(Platform));
        Sdk.Start([.. section.tokenConfig.Select(row => new EventStatsToken(row.appId, row.serverUrl, row.mode, row.timeZone))]);
        if (section.isEnableAutoTrack)
            Sdk.EnableAutoTrack();

        // The log tells only whether there is a device id, which singles out the device.
        if (section.isDebugMode)
            Log.e("Event stats device id: {0}", Sdk.DeviceId.Length > 0 ? "received" : "none yet");
        return true;
    }
}
