namespace Ostrel;

/// <summary>Calls the event-reporting library on the Java side. Where the library is missing it does nothing.</summary>
public sealed class RelaySDKAndroidClient : IRelaySDKClient
{
    public const string ClassName = "ferrow.relay.RelaySDK";

    private readonly JavaClass? mRelayMgrClass = JavaClass.Find(ClassName);
    private readonly JavaObject? mRelayMgrInstance;
    private JavaObject? mContext;

    public RelaySDKAndroidClient() => mRelayMgrInstance = mRelayMgrClass?.Call<JavaObject>("getInstance");

    public void Init(RelaySDKConfig config)
    {
        if (mRelayMgrClass is null)
            return;
        mContext = JavaBridge.CurrentActivity.Call<JavaObject>("getApplication");
        InitWithPlatforms(config.isDebugMode, config.enableAttribution, usageStats: false, socialStats: false, cloudStats: false);
    }

    public void InitWithPlatforms(bool debug, bool attribution, bool usageStats, bool socialStats, bool cloudStats)
    {
        if (mRelayMgrInstance is null)
            return;
        mRelayMgrInstance.Call("enableDebugMode", debug);
        mRelayMgrInstance.Call("enableHalvane", attribution);
        mRelayMgrInstance.Call("enableUsageStats", usageStats);
        mRelayMgrInstance.Call("enableSocialStats", socialStats);
        mRelayMgrInstance.Call("enableCloudStats", cloudStats);
        mRelayMgrInstance.Call("init", mContext);
    }

    public void SetWhitelist(List<string> evtNames) => mRelayMgrClass?.Call("setWhitelist", string.Join(',', evtNames));

    public void SetBlacklist(List<string> evtNames) => mRelayMgrClass?.Call("setBlacklist", string.Join(',', evtNames));

    public void SetUserProperty(string key, string value) => mRelayMgrClass?.Call("setUserProperty", mContext, key, value);

    public void SetUserAppId(string userAppId) => mRelayMgrClass?.Call("setUserAppId", mContext, userAppId);

    public void ReportSignUpSuccess(string type) => mRelayMgrClass?.Call("reportSignUpSuccess", mContext, type);

    public void ReportSignUpFailed(string type, string description) =>
        mRelayMgrClass?.Call("reportSignUpFailed", mContext, type, description);

    public void ReportLogInSuccess(string type) => mRelayMgrClass?.Call("reportLogInSuccess", mContext, type);

    public void ReportLogInFailed(string type, string description) =>
        mRelayMgrClass?.Call("reportLogInFailed", mContext, type, description);

    public void ReportLogOutSuccess(string context) => mRelayMgrClass?.Call("reportLogOutSuccess", mContext);

    public void ReportLogOutFailed(string description) => mRelayMgrClass?.Call("reportLogOutFailed", mContext, description);

    public void ReportUserADReward(string itemId, string itemType, string description, string value) =>
        mRelayMgrClass?.Call("reportUserADReward", mContext, itemId, itemType, description, value);

    public void ReportCustomEvent(string eventName, Dictionary<string, string>? eventValues) =>
        mRelayMgrClass?.Call("reportCustomEvent", mContext, eventName, Utils.DictToMap(eventValues));

    public void SetEventProperty(string key, string value) => mRelayMgrClass?.Call("setEventProperty", mContext, key, value);

    public void RemoveEventProperty(string key) => mRelayMgrClass?.Call("removeEventProperty", mContext, key);
}

public static class Utils
{
    /// <summary>The same entries in a Java map; null for null.</summary>
    public static JavaObject? DictToMap(Dictionary<string, string>? dictionary) =>
        dictionary is null ? null : JavaBridge.NewHashMap(dictionary);
}
