namespace Ostrel;

/// <summary>Passes an activity page's share requests on to whichever functions are set.</summary>
public sealed class H5ShareCallback : IRewardsH5ShareCallback
{
    private Action<string, Dictionary<string, object>>? m_GenShareUrlAction;
    private Action<string, string, byte[]>? m_ShareContentAction;

    public void RegisterGenShareUrlCallback(Action<string, Dictionary<string, object>> action) => m_GenShareUrlAction = action;

    public void RegisterShareContentAction(Action<string, string, byte[]> action) => m_ShareContentAction = action;

    public void GenShareUrl(string host, Dictionary<string, object> paramsMap) => m_GenShareUrlAction?.Invoke(host, paramsMap);

    public void ShareContent(string title, string content, byte[] bitmap) => m_ShareContentAction?.Invoke(title, content, bitmap);
}

/// <summary>The answer to a page's link request: code 0 and the link, or a failure. It stays on the service's thread.</summary>
public sealed class RewardsH5ShareCallback(Action<int, string>? callback) : IRewardsShareResult<string>
{
    public void OnSuccess(string result) => callback?.Invoke(0, result);

    public void OnFailed(int code, string msg) => callback?.Invoke(code, msg);
}
