namespace Ostrel;

public sealed class RelaySDKConfig : SDKAdapterConfig
{
    /// <summary>This adapter starts the attribution SDK, and the library reports to it: no attribution adapter is made.</summary>
    [Authored] public bool enableAttribution = true;

    /// <summary>The attribution SDK's developer key; without one that SDK is not started. Never shown or logged.</summary>
    [Authored] public string attributionAppKey = "";

    public override string adapterClassName => "Ostrel.RelaySDKAdapter";
}

/// <summary>Hands events to the event-reporting library, which takes only text.</summary>
public sealed class RelaySDKAdapter : DataAnalysisAdapter<RelaySDKConfig>
{
    private List<string> m_LstEmbedIgnore = [];

    public override void CustomEvent(string eventID, object? label = null) => Report(eventID, WithLabel([], label));

    /// <summary>The revenue and the label are written into the caller's map.</summary>
    public override void CustomValueEvent(string eventID, float value, string? label, Dictionary<string, string>? dic)
    {
        if (!m_LstEmbedIgnore.Contains(eventID))
            Report(eventID, WithRevenue(dic ?? [], value, label));
    }

    public override void CustomValueEvent(string eventID, float value, string? label, Dictionary<string, object?>? dic) =>
        Report(eventID, AddTexts(WithRevenue([], value, label), dic));

    public override void CustomEventDic(string eventId, Dictionary<string, string>? dic) => Report(eventId, dic);

    public override void CustomEventDic(string eventId, Dictionary<string, object?>? dic)
    {
        if (dic is not null)
            Report(eventId, AddTexts([], dic));
    }

    protected override bool Start(RelaySDKConfig section)
    {
        if (section.enableAttribution)
            InitAttribution(section);
        SetIgnore();
        RelaySDKMgr.S.Init(section);
        return true;
    }

    protected override void Ignore(List<string> eventIDs) => RelaySDKMgr.S.SetBlacklist(eventIDs);

    protected override void WhiteList(List<string> eventIDs) => RelaySDKMgr.S.SetWhitelist(eventIDs);

    private static void InitAttribution(RelaySDKConfig relayConfig)
    {
        if (!string.IsNullOrEmpty(relayConfig.attributionAppKey))
            AttributionInstance.StartSdk(relayConfig.attributionAppKey, relayConfig.isDebugMode);
    }

    private static Dictionary<string, string> WithLabel(Dictionary<string, string> values, object? label)
    {
        if (label is not null)
            values["label"] = TextOf(label);
        return values;
    }

    private static Dictionary<string, string> WithRevenue(Dictionary<string, string> values, float value, string? label)
    {
        values["revenue"] = TextOf(value);
        return WithLabel(values, label);
    }

    private void SetIgnore() => m_LstEmbedIgnore = [DataAnalysisDefine.W_AD_IMP];

    private void Report(string eventID, Dictionary<string, string>? values)
    {
        if (!m_LstEmbedIgnore.Contains(eventID))
            RelaySDKMgr.S.ReportCustomEvent(eventID, values);
    }
}
