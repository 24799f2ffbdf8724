using static Ostrel.DataAnalysisDefine;

namespace Ostrel;

public sealed class AttributionConfig : SDKAdapterConfig
{
    /// <summary>The attribution SDK's developer key. Never shown or logged.</summary>
    [Authored] public string appKey = "";

    public override string adapterClassName => "Ostrel.AttributionDataAdapter";
}

/// <summary>Gives the attribution SDK the few events that campaigns are judged by, during an install's first days.</summary>
public sealed class AttributionDataAdapter : DataAnalysisAdapter<AttributionConfig>
{
    private readonly HashSet<string> m_LstAttributionWhiteListEvts =
        [W_AD_IMP, W_FIRST_GET_COINS, DAY1_RETENTION, "Day1 Retention"];
    private HashSet<string> m_LstAttributionIgnore = [];

    // The last install day on which events are sent; below 1 there is none.
    private int m_EvtExpireDay = -1;

    private static IAttributionSdk Sdk => OutsideSdk.Get<IAttributionSdk>();

    public override int GetPriorityScore() => 0;

    public override void CustomEvent(string eventID, object? label = null) =>
        Send(eventID, label is null ? [] : new() { ["description"] = TextOf(label) });

    public override void CustomValueEvent(string eventID, float value, string? label, Dictionary<string, string>? dic) =>
        Send(eventID, AddTexts(Revenue(eventID, value, label), dic));

    public override void CustomValueEvent(string eventID, float value, string? label, Dictionary<string, object?>? dic) =>
        Send(eventID, AddTexts(Revenue(eventID, value, label), dic));

    public override void CustomEventDic(string eventId, Dictionary<string, string>? dic) => Send(eventId, dic);

    public override void CustomEventDic(string eventId, Dictionary<string, object?>? dic) =>
        Send(eventId, dic is null ? null : AddTexts([], dic));

    public override void Pay(double cash, double coin) => Sdk.SendEvent(IAttributionSdk.PurchaseEvent, new()
    {
        [IAttributionSdk.RevenueKey] = TextOf(cash),
        [IAttributionSdk.ContentIdKey] = TextOf(coin),
        [IAttributionSdk.CurrencyKey] = "USD",
    });

    public void SetIgnore() =>
        m_LstAttributionIgnore = ["InterfaceCount", TT_AD_CLICK, TT_AD_SHOW, PANEL_EVENT, W_PAGE_VIEW, "GetProperty"];

    protected override bool Start(AttributionConfig section)
    {
        AttributionInstance.StartSdk(section.appKey, section.isDebugMode);
        EventSystem.S.Register(SDKEventID.OnDataAnalysisRemoteConfFetched, OnDataAnalysisRemoteConfFetched);

        // The parameters may have arrived already.
        OnDataAnalysisRemoteConfFetched(0, []);
        return true;
    }

    protected override void Ignore(List<string> eventIDs) => m_LstAttributionIgnore.UnionWith(eventIDs);

    protected override void WhiteList(List<string> eventIDs) => m_LstAttributionWhiteListEvts.UnionWith(eventIDs);

    private static Dictionary<string, string> Revenue(string eventID, float value, string? label)
    {
        var values = new Dictionary<string, string> { [eventID == W_AD_IMP ? ATTRIBUTION_SDK_VALUE : "revenue"] = TextOf(value) };
        if (!string.IsNullOrEmpty(label))
            values["description"] = label;
        return values;
    }

    private void OnDataAnalysisRemoteConfFetched(int key, object[] args)
    {
        if (DataAnalysisRemoteConfMgr.S.data?.ev_evt_expire_day is { Length: > 0 } text)
            m_EvtExpireDay = int.TryParse(text, out var day) ? day : 0;
    }

    private void Send(string eventID, Dictionary<string, string>? values)
    {
        var isExpired = m_EvtExpireDay >= 1 && m_EvtExpireDay < DataAnalysisMgr.S.installDays;
        var isWanted = m_LstAttributionWhiteListEvts.Contains(eventID) && !m_LstAttributionIgnore.Contains(eventID);
        if (values is not null && isWanted && !isExpired)
            Sdk.SendEvent(eventID, values);
    }
}
