namespace Mistova.Game;

/// <summary>Formulas by which a cost or a yield grows with its level.</summary>
public static class FormulaCaculator
{
    /// <summary>0 for an unknown type, and for one with fewer values than it needs.</summary>
    public static BigInteger CalcFormulaVal(int type, int lvl, BigInteger[]? args)
    {
        BigInteger level = lvl;
        return (type, args) switch
        {
            (1, [var start, var step, ..]) => start + level * step,

            // The step itself grows with every level.
            (2, [var start, var step, var rise, ..]) => lvl > 0 ? start + level * step + rise * level * (level - 1) / 2 : start,
            (3, [var factor, var exponent, var extra, ..]) => (Power(level + 1, BigInteger.ToInt32(exponent)) + extra) * factor,

            // The steps 4l³ + 6l² + 4l + 1, from level 0 on, add up to a fourth power.
            (4, [var start, var factor, ..]) => lvl >= 0 ? start + factor * Power(level + 1, 4) : start,
            (7, [var start, var step, var rise, ..]) => start + step * (level - 1) + rise * (level - 1) * (level - 2) / 2,
            _ => 0,
        };
    }

    private static BigInteger Power(BigInteger value, int exponent) =>
        Enumerable.Repeat(value, exponent).Aggregate((BigInteger)1, BigInteger.Multiply);
}
