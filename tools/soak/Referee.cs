using System.Collections.Concurrent;

namespace Calvorn.Soak;

/// <summary>Watches every frame of a visit, and says when the game has broken one of its promises.</summary>
internal sealed partial class Referee
{
    private const string Excused = "errors excused";

    // What the game rightly logs as an error while a service is out of order.
    private static readonly string[] s_SignsOfAFault =
    [
        "the service cannot be reached", "the service was told to refuse", "the request timed out",
        "the rewards service is not ready", "Cannot connect to", WebRequest.TimeoutError, "HTTP/",

        // Without the user's records a used-up cash-out is still on offer; without the strategy the wheel asks for too much.
        "msg:withdrawpack", "pays from 1 to",
    ];

    private readonly Player m_Player;
    private readonly string m_Folder;
    private readonly List<string> m_Steps = [];
    private readonly ConcurrentQueue<ConsoleMessage> m_Errors = new();
    private List<string> m_Panels = [];
    private string? m_Breach;
    private bool m_HasSeenFaults;

    public Referee(Player player, VisitPlan plan)
    {
        (m_Player, m_Folder, Trace) = (player, plan.Folder, plan.Trace);
        EngineConsole.Received += message =>
        {
            if (message.Level >= ConsoleLevel.Error)
                m_Errors.Enqueue(message);
        };
        EventSystem.S.Register(EventID.OnClearReward, (_, _) => CountClear());

        var eye = new SceneObject(nameof(Referee));
        eye.KeepAcrossLoads();
        eye.AddComponent<Eye>().FrameEnded = Watch;
    }

    public Tally Tally { get; } = [];

    /// <summary>A checksum of every step, every change of screen and every balance seen.</summary>
    public uint Trace { get; private set; }

    /// <summary>An error that holds one of these texts is no failure.</summary>
    public List<string> Excuses { get; } = [];

    /// <summary>From now on some errors are due, and some payments may be missing.</summary>
    public void ExpectFaults()
    {
        if (!m_HasSeenFaults)
            Excuses.AddRange(s_SignsOfAFault);
        m_HasSeenFaults = true;
    }

    /// <summary>Puts a step into the trace, and among those that a failure lists.</summary>
    public void Note(string step)
    {
        step = $"frame {Clock.FrameCount}: {step}";
        Trace = step.Aggregate(Trace, (sum, letter) => unchecked((sum ^ letter) * 16777619));
        m_Steps.Add(step);
    }

    /// <summary>Fails on what the frames since the last asking have logged or done to the tiles.</summary>
    public void CheckLog()
    {
        while (m_Errors.TryDequeue(out var error))
        {
            Require(IsDue(error), $"logged {error.Text}\n{error.StackTrace}".TrimEnd());
            Tally.Add(Tally.Played, Excused);
        }

        if (m_Breach is not null)
            throw new SoakFailure(m_Breach);
    }

    /// <summary>Puts the visit's steps and a picture of the screen into the data folder.</summary>
    public void KeepEvidence()
    {
        if (!EngineHost.HasShutDown)
            m_Player.Shot(Path.Combine(m_Folder, "failure.png"));
        File.WriteAllLines(Path.Combine(m_Folder, "steps.txt"), m_Steps);
    }

    /// <summary>Completes the tally.</summary>
    public Tally Close()
    {
        Tally.Add(Tally.Played, "visits");
        Tally.Add(Tally.Played, "frames", Clock.FrameCount);
        foreach (var (task, times) in m_Books?.NewEntries() ?? [])
            Tally.Add(Tally.Booked, task, times);
        return Tally;
    }

    private static void Require(bool holds, string otherwise)
    {
        if (!holds)
            throw new SoakFailure(otherwise);
    }

    private bool IsDue(ConsoleMessage error) =>
        error.Level == ConsoleLevel.Error && Excuses.Exists(error.Text.Contains);

    private void Watch()
    {
        var panels = m_Player.Panels();
        if (!panels.SequenceEqual(m_Panels))
        {
            Note($"[{string.Join(' ', panels)}]");
            foreach (var panel in panels.Except(m_Panels))
                Tally.Add(Tally.Opened, panel);
            m_Panels = panels;
        }

        OpenBooks();
        m_Breach ??= FindTileFault();
    }

    private sealed class Eye : Component
    {
        public Action? FrameEnded { get; set; }

        protected override void OnLateUpdate() => FrameEnded?.Invoke();
    }
}
