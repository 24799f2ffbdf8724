/*
 * Stands between the game and the channel's login SDK: a request stores its listener and calls the
 * SDK, whose event later runs that listener. Init has to come before the requests, since it makes
 * the subscriptions that carry the answers back. The account of the last successful login or
 * exchange sits in one field, which the user getters read and a logout clears.
 */
using System.Text.Json.Nodes;

namespace Ostrel;

/// <summary>Wraps the channel login SDK, and keeps its user until a logout.</summary>
public sealed class ChannelLoginAdapter : TMonoSingleton<ChannelLoginAdapter>
{
    private Action<bool>? OnLoginEvent;
    private Action<bool>? OnLogOutEvent;
    private Action<bool>? OnExitEvent;
    private UserInfo? m_LoginUserInfo;
    private bool m_IsInit;

    public Action<bool>? OnExchangeEvent { get; set; }

    /// <summary>
    /// Like the getters below, reads as empty and not as null while no account is held.
    /// </summary>
    public string getUserID => m_LoginUserInfo?.userID ?? "";

    public string getUserName => m_LoginUserInfo?.userName ?? "";

    public string getUserToken => m_LoginUserInfo?.userToken ?? "";

    public string getUserExt => m_LoginUserInfo?.userExt ?? "";

    private static IChannelLoginSdk Sdk => OutsideSdk.Get<IChannelLoginSdk>();

    public override void OnSingletonInit() => Log.i("Init[ChannelLoginAdapter]");

    public void Init(bool bind)
    {
        Sdk.Init(bind);
        // The SDK's own Init runs on each call, but the handlers are added once; a second set
        // would run the listeners twice for each answer.
        if (m_IsInit)
            return;
        m_IsInit = true;

        Sdk.LoginAnswered += OnLogin;
        // The lambda reads OnExchangeEvent when the event comes, so a listener assigned after Init
        // is still heard.
        Sdk.AccountExchanged += (succeeded, result) => Accept(succeeded, result, OnExchangeEvent);
        Sdk.LoggedOut += OnLogout;
        Sdk.Exited += OnExit;
    }

    public void Login(Action<bool>? listener)
    {
        // There is one slot and no queue: a second login before the answer replaces the first
        // listener.
        OnLoginEvent = listener;
        Sdk.Login();
    }

    public void Logout(Action<bool>? listener)
    {
        OnLogOutEvent = listener;
        Sdk.Logout();
    }

    public void ExitGame(Action<bool>? listener)
    {
        OnExitEvent = listener;
        Sdk.Exit();
    }

    /// <summary>Without a record, the demonstration one is submitted.</summary>
    public void SubmitUserInfo(JsonObject? userInfo = null) => Sdk.SubmitUserInfo((userInfo ?? InitUserInfo([])).ToJsonString());

    /// <summary>Fills a record with the demonstration role that a channel's review asks to see.</summary>
    public JsonObject InitUserInfo(JsonObject userInfo)
    {
        // Writes into the caller's own object and returns it; these keys are overwritten, and
        // others stay.
        userInfo["submitType"] = "createUser";
        userInfo["roleId"] = 123456;
        userInfo["roleName"] = "农场主";
        userInfo["professionId"] = 1;
        userInfo["profession"] = "战士";
        userInfo["gender"] = "male";
        userInfo["power"] = 120000;
        userInfo["vip"] = 5;
        userInfo["grade"] = 30;
        userInfo["serverId"] = 2;
        userInfo["serverName"] = "测试服";
        userInfo["guildName"] = "青草农场";
        userInfo["guildId"] = 100;
        return userInfo;
    }

    private void OnLogin(int code, ChannelLoginResult? result)
    {
        Log.i("logevent code {0}", code);
        Log.i("result {0}", result);
        Accept(code == IChannelLoginSdk.Success, result, OnLoginEvent);
    }

    private void Accept(bool succeeded, ChannelLoginResult? result, Action<bool>? listener)
    {
        // A failed attempt leaves the earlier account in place.
        if (succeeded && result is not null)
            m_LoginUserInfo = new UserInfo(result.UserId, result.UserName, userExt: result.Extension, userToken: result.Token);
        listener?.Invoke(succeeded);
    }

    private void OnLogout()
    {
        // Cleared before the listener runs, so that it already reads empty user values.
        m_LoginUserInfo = null;
        OnLogOutEvent?.Invoke(true);
    }

    private void OnExit(ChannelExitType type)
    {
        if (type == ChannelExitType.Channel)
        {
            OnExitEvent?.Invoke(true);
            EngineHost.RequestQuit();
        }
        else
        {
            // The asking is left to the game here, so this branch does not quit.
            Prefs.SetInt(SDKMgr.ChannelExitKey, 1);
            SubmitUserInfo();
        }
    }
}
