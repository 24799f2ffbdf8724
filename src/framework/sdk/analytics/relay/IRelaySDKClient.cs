namespace Ostrel;

/// <summary>The event-reporting library of one platform. What a client leaves out does nothing.</summary>
public interface IRelaySDKClient
{
    void Init(RelaySDKConfig config) { }

    void SetWhitelist(List<string> evtNames) { }

    void SetBlacklist(List<string> evtNames) { }

    void SetUserProperty(string key, string value) { }

    void SetUserAppId(string userAppId) { }

    void ReportSignUpSuccess(string type) { }

    void ReportSignUpFailed(string type, string description) { }

    void ReportLogInSuccess(string type) { }

    void ReportLogInFailed(string type, string description) { }

    void ReportLogOutSuccess(string context) { }

    void ReportLogOutFailed(string description) { }

    void ReportUserADReward(string itemId, string itemType, string description, string value) { }

    void ReportCustomEvent(string eventName, Dictionary<string, string>? eventValues) { }

    void SetEventProperty(string key, string value) { }

    void RemoveEventProperty(string key) { }
}

/// <summary>For builds without a Java side.</summary>
public sealed class RelaySDKDummyClient : IRelaySDKClient;

public static class ClientFactory
{
    public static IRelaySDKClient GetRelaySDKClient() => new RelaySDKAndroidClient();
}
