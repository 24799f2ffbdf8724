/*
 * Groups the digits of a number that is already text, without parsing it.
 */
using System.Text;

namespace Ostrel;

public static class BigIntHelper
{
    /// <summary>Puts commas between groups of <paramref name="offset"/> digits: "1,234,567".</summary>
    public static string Convert2CurrencyFormat(string msg, int offset = 3)
    {
        var text = new StringBuilder();
        for (var i = 0; i < msg.Length; i++)
        {
            text.Append(msg[i]);
            var toCome = msg.Length - 1 - i;
            // For "1234567", six characters follow the 1 and three follow the 4, so both get a
            // comma.
            if (toCome > 1 && toCome % offset == 0)
                text.Append(',');
        }

        return text.ToString();
    }
}
