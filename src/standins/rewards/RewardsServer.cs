using Microsoft.Data.Sqlite;

namespace Calvorn.StandIns;

/// <summary>The service says no. Whatever the request had changed so far is undone.</summary>
internal sealed class Refusal(int code, string message) : Exception(message)
{
    public static Refusal NotSignedIn => new(RewardsCode.NotSignedIn, "nobody is signed in");

    public int Code => code;
}

/// <summary>What the modules share: each request runs off the main thread, as one transaction, and is answered once.</summary>
internal sealed class RewardsServer
{
    public const string Service = "rewards";

    private const float TimeoutSeconds = 10;

    private readonly RewardsDatabase m_Database;
    private readonly Lazy<StrategyFile> m_Strategy;

    public RewardsServer(StandInContext context)
    {
        Context = context;
        m_Database = new RewardsDatabase(context.Folder);
        var text = StrategyFile.ReadText();
        m_Strategy = new Lazy<StrategyFile>(() => StrategyFile.Parse(text));
    }

    public static long NowMs => (long)(Clock.UtcNow - DateTime.UnixEpoch).TotalMilliseconds;

    public StandInContext Context { get; }

    public StrategyFile Strategy => m_Strategy.Value;

    public string AppId { get; set; } = "";

    /// <summary>The device is the sign-in: a request is made for whichever user it belongs to.</summary>
    public string DeviceId { get; set; } = "";

    /// <summary>Where the game has named a user, that one stands in for the device's.</summary>
    public string? NamedUser { get; set; }

    public string? FindUser(Sql sql) => NamedUser is null
        ? sql.Text($"SELECT id FROM users WHERE device = {DeviceId}")
        : sql.Text($"SELECT id FROM users WHERE id = {NamedUser} AND NOT is_cancelled");

    /// <summary>Checks the books, ahead of every request that is made from now on.</summary>
    public void Open() => BackgroundWork.Run(m_Database.SetAsideIfDamaged);

    /// <summary>Makes the requests so far safe from a power cut, and from damage to the database's log.</summary>
    public void Settle() => BackgroundWork.Run(m_Database.EmptyLog);

    /// <summary>A request that needs a signed-in user, whose id the work is given.</summary>
    public void AnswerUser<T>(string operation, IRewardsResult<T>? answer, Func<Sql, string, T> work) =>
        Answer(operation, answer, sql => work(sql, FindUser(sql) ?? throw Refusal.NotSignedIn));

    /// <param name="operation">Its name in the <see cref="FaultSwitch"/>.</param>
    public void Answer<T>(string operation, IRewardsResult<T>? answer, Func<Sql, T> work) => Run(
        operation,
        () => m_Database.Transact(work),
        result => answer?.OnSuccess(result),
        (code, msg) => answer?.OnFailed(code, msg));

    /// <summary>The same for work that needs no database.</summary>
    public void Run<T>(string operation, Func<T> work, Action<T> onSuccess, Action<int, string> onFailed)
    {
        var fault = Context.Faults.For(Service, operation);
        if (fault.Kind == FaultKind.Stall)
        {
            // The game has no time-out of its own for these: it holds the waiting panel open until the SDK gives up.
            ThreadMgr.S.mainThread.PostAction(() => Timer.S.Post2Really(
                _ => BackgroundWork.Run(() => onFailed(RewardsCode.Unavailable, "the request timed out")), TimeoutSeconds));
            return;
        }

        BackgroundWork.Run(() =>
        {
            T result;
            try
            {
                result = fault.Kind switch
                {
                    FaultKind.Fail => throw new Refusal(RewardsCode.Unavailable, "the service cannot be reached"),
                    FaultKind.Code => throw new Refusal(fault.Code, "the service was told to refuse"),
                    _ => work(),
                };
            }
            catch (Exception exception)
            {
                if (exception is not (Refusal or SqliteException))
                    EngineConsole.Exception(exception);
                onFailed((exception as Refusal)?.Code ?? RewardsCode.Unavailable, exception.Message);
                return;
            }

            onSuccess(result);
        });
    }
}
