/*
 * Keeps a value as a ratio of two 64-bit integers, so that a chain of fixed-point steps rounds
 * only once, at its end. Arithmetic multiplies, adds and negates terms but never divides them, so
 * they tend to grow until strip shrinks them in place or a conversion such as roundInt ends the
 * chain. The comparison operators and Equals all go through Compare, which cross-multiplies, and
 * whole numbers join in through Whole. Denominators may be negative, as Inverse can produce them,
 * so sign tests look at both terms.
 */
using System.Globalization;

namespace Tilewright.FixedMath;

/// <summary>A rational number that is never reduced; its products wrap in 64 bits.</summary>
/// <remarks>A zero denominator counts as negative in comparisons, and converts to zero.</remarks>
public struct VFactor(long n, long d) : IEquatable<VFactor>
{
    private const long mask_ = long.MaxValue;
    private const long upper_ = 0xFFFFFF;

    public static readonly VFactor zero = new(0, 1);
    public static readonly VFactor one = new(1, 1);
    public static readonly VFactor pi = new(LookupTable.Pi, LookupTable.Scale);
    /// <summary>
    /// SinCosLookupTable.getIndex reads only this numerator, 62832, and relies on the denominator
    /// being LookupTable.Scale, so the ratio must not be reduced. Static fields are initialised in
    /// textual order, so pi has to come first.
    /// </summary>
    public static readonly VFactor twoPi = pi * 2;
    public static readonly VFactor Deg2Rad = new(175, LookupTable.Scale);
    public static readonly VFactor Rad2Deg = new(570000, LookupTable.Scale);

    /// <summary>
    /// A default VFactor is 0/0, not the 0/1 of zero, and adding anything to it gives 0/0 again, so
    /// sums have to start from zero.
    /// </summary>
    public long nom = n;
    public long den = d;

    /// <summary>The nearest integer, halves away from zero.</summary>
    public readonly int roundInt => (int)IntMath.Divide(nom, den);

    /// <summary>The value truncated towards zero.</summary>
    public readonly int integer => (int)Wrapping.Quotient(nom, den);

    public readonly float single => den == 0 ? 0 : (float)((double)nom / den);

    public readonly bool IsZero => nom == 0;

    public readonly bool IsPositive => !IsZero && (nom > 0) == (den > 0);

    public readonly bool IsNegative => !IsZero && !IsPositive;

    public readonly VFactor Inverse => new(den, nom);

    /// <summary>Halves both terms, whatever their signs, until one fits 24 bits; the ratio barely changes.</summary>
    public void strip()
    {
        // Stopping once either term fits keeps both from reaching zero: 2^25 / 2^26 ends as 2^23 /
        // 2^24.
        while (IsLarge(nom) && IsLarge(den))
            (nom, den) = (nom >> 1, den >> 1);

        // For a negative term this is the magnitude less one, which cannot overflow even for the
        // smallest long; so -2^24 fits while 2^24 is still large.
        static bool IsLarge(long term) => (term < 0 ? mask_ - (term & mask_) : term) > upper_;
    }

    public readonly bool Equals(VFactor other) => this == other;

    public override readonly bool Equals(object? obj) => obj is VFactor other && Equals(other);

    // Hashing the quotient, not the terms, keeps 1/2 and 2/4 together.
    public override readonly int GetHashCode() => Wrapping.Quotient((Int128)nom << 32, den).GetHashCode();

    public override readonly string ToString() => single.ToString(CultureInfo.InvariantCulture);

    public static VFactor operator -(VFactor a) => new(-a.nom, a.den);
    /// <summary>
    /// Denominators are multiplied even when they are equal, so 1/2 + 1/2 gives 4/4.
    /// </summary>
    public static VFactor operator +(VFactor a, VFactor b) => new(a.nom * b.den + b.nom * a.den, a.den * b.den);
    public static VFactor operator -(VFactor a, VFactor b) => a + -b;
    public static VFactor operator +(VFactor a, long b) => a + Whole(b);
    public static VFactor operator -(VFactor a, long b) => a - Whole(b);
    public static VFactor operator *(VFactor a, long b) => new(a.nom * b, a.den);
    public static VFactor operator /(VFactor a, long b) => new(a.nom, a.den * b);

    /// <summary>
    /// Operand order matters: an int on the left rounds at once, so 5 * (1/2) is 3, while a factor
    /// on the left stays a VFactor.
    /// </summary>
    public static int operator *(int i, VFactor f) => (f * i).roundInt;
    public static VInt2 operator *(VInt2 v, VFactor f) => IntMath.Divide(v, f.nom, f.den);
    public static VInt3 operator *(VInt3 v, VFactor f) => IntMath.Divide(v, f.nom, f.den);
    public static VInt2 operator /(VInt2 v, VFactor f) => v * f.Inverse;
    public static VInt3 operator /(VInt3 v, VFactor f) => v * f.Inverse;

    public static bool operator ==(VFactor a, VFactor b) => Compare(a, b) == 0;
    public static bool operator !=(VFactor a, VFactor b) => Compare(a, b) != 0;
    public static bool operator <(VFactor a, VFactor b) => Compare(a, b) < 0;
    public static bool operator <=(VFactor a, VFactor b) => Compare(a, b) <= 0;
    public static bool operator >(VFactor a, VFactor b) => Compare(a, b) > 0;
    public static bool operator >=(VFactor a, VFactor b) => Compare(a, b) >= 0;

    public static bool operator ==(VFactor a, long b) => a == Whole(b);
    public static bool operator !=(VFactor a, long b) => a != Whole(b);
    public static bool operator <(VFactor a, long b) => a < Whole(b);
    public static bool operator <=(VFactor a, long b) => a <= Whole(b);
    public static bool operator >(VFactor a, long b) => a > Whole(b);
    public static bool operator >=(VFactor a, long b) => a >= Whole(b);

    private static VFactor Whole(long value) => new(value, 1);

    private static int Compare(VFactor a, VFactor b)
    {
        var order = (a.nom * b.den).CompareTo(b.nom * a.den);
        // One negative denominator reverses the order of the products, and two cancel out. For
        // 1/-2 and 1/3 the products 3 and -2 give 1, which becomes -1.
        return (a.den > 0) == (b.den > 0) ? order : -order;
    }
}
