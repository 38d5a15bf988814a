using Tilewright.Engine;

namespace Tilewright.FixedMath;

/// <summary>A fixed-point circle.</summary>
public record struct FixedCircle : IFixedShape
{
    public FixedVector center;
    public FixedNumber radius;

    public FixedCircle(FixedVector _center, FixedNumber _radius) => (center, radius) = (_center, _radius);

    public readonly bool IsIntersectCircle(in FixedCircle other)
    {
        var reach = radius + other.radius;
        return reach * reach >= (other.center - center).GetLengthSqr();
    }

    public readonly bool IsIntersectObb(in FixedObb obb) => obb.IsIntersectCircle(this);

    public readonly bool IsIntersectRect(in FixedRect rect) => rect.IsIntersectCircle(this);

    /// <summary>A random point of the circle: first a place along x, then one along the chord there.</summary>
    public readonly FixedVector GetRandomPosInside()
    {
        var x = radius * RandomSignedFraction();
        var halfChord = FixedNumber.Sqrt(radius * radius - x * x);
        return center + new FixedVector(x, halfChord * RandomSignedFraction());
    }

    /// <summary>From -1 to 0.99, in hundredths.</summary>
    private static FixedNumber RandomSignedFraction() => Rng.Range(0, 200) / 100f - 1;
}
