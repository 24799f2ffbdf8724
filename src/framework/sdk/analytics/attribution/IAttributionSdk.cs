namespace Ostrel;

/// <summary>The device ids that the attribution SDK may read.</summary>
[Flags]
public enum AttributionIds
{
    None = 0,
    Imei = 1,
    Oaid = 2,
    AndroidId = 4,
}

/// <summary>The install-attribution SDK. It answers with messages to <see cref="AttributionInstance"/>.</summary>
public interface IAttributionSdk
{
    const string StatusKey = "install_status";
    const string RevenueKey = "ev_revenue";
    const string ContentIdKey = "ev_content_id";
    const string CurrencyKey = "ev_currency";
    const string PurchaseEvent = "ev_purchase";

    void EnableDebugLog();

    void Collect(AttributionIds ids);

    void SetMinTimeBetweenSessions(int seconds);

    void Init(string developerKey, string appId, AttributionInstance receiver);

    void RequestConversionData(string receiverName);

    void Start();

    void SendEvent(string name, Dictionary<string, string> values);

    /// <summary>The members of a callback's JSON object; null for anything else.</summary>
    Dictionary<string, object?>? ParseCallback(string json);

    void WriteDebugLog(string tag, string text);
}
