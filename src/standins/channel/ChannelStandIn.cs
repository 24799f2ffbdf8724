/*
 * Runs the privacy agreement and the WeChat sign-in as pages whose answers go to listeners. The
 * agreement and a count of sign-ins live in a state file; the options, the login listener and the
 * open page are held only in memory. Start has to supply a WeChat app id before WechatLogin can
 * open its page, and AnswerSignIn then turns the player's choice and any fault into one listener
 * call, or none on a stall.
 */
namespace Calvorn.StandIns;

/// <summary>The channel service: its privacy dialog with the stored agreement, a WeChat sign-in and a support page.</summary>
public sealed class ChannelStandIn(StandInContext context) : IChannelService
{
    private const string Service = "channel";

    private readonly StateFile<State> m_State = context.OpenState<State>(Service);
    private ChannelOptions? m_Options;
    private IWechatLoginListener? m_LoginListener;
    private QuestionPage? m_SignInPage;

    public bool HasAgreedToPolicy => m_State.Read(state => state.HasAgreed);

    public void Start(ChannelOptions options)
    {
        m_Options = options;
        context.Send(
            Service, "start", ("appId", options.AppId), ("channel", options.Channel), ("wechatAppId", options.WechatAppId));
    }

    public void ShowPolicyDialog(IPrivacyListener listener) => QuestionPage.Ask("PrivacyPage", agrees =>
    {
        if (!agrees)
        {
            listener.OnUserDisagree();
            return;
        }

        // The agreement is stored before the listener is told, so a listener that reads
        // HasAgreedToPolicy already sees true. A refusal stores nothing.
        m_State.Change(state => state.HasAgreed = true);
        context.Send(Service, "agree");
        listener.OnUserAgree();
    });

    public void SetWechatLoginListener(IWechatLoginListener listener) => m_LoginListener = listener;

    public void WechatLogin()
    {
        if (m_Options?.WechatAppId is null)
            m_LoginListener?.LoginFailed("WeChat has not been set up.");
        else if (m_SignInPage is not { IsOpen: true })
            m_SignInPage = QuestionPage.Ask("WechatSignInPage", AnswerSignIn);
    }

    public void ShowSupportPage() => NoticePage.Show("SupportPage");

    /// <summary>
    /// Only the agreement is withdrawn; the sign-in count stays, so codes do not start over.
    /// </summary>
    public void ClearCache() => m_State.Change(state => state.HasAgreed = false);

    /// <summary>
    /// The count is raised before use, so the first code ends in ".1" and the next in ".2". The
    /// account part stays the same, which lets WechatIdentity.Of find the same identity for both.
    /// </summary>
    private string NextCode() => WechatIdentity.CodeFor(StandInIds.For("wechat"), m_State.Change(state => ++state.SignIns));

    private void AnswerSignIn(bool isAllowed)
    {
        var fault = context.Faults.For(Service, "login");
        // A refusal is tested first, so it is reported even when the service has been told to fail
        // or stall.
        if (!isAllowed)
            m_LoginListener?.LoginCancel("The player refused.");
        else if (fault.Kind == FaultKind.Work)
            m_LoginListener?.LoginSuccess(NextCode());
        else if (fault.Kind != FaultKind.Stall)
            m_LoginListener?.LoginFailed($"The stand-in was told to fail ({fault.Code}).");
    }

    private sealed class State
    {
        public bool HasAgreed { get; set; }

        public int SignIns { get; set; }
    }
}
