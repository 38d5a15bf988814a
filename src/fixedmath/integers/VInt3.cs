/*
 * Stores positions and directions as three ints of thousandths and defines how they convert,
 * compare and combine. Operators on ints stay in integer arithmetic and wrap, while those taking a
 * float, double or Vector3 compute in floating point and end in Round, which reaches the nearest
 * thousandth through VInt. The precision constants set the scale for VInt and VInt2 as well.
 * DivBy2 and the indexer's setter change the vector in place, as Normalize and NormalizeTo do.
 */
using System.Numerics;

namespace Tilewright.FixedMath;

/// <summary>A 3D vector in thousandths; products wrap in 32 bits unless their name ends in Long.</summary>
public partial struct VInt3(int x, int y, int z) : IEquatable<VInt3>
{
    public const int Precision = 1000;
    public const float FloatPrecision = Precision;
    /// <summary>
    /// Has to stay the reciprocal of Precision, since floats are scaled in by one and out by the
    /// other.
    /// </summary>
    public const float PrecisionFactor = 0.001f;

    public static readonly VInt3 zero = new(0, 0, 0);
    public static readonly VInt3 one = new(Precision, Precision, Precision);
    public static readonly VInt3 half = new(Precision / 2, Precision / 2, Precision / 2);
    public static readonly VInt3 forward = new(0, 0, Precision);
    public static readonly VInt3 up = new(0, Precision, 0);
    public static readonly VInt3 right = new(Precision, 0, 0);

    public int x = x;
    public int y = y;
    public int z = z;

    /// <inheritdoc cref="VInt(float)"/>
    public VInt3(Vector3 position) : this(0, 0, 0) => this = Round(position * FloatPrecision);

    /// <summary>0 is x, 1 is y and any other index is z.</summary>
    public int this[int i]
    {
        readonly get => i switch { 0 => x, 1 => y, _ => z };
        // The conditional yields a reference to the chosen field, so the assignment writes to the
        // vector itself; its cases must match the getter's.
        set => (i == 0 ? ref x : ref i == 1 ? ref y : ref z) = value;
    }

    public readonly Vector3 vec3 => Thousandths * PrecisionFactor;

    public readonly VInt2 xz => new(x, z);

    // Math.Abs would throw on the smallest int, where everything else here wraps.
    public readonly VInt3 abs => new(Math.Max(x, -x), Math.Max(y, -y), Math.Max(z, -z));

    /// <summary>
    /// A float holds whole numbers exactly only up to 2^24, so past 16777216 thousandths the last
    /// digits can be lost.
    /// </summary>
    private readonly Vector3 Thousandths => new(x, y, z);

    /// <summary>This vector after a quarter turn about the y axis.</summary>
    public readonly VInt3 Normal2D() => new(z, y, -x);

    /// <summary>Halves this vector, rounding down, and returns it.</summary>
    public VInt3 DivBy2() => this = new(x >> 1, y >> 1, z >> 1);

    public readonly bool IsEqualXZ(in VInt3 rhs) => xz == rhs.xz;

    public readonly bool Equals(VInt3 other) => x == other.x && y == other.y && z == other.z;

    public override readonly bool Equals(object? o) => o is VInt3 other && Equals(other);

    public override readonly int GetHashCode() => (x * 73856093) ^ (y * 19349663) ^ (z * 83492791);

    public override readonly string ToString() => FormattableString.Invariant($"( {x}, {y}, {z})");

    public static explicit operator VInt3(Vector3 v) => new(v);
    public static explicit operator Vector3(VInt3 v) => v.vec3;
    public static implicit operator string(VInt3 v) => v.ToString();

    public static VInt3 operator -(VInt3 a) => new(-a.x, -a.y, -a.z);
    public static VInt3 operator +(VInt3 a, VInt3 b) => new(a.x + b.x, a.y + b.y, a.z + b.z);
    public static VInt3 operator -(VInt3 a, VInt3 b) => new(a.x - b.x, a.y - b.y, a.z - b.z);
    /// <summary>
    /// Multiplies raw thousandths without scaling back: 2000 by 3000 gives 6000000, whereas Cross
    /// divides its products by Precision.
    /// </summary>
    public static VInt3 operator *(VInt3 a, VInt3 b) => new(a.x * b.x, a.y * b.y, a.z * b.z);
    public static VInt3 operator *(VInt3 a, int factor) => new(a.x * factor, a.y * factor, a.z * factor);
    public static VInt3 operator *(VInt3 a, float factor) => Round(a.Thousandths * factor);
    /// <summary>
    /// An int converts to double exactly, so 16777217 times 1.0 is unchanged, while the float
    /// operator gives 16777216 for 1f.
    /// </summary>
    public static VInt3 operator *(VInt3 a, double factor) => Round(a.x * factor, a.y * factor, a.z * factor);
    public static VInt3 operator *(VInt3 a, Vector3 factors) => Round(a.Thousandths * factors);
    public static VInt3 operator /(VInt3 a, float divisor) => Round(a.Thousandths / divisor);
    public static bool operator ==(VInt3 a, VInt3 b) => a.Equals(b);
    public static bool operator !=(VInt3 a, VInt3 b) => !a.Equals(b);

    private static VInt3 Round(Vector3 v) => Round(v.X, v.Y, v.Z);

    private static VInt3 Round(double x, double y, double z) => new(VInt.Round(x), VInt.Round(y), VInt.Round(z));
}
