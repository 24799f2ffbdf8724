using System.Globalization;

namespace Ostrel;

public static partial class CustomExtensions
{
    private const float BaseDpi = 160;

    // The largest number that is safe to convert to a decimal.
    private const double DecimalLimit = 1e28;

    /// <summary>Drops the leading copies of a one-character text.</summary>
    public static string TrimHeadChar(this string text, string item) =>
        item is [var character] ? text.TrimStart(character) : text;

    /// <summary>Pieces of <paramref name="count"/> characters; the last may be shorter.</summary>
    public static string[] MySplit(this string text, int count) => [.. text.Chunk(count).Select(piece => new string(piece))];

    public static string StringForMultiLine(this string text, int count) => string.Join('\n', text.MySplit(count));

    /// <summary>At most two decimals, or three, cut and not rounded: 1.239 shows as "1.23" and 3 as "3".</summary>
    public static string ToStringNormal(this float value, bool three = false) =>
        MathF.Abs(value) < DecimalLimit ? CutDecimals(ShortestDecimal(value), three) : value.ToString(CultureInfo.InvariantCulture);

    /// <inheritdoc cref="ToStringNormal(float, bool)"/>
    public static string ToStringNormal(this double value, bool three = false) =>
        Math.Abs(value) < DecimalLimit ? CutDecimals((decimal)value, three) : value.ToString(CultureInfo.InvariantCulture);

    /// <summary>Reads "RRGGBB", or with <paramref name="alpha"/> "RRGGBBAA". Anything shorter throws.</summary>
    public static Color HexToColor(this string hex, bool alpha = false)
    {
        var bytes = Convert.FromHexString(hex.AsSpan(0, alpha ? 8 : 6));
        return Color.FromBytes(bytes[0], bytes[1], bytes[2], alpha ? bytes[3] : byte.MaxValue);
    }

    /// <summary>Reads a hexadecimal 0xRRGGBB without its prefix. An empty text is clear.</summary>
    public static Color StringToColor(this string? text) => string.IsNullOrEmpty(text)
        ? Color.Clear
        : int.Parse(text, NumberStyles.HexNumber, CultureInfo.InvariantCulture).IntToColor();

    /// <summary>From 0xRRGGBB.</summary>
    public static Color IntToColor(this int rgb) => Color.FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    public static float Pixel2DP(float pixels) => pixels * BaseDpi / Screen.Dpi;

    public static float DP2Pixel(float points) => Screen.Dpi / BaseDpi * points;

    // The float's own shortest text: a cast to decimal keeps only seven digits, and would make 1.9999999 a 2 before the cut.
    private static decimal ShortestDecimal(float value) =>
        decimal.Parse(value.ToString("R", CultureInfo.InvariantCulture), NumberStyles.Float, CultureInfo.InvariantCulture);

    // In decimal, because in binary 0.29 lies just below 0.29 and would be cut to 0.28.
    private static string CutDecimals(decimal value, bool three) =>
        decimal.Round(value, three ? 3 : 2, MidpointRounding.ToZero)
            .ToString(three ? "0.###" : "0.##", CultureInfo.InvariantCulture);
}
