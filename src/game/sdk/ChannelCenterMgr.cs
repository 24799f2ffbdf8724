namespace Mistova.Game;

/// <summary>Starts the channel service, and runs its privacy dialog and its anti-addiction pages.</summary>
public sealed class ChannelCenterMgr : TSingleton<ChannelCenterMgr>
{
    private OnEvent? m_PrivacyAccept;

    private static IChannelService Channel => OutsideSdk.Get<IChannelService>();

    private static IAntiAddictionService AntiAddiction => OutsideSdk.Get<IAntiAddictionService>();

    public void Init()
    {
        var config = SDKConfig.S.channelCenterConfig;
        var wechatAppId = config.wechatConfig.isEnable ? config.wechatConfig.wechatAppId : null;
        if (wechatAppId is not null)
            WechatMgr.S.SetWechatLoginListener();
        Channel.Start(new ChannelOptions(config.isDebugMode, wechatAppId, config.appIDAndroid, CustomExtensions.GetSDKChannel()));
    }

    /// <param name="privacyAccept">Hears the <see cref="SDKEventID.OnPrivacyAccept"/> that the player's agreement sends.</param>
    public void ShowPolicyDialog(OnEvent privacyAccept)
    {
        // Not registered yet: the dialog can open during an earlier send of that event, which would then reach the listener.
        m_PrivacyAccept = privacyAccept;
        Channel.ShowPolicyDialog(new PrivacyAgreeListener(this));
    }

    /// <summary>A refusal ends the application.</summary>
    public void DealDialogAgreeResult(bool agree)
    {
        if (!agree)
        {
            EngineHost.RequestQuit();
            return;
        }

        if (m_PrivacyAccept is { } listener)
            EventSystem.S.Register(SDKEventID.OnPrivacyAccept, listener);
        m_PrivacyAccept = null;
        EventSystem.S.Send(SDKEventID.OnPrivacyAccept);
    }

    public void RealName(IRealNameListener callback) => AntiAddiction.RealName(callback);

    public void ShowCustomTimeLimitPanel(Action? callback)
    {
        AntiAddiction.ShowsTimeLimitPage = true;
        AntiAddiction.SetTimeLimitCallback(callback);
    }

    /// <summary>The icon of the age rating, at its own size whatever is asked for.</summary>
    public Sprite? GetAgeTipsSprite(int height, int width) => AntiAddiction.AgeTip?.ToSprite();

    public void ShowAgeTips(Action? callback) => AntiAddiction.ShowAgeTipPage(callback);

    public void ShowHealthGameTip(Action? callback) => AntiAddiction.ShowHealthGameTipPage(callback);

    public HealthGameTip? ShowCustomHealthGameTip() => AntiAddiction.HealthGameTip;

    private sealed class PrivacyAgreeListener(ChannelCenterMgr behaviour) : IPrivacyListener
    {
        public void OnUserAgree() => behaviour.DealDialogAgreeResult(true);

        public void OnUserDisagree() => behaviour.DealDialogAgreeResult(false);
    }
}
