/*
 * Receives the outcome of a sign-in through a listener, which has to be handed to the channel
 * service before WechatLogin if the result is to arrive here. ChannelCenterMgr does so before it
 * starts the channel.
 */
namespace Mistova.Game;

/// <summary>Turns a WeChat sign-in into an account with the rewards service, or binds it to the one that there is.</summary>
public sealed class WechatMgr : TSingleton<WechatMgr>
{
    public void WechatLogin() => OutsideSdk.Get<IChannelService>().WechatLogin();

    public void SetWechatLoginListener() => OutsideSdk.Get<IChannelService>().SetWechatLoginListener(new WeChatLoginListener());

    private sealed class WeChatLoginListener : IWechatLoginListener
    {
        public void LoginSuccess(string code)
        {
            Log.i("WeChat LoginSuccess");
            // Goes out before any account request, so it tells only that a code has arrived. The
            // register or bind event follows from that request's callback.
            EventSystem.S.Send(RewardsEventID.OnWechatLoginSuccess, code);

            var appId = SDKConfig.S.channelCenterConfig.wechatConfig.wechatAppId;
            // An empty user id means there is no account to bind to yet.
            if (RewardsSaveDataHandler.UserId.Length == 0)
                RewardsMgr.S.RegisterWithWechat(appId, code, _ => EventSystem.S.Send(RewardsEventID.OnWechatRegisterSuccess));
            else
                RewardsMgr.S.StartBindAccount("wechat", appId, code, _ => EventSystem.S.Send(RewardsEventID.OnWechatBindSuccess));
        }

        public void LoginFailed(string result) => Log.i("WeChat LoginFailed, result: " + result);

        public void LoginCancel(string result) => Log.i("WeChat LoginCancel, result: " + result);
    }
}
