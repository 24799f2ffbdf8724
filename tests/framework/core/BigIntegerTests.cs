/*
 * Checks the BigInteger class: text in several radixes, division, bit operations, comparison and
 * narrowing. Several values lie at or just below 2^64, where a number outgrows a ulong. The tests
 * share no state.
 */
namespace Ostrel.Tests;

public sealed class BigIntegerTests
{
    [Theory]
    [InlineData(" 000123 ", 10, "123")]
    [InlineData("-0", 10, "0")]
    [InlineData("-255", 10, "-255")]
    [InlineData("-Ff", 16, "ff")]
    [InlineData("18446744073709551616", 10, "18446744073709551616")]
    public void Text_round_trips_with_a_sign_only_in_radix_ten(string text, int radix, string shown) =>
        Assert.Equal(shown, new BigInteger(text, radix).ToString(radix));

    [Theory]
    [InlineData("")]
    [InlineData("+5")]
    [InlineData("12a")]
    [InlineData("1.5")]
    [InlineData("1 2")]
    public void Anything_but_digits_is_refused(string text) =>
        Assert.Throws<ArgumentOutOfRangeException>("digits", () => new BigInteger(text));

    /// <summary>
    /// The remainder takes the sign of the dividend, so that q * b + r gives a back: -3 * 2 - 1 =
    /// -7.
    /// </summary>
    [Theory]
    [InlineData(-7, 2, -3, -1)]
    [InlineData(7, -2, -3, 1)]
    [InlineData(-5, 7, 0, -5)]
    public void Division_cuts_toward_zero(int a, int b, int quotient, int remainder)
    {
        BigInteger.Divide(a, b, out var q, out var r);
        Assert.True(q == quotient && r == remainder && q * b + r == a);
    }

    [Fact]
    public void Bit_operations_read_their_words_without_a_sign()
    {
        // Its word is 64 ones, so flipping the lowest bit gives the positive number 2^64 - 2.
        BigInteger minusOne = -1;
        Assert.Equal("FFFFFFFFFFFFFFFF", minusOne.ToHexString());
        Assert.Equal("18446744073709551614", (minusOne ^ 1).ToString());
        // The shift rounds down, from -3.5 to -4, where Divide would give -3.
        Assert.Equal("-4", ((BigInteger)(-7) >> 1).ToString());
        // The highest byte comes first, and the zeros in between are kept.
        Assert.Equal("FF00000001", new BigInteger([255, 0, 0, 0, 1]).ToHexString());
    }

    [Fact]
    public void Values_compare_by_number_and_overflow_when_narrowed()
    {
        var large = (BigInteger)1 << 64;
        Assert.True(large > ulong.MaxValue && -large < 0 && large == new BigInteger(ulong.MaxValue) + 1 && large != null);
        Assert.Throws<OverflowException>(() => BigInteger.ToUInt64(large));
        Assert.Equal("18,446,744,073,709,551,616", BigIntHelper.Convert2CurrencyFormat($"{large}", 3));
    }
}
