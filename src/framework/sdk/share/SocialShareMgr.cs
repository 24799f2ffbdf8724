/*
 * Passes share and login requests to the Java helper and brings their results back to C#
 * callbacks. A request stores its callback first and then calls the helper, which answers later
 * through one of the two adapters that Init registers. RouteShare and RouteLogin take that answer
 * on the helper's thread and post it to the main thread, where DeliverOnce empties the stored
 * field and runs the callback. The direct share callback skips the post and stays stored. Requests
 * carry no id, so a result goes to whatever callback is stored when it is delivered.
 */
namespace Ostrel;

/// <summary>
/// Shares to, and logs in through, other applications by way of the Java helper. No result arrives before <see cref="Init"/>,
/// and only the latest request hears the next one.
/// </summary>
public sealed class SocialShareMgr : TSingleton<SocialShareMgr>
{
    /// <summary>
    /// The codes that share and login callbacks get. ConfigureCallBack ties each one to an adapter
    /// event.
    /// </summary>
    public const int Success = 1;
    public const int Cancelled = -1;
    public const int Failed = 0;

    private SocialShareAndroidAdapter? m_AndroidShareAdapter;
    private SocialLoginAndroidAdapter? m_AndroidLoginAdapter;
    private JavaClass? m_BriselHelperJC;
    private JavaClass? m_BriselShareTypeJC;
    private JavaClass? m_BriselLoginTypeJC;

    /// <summary>Called once, on the main thread.</summary>
    public event Action<int>? m_ShareCallback;

    /// <summary>Called for every share, on the helper's thread.</summary>
    public event Action<int>? m_DirectShareCallback;

    /// <summary>Called once, on the main thread, with the login's information or the reason why there is none.</summary>
    public event Action<int, string>? m_LoginCallback;

    private static JavaObject m_ActivityObject => JavaBridge.CurrentActivity;

    /// <summary>
    /// Loaded at first use and then kept, so whichever method needs the helper first creates it.
    /// </summary>
    private JavaClass m_BriselHelper => m_BriselHelperJC ??= new JavaClass(SocialShareDefine.BriselHelperClaseeName);

    public override void OnSingletonInit() => Log.i("Init[{0}]", nameof(SocialShareMgr));

    public void Init() => ConfigureCallBack();

    /// <summary>
    /// The callback takes the place of one still waiting for its result, which is then not called.
    /// Null leaves the main-thread callback unset.
    /// </summary>
    public void ShareImageByPath(ShareType platform, SharePlace place, string path, Action<int>? callback)
    {
        // Stored before the call, so that a result which comes back at once already finds it.
        m_ShareCallback = callback;
        Share("shareImageByPath", platform, place, path);
    }

    public void ShareImageBytes(ShareType platform, SharePlace place, byte[] bytes, Action<int>? callback)
    {
        m_ShareCallback = callback;
        Share("shareImageBytes", platform, place, bytes);
    }

    /// <param name="callback">Runs on the helper's thread, and for every later share too.</param>
    public void ShareImageBytesDirect(ShareType platform, SharePlace place, byte[] bytes, Action<int>? callback)
    {
        // Kept apart from m_ShareCallback, which this leaves alone; when both are set, RouteShare
        // serves both with the same code.
        m_DirectShareCallback = callback;
        Share("shareImageBytes", platform, place, bytes);
    }

    /// <summary>
    /// This and the other shares without a callback parameter leave the stored callbacks as they
    /// are.
    /// </summary>
    public void ShareImageByResId(ShareType platform, SharePlace place, int mipmapId) =>
        Share("shareImageResId", platform, place, mipmapId);

    public void ShareWebPage(ShareType platform, SharePlace place, string url, string title, string description, int mipmapId) =>
        Share("shareWebpage", platform, place, url, title, description, mipmapId);

    public void ShareMusic(ShareType platform, SharePlace place, string url, string title, string description, string mipmapId) =>
        Share("shareMusic", platform, place, url, title, description, mipmapId);

    public void ShareVideo(ShareType platform, SharePlace place, string url, string title, string description, string mipmapId) =>
        Share("shareVideo", platform, place, url, title, description, mipmapId);

    public void ShareText(ShareType platform, SharePlace place, string text) => Share("shareText", platform, place, text);

    public void Login(LoginType type, Action<int, string>? callback)
    {
        // One login callback is kept at a time: a second login before the first has ended replaces
        // it.
        m_LoginCallback = callback;
        m_BriselHelper.Call("login", GetLoginType(type));
    }

    public int GetResIdFromName(string name) => m_BriselHelper.Call<int>("getDefaultIconRes", name);

    /// <summary>
    /// Reads the static field of the Java enum that has the member's name: ShareType.QQ gives the
    /// Java constant "QQ". Enum.GetName returns null for a number that no member has, and the
    /// result is then null without a Java lookup.
    /// </summary>
    public JavaObject? GetShareType(ShareType type) => Enum.GetName(type) is { } name
        ? (m_BriselShareTypeJC ??= new JavaClass(SocialShareDefine.BriselShareTypeEnum)).Get<JavaObject>(name)
        : null;

    /// <summary>
    /// Works as GetShareType does, on the Java login enum; LoginType.Vistor looks for a constant
    /// spelled "Vistor".
    /// </summary>
    public JavaObject? GetLoginType(LoginType type) => Enum.GetName(type) is { } name
        ? (m_BriselLoginTypeJC ??= new JavaClass(SocialShareDefine.BriselLoginTypeEnum)).Get<JavaObject>(name)
        : null;

    /// <summary>A callback that throws stays for the next result.</summary>
    private static void DeliverOnce<T>(ref T? stored, Action<T> call, string failure) where T : Delegate
    {
        // Taken out first, so that a request which the callback makes keeps its own.
        if (Interlocked.Exchange(ref stored, null) is not { } callback)
            return;

        try
        {
            call(callback);
        }
        catch (Exception exception)
        {
            // The field is filled again only if it is still empty: a callback that stored a new
            // request before it threw must not have that request overwritten by the old one.
            stored ??= callback;
            Log.e("{0}{1}", failure, exception);
        }
    }

    /// <summary>
    /// Puts the platform and the place in front of the method's own arguments.
    /// ShareText(ShareType.QQ, SharePlace.Timeline, "hi") calls "shareText" with the Java constant
    /// QQ, the number 1 and "hi", so the order of the content must match the Java method's
    /// parameters.
    /// </summary>
    private void Share(string method, ShareType platform, SharePlace place, params ReadOnlySpan<object?> content) =>
        m_BriselHelper.Call(method, [GetShareType(platform), (int)place, .. content]);

    private void ConfigureCallBack()
    {
        // Comes first because RouteShare and RouteLogin post to mainThread as soon as results
        // arrive.
        ThreadMgr.S.Init();
        // The helper gets the activity before the adapters are registered with it.
        m_BriselHelper.Call("init", m_ActivityObject);
        m_AndroidLoginAdapter = new SocialLoginAndroidAdapter();
        m_AndroidShareAdapter = new SocialShareAndroidAdapter();
        m_BriselHelper.Call("setLoginCallback", m_AndroidLoginAdapter);
        m_BriselHelper.Call("registerShareCallback", m_AndroidShareAdapter);

        // From here on the codes replace the events: a cancelled share, for example, reaches
        // RouteShare as -1.
        m_AndroidShareAdapter.OnShareSuccess += (_, _) => RouteShare(Success);
        m_AndroidShareAdapter.OnShareCancle += (_, _) => RouteShare(Cancelled);
        m_AndroidShareAdapter.OnShareFailed += (_, _) => RouteShare(Failed);
        m_AndroidLoginAdapter.OnLoginSuccess += text => RouteLogin(Success, text);
        m_AndroidLoginAdapter.OnLoginCancle += text => RouteLogin(Cancelled, text);
        m_AndroidLoginAdapter.OnLoginFailed += text => RouteLogin(Failed, text);
    }

    /// <summary>
    /// Runs on the helper's thread. The null check only spares a needless post; DeliverOnce reads
    /// the field again on the main thread, because another result may have emptied it by then.
    /// </summary>
    private void RouteShare(int code)
    {
        if (m_ShareCallback is not null)
            ThreadMgr.S.mainThread.PostAction(() => DeliverOnce(ref m_ShareCallback, call => call(code), "wechat share error:"));

        // Caught and logged here, since an exception from the direct callback would otherwise
        // travel back into the helper that raised the result.
        try
        {
            m_DirectShareCallback?.Invoke(code);
        }
        catch (Exception exception)
        {
            Log.e("{0}", exception);
        }
    }

    /// <summary>
    /// Like RouteShare without the direct path: with no callback stored, the result and its text
    /// are dropped.
    /// </summary>
    private void RouteLogin(int code, string text)
    {
        if (m_LoginCallback is null)
            return;
        ThreadMgr.S.mainThread.PostAction(
            () => DeliverOnce(ref m_LoginCallback, call => call(code, text), "wechat login error:"));
    }
}
