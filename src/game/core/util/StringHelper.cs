namespace Mistova.Game;

/// <summary>Amounts with a single unit letter, and texts from tables.</summary>
public sealed class StringHelper
{
    private static readonly UnitLadder s_Units = new("KMBTQYUPERNGHLSVXZDFWOCIJA".Select(letter => $"{letter}"));

    /// <summary>A unit is used from its own value on: a thousand is "1.00K".</summary>
    public static string FormatBigMoney(BigInteger num) => Format(num, GetString);

    public static string FormatBigBonus(BigInteger num) => Format(num, GetBonusString);

    /// <param name="index">The unit's value.</param>
    public static string GetString(BigInteger num, BigInteger index, string sympol) =>
        BigIntToShortHelper.GetString(num, index, sympol, "");

    /// <summary>The one decimal is drawn at random, and is not the amount's.</summary>
    public static string GetBonusString(BigInteger num, BigInteger index, string sympol) =>
        $"{num / index}.{RandomHelper.Range(1, 9)}{sympol}";

    /// <summary>A table cell cannot hold a line break, and writes "~" for one.</summary>
    public static string TurnLine(string? origin) => origin?.Replace('~', '\n') ?? "";

    /// <param name="origin">A key of the language table.</param>
    public static string TurnLineFromLanguageTable(string? origin) =>
        string.IsNullOrEmpty(origin) ? "" : TurnLine(TDLanguageTable.Get(origin));

    /// <summary>The pieces between the "|" that are not empty; null for no text.</summary>
    public string[]? GetStringArror(string? origin) =>
        string.IsNullOrEmpty(origin) ? null : origin.Split('|', StringSplitOptions.RemoveEmptyEntries);

    private static string Format(BigInteger num, Func<BigInteger, BigInteger, string, string> write) =>
        s_Units.LargestUpTo(num) is { } unit ? write(num, unit.Value, unit.Name) : num.ToString();
}
