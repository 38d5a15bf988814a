/*
 * Wraps a box whose face stays zero and leaves circle and box tests to it, while two rectangles
 * are compared directly by their centres and half sizes.
 */
namespace Tilewright.FixedMath;

/// <summary>A fixed-point axis-aligned rectangle.</summary>
public record struct FixedRect : IFixedShape
{
    private FixedObb obb_internal;

    public FixedRect(FixedVector _center, FixedNumber _sizeX, FixedNumber _sizeY) =>
        obb_internal = new(_center, FixedNumber.Zero, _sizeX, _sizeY);

    public FixedVector Center
    {
        readonly get => obb_internal.Center;
        set => obb_internal.Center = value;
    }

    public readonly FixedNumber SizeX => obb_internal.SizeX;

    public readonly FixedNumber SizeY => obb_internal.SizeY;

    public readonly bool IsIntersectCircle(in FixedCircle circle) => obb_internal.IsIntersectCircle(circle);

    public readonly bool IsIntersectObb(in FixedObb obb) => obb.IsIntersectObb(obb_internal);

    public readonly bool IsIntersectRect(in FixedRect other)
    {
        // Both axes must overlap, edges included: widths of 4 and 2 give a reach of 3, so centres
        // 3 apart in x still touch.
        var reach = obb_internal.HalfSize + other.obb_internal.HalfSize;
        var offset = other.Center - Center;
        return FixedNumber.Abs(offset.x) <= reach.x && FixedNumber.Abs(offset.y) <= reach.y;
    }
}
