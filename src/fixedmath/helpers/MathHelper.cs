using System.Numerics;

namespace Tilewright.FixedMath;

/// <summary>Small helpers for floating-point vectors, cameras and scene objects.</summary>
public static partial class MathHelper
{
    // Spelt out, because the order in which a vectorised dot product adds depends on the processor.
    public static float Dot3(in Vector3 a, in Vector3 b) => a.Y * b.Y + a.X * b.X + a.Z * b.Z;

    public static float Dot3(in Vector3 a, in Vector4 b) => Dot3(a, toVec3(b));

    public static float DotXZ(in Vector3 a, in Vector3 b) => a.Z * b.Z + a.X * b.X;

    public static Vector3 Mul(in Vector3 a, in Vector3 b) => a * b;

    public static Vector3 Mul(in Vector3 a, in Vector3 b, float f) => a * b * f;

    /// <summary>The squared distance between two points on the ground plane.</summary>
    public static float XZSqrMagnitude(in Vector3 a, in Vector3 b) => DotXZ(a - b, a - b);

    public static Vector2 xz(in Vector3 a) => new(a.X, a.Z);

    public static Vector3 toVec3(in Vector4 a) => a.AsVector3();

    public static Vector4 toVec4(in Vector3 v, float a) => new(v, a);

    public static string ToString2(in Vector3 a) => FormattableString.Invariant($"({a.X},{a.Y},{a.Z})");

    /// <summary>Turns a vector about the y axis by an angle in radians.</summary>
    public static Vector3 RotateY(in Vector3 v, float angle)
    {
        var (sin, cos) = (MathF.Sin(angle), MathF.Cos(angle));
        return new(cos * v.X + sin * v.Z, v.Y, cos * v.Z - sin * v.X);
    }

    /// <summary>Blends two vectors by an amount that is clamped to [0, 1].</summary>
    public static Vector4 Lerp(in Vector4 left, in Vector4 right, float lerp) =>
        left + (right - left) * Math.Clamp(lerp, 0, 1);

    /// <inheritdoc cref="Lerp(in Vector4, in Vector4, float)"/>
    public static Vector3 Lerp(in Vector3 left, in Vector3 right, float lerp) =>
        Lerp(left.AsVector4(), right.AsVector4(), lerp).AsVector3();

    /// <inheritdoc cref="Lerp(in Vector4, in Vector4, float)"/>
    public static Vector2 Lerp(in Vector2 left, in Vector2 right, float lerp) =>
        Lerp(left.AsVector4(), right.AsVector4(), lerp).AsVector2();

    /// <summary>Whether a transform turns a right-handed basis into a left-handed one.</summary>
    public static bool isMirror(in Matrix4x4 m) =>
        Dot3(Vector3.Normalize(toVec3(m.Z)), Vector3.Normalize(Vector3.Cross(toVec3(m.X), toVec3(m.Y)))) < 0;
}
