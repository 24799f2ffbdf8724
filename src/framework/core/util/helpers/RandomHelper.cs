namespace Ostrel;

/// <summary>A small linear congruential generator for the main thread. An empty range gives its start.</summary>
public static class RandomHelper
{
    private const float PrecisionFactor = 1f / ushort.MaxValue;

    /// <summary>The state, which every draw advances. It begins from the clock.</summary>
    public static int seed { get; set; } = unchecked((int)Clock.Now.Ticks);

    public static int CalSeed(int seed) => unchecked(seed * 214013 + 2531011);

    /// <summary>From <paramref name="min"/> up to but not including <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => (int)Range((long)min, max);

    /// <inheritdoc cref="Range(int, int)"/>
    public static long Range(long min, long max) => Whole(min, max, Advance());

    /// <summary>Both ends can come up.</summary>
    public static float Range(float min, float max) => Fraction(min, max, Advance());

    /// <summary>One draw from a seed of its own, which leaves the shared sequence alone.</summary>
    public static int Range(int min, int max, int newSeed) => (int)Whole(min, max, CalSeed(newSeed));

    /// <inheritdoc cref="Range(int, int, int)"/>
    public static float Range(float min, float max, int newSeed) => Fraction(min, max, CalSeed(newSeed));

    private static int Advance() => seed = CalSeed(seed);

    // The shift extends the sign, so the sign bit cancels and the value is never negative.
    private static long Whole(long min, long max, int state) => max <= min ? min : min + (state ^ (state >> 15)) % (max - min);

    private static float Fraction(float min, float max, int state) =>
        max <= min ? min : min + (max - min) * ((state >>> 16) * PrecisionFactor);
}
