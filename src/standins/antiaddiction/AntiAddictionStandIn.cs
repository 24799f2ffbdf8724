/*
 * Keeps the player's age class in a state file and holds minors to their playing time. RealName
 * asks for the age when none is stored, and AskAge stores the answer, tells whoever waits and then
 * checks the time. Once ShowsTimeLimitPage has been set, a timer repeats that check through
 * WatchTheTime. The time-limit page leads either to quitting or back to AskAge.
 */
namespace Calvorn.StandIns;

/// <summary>The anti-addiction service. Its rule: minors play from 20:00 to 21:00 on Friday, Saturday and Sunday.</summary>
public sealed class AntiAddictionStandIn(StandInContext context) : IAntiAddictionService
{
    private const string Service = "antiAddiction";
    private const int MinorsHour = 20;

    private readonly StateFile<State> m_State = context.OpenState<State>("anti-addiction");
    private Action? m_OnTimeLimit;
    private int? m_WatchTimer;

    public bool ShowsTimeLimitPage
    {
        get;
        set
        {
            field = value;
            // The timer is made once, at the first true. Setting false leaves it running, and
            // WatchTheTime then returns at its first test.
            if (value)
                m_WatchTimer ??= Timer.S.Post2Really(_ => WatchTheTime(), 1, repeat: -1);
        }
    }

    public AgeTip AgeTip => new(AgeIcon.Texture, AgeIcon.PixelsPerUnit);

    public HealthGameTip HealthGameTip { get; } = new(
        "抵制不良游戏，拒绝盗版游戏。\n注意自我保护，谨防受骗上当。\n适度游戏益脑，沉迷游戏伤身。\n合理安排时间，享受健康生活。",
        $"{Application.ProductName} {Application.Version}");

    private Sprite AgeIcon => field ??= Assets.Load<Sprite>("age_rating");

    private int? Age => m_State.Read(state => state.Age);

    /// <summary>
    /// Comparing the hour alone covers 20:00 up to, but not including, 21:00.
    /// </summary>
    private static bool IsMinorsTime =>
        Clock.Now is { DayOfWeek: DayOfWeek.Friday or DayOfWeek.Saturday or DayOfWeek.Sunday, Hour: MinorsHour };

    public void RealName(IRealNameListener listener)
    {
        // Only a working service without a stored age opens the page. A known age, a failure or a
        // code answers with the current user, who without an age is a tourist; a stall never
        // answers.
        var fault = context.Faults.For(Service, "realName").Kind;
        if (fault == FaultKind.Work && Age is null)
            AskAge(() => listener.OnFinish(CurrentUser()));
        else if (fault != FaultKind.Stall)
            MainThreadHandler.S.PostAction(() => listener.OnFinish(CurrentUser()));
    }

    public void SetTimeLimitCallback(Action? callback) => m_OnTimeLimit = callback;

    public void ShowAgeTipPage(Action? onClosed) => NoticePage.Show("AgeTipPage", onClosed);

    public void ShowHealthGameTipPage(Action? onClosed) => NoticePage.Show("HealthTipPage", onClosed);

    /// <summary>
    /// Without an age the player is a tourist again, so the time limit no longer applies until the
    /// next answer.
    /// </summary>
    public void Logout() => m_State.Change(state => state.Age = null);

    /// <summary>
    /// Comparisons with a null age are false, so a tourist is neither child nor adult. An age of 12
    /// gives a child, 18 an adult.
    /// </summary>
    private AntiAddictionUser CurrentUser() =>
        new(Age ?? 0, IsTourist: Age is null, IsChild: Age < AgeCheckPage.AdultAge, IsAdult: Age >= AgeCheckPage.AdultAge);

    private void AskAge(Action? onAnswered) => AgeCheckPage.Ask(age =>
    {
        m_State.Change(state => state.Age = age);
        context.Send(Service, "verified", ("age", age));
        // The listener hears the answer before the time check, which may open the next page at
        // once.
        onAnswered?.Invoke();
        WatchTheTime();
    });

    // It waits for any other page, its own among them, to close.
    private void WatchTheTime()
    {
        // A stored age of 12 on a Friday at 19:30 passes all these tests if no page is open; at
        // 20:30 it stops here.
        if (!ShowsTimeLimitPage || !CurrentUser().IsChild || IsMinorsTime || StandInPage.OpenPages.Count > 0)
            return;

        context.Send(Service, "timeLimit");
        m_OnTimeLimit?.Invoke();
        QuestionPage.Ask("TimeLimitPage", quits =>
        {
            if (quits)
                EngineHost.RequestQuit();
            else
                AskAge(null);
        });
    }

    private sealed class State
    {
        public int? Age { get; set; }
    }
}
