using System.Globalization;

namespace Tilewright.FixedMath;

/// <summary>A signed number with 16 fractional bits, whose arithmetic gives the same bits on every machine.</summary>
/// <remarks>
/// Nothing throws: sums and products wrap, and both the quotient and the remainder by zero are zero. An int or a float
/// may stand on either side of any operator.
/// </remarks>
public partial record struct FixedNumber
{
    public const int FIX_FRAC_BITS = 16;

    private const long Scale = 1L << FIX_FRAC_BITS;
    private const long FractionMask = Scale - 1;

    public static readonly FixedNumber Zero = new(0);
    public static readonly FixedNumber One = new(1);
    public static readonly FixedNumber FN_360 = new(360);
    public static readonly FixedNumber PI = new(_bits: 205887);
    public static readonly FixedNumber E = new(_bits: 178145);

    /// <summary>The step at which square roots and power series count as settled.</summary>
    public static readonly FixedNumber EPSILON = new(_bits: 6);

    private long bits;

    /// <summary>Takes a raw value, which is the number times 65536.</summary>
    public FixedNumber(long _bits) => bits = _bits;

    public FixedNumber(int x) => bits = (long)x << FIX_FRAC_BITS;

    /// <inheritdoc cref="FixedNumber(double)"/>
    public FixedNumber(float x) => bits = (long)(x * Scale);

    /// <summary>Truncates towards zero; a value out of range gives the nearest limit, and NaN gives zero.</summary>
    public FixedNumber(double x) => bits = (long)(x * Scale);

    public static FixedNumber MaxValue() => new(long.MaxValue);

    /// <summary>The smallest step, 1/65536.</summary>
    public static FixedNumber Precision() => new(_bits: 1);

    public readonly long GetBits() => bits;

    public void SetBits(long _bits) => bits = _bits;

    /// <summary>The same as <see cref="Floor"/>, so -0.5 gives -1.</summary>
    public readonly int ToInt() => Floor();

    public readonly int Floor() => (int)(bits >> FIX_FRAC_BITS);

    public readonly int Ceil() => (bits & FractionMask) == 0 ? Floor() : Floor() + 1;

    /// <summary>The nearest whole number, halves away from zero.</summary>
    public readonly int RoundToInt()
    {
        var magnitude = (int)((Abs(this).bits + Scale / 2) >> FIX_FRAC_BITS);
        return bits < 0 ? -magnitude : magnitude;
    }

    public readonly float ToFloat() => bits * (1f / Scale);

    public readonly double ToDouble() => bits * (1.0 / Scale);

    public override readonly string ToString() => ToDouble().ToString(CultureInfo.InvariantCulture);

    public static implicit operator FixedNumber(int x) => new(x);
    public static implicit operator FixedNumber(float x) => new(x);

    public static FixedNumber operator +(FixedNumber p1) => p1;
    public static FixedNumber operator -(FixedNumber p1) => new(-p1.bits);
    public static FixedNumber operator +(FixedNumber p1, FixedNumber p2) => new(p1.bits + p2.bits);
    public static FixedNumber operator -(FixedNumber p1, FixedNumber p2) => new(p1.bits - p2.bits);

    /// <summary>Truncates towards negative infinity.</summary>
    public static FixedNumber operator *(FixedNumber p1, FixedNumber p2) => new((p1.bits * p2.bits) >> FIX_FRAC_BITS);

    /// <summary>Truncates towards zero; the dividend wraps unless its magnitude is below 2^31.</summary>
    public static FixedNumber operator /(FixedNumber p1, FixedNumber p2) =>
        new(Wrapping.Quotient(p1.bits << FIX_FRAC_BITS, p2.bits));

    /// <summary>Takes the sign of the dividend; the remainder by zero is zero.</summary>
    public static FixedNumber operator %(FixedNumber p1, FixedNumber p2) => new(Wrapping.Remainder(p1.bits, p2.bits));

    public static bool operator <(FixedNumber p1, FixedNumber p2) => p1.bits < p2.bits;
    public static bool operator <=(FixedNumber p1, FixedNumber p2) => p1.bits <= p2.bits;
    public static bool operator >(FixedNumber p1, FixedNumber p2) => p1.bits > p2.bits;
    public static bool operator >=(FixedNumber p1, FixedNumber p2) => p1.bits >= p2.bits;
}
