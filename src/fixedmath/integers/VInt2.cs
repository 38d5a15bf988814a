/*
 * Does integer vector work on a plane, with each component stored in thousandths. Squared lengths
 * and dot products are formed in 64 bits by DotLong; sqrMagnitude and Dot cut that result to 32
 * bits, so magnitude and ClampMagnitude use the Long form. Normalising goes through VInt3 with y
 * as its z, which leaves the scaling to NormalizeTo. Normalize and the one-argument Min and Max
 * overwrite the vector they are called on.
 */
using System.Numerics;

namespace Tilewright.FixedMath;

/// <summary>A 2D vector in thousandths; products wrap in 32 bits unless their name ends in Long.</summary>
public struct VInt2(int x, int y) : IEquatable<VInt2>
{
    public static readonly VInt2 zero = new(0, 0);

    public int x = x;
    public int y = y;

    /// <summary>The 2 × 2 matrices of none to three clockwise quarter turns, row by row.</summary>
    public static ReadOnlySpan<int> Rotations =>
    [
        1, 0, 0, 1,
        0, 1, -1, 0,
        -1, 0, 0, -1,
        0, -1, 1, 0,
    ];

    /// <summary>
    /// Wraps once the length passes 46340, as 46341 squared exceeds the largest int.
    /// </summary>
    public readonly int sqrMagnitude => Dot(this, this);

    public readonly long sqrMagnitudeLong => DotLong(this, this);

    public readonly int magnitude => IntMath.Sqrt(sqrMagnitudeLong);

    /// <summary>This direction at length 1000; the zero vector stays as it is.</summary>
    public readonly VInt2 normalized => FromInt3XZ(ToInt3XZ(this).NormalizeTo(VInt3.Precision));

    public static int Dot(VInt2 a, VInt2 b) => (int)DotLong(a, b);

    public static long DotLong(in VInt2 a, in VInt2 b) => (long)a.x * b.x + (long)a.y * b.y;

    /// <summary>
    /// Positive when b lies counter-clockwise of a with y pointing up: (1, 0) and (0, 1) give 1.
    /// </summary>
    public static long DetLong(in VInt2 a, in VInt2 b) => (long)a.x * b.y - (long)a.y * b.x;

    /// <summary>Turns a vector clockwise by r quarter turns.</summary>
    /// <exception cref="ArgumentOutOfRangeException">r is negative.</exception>
    public static VInt2 Rotate(VInt2 v, int r)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(r);
        // Each matrix takes four entries, so r = 5 starts at entry 4, the single turn, which takes
        // (1000, 0) to (0, -1000). A negative r would put the start before the table.
        var m = Rotations[(r % 4 * 4)..];
        return new(m[0] * v.x + m[1] * v.y, m[2] * v.x + m[3] * v.y);
    }

    public static VInt2 Min(VInt2 a, VInt2 b) => new(Math.Min(a.x, b.x), Math.Min(a.y, b.y));

    public static VInt2 Max(VInt2 a, VInt2 b) => new(Math.Max(a.x, b.x), Math.Max(a.y, b.y));

    public static VInt2 FromInt3XZ(VInt3 o) => o.xz;

    public static VInt3 ToInt3XZ(VInt2 o) => new(o.x, 0, o.y);

    /// <summary>
    /// Squares are compared in 64 bits, and a vector that fits, zero included, returns before the
    /// division. The scaling product has only 32 bits, so each component times maxLength must fit
    /// an int. Clamping (3000, 4000) to 1000 gives (3000000, 4000000) / 5000, or (600, 800).
    /// </summary>
    public static VInt2 ClampMagnitude(VInt2 v, int maxLength) =>
        (long)maxLength * maxLength >= v.sqrMagnitudeLong ? v : IntMath.Divide(v * maxLength, v.magnitude);

    /// <summary>
    /// NormalizeTo first multiplies by 100 in 32 bits, so components must stay within about 21.4
    /// million.
    /// </summary>
    public void Normalize() => this = normalized;

    public void Min(in VInt2 r) => this = Min(this, r);

    public void Max(in VInt2 r) => this = Max(this, r);

    public readonly bool Equals(VInt2 other) => x == other.x && y == other.y;

    public override readonly bool Equals(object? o) => o is VInt2 other && Equals(other);

    public override readonly int GetHashCode() => x * 49157 + y * 98317;

    public override readonly string ToString() => FormattableString.Invariant($"({x}, {y})");

    public static explicit operator VInt2(Vector2 v) => new(new VInt(v.X).i, new VInt(v.Y).i);
    public static explicit operator Vector2(VInt2 v) => new Vector2(v.x, v.y) * VInt3.PrecisionFactor;

    public static VInt2 operator -(VInt2 a) => new(-a.x, -a.y);
    public static VInt2 operator +(VInt2 a, VInt2 b) => new(a.x + b.x, a.y + b.y);
    public static VInt2 operator -(VInt2 a, VInt2 b) => new(a.x - b.x, a.y - b.y);
    public static VInt2 operator *(VInt2 a, int factor) => new(a.x * factor, a.y * factor);
    public static bool operator ==(VInt2 a, VInt2 b) => a.Equals(b);
    public static bool operator !=(VInt2 a, VInt2 b) => !a.Equals(b);
}
