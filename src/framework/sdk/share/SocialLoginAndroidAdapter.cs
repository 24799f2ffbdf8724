/*
 * Turns the helper's three login callbacks into C# events. SocialShareMgr registers the adapter
 * with the Java helper and subscribes to the events; a callback that comes while its event has no
 * subscriber is dropped.
 */
namespace Ostrel;

public interface ILoginCallBack
{
    void loginSuccess(string info);

    void loginCancel(string result);

    void loginFailed(string result);
}

/// <summary>Hears how a login ended. Its events are raised on the helper's thread.</summary>
public sealed class SocialLoginAndroidAdapter() : JavaProxy(SocialShareDefine.BriselLoginCallbackInteface), ILoginCallBack
{
    public event Action<string>? OnLoginSuccess;
    public event Action<string>? OnLoginCancle;
    public event Action<string>? OnLoginFailed;

    public void loginSuccess(string info) => OnLoginSuccess?.Invoke(info);

    public void loginCancel(string result) => OnLoginCancle?.Invoke(result);

    public void loginFailed(string result) => OnLoginFailed?.Invoke(result);
}
