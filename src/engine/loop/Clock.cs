namespace Ostrel.Engine;

/// <summary>The one source of time. The date and real time can be read from any thread.</summary>
public static class Clock
{
    public const int StepsPerSecond = 60;

    /// <summary>The length of a frame before <see cref="TimeScale"/>.</summary>
    public const float UnscaledDeltaTime = 1f / StepsPerSecond;

    private static TimeProvider s_Source = TimeProvider.System;
    private static long s_StartedAt = s_Source.GetTimestamp();

    /// <summary>Frames begun since the start.</summary>
    public static int FrameCount { get; private set; }

    /// <summary>Seconds of game time since the start: scaled, and standing still while paused.</summary>
    public static double Time { get; private set; }

    /// <summary>The game time that this frame covers.</summary>
    public static float DeltaTime { get; private set; } = UnscaledDeltaTime;

    /// <summary>The speed of game time, from the next frame on.</summary>
    public static float TimeScale { get; set => field = MathF.Max(0f, value); } = 1f;

    /// <summary>
    /// Stops game time from the next frame on, for something that covers the game and must not touch its scale.
    /// </summary>
    public static bool IsHeld { get; set; }

    /// <summary>Seconds since the start, whatever the scale and also while paused.</summary>
    public static double RealTime => s_Source.GetElapsedTime(s_StartedAt).TotalSeconds;

    public static DateTime UtcNow => s_Source.GetUtcNow().UtcDateTime;

    /// <summary>The time in <see cref="Zone"/>. Convert with that zone, since a simulated one is not the machine's.</summary>
    public static DateTime Now => s_Source.GetLocalNow().DateTime;

    public static DateTime Today => Now.Date;

    public static TimeZoneInfo Zone => s_Source.LocalTimeZone;

    internal static void Start(TimeProvider source)
    {
        s_Source = source;
        s_StartedAt = source.GetTimestamp();
    }

    internal static void BeginFrame()
    {
        FrameCount++;
        var scale = IsHeld ? 0f : TimeScale;
        DeltaTime = UnscaledDeltaTime * scale;
        Time += (double)scale / StepsPerSecond;
    }

    /// <summary>Forgives rounding, so that a wait of 0.1 s takes six frames and not seven.</summary>
    internal static bool HasReached(double now, double due) => now >= due - 1e-5;
}
