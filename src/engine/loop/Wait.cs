namespace Ostrel.Engine;

/// <summary>What a frame routine yields: when it wants to go on.</summary>
public readonly struct Wait
{
    private readonly Kind m_Kind;
    private readonly double m_Due;
    private readonly object? m_Subject;

    private Wait(Kind kind, double due = 0, object? subject = null) => (m_Kind, m_Due, m_Subject) = (kind, due, subject);

    private enum Kind
    {
        NextFrame,
        EndOfFrame,
        GameTime,
        RealTime,
        Condition,
        Nested,
    }

    public static Wait NextFrame => default;

    /// <summary>After the late updates, in this frame if they are still to come.</summary>
    public static Wait EndOfFrame => new(Kind.EndOfFrame);

    internal bool IsEndOfFrame => m_Kind == Kind.EndOfFrame;

    internal IEnumerator<Wait>? NestedSteps => m_Subject as IEnumerator<Wait>;

    internal bool IsOver => m_Kind switch
    {
        Kind.GameTime => Clock.HasReached(Clock.Time, m_Due),
        Kind.RealTime => Clock.HasReached(Clock.RealTime, m_Due),
        Kind.Condition => ((Func<bool>)m_Subject!)(),
        _ => true,
    };

    /// <summary>Seconds of game time, counted from this call.</summary>
    public static Wait Seconds(float seconds) => new(Kind.GameTime, Clock.Time + seconds);

    /// <summary>Seconds of real time, counted from this call.</summary>
    public static Wait RealSeconds(float seconds) => new(Kind.RealTime, Clock.RealTime + seconds);

    /// <summary>Asks once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(Kind.Condition, subject: condition);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    /// <summary>Runs <paramref name="steps"/> as part of this routine, beginning at once.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(Kind.Nested, subject: steps);
}
