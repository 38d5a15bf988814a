namespace Tilewright.FixedMath;

public static partial class IntMath
{
    /// <summary>The line a x + b y + c = 0 through a segment.</summary>
    public static void SegvecToLinegen(in VInt2 segSrc, in VInt2 segVec, out long a, out long b, out long c) =>
        (a, b, c) = (segVec.y, -(long)segVec.x, VInt2.DetLong(segVec, segSrc));

    /// <summary>Whether two segments cross.</summary>
    /// <param name="interPoint">Where their lines cross, on the segments or not; zero for parallel lines.</param>
    public static bool IntersectSegment(
        in VInt2 seg1Src, in VInt2 seg1Vec, in VInt2 seg2Src, in VInt2 seg2Vec, out VInt2 interPoint)
    {
        var det = VInt2.DetLong(seg1Vec, seg2Vec);
        if (det == 0)
        {
            interPoint = VInt2.zero;
            return false;
        }

        var (c1, c2) = (VInt2.DetLong(seg1Vec, seg1Src), VInt2.DetLong(seg2Vec, seg2Src));
        var x = Divide(seg2Vec.x * c1 - seg1Vec.x * c2, det);
        var y = Divide(seg2Vec.y * c1 - seg1Vec.y * c2, det);
        var onBoth = IsPointOnSegment(seg1Src, seg1Vec, x, y) && IsPointOnSegment(seg2Src, seg2Vec, x, y);
        interPoint = new((int)x, (int)y);
        return onBoth;
    }

    /// <summary>The even-odd rule; a point on a lower edge is inside and one on an upper edge is outside.</summary>
    public static bool PointInPolygon(in VInt2 pnt, VInt2[]? plg)
    {
        if (plg is not [_, _, .., var previous])
            return false;

        var inside = false;
        foreach (var vertex in plg)
        {
            if (vertex.y <= pnt.y != previous.y <= pnt.y)
            {
                var side = VInt2.DetLong(previous - vertex, pnt - vertex);
                inside ^= previous.y > vertex.y ? side > 0 : side < 0;
            }
            previous = vertex;
        }
        return inside;
    }

    /// <summary>Whether a move runs into an edge of a polygon.</summary>
    /// <param name="nearPoint">The first point that it hits.</param>
    /// <param name="projectVec">The rest of the move, slid along the edge that was hit.</param>
    public static bool SegIntersectPlg(
        in VInt2 segSrc, in VInt2 segVec, VInt2[]? plg, out VInt2 nearPoint, out VInt2 projectVec)
    {
        nearPoint = projectVec = VInt2.zero;
        if (plg is not { Length: >= 2 })
            return false;

        (VInt2 Edge, long SqrDistance)? nearest = null;
        for (var i = 0; i < plg.Length; i++)
        {
            var edge = plg[(i + 1) % plg.Length] - plg[i];
            if (!IntersectSegment(segSrc, segVec, plg[i], edge, out var point))
                continue;

            var sqrDistance = (point - segSrc).sqrMagnitudeLong;
            if (nearest is null || sqrDistance < nearest.Value.SqrDistance)
                (nearest, nearPoint) = ((edge, sqrDistance), point);
        }
        if (nearest is not { Edge: var hitEdge })
            return false;

        var rest = segSrc + segVec - nearPoint;
        projectVec = Divide(hitEdge, VInt2.DotLong(hitEdge, rest), hitEdge.sqrMagnitudeLong);
        return true;
    }

    /// <summary>Whether a point of a segment's line lies between the segment's ends.</summary>
    private static bool IsPointOnSegment(in VInt2 segSrc, in VInt2 segVec, long x, long y)
    {
        // Nearly parallel lines cross very far off, where a 64-bit square would wrap round and pass for a near point.
        var (dx, dy) = ((Int128)x - segSrc.x, (Int128)y - segSrc.y);
        return dx * segVec.x + dy * segVec.y >= 0 && dx * dx + dy * dy <= segVec.sqrMagnitudeLong;
    }
}
