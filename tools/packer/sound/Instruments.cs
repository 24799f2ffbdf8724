namespace Calvorn.Packer;

/// <summary>
/// One instant of a note: the seconds since it began, the length held, its phase in radians, and a noise sample.
/// </summary>
internal readonly record struct Instant(double Time, double Held, double Phase, double Noise);

/// <param name="Ring">Seconds that it goes on sounding after the note's length.</param>
internal sealed record Instrument(double Ring, Func<Instant, double> Sample);

/// <summary>The voices that a sound recipe can play, by name.</summary>
internal static class Instruments
{
    public static readonly IReadOnlyDictionary<string, Instrument> All = new Dictionary<string, Instrument>
    {
        ["marimba"] = new(0.7, n => Partial(n, 1, 6) + 0.3 * Partial(n, 4, 26) + 0.06 * Partial(n, 9.9, 70)),
        ["bell"] = new(1.0, n => Partial(n, 1, 4.5) + 0.35 * Partial(n, 2, 7)
            + 0.15 * Partial(n, 3.01, 11) + 0.06 * Partial(n, 5.4, 24)),
        ["pluck"] = new(0.4, n => Partial(n, 1, 7) + 0.5 * Partial(n, 2, 10)
            + 0.28 * Partial(n, 3, 15) + 0.12 * Partial(n, 4, 22)),
        ["bass"] = new(0.1, n => Gate(n, 0.008, 0.1) * (Partial(n, 1, 2.5) + 0.4 * Partial(n, 2, 5) + 0.14 * Partial(n, 3, 9))),
        ["flute"] = new(0.12, Flute),
        ["knock"] = new(0.12, n => Partial(n, 1, 42) + 0.5 * Partial(n, 2.57, 75) + 0.4 * n.Noise * Math.Exp(-260 * n.Time)),
        ["bubble"] = new(0.05, n => Gate(n, 0.004, 0.05) * Partial(n, 1, 9)),
        ["shaker"] = new(0.06, n => n.Noise * Math.Min(1, n.Time / 0.012) * Math.Exp(-45 * n.Time)),
        ["whoosh"] = new(0, n => n.Noise * Math.Pow(Math.Sin(Math.PI * n.Time / n.Held), 2)),
        ["oink"] = new(0.04, Oink),
    };

    private static double Partial(Instant n, double multiple, double decay) =>
        Math.Sin(n.Phase * multiple) * Math.Exp(-decay * n.Time);

    private static double Gate(Instant n, double attack, double release) =>
        Math.Min(1, n.Time / attack) * Math.Clamp(1 - (n.Time - n.Held) / release, 0, 1);

    private static double Flute(Instant n)
    {
        var phase = n.Phase + Math.Min(0.5, n.Time) * Math.Sin(Math.Tau * 5 * n.Time);
        return Gate(n, 0.04, 0.12) * Math.Exp(-0.8 * n.Time)
            * (Math.Sin(phase) + 0.18 * Math.Sin(2 * phase) + 0.05 * Math.Sin(3 * phase));
    }

    // A nasal tone, roughened by a slow flutter.
    private static double Oink(Instant n) =>
        Gate(n, 0.02, 0.04) * (0.7 + 0.3 * Math.Sin(Math.Tau * 55 * n.Time)) * Math.Sin(3 * n.Phase + 2.2 * Math.Sin(n.Phase));
}
