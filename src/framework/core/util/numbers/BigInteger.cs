/*
 * Wraps the platform's arbitrary-size integer, under the alias Number because this class has the
 * same name as the platform type. Constructors and implicit conversions turn numbers, text or
 * bytes into the one read-only field, and the conversions and text methods read it back. The
 * operators in the other part of the class fetch operands with Of, and share WordCount and
 * Unsigned with the hexadecimal output for their two's-complement view.
 */
using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text;
using Number = System.Numerics.BigInteger;

namespace Ostrel;

/// <summary>An immutable whole number of any size, for counts that can outgrow 64 bits.</summary>
public sealed partial class BigInteger : IEquatable<BigInteger>, IComparable<BigInteger>
{
    /// <summary>
    /// A character's index is its value, so the order matters: a is 10 and z is 35. The length sets
    /// the largest radix that ToString accepts.
    /// </summary>
    private const string Digits = "0123456789abcdefghijklmnopqrstuvwxyz";
    private const int WordBits = 32;

    private readonly Number m_digits;

    /// <summary>
    /// Leaves the field at its default, which is zero.
    /// </summary>
    public BigInteger()
    {
    }

    public BigInteger(long number) => m_digits = number;

    public BigInteger(ulong number) => m_digits = number;

    /// <summary>Reads an optional "-" and digits of the radix in either case. White space is allowed only at the ends.</summary>
    public BigInteger(string digits, int radix = 10) => m_digits = Construct(digits, radix);

    /// <summary>Reads the bytes as an unsigned number, the most significant first.</summary>
    public BigInteger(byte[] array) : this(array, 0, array?.Length ?? 0)
    {
    }

    public BigInteger(byte[] array, int length) : this(array, 0, length)
    {
    }

    public BigInteger(byte[]? array, int offset, int length) => m_digits = ConstructFrom(array, offset, length);

    private BigInteger(Number value) => m_digits = value;

    public bool IsNegative => m_digits.Sign < 0;

    public bool IsZero => m_digits.IsZero;

    /// <summary>Its length in two's-complement words; a negative value has one more, of ones, for its sign.</summary>
    private int WordCount => Math.Max(1, (int)(m_digits.GetBitLength() + WordBits - 1) / WordBits) + (IsNegative ? 1 : 0);

    public static implicit operator BigInteger(int value) => new((long)value);

    public static implicit operator BigInteger(uint value) => new((long)value);

    public static implicit operator BigInteger(long value) => new(value);

    public static implicit operator BigInteger(ulong value) => new(value);

    /// <summary>
    /// This and the next five conversions throw an OverflowException when the value does not fit,
    /// and cut nothing off: 40000 passes ToUInt16 but not ToInt16.
    /// </summary>
    public static short ToInt16(BigInteger value) => (short)Of(value);

    public static ushort ToUInt16(BigInteger value) => (ushort)Of(value);

    public static int ToInt32(BigInteger value) => (int)Of(value);

    public static uint ToUInt32(BigInteger value) => (uint)Of(value);

    public static long ToInt64(BigInteger value) => (long)Of(value);

    public static ulong ToUInt64(BigInteger value) => (ulong)Of(value);

    public override string ToString() => m_digits.ToString(CultureInfo.InvariantCulture);

    /// <summary>In lower case. Only radix 10 shows a sign.</summary>
    public string ToString(int radix)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(radix, 2);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(radix, Digits.Length);
        // Zero has to leave here, because the loop below would add no digit for it and return an
        // empty text.
        if (radix == 10 || IsZero)
            return ToString();

        var text = new StringBuilder();
        // The remainders come out lowest digit first, so each goes in at the front. For 255 in
        // radix 16 the remainder is 15 twice, which gives "ff".
        for (var rest = Number.Abs(m_digits); !rest.IsZero; rest /= radix)
            text.Insert(0, Digits[(int)(rest % radix)]);
        return text.ToString();
    }

    /// <summary>In upper case, a negative value as its two's complement.</summary>
    public string ToHexString() => Unsigned(m_digits, WordCount).ToString(16).ToUpperInvariant();

    /// <summary>
    /// The mask has 32 one bits per word. A negative value acts as if its sign bits ran on forever,
    /// so -255 over two words comes out as FFFFFFFFFFFFFF01 in hexadecimal.
    /// </summary>
    private static BigInteger Unsigned(Number value, int words) => new(value & ((Number.One << (words * WordBits)) - 1));

    /// <summary>
    /// The compiler fills in the name from the caller's argument, so the exception names the
    /// operand that was null, such as rightSide.
    /// </summary>
    private static Number Of(BigInteger? operand, [CallerArgumentExpression(nameof(operand))] string name = "") =>
        operand?.m_digits ?? throw new ArgumentNullException(name);

    private static Number ConstructFrom(byte[]? array, int offset, int length)
    {
        // The constructor that takes only an array passes a null on with length 0, so it is caught
        // here.
        ArgumentNullException.ThrowIfNull(array);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(Math.Max(offset, length), array.Length, nameof(offset));
        // Subtracting avoids the overflow that offset + length could cause. With 4 bytes, offset 3
        // and length 2 pass the check above but fail here, as 2 is more than 1.
        ArgumentOutOfRangeException.ThrowIfGreaterThan(length, array.Length - offset);
        // The bytes 1 and 0 give 256, and an empty range gives zero.
        return new Number(array.AsSpan(offset, length), isUnsigned: true, isBigEndian: true);
    }

    private static Number Construct(string digits, int radix)
    {
        ArgumentNullException.ThrowIfNull(digits);
        var text = digits.AsSpan().Trim();
        if (text.IsEmpty)
            throw new ArgumentOutOfRangeException(nameof(digits), "There are no digits.");

        var isNegative = text[0] == '-';
        var value = Number.Zero;
        foreach (var character in isNegative ? text[1..] : text)
        {
            // Without the ASCII test, a character such as the Kelvin sign, whose lower case is k,
            // would count as a digit.
            var digit = char.IsAscii(character) ? Digits.IndexOf(char.ToLowerInvariant(character)) : -1;
            if (digit < 0 || digit >= radix)
                throw new ArgumentOutOfRangeException(nameof(digits), $"'{character}' is no digit of radix {radix}.");
            // "ff" in radix 16 goes from 0 to 15, then to 15 * 16 + 15 = 255. The sign is applied
            // only at the end.
            value = value * radix + digit;
        }

        return isNegative ? -value : value;
    }
}
