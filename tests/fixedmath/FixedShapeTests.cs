/*
 * Pins down the fixed-point vectors, the three shapes and the slide helpers of FixedPhysSceneBlock
 * with hand-worked numbers, most of them compared exactly. The tests share two boxes, which are
 * values, so a test that needs another position or turn works on its own copy. Intersection is
 * tried through the shape interface for circle, turned box and rectangle against one another, then
 * on a tilted box whose bounds reach further than its body. The slide helpers are static and are
 * called without building a scene.
 */
using Tilewright.FixedMath;

namespace Tilewright.Tests;

public sealed class FixedShapeTests
{
    private static readonly FixedNumber Step = FixedNumber.Precision();
    private static readonly FixedObb Box = new(FixedVector.Zero, 0, 4, 2);
    /// <summary>
    /// A 2 by 2 square turned by 45 degrees reaches about 1.414 along x and y, while its faces stay
    /// 1 from the centre.
    /// </summary>
    private static readonly FixedObb Diamond = new(FixedVector.Zero, FixedNumber.AngleToRadian(45), 2, 2);

    [Fact]
    public void Vectors_measure_lengths_and_angles()
    {
        // Angles run clockwise from +y, so a quarter turn takes forward to +x and right to -y.
        Assert.Equal(new(1, 0), FixedVector.Forward(FixedNumber.PI / 2));
        Assert.Equal(new(0, -1), FixedVector.Right(FixedNumber.PI / 2));
        Assert.Equal(FixedVector.Zero, FixedVector.Zero.Normalized());
        Assert.Equal(5, new FixedVector(1, 1).Distance(new(4, 5)));
        Assert.Equal(90, FixedVector.Angle(new(1, 0), new(0, 5)));
        Assert.Equal(180, FixedVector.Angle(new(2, 0), new(-3, 0)));
    }

    [Fact]
    public void Moving_and_turning_a_copy_of_a_box_leaves_the_box_alone()
    {
        var box = Box;
        var copy = box;
        copy.Center = new(10, 0);
        copy.Face = FixedNumber.PI / 2;

        Assert.Equal([new(-2, -1), new(2, -1), new(2, 1), new(-2, 1)], box.Corners.ToArray());
        Assert.Equal([new(1, 0), new(0, 1)], box.Axes.ToArray());
        // The corners follow the current centre and face: a 4 by 2 box turned a quarter is 2 wide
        // and 4 high, so around (10, 0) it spans x 9 to 11 and y -2 to 2.
        Assert.Equal((new(9, -2), new(11, 2)), (copy.MinAabbPoint, copy.MaxAabbPoint));
        Assert.NotEqual(box, copy);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(-1, 0)]
    [InlineData(0, 1)]
    [InlineData(0, -1)]
    public void Every_pair_of_shapes_intersects_when_touching_and_not_a_step_further(int x, int y)
    {
        var direction = new FixedVector(x, y);
        foreach (var shape in UnitShapesAt(FixedVector.Zero))
        {
            Assert.Equal([true, true, true], Hits(shape, FixedVector.Zero));
            Assert.Equal([true, true, true], Hits(shape, direction * 2));
            // Every shape here reaches 1 from its centre along the axes, so centres 2 apart just
            // touch, and one Step more must part them.
            Assert.Equal([false, false, false], Hits(shape, direction * (2 + Step)));
        }

        static IFixedShape[] UnitShapesAt(FixedVector at) =>
            [new FixedCircle(at, 1), new FixedObb(at, 0, 2, 2), new FixedRect(at, 2, 2)];

        static bool[] Hits(IFixedShape shape, FixedVector at) =>
        [
            shape.IsIntersectCircle(new(at, 1)),
            shape.IsIntersectObb(new(at, 0, 2, 2)),
            shape.IsIntersectRect(new(FixedVector.Zero, 2, 2) { Center = at }),
        ];
    }

    [Fact]
    public void A_turned_box_misses_what_only_its_bounds_would_hit()
    {
        // The square starts at (0.9, 0.9), inside the diamond's bounds of 1.414, but the diamond's
        // face runs along x + y = 1.414 and 0.9 + 0.9 is already past it.
        var square = new FixedObb(new(1.4f, 1.4f), 0, 1, 1);

        Assert.False(square.IsIntersectObb(Diamond));
        Assert.False(Diamond.IsIntersectObb(square));
        Assert.False(Diamond.IsIntersectCircle(new(new(1.2f, 1.2f), 0.5f)));
        Assert.True(Diamond.IsIntersectCircle(new(new(1.8f, 0), 0.5f)));
    }

    [IsolatedFact]
    public void Random_points_fill_a_circle_and_stay_inside_it()
    {
        var circle = new FixedCircle(new(20, -30), 5);
        var offsets = Enumerable.Range(0, 500).Select(_ => circle.GetRandomPosInside() - circle.center).ToList();

        Assert.All(offsets, offset => Assert.True(offset.GetLength() <= circle.radius + Step));
        // Sorting the outer points by the signs of x and y must give all four quarters, so a
        // generator that keeps near the centre or to one side fails.
        Assert.Equal(4, offsets.Where(o => o.GetLength() > 4).DistinctBy(o => (o.x < 0, o.y < 0)).Count());
    }

    /// <summary>
    /// Positions and moves are in the box's own frame. From (0, 3) the move (1, -3) would end at
    /// (1, 0); the face at 1 plus the radius 0.5 holds the circle at 1.5, and the sideways 1 is
    /// kept. The last row starts beyond a corner, over no face, so its end stays uncorrected.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 1, -3, 1, 1.5)]
    [InlineData(0, -3, 1, 3, 1, -1.5)]
    [InlineData(4, 0, -3, 1, 2.5, 1)]
    [InlineData(-4, 0, 3, 1, -2.5, 1)]
    [InlineData(4, 4, -3, -4, 1, 0)]
    public void A_circle_slides_along_the_face_it_started_over(int x, int y, int dx, int dy, float endX, float endY)
    {
        foreach (var face in new[] { 0, FixedNumber.PI / 2 })
        {
            FixedVector Turned(FixedNumber right, FixedNumber ahead) =>
                FixedVector.Right(face) * right + FixedVector.Forward(face) * ahead;

            var box = Box with { Center = new(7, 9), Face = face };
            var start = new FixedCircle(box.Center + Turned(x, y), 0.5f);
            var end = FixedPhysSceneBlock.MoveSlideInternal_CircleWithObb(box, start, Turned(dx, dy));
            Assert.Equal(new(box.Center + Turned(endX, endY), 0.5f), end);
        }
    }

    /// <summary>
    /// The radii 2 and 1 keep the centres 3 apart. A move of -3 lands at 2 and is pushed back to 3,
    /// and -1 lands clear at 4. A move of -5 lands on the other centre, which gives no direction to
    /// push in, so the circle stays at 0.
    /// </summary>
    [Theory]
    [InlineData(-3, 3)]
    [InlineData(-1, 4)]
    [InlineData(-5, 0)]
    public void A_circle_is_pushed_out_of_another_unless_it_has_no_way_to_go(int motion, int end) => Assert.Equal(
        new(new(end, 0), 1),
        FixedPhysSceneBlock.MoveSlideInternal_CircleWithCircle(new(new(0, 0), 2), new(new(5, 0), 1), new(motion, 0)));
}
