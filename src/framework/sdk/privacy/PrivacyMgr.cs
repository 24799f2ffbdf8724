namespace Ostrel;

/// <summary>A privacy dialog run by a Java-side helper, for builds without the channel service.</summary>
public sealed class PrivacyMgr : TSingleton<PrivacyMgr>
{
    private JavaObject? m_HelperObject;
    private JavaObject? m_PrivacyPolcyHelperObj;
    private PrivacyAndroidAdapter? m_PrivacyAndroidAdapter;

    /// <param name="packageName">The package of the listener interface, if it is not the application's.</param>
    public void Init(Action? onAgree, Action? onDisagree, string? packageName = null)
    {
        m_PrivacyAndroidAdapter = new PrivacyAndroidAdapter(onAgree, onDisagree, packageName ?? SDKConfig.S.bundleIDAndroid);
        m_HelperObject ??= new JavaObject(Application.Identifier + ".PrivacyHelper");
        m_HelperObject.Call(PrivacyDefine.METHOD_SET_LISTENER, m_PrivacyAndroidAdapter);
        m_PrivacyPolcyHelperObj = m_HelperObject.Call<JavaObject>(PrivacyDefine.METHOD_GET_PRIVACY_HELPER);
    }

    /// <summary>With nothing to ask, or nothing to ask with, privacy counts as accepted at once.</summary>
    public void ShowPrivacy()
    {
        if (!Prefs.HasKey(PrivacyDefine.SAVE_KEY) && m_PrivacyPolcyHelperObj is { } helper)
            helper.Call(PrivacyDefine.METHOD_SHOW_PRIVACY);
        else
            EventSystem.S.Send(SDKEventID.OnPrivacyAccept);
    }

    public void JumpToUserAgreement() => m_PrivacyPolcyHelperObj?.Call(PrivacyDefine.METHOD_JUMP_2_USER_AGREEMENT);

    public void JumpToPrivacyPolicy() => m_PrivacyPolcyHelperObj?.Call(PrivacyDefine.METHOD_JUMP_2_PRIVACY_POLICY);

    public void JumpToTopUpAgreement() => m_PrivacyPolcyHelperObj?.Call(PrivacyDefine.METHOD_JUMP_2_TOP_UP_AGREEMENT);

    public void JumpToServiceAgreement() => m_PrivacyPolcyHelperObj?.Call(PrivacyDefine.METHOD_JUMP_2_SERVICE_AGREEMENT);
}

/// <summary>Hears the player's answer from the Java side.</summary>
public sealed class PrivacyAndroidAdapter(Action? agreed, Action? disagreed, string packageName)
    : JavaProxy(packageName + PrivacyDefine.CLASS_LISTENER)
{
    private readonly Action? m_OnAgree = agreed;
    private readonly Action? m_OnDisagree = disagreed;

    public void onAgree()
    {
        DataAnalysisMgr.S.CustomEvent(PrivacyDefine.EVENT_PRIVCY_AGREE);
        Prefs.SetInt(PrivacyDefine.SAVE_KEY, 1);
        m_OnAgree?.Invoke();
    }

    public void onDisagree()
    {
        DataAnalysisMgr.S.CustomEvent(PrivacyDefine.EVENT_PRIVCY_DISAGREE);
        m_OnDisagree?.Invoke();
    }
}
