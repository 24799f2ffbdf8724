namespace Ostrel;

/// <summary>Calls the channel-statistics SDK on the Java side. It is inert until <see cref="InitConf"/> has run.</summary>
public sealed class ChannelStatsAndroidClient : IChannelStatsClient
{
    public const string LogClass = "com.dravik.stats.ChannelLog";
    public const string ConfigClass = "com.dravik.stats.ChannelLogConfig";
    public const string JsonClass = "org.json.JSONObject";

    private const int ServerSet = 1;

    private readonly JavaClass mChannelStatsLogClass = new(LogClass);
    private bool mInited;

    public void InitConf(string appId, string channel)
    {
        var conf = new JavaObject(ConfigClass, appId, channel);
        conf.Call("setServerSet", ServerSet);
        conf.Call("setAbTesting", true);
        conf.Call("setPlayTracking", true);
        conf.Call("setAutoStart", true);
        mChannelStatsLogClass.Call("start", JavaBridge.CurrentActivity, conf);
        mInited = true;
    }

    public void SetUserId(string uuid)
    {
        if (mInited)
            mChannelStatsLogClass.Call("setUserId", uuid);
    }

    public void SendEvent(string label, Dictionary<string, object?>? dictParams)
    {
        if (!mInited)
            return;
        if (dictParams is null)
            mChannelStatsLogClass.Call("logEvent", label);
        else
            mChannelStatsLogClass.Call("logEvent", label, ToJson(dictParams));
    }

    public int GetABIntValue(string key, int defaultVal) => ReadAB(key, defaultVal);

    public string? GetABStringValue(string key, string? defaultVal) => ReadAB(key, defaultVal);

    public bool GetABBoolValue(string key, bool defaultVal) => ReadAB(key, defaultVal);

    public string? GetABVersion() => mInited ? mChannelStatsLogClass.Call<string>("getAbVersion") : null;

    private static JavaObject ToJson(Dictionary<string, object?> values)
    {
        var json = new JavaObject(JsonClass);
        foreach (var (key, value) in values)
        {
            json.Call("put", key, value switch
            {
                int => value,
                float single => (double)single,
                double real => $"{real:G15}",
                _ => $"{value}",
            });
        }

        return json;
    }

    private T? ReadAB<T>(string key, T defaultVal) =>
        mInited ? mChannelStatsLogClass.Call<T>("getAbValue", key, defaultVal) : defaultVal;
}
