namespace Tilewright.FixedMath;

/// <summary>A fixed-point 2D vector; face angles are radians from +y, turning towards +x.</summary>
public record struct FixedVector
{
    public static readonly FixedVector Zero = new(0, 0);

    public FixedNumber x;
    public FixedNumber y;

    public FixedVector(FixedNumber x, FixedNumber y) => (this.x, this.y) = (x, y);

    public static FixedVector Forward(FixedNumber face) => new(FixedNumber.Sin(face), FixedNumber.Cos(face));

    public static FixedVector Right(FixedNumber face) => new(FixedNumber.Cos(face), -FixedNumber.Sin(face));

    /// <summary>The angle between two vectors in whole degrees, 0 to 180.</summary>
    public static FixedNumber Angle(FixedVector from, FixedVector to) =>
        FixedNumber.Acos_Angle(from.Normalized().Dot(to.Normalized()));

    public readonly FixedNumber Dot(FixedVector vector) => x * vector.x + y * vector.y;

    public readonly FixedNumber GetLengthSqr() => Dot(this);

    public readonly FixedNumber GetLength() => FixedNumber.Sqrt(GetLengthSqr());

    public readonly FixedNumber Distance(FixedVector pos) => (pos - this).GetLength();

    /// <summary>The unit vector in this direction; zero for a vector of no length.</summary>
    public readonly FixedVector Normalized() => this / GetLength();

    public void Normalize() => this = Normalized();

    public override readonly string ToString() => $"[x={x}, y={y}";

    /// <summary>This vector's coordinates along the right and forward axes of a face angle.</summary>
    internal readonly FixedVector InFrameOf(FixedNumber face)
    {
        // Products round down, so dotting with Right(face), which negates first, would be a bit off from this.
        var (sin, cos) = (FixedNumber.Sin(face), FixedNumber.Cos(face));
        return new(cos * x - sin * y, sin * x + cos * y);
    }

    internal static FixedVector Min(FixedVector a, FixedVector b) =>
        new(FixedNumber.Min(a.x, b.x), FixedNumber.Min(a.y, b.y));

    internal static FixedVector Max(FixedVector a, FixedVector b) =>
        new(FixedNumber.Max(a.x, b.x), FixedNumber.Max(a.y, b.y));

    public static FixedVector operator -(FixedVector a) => new(-a.x, -a.y);
    public static FixedVector operator +(FixedVector a, FixedVector b) => new(a.x + b.x, a.y + b.y);
    public static FixedVector operator -(FixedVector a, FixedVector b) => new(a.x - b.x, a.y - b.y);
    public static FixedVector operator *(FixedVector a, FixedNumber factor) => new(a.x * factor, a.y * factor);
    public static FixedVector operator *(FixedNumber factor, FixedVector a) => a * factor;
    public static FixedVector operator /(FixedVector a, FixedNumber divisor) => new(a.x / divisor, a.y / divisor);
}
