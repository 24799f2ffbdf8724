namespace Ostrel;

/// <summary>The event-reporting library, whichever platform this is.</summary>
public sealed class RelaySDKClient : IRelaySDKClient
{
    private readonly IRelaySDKClient mClient = ClientFactory.GetRelaySDKClient();

    public void Init(RelaySDKConfig config) => mClient.Init(config);

    public void SetWhitelist(List<string> evtNames) => mClient.SetWhitelist(evtNames);

    public void SetBlacklist(List<string> evtNames) => mClient.SetBlacklist(evtNames);

    public void SetUserProperty(string key, string value) => mClient.SetUserProperty(key, value);

    public void SetUserAppId(string userAppId) => mClient.SetUserAppId(userAppId);

    public void ReportSignUpSuccess(string type) => mClient.ReportSignUpSuccess(type);

    public void ReportSignUpFailed(string type, string description) => mClient.ReportSignUpFailed(type, description);

    public void ReportLogInSuccess(string type) => mClient.ReportLogInSuccess(type);

    public void ReportLogInFailed(string type, string description) => mClient.ReportLogInFailed(type, description);

    public void ReportLogOutSuccess(string context) => mClient.ReportLogOutSuccess(context);

    public void ReportLogOutFailed(string description) => mClient.ReportLogOutFailed(description);

    public void ReportUserADReward(string itemId, string itemType, string description, string value) =>
        mClient.ReportUserADReward(itemId, itemType, description, value);

    public void ReportCustomEvent(string eventName, Dictionary<string, string>? eventValues) =>
        mClient.ReportCustomEvent(eventName, eventValues);

    public void SetEventProperty(string key, string value) => mClient.SetEventProperty(key, value);

    public void RemoveEventProperty(string key) => mClient.RemoveEventProperty(key);
}
