using System.Globalization;

namespace Ostrel.Engine;

/// <summary>
/// The one reading of a decimal number from text, whatever the locale: '.' as the point, an optional sign and exponent,
/// blanks around it. No group separators, so that "1,5" is never read as 15, and no NaN, infinities or numbers out of
/// range, which no text of ours means. What cannot be read gives false and 0.
/// </summary>
public static class DecimalText
{
    private const NumberStyles Style = NumberStyles.Float;

    public static bool TryParse(ReadOnlySpan<char> text, out float number)
    {
        if (float.TryParse(text, Style, CultureInfo.InvariantCulture, out number) && float.IsFinite(number))
            return true;
        number = 0;
        return false;
    }

    public static bool TryParse(ReadOnlySpan<char> text, out double number)
    {
        if (double.TryParse(text, Style, CultureInfo.InvariantCulture, out number) && double.IsFinite(number))
            return true;
        number = 0;
        return false;
    }
}
