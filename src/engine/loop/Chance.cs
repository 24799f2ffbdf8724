namespace Ostrel.Engine;

/// <summary>The engine's seeded generator, for the main thread. Other threads take their own with <see cref="Fork"/>.</summary>
public static class Chance
{
    private static Random s_Random = new(0);

    /// <summary>The seed of this run: the same seed and the same input repeat it.</summary>
    public static int Seed { get; private set; }

    /// <summary>From 0 up to but not including 1.</summary>
    public static float Value => s_Random.NextSingle();

    /// <summary>
    /// From <paramref name="min"/> up to but not including <paramref name="max"/>; an empty range gives its start.
    /// </summary>
    public static int Range(int min, int max) => max > min ? s_Random.Next(min, max) : min;

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    /// <summary>Repeats with the seed, so it is unique within a run but not across runs.</summary>
    public static Guid NewGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        s_Random.NextBytes(bytes);
        return new Guid(bytes);
    }

    /// <summary>A generator of its own that depends only on the seed and on <paramref name="purpose"/>.</summary>
    public static Random Fork(string purpose) => new(purpose.Aggregate(Seed, (hash, c) => unchecked(hash * 31 + c)));

    internal static void Start(int seed)
    {
        Seed = seed;
        s_Random = new Random(seed);
    }
}
