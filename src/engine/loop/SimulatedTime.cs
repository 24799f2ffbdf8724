namespace Ostrel.Engine;

/// <summary>A clock that moves only when told to. Its zone is the fixed offset of the moment it starts from.</summary>
public sealed class SimulatedTime(DateTimeOffset start) : TimeProvider
{
    private long m_Frames;
    private long m_SkippedTicks;

    public override TimeZoneInfo LocalTimeZone { get; } =
        TimeZoneInfo.CreateCustomTimeZone("Simulated", start.Offset, "Simulated", "Simulated");

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() =>
        Interlocked.Read(ref m_Frames) * TimeSpan.TicksPerSecond / Clock.StepsPerSecond + Interlocked.Read(ref m_SkippedTicks);

    public override DateTimeOffset GetUtcNow() => start.ToUniversalTime().AddTicks(GetTimestamp());

    /// <summary>Lets time pass without frames, as it does while the game is paused.</summary>
    public void Skip(TimeSpan span) => Interlocked.Add(ref m_SkippedTicks, span.Ticks);

    internal void AdvanceOneFrame() => Interlocked.Increment(ref m_Frames);
}
