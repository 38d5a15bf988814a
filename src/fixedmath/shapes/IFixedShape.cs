namespace Tilewright.FixedMath;

/// <summary>A shape that can be tested against each kind of shape; shapes that only touch do intersect.</summary>
public interface IFixedShape
{
    bool IsIntersectCircle(in FixedCircle circle);

    bool IsIntersectObb(in FixedObb obb);

    bool IsIntersectRect(in FixedRect rect);
}
