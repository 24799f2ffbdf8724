namespace Ostrel;

/// <summary>The section of the first-run traffic report.</summary>
public sealed class TrafficConfig : SDKAdapterConfig
{
    /// <summary>Signs the report.</summary>
    [Authored] public string secure_key = "";
    [Authored] public long user_id;
    [Authored] public long appid_Android;
    [Authored] public long appid_IOS;
}
