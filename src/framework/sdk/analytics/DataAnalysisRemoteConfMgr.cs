namespace Ostrel;

/// <summary>Fetches the remote analytics parameters, once in a run.</summary>
public sealed class DataAnalysisRemoteConfMgr : TSingleton<DataAnalysisRemoteConfMgr>
{
    /// <summary>Null until they arrive, and for good if they never do.</summary>
    public ParamsResponse? data { get; private set; }

    public void Init() => RemoteParams.Fetch("data_analysis_params", OnRemoteValueFetched);

    private void OnRemoteValueFetched(string value)
    {
        data = RemoteJson.TryRead<ParamsResponse>(value);
        if (data is not null)
            EventSystem.S.Send(SDKEventID.OnDataAnalysisRemoteConfFetched);
    }

    /// <param name="ev_evt_expire_day">The last install day on which events go to the attribution SDK.</param>
    public sealed record ParamsResponse(string? ev_evt_expire_day);
}
