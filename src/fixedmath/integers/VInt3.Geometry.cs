namespace Tilewright.FixedMath;

public partial struct VInt3
{
    public readonly int magnitude => IntMath.Sqrt(sqrMagnitudeLong);

    public readonly int costMagnitude => magnitude;

    /// <summary>The length on the ground plane, x and z.</summary>
    public readonly int magnitude2D => xz.magnitude;

    public readonly long sqrMagnitudeLong => DotLong(this, this);

    public readonly long sqrMagnitudeLong2D => xz.sqrMagnitudeLong;

    /// <summary>The squared length in 32 bits, which wraps from about 46 units.</summary>
    public readonly int unsafeSqrMagnitude => Dot(this, this);

    public readonly double sqrMagnitude => (double)x * x + (double)y * y + (double)z * z;

    /// <summary>The length in thousandths, worked out in floating point so that it cannot wrap.</summary>
    public readonly float safeMagnitude => (float)Math.Sqrt(sqrMagnitude);

    /// <summary>The length in whole units.</summary>
    public readonly float worldMagnitude => safeMagnitude * PrecisionFactor;

    /// <summary>The squared length in whole units.</summary>
    public readonly float safeSqrMagnitude => MathHelper.Dot3(vec3, vec3);

    public static int Dot(in VInt3 lhs, in VInt3 rhs) => (int)DotLong(lhs, rhs);

    public static long DotLong(in VInt3 lhs, in VInt3 rhs) => DotXZLong(lhs, rhs) + (long)lhs.y * rhs.y;

    public static long DotXZLong(in VInt3 lhs, in VInt3 rhs) => VInt2.DotLong(lhs.xz, rhs.xz);

    public static VInt3 Cross(in VInt3 lhs, in VInt3 rhs) => IntMath.Divide(
        new VInt3(lhs.y * rhs.z - lhs.z * rhs.y, lhs.z * rhs.x - lhs.x * rhs.z, lhs.x * rhs.y - lhs.y * rhs.x),
        Precision);

    /// <summary>The angle between two vectors in radians; zero when either has no length.</summary>
    public static float Angle(VInt3 lhs, VInt3 rhs)
    {
        var cosine = Dot(lhs, rhs) / ((double)lhs.magnitude * rhs.magnitude);
        return double.IsNaN(cosine) ? 0 : (float)Math.Acos(Math.Clamp(cosine, -1, 1));
    }

    /// <summary>The angle between two vectors in radians, by table; a right angle when either has no length.</summary>
    public static VFactor AngleInt(VInt3 lhs, VInt3 rhs) =>
        IntMath.acos(Dot(lhs, rhs), (long)lhs.magnitude * rhs.magnitude);

    /// <summary>Steps at most dt from one point towards another.</summary>
    public static VInt3 MoveTowards(VInt3 from, VInt3 to, int dt)
    {
        var way = to - from;
        return dt * dt >= way.sqrMagnitudeLong ? to : from + way.NormalizeTo(dt);
    }

    public static VInt3 Lerp(VInt3 a, VInt3 b, float f) => a * (1 - f) + b * f;

    public static VInt3 Lerp(VInt3 a, VInt3 b, VFactor f) => a + (b - a) * f;

    public static VInt3 Lerp(VInt3 a, VInt3 b, int factorNom, int factorDen) =>
        a + IntMath.Divide((b - a) * factorNom, factorDen);

    /// <summary>The squared distance to another point on the ground plane.</summary>
    public readonly long XZSqrMagnitude(in VInt3 rhs) => (this - rhs).sqrMagnitudeLong2D;

    /// <summary>Gives this vector a new length and returns it; the zero vector stays as it is.</summary>
    public VInt3 NormalizeTo(int newMagn)
    {
        // The square root rounds down, so it is taken of a longer vector.
        const int enlargement = 100;
        var enlarged = this * enlargement;
        if (enlarged.sqrMagnitudeLong != 0)
            this = IntMath.Divide(enlarged, newMagn, enlarged.magnitude);
        return this;
    }

    /// <summary>Gives this vector length 1000 and returns the length it had; the zero vector stays as it is.</summary>
    public long Normalize()
    {
        const int extraBits = 7;
        var enlargedSquare = sqrMagnitudeLong << (2 * extraBits);
        if (enlargedSquare == 0)
            return 0;

        long enlargedLength = IntMath.Sqrt(enlargedSquare);
        this = IntMath.Divide(this, Precision << extraBits, enlargedLength);
        return enlargedLength >> extraBits;
    }

    /// <summary>This direction turned about the y axis, flattened on to the ground plane and at length 1000.</summary>
    public readonly VInt3 RotateY(VFactor radians)
    {
        IntMath.sincos(out var sin, out var cos, radians);
        return new VInt3((cos * x + sin * z).roundInt, 0, (cos * z - sin * x).roundInt).NormalizeTo(Precision);
    }

    /// <inheritdoc cref="RotateY(VFactor)"/>
    public readonly VInt3 RotateY(int degree) => RotateY(new VFactor(degree * LookupTable.Pi, 180 * LookupTable.Scale));
}
