namespace Ostrel;

/// <summary>The fetch that the remote parameter records share.</summary>
public static class RemoteParams
{
    /// <summary>Asks for a key under the channel "all". Nothing is called when there is no value.</summary>
    public static void Fetch(string key, Action<string> onValue)
    {
        var (appName, address) = (SDKConfig.S.remoteConfAppName, SDKConfig.S.remoteConfUrl);
        if (appName is "" || address is "")
            Log.e(">>> DataAnalysis云配地址为空,详见SDKConfig文件里的DataAnalysisConfig");
        else
            CustomExtensions.FetchRemoteConfParams(appName, key, onValue, null, "all", address, null);
    }
}
