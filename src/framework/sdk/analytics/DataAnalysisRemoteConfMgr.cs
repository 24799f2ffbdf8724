namespace Ostrel;

/// <summary>Fetches the remote analytics parameters, once in a run.</summary>
public sealed class DataAnalysisRemoteConfMgr : TSingleton<DataAnalysisRemoteConfMgr>
{
    /// <summary>Null until they arrive, and for good if they never do.</summary>
    public ParamsResponse? data { get; private set; }

    public void Init()
    {
        var config = SDKConfig.S;
        if (string.IsNullOrEmpty(config.remoteConfAppName) || string.IsNullOrEmpty(config.remoteConfUrl))
        {
            Log.e(">>> DataAnalysis云配地址为空,详见SDKConfig文件里的DataAnalysisConfig");
            return;
        }

        CustomExtensions.FetchRemoteConfParams(
            config.remoteConfAppName, "data_analysis_params", OnRemoteValueFetched, null, "all", config.remoteConfUrl, null);
    }

    private void OnRemoteValueFetched(string value)
    {
        data = RemoteJson.TryRead<ParamsResponse>(value);
        if (data is not null)
            EventSystem.S.Send(SDKEventID.OnDataAnalysisRemoteConfFetched);
    }

    /// <param name="ev_evt_expire_day">The last install day on which events go to the attribution SDK.</param>
    public sealed record ParamsResponse(string? ev_evt_expire_day);
}
