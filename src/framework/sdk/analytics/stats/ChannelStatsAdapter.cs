namespace Ostrel;

public sealed class ChannelStatsConfig : SDKAdapterConfig
{
    /// <summary>Without one the adapter does not start.</summary>
    [Authored] public string appId = "";
    [Authored] public string appName = "";

    /// <summary>Empty means the ad mediation's channel.</summary>
    [Authored] public string channel = "";

    public override string adapterClassName => "Ostrel.ChannelStatsAdapter";
}

public sealed class ChannelStatsAdapter : DataAnalysisAdapter<ChannelStatsConfig>
{
    public string Platform => "ChannelStats";

    private static IChannelStatsClient Client => ChannelStatsClientMgr.S.GetInstance();

    public override void CustomEvent(string eventID, object? label = null) => Client.SendEvent(eventID, LabelOrFiller(label));

    public override void CustomEventDic(string eventId, Dictionary<string, string>? dic) =>
        Client.SendEvent(eventId, ValuesOf(dic));

    public override void CustomEventDic(string eventId, Dictionary<string, object?>? dic) => Client.SendEvent(eventId, dic);

    protected override bool Start(ChannelStatsConfig section)
    {
        if (string.IsNullOrEmpty(section.appId))
            return false;
        Client.InitConf(section.appId, section.channel is "" ? CustomExtensions.MediationChannel : section.channel);
        return true;
    }
}
