namespace Ostrel;

/// <param name="WechatAppId">Null leaves the WeChat sign-in off.</param>
public sealed record ChannelOptions(bool IsDebugMode, string? WechatAppId, string AppId, string Channel);

public interface IPrivacyListener
{
    void OnUserAgree();

    void OnUserDisagree();
}

public interface IWechatLoginListener
{
    /// <param name="code">The authorization code. It is a secret.</param>
    void LoginSuccess(string code);

    void LoginFailed(string result);

    void LoginCancel(string result);
}

/// <summary>The SDK of the channel through which the game is distributed. It answers on the main thread.</summary>
public interface IChannelService
{
    /// <summary>The service keeps the agreement across runs.</summary>
    bool HasAgreedToPolicy { get; }

    void Start(ChannelOptions options);

    void ShowPolicyDialog(IPrivacyListener listener);

    void SetWechatLoginListener(IWechatLoginListener listener);

    void WechatLogin();

    void ShowSupportPage();

    /// <summary>Forgets what it keeps of the player, the agreement included.</summary>
    void ClearCache();
}
