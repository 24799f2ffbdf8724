using System.Globalization;

namespace Ostrel.Engine;

/// <summary>
/// The one reading of a decimal number from text, whatever the locale: '.' as the point, an optional sign and exponent,
/// blanks around it. No group separators, so that "1,5" is never read as 15, and no NaN, infinities or numbers out of
/// range, which no text of ours means. What cannot be read gives false and 0.
/// </summary>
public static class DecimalText
{
    public static bool TryParse<T>(ReadOnlySpan<char> text, out T number) where T : IFloatingPointIeee754<T>
    {
        if (T.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out number!) && T.IsFinite(number))
            return true;
        number = T.Zero;
        return false;
    }
}
