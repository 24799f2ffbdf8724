using System.Text;

namespace Ostrel.Engine;

/// <summary>
/// One HTTP exchange, or the reading of a "file://" address, started and finished on the main thread.
/// It never throws: whatever goes wrong ends up in <see cref="Error"/>.
/// </summary>
public sealed partial class WebRequest
{
    public const string TimeoutError = "Request timeout";
    public const string AbortedError = "Request aborted";

    private static readonly List<WebRequest> s_Running = [];

    private readonly CancellationTokenSource m_Cancellation = new();
    private readonly TaskCompletionSource<Answer> m_Arrival = new();
    private Answer? m_Answer;
    private Action<WebRequest>? m_OnDone;
    private double m_Deadline;
    private bool m_IsSent;

    public WebRequest(HttpMethod method, string url, byte[]? body = null) => (Method, Url, Body) = (method, url, body);

    public HttpMethod Method { get; }

    public string Url { get; }

    public byte[]? Body { get; }

    /// <summary>
    /// Where a body that came without error is written, replacing the file whole. A write that fails fails the request,
    /// and leaves the file as it was.
    /// </summary>
    public string? SavePath { get; init; }

    /// <summary>Request headers, "Content-Type" among them.</summary>
    public Dictionary<string, string> Headers { get; } = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Seconds of real time for the whole exchange; 0 waits for ever.</summary>
    public float TimeoutSeconds { get; set; }

    public bool IsDone => m_Answer is not null;

    /// <summary>From 0 to 1; it moves only when the answer names its length.</summary>
    public float Progress => IsDone ? 1f : m_Progress;

    /// <summary>Bytes of the answer's body that have come so far, whether or not the answer names its length.</summary>
    public long BytesReceived => Interlocked.Read(ref m_BytesReceived);

    /// <summary>0 when no answer came.</summary>
    public int StatusCode => m_Answer?.Status ?? 0;

    /// <summary>Why it failed, a status of 400 or more included; none while it runs and after success.</summary>
    public string? Error => m_Answer?.Error;

    public bool IsNetworkError => Error is not null && StatusCode == 0;

    public byte[] Bytes => m_Answer?.Bytes ?? [];

    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    public static WebRequest Get(string url) => new(HttpMethod.Get, url);

    public static WebRequest Post(string url, byte[] body, string contentType) =>
        new(HttpMethod.Post, url, body) { Headers = { ["Content-Type"] = contentType } };

    /// <summary>
    /// Leaves at the end of the frame. <paramref name="onDone"/> runs once, in a later frame, whatever the outcome.
    /// </summary>
    public WebRequest Send(Action<WebRequest>? onDone = null)
    {
        if (m_IsSent)
            throw new InvalidOperationException($"The request for {Url} has been sent already.");
        (m_IsSent, m_OnDone) = (true, onDone);
        m_Deadline = TimeoutSeconds > 0 ? Clock.RealTime + TimeoutSeconds : double.PositiveInfinity;
        s_Running.Add(this);

        // An in-process answer completes inside the job, so it always arrives in the next frame.
        BackgroundWork.Run(() => _ = TransferAsync());
        return this;
    }

    /// <summary>Sends it for a routine: <c>yield return request.SendAndWait()</c>.</summary>
    public Wait SendAndWait()
    {
        Send();
        return Wait.Until(() => IsDone);
    }

    /// <summary>Ends it as a failure, unless it is done.</summary>
    public void Abort() => Fail(AbortedError);

    internal static void DeliverDue()
    {
        for (int i = 0, count = s_Running.Count; i < count; i++)
        {
            var request = s_Running[i];
            if (request.m_Arrival.Task.IsCompleted)
                request.m_Answer ??= request.m_Arrival.Task.Result;
            else if (Clock.HasReached(Clock.RealTime, request.m_Deadline))
                request.Fail(TimeoutError);
            if (!request.IsDone)
                continue;

            s_Running.RemoveAt(i--);
            count--;
            EngineConsole.Guard(request, static request => request.m_OnDone?.Invoke(request));
        }
    }

    /// <summary>Holds a simulated clock to the real one while a real server is being asked, so that it gets its time.</summary>
    internal static void WaitOneFrameForNetwork()
    {
        foreach (var request in s_Running)
        {
            if (!request.m_IsOnNetwork || request.m_Arrival.Task.IsCompleted)
                continue;
            request.m_Arrival.Task.Wait(TimeSpan.FromSeconds(Clock.UnscaledDeltaTime));
            return;
        }
    }

    private void Fail(string error)
    {
        m_Answer ??= Answer.Failure(error);
        m_Cancellation.Cancel();
    }

    private sealed record Answer(int Status, byte[] Bytes, string? Error = null)
    {
        public static Answer Failure(string error) => new(0, [], error);
    }
}
