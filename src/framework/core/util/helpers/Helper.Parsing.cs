using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Ostrel;

/// <summary>
/// Small functions that everything shares. The parsers of configuration texts never fail: what they cannot read is 0 or false.
/// Of a separator only the first character counts.
/// </summary>
public static partial class Helper
{
    private static CultureInfo Invariant => CultureInfo.InvariantCulture;

    public static int String2Int(string? value) => int.TryParse(value, Invariant, out var number) ? number : 0;

    public static long String2Int64(string? value) => long.TryParse(value, Invariant, out var number) ? number : 0;

    /// <summary>A decimal number as <see cref="DecimalText"/> reads it, so that "0,5" is 0 and not 5.</summary>
    public static float String2Float(string? value) => DecimalText.TryParse(value, out float number) ? number : 0;

    /// <inheritdoc cref="String2Float"/>
    public static double String2Double(string? value) => DecimalText.TryParse(value, out double number) ? number : 0;

    /// <summary>True for "true" and for a whole number above 0.</summary>
    public static bool String2Bool(string? value) => String2Int(value) > 0 || (bool.TryParse(value, out var flag) && flag);

    public static List<string> String2ListString(string? value, string? split = ";") => [.. Split(value, split)];

    public static List<int> String2ListInt(string? value, string? split = ";") => [.. Split(value, split).Select(String2Int)];

    public static List<float> String2ListFloat(string? value, string? split = ";") =>
        [.. Split(value, split).Select(String2Float)];

    public static List<bool> String2ListBool(string? value, string? split = ";") => [.. Split(value, split).Select(String2Bool)];

    public static object[] String2ObjectArray(string? value, string? split = ";") => [.. Split(value, split)];

    /// <summary>Unlike the list forms, an empty text gives one 0.</summary>
    public static int[] String2IntArray(string value, string split = "-") => Array.ConvertAll(value.Split(split[0]), String2Int);

    public static Vector2 String2Vector2(string? value, char split = ',') => String2Vector3(value, split).XY();

    public static Vector3 String2Vector3(string? value, char split = ',')
    {
        var pieces = value?.Split(split) ?? [];
        return new Vector3(Piece(0), Piece(1), Piece(2));

        float Piece(int index) => String2Float(pieces.ElementAtOrDefault(index));
    }

    /// <summary>Reads channels from 0 to 255, such as "255,0,0". An empty text is white.</summary>
    public static Color String2Color(string? value, char split) =>
        string.IsNullOrEmpty(value) ? Color.White : ToColor(Array.ConvertAll(value.Split(split), String2Int));

    /// <summary>Reads "RRGGBB" or "RRGGBBAA". An empty or unreadable text is white.</summary>
    public static Color String2ColorHex(string? value)
    {
        if (string.IsNullOrEmpty(value))
            return Color.White;
        try
        {
            return ToColor([.. value.Chunk(2).Take(4).Select(digits => int.Parse(digits, NumberStyles.HexNumber, Invariant))]);
        }
        catch (FormatException exception)
        {
            Log.e(exception);
            return Color.White;
        }
    }

    public static string ListInt2String(List<int>? values, char split = ';') => string.Join(split, values ?? []);

    /// <summary>False for the texts by which a table says that no value is set.</summary>
    public static bool IsConfigStringValid([NotNullWhen(true)] string? value) =>
        value is not (null or "" or "-1" or "null" or "Null" or "NULL");

    /// <summary>Reads "a=1&amp;b=2". A repeated key throws.</summary>
    public static Dictionary<string, string> GetUrlParmDict(string value) => value
        .Split('&')
        .Select(piece => piece.Split('='))
        .Where(pair => pair.Length == 2)
        .ToDictionary(pair => pair[0], pair => pair[1]);

    /// <summary>
    /// A format that does not fit its arguments, or a missing format or argument array, is logged and comes back unchanged
    /// (a missing format as the empty text).
    /// </summary>
    public static string SafeFormat(string format, params object?[] args)
    {
        try
        {
            return string.Format(Invariant, format, args);
        }
        catch (Exception exception) when (exception is FormatException or ArgumentNullException)
        {
            Log.e(exception.Message + exception.StackTrace);
            // Callers without nullable checks may still hand in none.
            return format ?? "";
        }
    }

    /// <summary>Takes its arguments from one text, between semicolons.</summary>
    public static string SafeFormat(string format, string? args) => SafeFormat(format, [.. args?.Split(';') ?? []]);

    private static string[] Split(string? value, string? split) =>
        string.IsNullOrEmpty(value) || string.IsNullOrEmpty(split) ? [] : value.Split(split[0]);

    private static Color ToColor(int[] channels)
    {
        return new Color(Channel(0), Channel(1), Channel(2), channels.Length > 3 ? Channel(3) : 1);

        float Channel(int index) => channels.ElementAtOrDefault(index) / 255f;
    }
}
