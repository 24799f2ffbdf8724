namespace Ostrel.Engine;

public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuint,
    OutQuint,
    InOutQuint,
    InBack,
    OutBack,
    InOutBack,
    InElastic,
    OutElastic,
    InOutElastic,
    InBounce,
    OutBounce,
    InOutBounce,
}

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    public const float DefaultAmplitude = 1.70158f;
    public const float DefaultPeriod = 0.3f;

    /// <summary>Maps progress from 0 to 1 onto the curve, which meets both ends exactly.</summary>
    /// <param name="amplitude">How far a back or elastic curve overshoots.</param>
    /// <param name="period">The length of one elastic swing, as a share of the whole.</param>
    public static float Evaluate(this Ease ease, float t, float amplitude = DefaultAmplitude, float period = DefaultPeriod)
    {
        t = Math.Clamp(t, 0f, 1f);
        if (ease == Ease.Linear || t is 0f or 1f)
            return t;

        // Each family is listed as in, out, in-out, and the last two are mirror images of the first.
        var form = ((int)ease - 1) % 3;
        var family = ease - form;
        return form switch
        {
            0 => In(t),
            1 => 1f - In(1f - t),
            _ => t < 0.5f ? In(2f * t) / 2f : 1f - In(2f - 2f * t) / 2f,
        };

        float In(float x) => family switch
        {
            Ease.InSine => 1f - MathF.Cos(x * MathF.PI / 2f),
            Ease.InQuad => x * x,
            Ease.InCubic => x * x * x,
            Ease.InQuint => MathF.Pow(x, 5f),
            Ease.InBack => x * x * ((amplitude + 1f) * x - amplitude),
            Ease.InElastic => Spring(1f - x, MathF.Max(amplitude, 1f), period > 0f ? period : DefaultPeriod),
            _ => 1f - Bounce(1f - x),
        };
    }

    /// <summary>A swing that starts at 1 and dies away.</summary>
    private static float Spring(float t, float amplitude, float period) =>
        amplitude * MathF.Pow(2f, -10f * t) * MathF.Cos(t * MathF.Tau / period + MathF.Acos(1f / amplitude));

    /// <summary>A fall onto 1 and three rebounds, each a quarter as high as the one before.</summary>
    private static float Bounce(float t)
    {
        var x = t * 2.75f;
        var (top, reach) = x switch { < 1f => (0f, 1f), < 2f => (1.5f, 0.5f), < 2.5f => (2.25f, 0.25f), _ => (2.625f, 0.125f) };
        return 1f - reach * reach + (x - top) * (x - top);
    }
}
