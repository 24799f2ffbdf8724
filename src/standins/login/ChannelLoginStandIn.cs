/*
 * Plays a channel's login SDK through question pages and reports each outcome by raising an event.
 * Init must come before Login, and SignIn is the one place that marks the player as signed in. The
 * chosen account is kept in a state file, while the signed-in flag lasts only for the run, so a
 * new run starts signed out but with the same account.
 */
using System.Text.Json;

namespace Calvorn.StandIns;

/// <summary>
/// A channel's login SDK with two simulated accounts, of which it remembers the one in use. It asks about leaving the game
/// only while someone is signed in.
/// </summary>
public sealed class ChannelLoginStandIn(StandInContext context) : IChannelLoginSdk
{
    private const string Service = "channelLogin";
    private const int Refused = 1;
    private const int Failed = 2;

    private readonly StateFile<State> m_State = context.OpenState<State>(Service);
    private bool m_IsStarted;
    private bool m_IsSignedIn;

    public event Action<int, ChannelLoginResult?>? LoginAnswered;

    public event Action<bool, ChannelLoginResult?>? AccountExchanged;

    public event Action? LoggedOut;

    public event Action<ChannelExitType>? Exited;

    public void Init(bool bind)
    {
        m_IsStarted = true;
        context.Send(Service, "start", ("bind", bind));
    }

    public void Login()
    {
        if (m_IsStarted)
            QuestionPage.Ask("ChannelSignInPage", AnswerLogin);
        else
            LoginAnswered?.Invoke(Failed, null);
    }

    /// <summary>What the player could do in the channel's own app. It fails when nobody is signed in.</summary>
    public void SwitchAccount()
    {
        // The accounts are numbered 0 and 1, so 1 - 0 gives 1 and 1 - 1 gives 0. The change is
        // stored before SignIn reads it back below.
        if (m_IsSignedIn)
            m_State.Change(state => state.Account = 1 - state.Account);
        AccountExchanged?.Invoke(m_IsSignedIn, m_IsSignedIn ? SignIn() : null);
    }

    public void Logout()
    {
        m_IsSignedIn = false;
        LoggedOut?.Invoke();
    }

    /// <summary>
    /// Signed out, the game is told at once to handle leaving itself. Signed in, the channel's page
    /// asks first, and a "no" raises no event at all.
    /// </summary>
    public void Exit()
    {
        if (!m_IsSignedIn)
        {
            Exited?.Invoke(ChannelExitType.Game);
            return;
        }

        QuestionPage.Ask("ChannelExitPage", leaves =>
        {
            if (leaves)
                Exited?.Invoke(ChannelExitType.Channel);
        });
    }

    public void SubmitUserInfo(string json) =>
        context.Journal.Write(Service, "submit", JsonSerializer.Deserialize<Dictionary<string, object>>(json));

    /// <summary>
    /// The player's refusal comes before any fault. Under a stall no event is raised, so the caller
    /// goes on waiting; a fault with a code passes that code on, and any other failure gives
    /// Failed.
    /// </summary>
    private void AnswerLogin(bool isAllowed)
    {
        var fault = context.Faults.For(Service, "login");
        if (!isAllowed)
            LoginAnswered?.Invoke(Refused, null);
        else if (fault.Kind == FaultKind.Work)
            LoginAnswered?.Invoke(IChannelLoginSdk.Success, SignIn());
        else if (fault.Kind != FaultKind.Stall)
            LoginAnswered?.Invoke(fault.Kind == FaultKind.Code ? fault.Code : Failed, null);
    }

    /// <summary>
    /// The user id is derived from the account number, as in "channelLogin0", so each account keeps
    /// its id across runs, while the token is new at every sign-in.
    /// </summary>
    private ChannelLoginResult SignIn()
    {
        m_IsSignedIn = true;
        var account = m_State.Read(state => state.Account);
        var token = $"{Chance.NewGuid():N}";
        context.Journal.AddSecret(token);
        return new ChannelLoginResult(StandInIds.For($"{Service}{account}"), account == 0 ? "农场主" : "小帮手", token, "");
    }

    private sealed class State
    {
        public int Account { get; set; }
    }
}
