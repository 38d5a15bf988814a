/*
 * Wraps one int of thousandths so that single fixed-point values add and compare as integers. Ints
 * enter and leave unscaled, while floats are multiplied by 1000 on the way in and by 0.001 on the
 * way out. VInt2 and VInt3 send their own floats through Round too, which keeps the three types in
 * step.
 */
using System.Globalization;

namespace Tilewright.FixedMath;

/// <summary>A number held as whole thousandths.</summary>
public struct VInt(int i) : IEquatable<VInt>
{
    public int i = i;

    /// <summary>The nearest thousandth, ties to even; out of range gives the nearest limit, and NaN zero.</summary>
    public VInt(float f) : this(Round(f * VInt3.FloatPrecision))
    {
    }

    public readonly float scalar => i * VInt3.PrecisionFactor;

    public static VInt Min(VInt a, VInt b) => Math.Min(a.i, b.i);

    public static VInt Max(VInt a, VInt b) => Math.Max(a.i, b.i);

    public readonly bool Equals(VInt other) => i == other.i;

    public override readonly bool Equals(object? o) => o is VInt other && Equals(other);

    public override readonly int GetHashCode() => i;

    public override readonly string ToString() => scalar.ToString(CultureInfo.InvariantCulture);

    internal static int Round(double value) => (int)Math.Round(value, MidpointRounding.ToEven);

    /// <summary>
    /// The int is taken as raw thousandths: 5 becomes 0.005, whereas the cast from 5f stores 5000.
    /// </summary>
    public static implicit operator VInt(int i) => new(i);
    public static explicit operator VInt(float f) => new(f);
    public static explicit operator float(VInt value) => value.scalar;
    public static explicit operator long(VInt value) => value.i;

    public static VInt operator +(VInt a, VInt b) => a.i + b.i;
    public static VInt operator -(VInt a, VInt b) => a.i - b.i;
    public static bool operator ==(VInt a, VInt b) => a.Equals(b);
    public static bool operator !=(VInt a, VInt b) => !a.Equals(b);
}
