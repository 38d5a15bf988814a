/*
 * Checks the integer rectangle and the segment and polygon routines of IntMath, mostly on the
 * edges where a point could count either way. The rectangle tests share one plain and one
 * negative-sized rectangle and change copies of them, and the polygon tests share one square.
 * Where a routine hands back a point through an out parameter, the tests also fix what it holds
 * when the answer is false.
 */
using Tilewright.FixedMath;

namespace Tilewright.Tests;

public sealed class IntGeometryTests
{
    private static readonly VRect Ten = new(0, 0, 10, 10);
    /// <summary>
    /// Runs backwards from (10, 10), so it covers x 6 to 10 and y 4 to 10.
    /// </summary>
    private static readonly VRect Inverted = new(10, 10, -4, -6);
    private static readonly VInt2[] Square = [new(10, 0), new(20, 0), new(20, 10), new(10, 10)];

    [Fact]
    public void A_rectangle_holds_its_min_edges_only()
    {
        Assert.Equal([true, true, false], new VInt2[] { new(0, 0), new(9, 9), new(10, 5) }.Select(Ten.Contains));
        Assert.True(Ten.Overlaps(new(9, 9, 5, 5)));
        Assert.False(Ten.Overlaps(new(10, 0, 5, 5)));
    }

    [Fact]
    public void A_negative_size_counts_only_where_it_is_allowed()
    {
        Assert.Equal(new(6, 4, 4, 6), VRect.OrderMinMax(Inverted));
        Assert.False(Inverted.Contains(new(10, 10, 0), allowInverse: false));
        Assert.True(Inverted.Contains(new(10, 10, 0), allowInverse: true));
        // An inverse rectangle counts the edge it starts from, x = 10, and leaves out the far one,
        // x = 6.
        Assert.False(Inverted.Contains(new(6, 10, 0), allowInverse: true));
        Assert.False(Ten.Overlaps(Inverted));
        Assert.True(Ten.Overlaps(Inverted, allowInverse: true));
        // Half of -5 comes out as -3 here, where plain C# integer division would give -2.
        Assert.Equal(new(-3, -3), new VRect(0, 0, -5, -5).center);
    }

    [Fact]
    public void Setting_an_edge_resizes_and_setting_a_position_moves()
    {
        Assert.Equal(new(4, 0, 10, 10), Ten with { x = 4 });
        // Setting min holds the far corner at (10, 10), so the size shrinks to 6 by 9; x and
        // center keep the size and move the rectangle.
        Assert.Equal(new(4, 1, 6, 9), Ten with { min = new(4, 1) });
        Assert.Equal(new(10, 10, 2, 3), Inverted with { max = new(12, 13) });
        Assert.Equal(new(-5, -4, 10, 10), Ten with { center = new(0, 1) });
    }

    /// <summary>
    /// The other segment runs from (0, 0) to (10, 0). In the third row the crossing at x = 2.5 is
    /// rounded to 3. Lines that cross outside a segment still report the point, as at 15, while
    /// parallel lines report zero.
    /// </summary>
    [Theory]
    [InlineData(5, -5, 0, 10, true, 5)]
    [InlineData(10, -5, 0, 5, true, 10)]
    [InlineData(2, -1, 1, 2, true, 3)]
    [InlineData(15, -5, 0, 10, false, 15)]
    [InlineData(5, 1, 0, 10, false, 5)]
    [InlineData(3, 1, 10, 0, false, 0)]
    public void Segments_report_where_their_lines_cross(int x, int y, int dx, int dy, bool cross, int crossingX)
    {
        Assert.Equal(cross, IntMath.IntersectSegment(VInt2.zero, new(10, 0), new(x, y), new(dx, dy), out var point));
        Assert.Equal(new(crossingX, 0), point);
    }

    /// <summary>
    /// The lines meet at x = 65536 * 65536 = 2^32, which is 0 once cut to 32 bits, so narrower
    /// arithmetic could mistake it for a crossing at the start.
    /// </summary>
    [Fact]
    public void Nearly_parallel_segments_that_meet_far_away_do_not_cross() => Assert.False(
        IntMath.IntersectSegment(VInt2.zero, new(65536, 0), new(0, -65536), new(65536, 1), out _));

    [Theory]
    [InlineData(15, 5, true)]
    [InlineData(15, 0, true)]
    [InlineData(15, 10, false)]
    [InlineData(5, 5, false)]
    [InlineData(25, 5, false)]
    public void A_polygon_holds_its_lower_edge_but_not_its_upper(int x, int y, bool inside) =>
        Assert.Equal(inside, IntMath.PointInPolygon(new(x, y), Square));

    /// <summary>
    /// A move of (20, 4) from (0, 5) meets the edge x = 10 halfway, at y = 7. Of the remaining (10,
    /// 2) just the part along that edge is left, (0, 2). A miss sets both results to zero.
    /// </summary>
    [Theory]
    [InlineData(20, 0, true, 10, 5, 0)]
    [InlineData(20, 4, true, 10, 7, 2)]
    [InlineData(20, -4, true, 10, 3, -2)]
    [InlineData(5, 0, false, 0, 0, 0)]
    public void A_move_stops_at_the_nearest_edge_and_slides_along_it(int dx, int dy, bool hit, int x, int y, int slide)
    {
        Assert.Equal(hit, IntMath.SegIntersectPlg(new(0, 5), new(dx, dy), Square, out var point, out var rest));
        Assert.Equal((new(x, y), new(0, slide)), (point, rest));
    }
}
