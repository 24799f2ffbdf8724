namespace Ostrel.Engine;

/// <summary>
/// A change over time. It plays from the frame in which it is made, reads its start value when its delay is over,
/// and ends silently when its target is destroyed. Running it allocates nothing.
/// </summary>
public abstract partial class Tween
{
    /// <summary>The loop count that never ends.</summary>
    public const int Forever = -1;

    private const double BeforeStart = -1;

    private Ease m_Ease;
    private float m_Amplitude = Easing.DefaultAmplitude;
    private float m_Period = Easing.DefaultPeriod;
    private int m_Loops = 1;
    private bool m_UsesRealTime;
    private Action? m_OnUpdate;
    private Action? m_OnComplete;
    private EngineObject? m_Target;

    private double m_Elapsed;
    private double m_Position = BeforeStart;
    private long m_Loop;
    private bool m_HasEnded;

    private protected Tween(EngineObject? target, float seconds)
    {
        m_Target = target;
        Duration = MathF.Max(0f, seconds);
        s_Playing.Add(this);
    }

    /// <summary>The seconds of one loop.</summary>
    public float Duration { get; private protected set; }

    /// <summary>It has neither completed nor been stopped.</summary>
    public bool IsRunning => !m_HasEnded && Owner?.IsRunning != false && !HasLostTarget;

    public bool IsComplete { get; private set; }

    internal float StartDelay { get; private set; }

    /// <summary>The sequence that plays it, if any.</summary>
    internal Sequence? Owner { get; set; }

    /// <summary>The seconds of all its loops.</summary>
    internal double Length => m_Loops < 0 ? double.PositiveInfinity : (double)Duration * m_Loops;

    internal virtual bool HasLostTarget => m_Target is { IsAlive: false };

    /// <inheritdoc cref="Easing.Evaluate" path="/param[@name='amplitude' or @name='period']"/>
    public Tween WithEase(Ease ease, float amplitude = Easing.DefaultAmplitude, float period = Easing.DefaultPeriod)
    {
        (m_Ease, m_Amplitude, m_Period) = (ease, amplitude, period);
        return this;
    }

    /// <summary>Waits once, before the first loop.</summary>
    public Tween WithDelay(float seconds)
    {
        StartDelay = MathF.Max(0f, seconds);
        return this;
    }

    /// <summary>Plays that many times, or <see cref="Forever"/>, each time from the same start.</summary>
    public Tween WithLoops(int count)
    {
        m_Loops = count == 0 ? 1 : count;
        return this;
    }

    /// <summary>Ignores <see cref="Clock.TimeScale"/>.</summary>
    public Tween InRealTime()
    {
        m_UsesRealTime = true;
        return this;
    }

    /// <summary>Ties it to an object: it ends with that object, and <see cref="StopAll"/> of that object stops it.</summary>
    public Tween WithTarget(EngineObject target)
    {
        m_Target = target;
        return this;
    }

    public Tween OnUpdate(Action callback)
    {
        m_OnUpdate += callback;
        return this;
    }

    /// <summary>Runs after the last loop, and not when it is stopped.</summary>
    public Tween OnComplete(Action? callback)
    {
        m_OnComplete += callback;
        return this;
    }

    /// <summary>Ends it where it is. Safe to call at any time, and more than once.</summary>
    public void Stop() => m_HasEnded = true;

    /// <summary>Jumps to its end and completes. One that loops for ever just stops.</summary>
    public void Complete()
    {
        if (IsRunning && double.IsFinite(Length))
            Seek(Length);
        Stop();
    }

    internal virtual bool Moves(EngineObject target) => m_Target == target;

    /// <summary>Shows the state at that many seconds after its delay; a negative time puts the start value back.</summary>
    internal void Seek(double time)
    {
        var isAtEnd = Clock.HasReached(time, Length);
        var position = isAtEnd ? Length : Clock.HasReached(time, 0) ? Math.Max(time, 0) : BeforeStart;
        if (position == m_Position || m_HasEnded)
            return;
        m_Position = position;

        var loops = Duration > 0f ? Math.Max(position, 0) / Duration : 0;
        var loop = isAtEnd ? m_Loops - 1 : (long)loops;
        if (loop > m_Loop)
        {
            // The loop that has passed is played out first, so that nothing near its end is skipped.
            Show(1f);
            Rewind();
        }

        m_Loop = loop;
        if (position == BeforeStart)
        {
            Rewind();
            return;
        }

        Show(m_Ease.Evaluate(isAtEnd ? 1f : (float)(loops - loop), m_Amplitude, m_Period));
        m_OnUpdate?.Invoke();
        if (!isAtEnd || !IsRunning)
            return;

        // Inside a sequence it may be wanted again, in the next loop.
        IsComplete = m_HasEnded = Owner is null;
        m_OnComplete?.Invoke();
    }

    /// <summary>Applies eased progress, which may overshoot 0 and 1.</summary>
    private protected abstract void Show(float progress);

    private protected virtual void Rewind() => Show(0f);

    private void Advance()
    {
        m_Elapsed += m_UsesRealTime ? Clock.UnscaledDeltaTime : Clock.DeltaTime;
        try
        {
            Seek(m_Elapsed - StartDelay);
        }
        catch (Exception exception)
        {
            Stop();
            EngineConsole.Exception(exception);
        }
    }
}
