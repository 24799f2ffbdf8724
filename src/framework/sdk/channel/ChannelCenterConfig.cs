/*
 * Holds the authored settings of the channel service, with nested sections for the WeChat sign-in
 * and support that carry their own switches.
 */
namespace Ostrel;

/// <summary>The channel service's section. It is off unless the record turns it on.</summary>
public sealed class ChannelCenterConfig : SDKAdapterConfig
{
    [Authored] public string appIDAndroid = "";
    [Authored] public string appIDIos = "";
    [Authored] public string AppleAppID = "";
    [Authored] public WechatConfig wechatConfig = new();
    [Authored] public SupportConfig supportConfig = new();

    public ChannelCenterConfig() => isEnable = false;
}

public sealed class WechatConfig
{
    /// <summary>
    /// This class does not derive from SDKAdapterConfig, so the flag has no default of true and
    /// starts false.
    /// </summary>
    [Authored] public bool isEnable;
    [Authored] public string wechatAppId = "";
}

public sealed class SupportConfig
{
    [Authored] public bool isEnable;
    [Authored] public string domainIOS = "";
    [Authored] public string appidIOS = "";
    [Authored] public string appkeyIOS = "";
}
