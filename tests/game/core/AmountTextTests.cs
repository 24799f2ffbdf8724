/*
 * Checks the texts and numbers the game makes from amounts, fractions and level formulas. The
 * cases give an amount as digits and a count of zeros, which Big joins, because an attribute
 * cannot hold a big integer.
 */
using static Mistova.Game.BigIntToShortHelper;

namespace Mistova.Game.Tests;

public sealed class AmountTextTests
{
    /// <summary>
    /// A unit applies only above its own value: 1000 stays plain and 1001 becomes 1.00K. Decimals
    /// are cut, not rounded, so 1999 gives 1.99. Past the last unit the number itself grows, as in
    /// 2000.00-ZZ. The three texts follow the ascending values of ShortType.
    /// </summary>
    [Theory]
    [InlineData(-5000, 0, "-5000", "-5000", "-5000")]
    [InlineData(1000, 0, "1000", "1000", "1000")]
    [InlineData(1001, 0, "1.00K", "1.00-K", "1.00-K")]
    [InlineData(1999, 0, "1.99K", "1.99-K", "1.99-K")]
    [InlineData(1, 6, "1000.00K", "1000.00-K", "1000.00-K")]
    [InlineData(25, 5, "2.50M", "2.50-Million", "2.50M")]
    [InlineData(1, 15, "1000.00T", "1000.00-Trillion", "1000.00T")]
    [InlineData(1234, 12, "1.23-aa", "1-aa", "1-aa")]
    [InlineData(2, 93, "2.00-aA", "2-aA", "2-aA")]
    [InlineData(2, 246, "2.00-Zz", "2-Zz", "2-Zz")]
    [InlineData(2, 327, "2000.00-ZZ", "2000-ZZ", "2000-ZZ")]
    public void An_amount_takes_the_largest_unit_below_it(
        int digits, int zeros, string shortLine, string longLine, string noFloat) =>
        Assert.Equal(
            [shortLine, longLine, noFloat],
            Enum.GetValues<ShortType>().Select(kind => BigToShortString(Big(digits, zeros), "-", kind)));

    /// <summary>
    /// 105 with 16 zeros is 1.05 × 10^18, which lies among the two-letter units that start at
    /// 10^15.
    /// </summary>
    [Fact]
    public void The_short_number_drops_both_letters_of_its_unit() => Assert.Equal(1.05f, BigToShortFloat(Big(105, 16)));

    /// <summary>
    /// Here a value equal to the unit already takes it: 1000 is 1.00K, where BigToShortString
    /// leaves 1000.
    /// </summary>
    [Theory]
    [InlineData(999, 0, "999")]
    [InlineData(1, 3, "1.00K")]
    [InlineData(1, 6, "1.00M")]
    [InlineData(1059, 39, "1.05L")]
    [InlineData(1, 78, "1.00A")]
    public void Money_takes_a_unit_from_its_own_value_on(int digits, int zeros, string text) =>
        Assert.Equal(text, StringHelper.FormatBigMoney(Big(digits, zeros)));

    /// <summary>
    /// 2.5e-5f turns into text with an exponent, so counting the digits after its point would give
    /// a wrong denominator.
    /// </summary>
    [Theory]
    [InlineData(0.75f, "3/4")]
    [InlineData(0.3f, "3/10")]
    [InlineData(2.5e-5f, "1/40000")]
    [InlineData(4, "4/1")]
    public void A_decimal_becomes_a_fraction_in_lowest_terms(float value, string fraction) =>
        Assert.Equal(fraction, string.Join('/', GameExtensions.dicimalToFraction(value)));

    /// <summary>
    /// The second number says how many of 10, 3 and 4 are passed. Type 7 needs all three and gives
    /// 0 with two.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 22)]   // 10 + 4 × 3
    [InlineData(2, 3, 46)]   // 10 + 3 + 7 + 11 + 15
    [InlineData(3, 3, 1290)] // (5³ + 4) × 10
    [InlineData(4, 3, 1885)] // 10 + 3 × (1 + 15 + 65 + 175 + 369)
    [InlineData(7, 3, 31)]   // 10 + 3 × 3 + 4 × 3 × 2 / 2
    [InlineData(7, 2, 0)]
    [InlineData(5, 3, 0)]
    public void A_value_grows_with_its_level(int type, int values, int atLevelFour) =>
        Assert.Equal(atLevelFour, FormulaCaculator.CalcFormulaVal(type, 4, new BigInteger[] { 10, 3, 4 }[..values]));

    private static BigInteger Big(int digits, int zeros) => new(digits + new string('0', zeros));
}
