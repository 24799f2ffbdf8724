namespace Ostrel;

/// <summary>Fetches the switches that start the real-name flow and soften its panels.</summary>
public sealed class RealNameRemoteConfMgr : TSingleton<RealNameRemoteConfMgr>
{
    private readonly Dictionary<string, string> m_Headers = new() { ["Content-Encoding"] = "gzip" };

    /// <summary>Null until they arrive, which reads as all off.</summary>
    public ParamsResponse? data { get; private set; }

    public void Init(string? url, string? appName, string channel)
    {
        if (!string.IsNullOrEmpty(url) && !string.IsNullOrEmpty(appName))
            CustomExtensions.FetchRemoteConfParams(
                appName, "real_name_params", OnRemoteValueFetched, null, channel, url, m_Headers);
        RealNameMgr.S.Init();
    }

    private void OnRemoteValueFetched(string value)
    {
        data = RemoteJson.Read<ParamsResponse>(value);
        EventSystem.S.Send(EngineEventID.OnRealNameRemoteConfFetched);
    }

    /// <param name="open_enter">Starts the flow.</param>
    /// <param name="open_guest_close">A guest whose time is over may close the panel that says so.</param>
    /// <param name="open_child_close">A minor may close the forced-offline panel.</param>
    public sealed record ParamsResponse(bool open_enter, bool open_guest_close, bool open_child_close);
}
