/*
 * Gives the number its operators, and named methods that forward to them. Arithmetic, bitwise,
 * shift and ordering operators take their operands through Of, which throws an
 * ArgumentNullException for a null one, and compute on the wrapped values. Results are new
 * instances, so an operand never changes. Equality reads the wrapped values directly and so
 * accepts null on either side.
 */
namespace Ostrel;

public sealed partial class BigInteger
{
    public static BigInteger operator +(BigInteger leftSide, BigInteger rightSide) => new(Of(leftSide) + Of(rightSide));

    public static BigInteger operator -(BigInteger leftSide, BigInteger rightSide) => new(Of(leftSide) - Of(rightSide));

    public static BigInteger operator *(BigInteger leftSide, BigInteger rightSide) => new(Of(leftSide) * Of(rightSide));

    /// <summary>Cuts toward zero.</summary>
    public static BigInteger operator /(BigInteger leftSide, BigInteger rightSide) => new(Of(leftSide) / Of(rightSide));

    /// <summary>Takes the sign of the dividend.</summary>
    public static BigInteger operator %(BigInteger leftSide, BigInteger rightSide) => new(Of(leftSide) % Of(rightSide));

    public static BigInteger operator -(BigInteger leftSide) => new(-Of(leftSide));

    /// <summary>
    /// Gives -n - 1, so ~5 is -6. Unlike the three operators below, it keeps the sign.
    /// </summary>
    public static BigInteger operator ~(BigInteger leftSide) => new(~Of(leftSide));

    /// <summary>
    /// The language stores the new instance in the variable, so other references to the old one
    /// still see the old value.
    /// </summary>
    public static BigInteger operator ++(BigInteger leftSide) => new(Of(leftSide) + 1);

    public static BigInteger operator --(BigInteger leftSide) => new(Of(leftSide) - 1);

    /// <summary>Like | and ^, it works over the longer operand's words and reads them as a number without a sign.</summary>
    public static BigInteger operator &(BigInteger leftSide, BigInteger rightSide) =>
        Unsigned(Of(leftSide) & Of(rightSide), Math.Max(leftSide.WordCount, rightSide.WordCount));

    /// <summary>
    /// A negative result becomes a large positive one. For -1 | 0 the longer operand, -1, has two
    /// words, so the result is 18446744073709551615.
    /// </summary>
    public static BigInteger operator |(BigInteger leftSide, BigInteger rightSide) =>
        Unsigned(Of(leftSide) | Of(rightSide), Math.Max(leftSide.WordCount, rightSide.WordCount));

    /// <summary>
    /// Operands of the same sign give a result that the mask leaves alone. With mixed signs it
    /// matters: 5 ^ -1 is -6, which over two words reads as 18446744073709551610.
    /// </summary>
    public static BigInteger operator ^(BigInteger leftSide, BigInteger rightSide) =>
        Unsigned(Of(leftSide) ^ Of(rightSide), Math.Max(leftSide.WordCount, rightSide.WordCount));

    /// <summary>
    /// The number grows as needed, so no high bits are lost and the count does not wrap as it does
    /// for an int: 1 &lt;&lt; 100 is 2 to the power of 100. A negative count shifts right.
    /// </summary>
    public static BigInteger operator <<(BigInteger leftSide, int shiftCount) => new(Of(leftSide) << shiftCount);

    /// <summary>Rounds toward minus infinity.</summary>
    public static BigInteger operator >>(BigInteger leftSide, int shiftCount) => new(Of(leftSide) >> shiftCount);

    /// <summary>
    /// Compares nullable structs, so it does not call itself. Two nulls are equal, and null differs
    /// from every number, zero included.
    /// </summary>
    public static bool operator ==(BigInteger? leftSide, BigInteger? rightSide) => leftSide?.m_digits == rightSide?.m_digits;

    public static bool operator !=(BigInteger? leftSide, BigInteger? rightSide) => !(leftSide == rightSide);

    public static bool operator <(BigInteger leftSide, BigInteger rightSide) => Compare(leftSide, rightSide) < 0;

    public static bool operator >(BigInteger leftSide, BigInteger rightSide) => Compare(leftSide, rightSide) > 0;

    public static bool operator <=(BigInteger leftSide, BigInteger rightSide) => Compare(leftSide, rightSide) <= 0;

    public static bool operator >=(BigInteger leftSide, BigInteger rightSide) => Compare(leftSide, rightSide) >= 0;

    /// <summary>
    /// The four ordering operators rest on this sign, which is exactly -1, 0 or 1.
    /// </summary>
    public static int Compare(BigInteger? leftSide, BigInteger? rightSide) => Math.Sign(Of(leftSide).CompareTo(Of(rightSide)));

    public static BigInteger Add(BigInteger leftSide, BigInteger rightSide) => leftSide + rightSide;

    public static BigInteger Subtract(BigInteger leftSide, BigInteger rightSide) => leftSide - rightSide;

    public static BigInteger Multiply(BigInteger leftSide, BigInteger rightSide) => leftSide * rightSide;

    public static BigInteger Divide(BigInteger leftSide, BigInteger rightSide) => leftSide / rightSide;

    public static BigInteger Modulus(BigInteger leftSide, BigInteger rightSide) => leftSide % rightSide;

    public static BigInteger BitwiseAnd(BigInteger leftSide, BigInteger rightSide) => leftSide & rightSide;

    public static BigInteger BitwiseOr(BigInteger leftSide, BigInteger rightSide) => leftSide | rightSide;

    public static BigInteger Xor(BigInteger leftSide, BigInteger rightSide) => leftSide ^ rightSide;

    /// <summary>
    /// Divides twice. Both results follow the dividend's sign: -7 by 2 gives -3 and -1, and -3 * 2
    /// - 1 is -7 again. A zero divisor throws before either result is assigned.
    /// </summary>
    public static void Divide(BigInteger leftSide, BigInteger rightSide, out BigInteger quotient, out BigInteger remainder) =>
        (quotient, remainder) = (leftSide / rightSide, leftSide % rightSide);

    public static BigInteger Increment(BigInteger leftSide) => leftSide + 1;

    public static BigInteger Decrement(BigInteger leftSide) => leftSide - 1;

    public static BigInteger OnesComplement(BigInteger leftSide) => ~leftSide;

    /// <summary>
    /// Returns the same instance when the value is not negative, which does no harm because
    /// instances are immutable.
    /// </summary>
    public static BigInteger Abs(BigInteger leftSide) => Of(leftSide).Sign < 0 ? -leftSide : leftSide;

    public static BigInteger LeftShift(BigInteger leftSide, int shiftCount) => leftSide << shiftCount;

    public static BigInteger RightShift(BigInteger leftSide, int shiftCount) => leftSide >> shiftCount;

    public BigInteger Negate() => -this;

    public int CompareTo(BigInteger? value) => Compare(this, value);

    public bool Equals(BigInteger? other) => this == other;

    /// <summary>
    /// An object of another type turns into null here and is unequal, so a boxed int 5 does not
    /// equal a BigInteger of 5.
    /// </summary>
    public override bool Equals(object? obj) => Equals(obj as BigInteger);

    /// <summary>
    /// Agrees with ==, and cannot change during the object's life, so instances can serve as
    /// dictionary keys.
    /// </summary>
    public override int GetHashCode() => m_digits.GetHashCode();
}
