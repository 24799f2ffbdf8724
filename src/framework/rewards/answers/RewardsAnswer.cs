using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;

namespace Ostrel;

/// <summary>Takes the service's answer to one request, on any thread, and runs a chain of callbacks on the main thread.</summary>
/// <param name="operation">The request's label in the log.</param>
public abstract class RewardsAnswer<T>(string operation, Action<RewardsAnswer<T>.Respond>? callback) : IRewardsResult<T>
{
    // Taken here because the request is made on the main thread, where alone the queue may first be used.
    private readonly IThreadHandler m_MainThread = ThreadMgr.S.mainThread;

    public void OnSuccess(T result) => Post(new Respond(result));

    public void OnFailed(int code, string msg)
    {
        Post(new Respond(code, msg));
        EngineConsole.Error($"rewards_respond_failed:{operation}/code:{code}/msg:{msg}");
    }

    private void Post(Respond respond) => AnswerQueue.Post(m_MainThread, () => RunChain(respond));

    private void RunChain(Respond respond)
    {
        try
        {
            callback?.Invoke(respond);

            // Whole records are logged only in the service's debug mode. A text, such as a share link, may hold the user's id.
            if (respond.success)
            {
                object shown = respond.result is IConvertible and not string ? respond.result : typeof(T).Name;
                Log.i("rewards_respond:{0}/{1}", operation, shown);
            }
        }
        catch (Exception exception)
        {
            EngineConsole.Error($"rewards_callback_error:{operation}/{exception}");
        }
    }

    /// <summary>A result, or else a code (see <see cref="RewardsCode"/>) and a message.</summary>
    public sealed class Respond
    {
        internal Respond(T value) => (success, result) = (true, value);

        internal Respond(int failure, string message) => (code, msg) = (failure, message);

        [MemberNotNullWhen(true, nameof(result))]
        public bool success { get; }

        public T? result { get; }

        public int code { get; }

        public string msg { get; } = "";
    }
}

/// <summary>The answer object of every request but the app-event query.</summary>
public sealed class RewardsCallback<T>(string operation, Action<RewardsAnswer<T>.Respond>? callback)
    : RewardsAnswer<T>(operation, callback), IRewardsShareResult<T>;

/// <summary>The answer object of an app-event query.</summary>
public sealed class QueryEventCallback<T>(string operation, Action<RewardsAnswer<T>.Respond>? callback)
    : RewardsAnswer<T>(operation, callback);

/// <summary>
/// Keeps answers in the order of their arrival. The main-thread queue runs the newest first, and each mission's answer carries
/// the whole stock: of two in one frame, the older balances would be the ones left on the screen.
/// </summary>
file static class AnswerQueue
{
    private static readonly ConcurrentQueue<Action> s_Runs = new();

    public static void Post(IThreadHandler mainThread, Action run)
    {
        s_Runs.Enqueue(run);
        mainThread.PostAction(static () =>
        {
            if (s_Runs.TryDequeue(out var oldest))
                oldest();
        });
    }
}
