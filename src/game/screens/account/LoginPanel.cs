/*
 * Signs the player in, once the terms are agreed to, and hands over to the first level. Both login
 * buttons must get past MaySignIn; a guest registration answers through a callback, and WeChat
 * through two events that share one handler. Both ways end in FinishSignIn, which closes the panel
 * and starts the game, or shows the failure and leaves the panel open for another try.
 */
using static Ostrel.DravikEvtDefine;

namespace Mistova.Game;

/// <summary>Asks for agreement to the terms, signs the player in with WeChat or as a guest, and starts the first level.</summary>
public sealed class LoginPanel : AbstractPanel
{
    private const string AgreedKey = "agree_privacy_and_user";

    [Authored] private Image m_ImgAge = null!;
    [Authored] private Button m_BtnWxLogin = null!;
    [Authored] private Button m_BtnGuestLogin = null!;
    [Authored] private Toggle m_TogBtnPriv = null!;
    [Authored] private Button m_BtnUser = null!;
    [Authored] private Button m_BtnPrivacy = null!;
    [Authored] private Button m_BtnAgeTips = null!;

    /// <summary>
    /// True from the click until the answer to a guest registration; meanwhile MaySignIn refuses
    /// both buttons, so that no second sign-in starts.
    /// </summary>
    private bool m_IsRegisteringGuest;

    protected override void OnUIInit()
    {
        m_BtnWxLogin.Clicked += OnClickWxLogin;
        m_BtnGuestLogin.Clicked += OnClickGuestLogin;
        m_TogBtnPriv.ValueChanged += OnPrivStateChanged;
        LegalLinks.Bind(m_BtnPrivacy, m_BtnUser, m_BtnAgeTips);
        RegisterEvent(RewardsEventID.OnWechatBindSuccess, OnWechatLoginSuccess);
        RegisterEvent(RewardsEventID.OnWechatRegisterSuccess, OnWechatLoginSuccess);
        ReportStep("ShowLogin");
    }

    protected override void OnPanelOpen(object?[] args)
    {
        // Only a stored 1 counts as agreement. Unticking stores 0, so the next opening starts
        // unticked.
        m_TogBtnPriv.IsOn = Prefs.GetInt(AgreedKey) == 1;
        LegalLinks.ShowAgeRating(m_ImgAge);
    }

    private static void ReportStep(string result) => DataAnalysisMgr.S.CustomEventDic(
        "EnterGame", new Dictionary<string, object?> { ["type"] = "Login", ["result"] = result });

    private static void ReportSignUp(string type, bool success, string? description = "") =>
        DataAnalysisMgr.S.DravikEvt_SignUp(type, success ? CommonResultType.Success : CommonResultType.Fail, description);

    private static void OnPrivStateChanged(bool isOn)
    {
        Prefs.SetInt(AgreedKey, isOn ? 1 : 0);
        if (isOn)
            ReportStep("ClickAgreeBtn");
    }

    private bool MaySignIn()
    {
        if (!m_TogBtnPriv.IsOn)
            FloatMessage.S.ShowMsg("阅读并同意《隐私协议》《用户协议》后方可登录");
        // A missing agreement is explained to the player, but a registration under way refuses
        // silently.
        return m_TogBtnPriv.IsOn && !m_IsRegisteringGuest;
    }

    private void OnClickWxLogin()
    {
        if (!MaySignIn())
            return;
        WechatMgr.S.WechatLogin();
        DataAnalysisMgr.S.CustomEventDic("c_click_wechat", new Dictionary<string, string> { ["result"] = "click" });
    }

    private void OnClickGuestLogin()
    {
        if (!MaySignIn())
            return;

        // Set before the call, so that even an answer given at once clears it afterwards.
        m_IsRegisteringGuest = true;
        BonusMgr.S.RegisterVisitor(answer =>
        {
            m_IsRegisteringGuest = false;
            ReportSignUp("visitor", answer.success, answer.success ? "" : answer.msg);
            FinishSignIn(answer.success);
        });
    }

    // Despite their names, the two events also follow a refusal.
    private void OnWechatLoginSuccess(int key, object[] args)
    {
        // Success is judged by whether the account has a user id, not by which event came. The
        // report looks at the WeChat binding instead, so the two results can differ.
        FinishSignIn(Account.IsSignedIn);
        ReportSignUp("wechat", RewardsMgr.S.userInfo.IsWechatBound);
    }

    private void FinishSignIn(bool success)
    {
        // An answer may come after the panel has closed; without this check it could start the
        // level a second time or show a failure over another screen.
        if (!hasOpen)
            return;
        if (!success)
        {
            FloatMessage.S.ShowMsg("登录失败，请稍后再试");
            return;
        }

        CloseSelfPanel();
        LoadingPanel.HandOver(static _ => EventSystem.S.Send(EventID.OnStartGame, 1));
    }
}
