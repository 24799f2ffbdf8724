namespace Ostrel;

/// <summary>The channel-statistics SDK of one platform. What a client leaves out does nothing, or answers the default.</summary>
public interface IChannelStatsClient
{
    void InitConf(string appId, string channel) { }

    void SetUserId(string uuid) { }

    void SendEvent(string label, Dictionary<string, object?>? dictParams) { }

    int GetABIntValue(string key, int defaultVal) => defaultVal;

    string? GetABStringValue(string key, string? defaultVal) => defaultVal;

    bool GetABBoolValue(string key, bool defaultVal) => defaultVal;

    string? GetABVersion() => null;
}

/// <summary>For builds without a Java side.</summary>
public sealed class ChannelStatsDummyClient : IChannelStatsClient;

public sealed class ChannelStatsClientMgr : TSingleton<ChannelStatsClientMgr>
{
    private IChannelStatsClient? m_ChannelStatsInstance;

    public IChannelStatsClient GetInstance() => m_ChannelStatsInstance ??= new ChannelStatsAndroidClient();
}
