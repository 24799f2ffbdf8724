namespace Ostrel;

public sealed class UsageStatsConfig : SDKAdapterConfig
{
    [Authored] public string iosAppKey = "";
    [Authored] public string androidAppKey = "";
    [Authored] public string appChannelId = "";

    public override string adapterClassName => "Ostrel.UsageStatsAdapter";
}

/// <summary>The usage-statistics SDK.</summary>
public interface IUsageStatsSdk : IGameProgressSdk
{
    void Start(string appKey, string channel);

    /// <param name="label">Null for a plain event.</param>
    void Event(string name, string? label);
}

/// <summary>It has no place in <see cref="DataAnalysisConfig"/>, so the front door never registers it.</summary>
public sealed class UsageStatsAdapter : GameProgressAdapter<UsageStatsConfig, IUsageStatsSdk>
{
    public override void CustomEvent(string eventID, object? label = null) =>
        Sdk.Event(eventID, TextOf(label) is { Length: > 0 } text ? text : null);

    protected override bool Start(UsageStatsConfig section)
    {
        Sdk.Start(section.androidAppKey.Trim(), CustomExtensions.GetSDKChannel());
        return true;
    }
}
