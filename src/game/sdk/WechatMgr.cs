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
            // PENDING(RewardsMgr): send RewardsEventID.OnWechatLoginSuccess with the code. Then, with no saved userId,
            // RegisterWithWechat(wechatAppId, code, send OnWechatRegisterSuccess); else StartBindAccount("wechat", wechatAppId,
            // code, send OnWechatBindSuccess). Each event is sent whatever the answer.
        }

        public void LoginFailed(string result) => Log.i("WeChat LoginFailed, result: " + result);

        public void LoginCancel(string result) => Log.i("WeChat LoginCancel, result: " + result);
    }
}
