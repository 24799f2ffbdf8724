namespace Mistova.Game;

/// <summary>Writes big amounts briefly: 1234 as "1.23K". Decimals are cut off, never rounded.</summary>
public static class BigIntToShortHelper
{
    private const string Letters = "abcdefghijklmnopqrstuvwxyz";

    private static readonly string[] s_Words = ["K", "Million", "Billion", "Trillion"];

    private static readonly UnitLadder s_Units = new(
    [
        "K", "M", "B", "T",
        .. Letters.Select(letter => $"{letter}{letter}"),
        .. Letters.Select(letter => $"{letter}{char.ToUpperInvariant(letter)}"),
        .. Letters.Select(letter => $"{char.ToUpperInvariant(letter)}{letter}"),
        .. Letters.ToUpperInvariant().Select(letter => $"{letter}{letter}"),
    ]);

    public enum ShortType
    {
        /// <summary>Always two decimals; the separator only before a pair of letters.</summary>
        ShortLine,

        /// <summary>Words for M, B and T; always the separator; no decimals before a pair of letters.</summary>
        LongLine,

        /// <summary>The separator before K and a pair of letters; no decimals before a pair.</summary>
        NoFloat,
    }

    /// <summary>A unit is used only above its own value: a million is "1000.00K".</summary>
    /// <param name="seq">Goes between the number and the unit, where <paramref name="showtype"/> allows it.</param>
    public static string BigToShortString(BigInteger num, string seq, ShortType showtype)
    {
        if (s_Units.LargestUpTo(num - 1) is not var (step, value, name))
            return num.ToString();

        var isPair = step >= s_Words.Length;
        return showtype switch
        {
            ShortType.ShortLine => GetString(num, value, name, isPair ? seq : ""),
            _ when isPair => GetStringNofloat(num, value, name, seq),
            ShortType.LongLine => GetString(num, value, s_Words[step], seq),
            _ => GetString(num, value, name, step == 0 ? seq : ""),
        };
    }

    /// <summary>The number that the short text shows, without its unit.</summary>
    public static float BigToShortFloat(BigInteger num)
    {
        var digits = string.Concat(BigToShortString(num, "", ShortType.ShortLine).Where(c => !char.IsAsciiLetter(c)));
        return DecimalText.TryParse(digits, out float shown) ? shown : 0;
    }

    /// <param name="index">The unit's value.</param>
    public static string GetString(BigInteger num, BigInteger index, string sympol, string seg) =>
        $"{num / index}.{BigInteger.ToInt32(num % index / (index / 100)):D2}{seg}{sympol}";

    /// <inheritdoc cref="GetString"/>
    public static string GetStringNofloat(BigInteger num, BigInteger index, string sympol, string seg) =>
        $"{num / index}{seg}{sympol}";
}
