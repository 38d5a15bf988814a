/*
 * Fixes the conversions, geometry, text and hashes of the integer vectors, in which 1000 units
 * stand for a length of one. Expected values are worked out by hand because rounding differs
 * between operations: conversions from float go to the even neighbour, while rational blends take
 * halves away from zero. Several inputs are large enough for their squares to pass 32 bits, which
 * separates the forms that wrap from those that do not.
 */
using Tilewright.FixedMath;

namespace Tilewright.Tests;

public sealed class IntVectorTests
{
    /// <summary>
    /// The value is scaled by 1000 and a half goes to the even neighbour, so 2.5 gives 2 and 3.5
    /// gives 4.
    /// </summary>
    [Theory]
    [InlineData(0.0025f, 2)]
    [InlineData(0.0035f, 4)]
    [InlineData(1.0005f, 1000)]
    [InlineData(-0.0025f, -2)]
    public void Floats_round_to_the_even_thousandth(float value, int thousandths)
    {
        Assert.Equal(thousandths, ((VInt)value).i);
        Assert.Equal(new(thousandths, 0), (VInt2)new Vector2(value, 0));
        Assert.Equal(new(0, 0, thousandths), (VInt3)new Vector3(0, 0, value));
    }

    [Fact]
    public void Flat_vectors_turn_clockwise_and_change_length()
    {
        // One turn maps (x, y) to (y, -x), and the fourth brings the vector back to its start.
        Assert.Equal(
            [new(2, -1), new(-1, -2), new(-2, 1), new(1, 2)],
            Enumerable.Range(1, 4).Select(turns => VInt2.Rotate(new(1, 2), turns)));
        Assert.Throws<ArgumentOutOfRangeException>(() => VInt2.Rotate(VInt2.zero, -1));
        // A normalized vector is 1000 long, so (3, 4) grows to (600, 800).
        Assert.Equal(new(600, 800), new VInt2(3, 4).normalized);
        Assert.Equal(VInt2.zero, VInt2.zero.normalized);
        Assert.Equal(new(600, 800), VInt2.ClampMagnitude(new(3000, 4000), 1000));
        // The limit squared is 10^10, more than an int holds; a wrapped square could shorten a
        // vector that is already within the limit.
        Assert.Equal(new(3, 4), VInt2.ClampMagnitude(new(3, 4), 100_000));
    }

    [Fact]
    public void Spatial_vectors_give_known_results()
    {
        // Some rows show their rounding. The float blend weights and rounds each end to even
        // before adding: y is 1.5 + 1.5, or 2 + 2 = 4, and x is 0.5 + 0.5, or 0 + 0. The rational
        // blend takes z = 2.5 to 3. DivBy2 rounds down, so -3 gives -2. Turning (5, 70, 0) by a
        // factor drops the height and stretches the result to 1000.
        var (point, origin) = (new VInt3(1000, 2000, 3000), new VInt3(10, 20, 30));
        (VInt3 Expected, VInt3 Actual)[] cases =
        [
            (VInt3.forward, VInt3.Cross(VInt3.right, VInt3.up)),
            (new(3, 2, -1), new VInt3(1, 2, 3).Normal2D()),
            (new(1, -2, 0), new VInt3(3, -3, 1).DivBy2()),
            (new(0, 7, 9), new VInt3 { [1] = 7, [-1] = 9 }),
            (VInt3.forward, VInt3.MoveTowards(VInt3.zero, new(0, 0, 3000), 1000)),
            (new(0, 0, 3000), VInt3.MoveTowards(VInt3.zero, new(0, 0, 3000), 5000)),
            (VInt3.right, VInt3.forward.RotateY(90)),
            (new(0, 0, -1000), new VInt3(5, 70, 0).RotateY(VFactor.pi / 2)),
            (new(0, 4, 2), VInt3.Lerp(new(1, 3, 0), new(1, 3, 5), 0.5f)),
            (new(1, 3, 3), VInt3.Lerp(new(1, 3, 0), new(1, 3, 5), new VFactor(1, 2))),
            (new(1, 3, -3), VInt3.Lerp(new(1, 3, 0), new(1, 3, -5), 1, 2)),
            (new(1500, 3000, 4500), point / new VFactor(2, 3)),
            (new(3010, 2020, -970), IntMath.Transform(point, VInt3.right, origin)),
            (new(1510, 1020, -470), IntMath.Transform(point, VInt3.right, origin, scale: new(500, 1, 1))),
        ];

        Assert.All(cases, row => Assert.Equal(row.Expected, row.Actual));
    }

    [Fact]
    public void Lengths_and_angles_wrap_only_in_their_32_bit_forms()
    {
        var far = new VInt3(0, 300_000, 400_000);
        // The square of the length is 2.5 * 10^11, which leaves 891,896,832 once cut to 32 bits.
        // The 2D length skips y, leaving 400,000.
        Assert.Equal((500_000, 400_000, 891_896_832), (far.magnitude, far.magnitude2D, far.unsafeSqrMagnitude));
        // Normalize returns the old length and changes the vector in place. Tuple items are
        // evaluated left to right, so the second one already sees the new value.
        Assert.Equal((500_000, new(0, 600, 800)), (far.Normalize(), far));

        Assert.Equal(VFactor.pi / 2, VInt3.AngleInt(VInt3.up, VInt3.right));
        Assert.Equal((MathF.PI, 0), (VInt3.Angle(VInt3.one, -VInt3.one), VInt3.Angle(VInt3.zero, VInt3.up)));
    }

    [Fact]
    public void Texts_and_hashes_are_stable()
    {
        Assert.Equal("(1, 2)", new VInt2(1, 2).ToString());
        Assert.Equal("( 1, 2, 3)", new VInt3(1, 2, 3).ToString());
        Assert.Equal("(x:1.00, y:2.00, width:3.00, height:4.00)", new VRect(1, 2, 3, 4).ToString());
        // The components are hashed as stored, each with its own factor, so swapping them gives
        // another hash.
        Assert.Equal(0xC005 + 2 * 0x1800D, new VInt2(1, 2).GetHashCode());
        Assert.Equal(0x466F45D ^ (2 * 0x127409F) ^ (3 * 0x4F9FFB7), new VInt3(1, 2, 3).GetHashCode());
    }

    [Fact]
    public void A_value_equals_only_its_own_kind_with_the_same_components()
    {
        (object Value, object? Other, bool Expected)[] cases =
        [
            (new VInt(5), new VInt(5), true), (new VInt(5), new VInt(6), false), (new VInt(5), 5, false),
            (new VInt(5), null, false), (new VInt2(1, 2), new VInt2(1, 2), true),
            (new VInt2(1, 2), new VInt3(1, 2, 0), false), (new VInt2(1, 2), "(1, 2)", false),
            (new VInt3(1, 2, 3), new VInt3(1, 2, 3), true), (new VInt3(1, 2, 3), new VInt2(1, 2), false),
            (new VInt3(1, 2, 3), new VInt(1), false),
        ];
        // The values are boxed, so the call goes to Equals(object), which must answer false for
        // null and for other types rather than throw.
        Assert.All(cases, row => Assert.Equal(row.Expected, row.Value.Equals(row.Other)));
    }
}
