/*
 * Checks small helpers for packing, 16-bit grid indices, float blends, turns and mirrored
 * matrices. The alias picks the project's Index over System.Index.
 */
using Tilewright.FixedMath;
using Index = Tilewright.FixedMath.Index;

namespace Tilewright.Tests;

public sealed class MathHelperTests
{
    /// <summary>
    /// The low part has 15 bits, so 3 * 32768 + 5 = 98309, and its largest value 32767 under a high
    /// part of -1 fills every bit, giving -1.
    /// </summary>
    [Theory]
    [InlineData(3, 5, 98309)]
    [InlineData(-1, 32767, -1)]
    public void A_pair_packs_into_one_integer_and_back(int x, int y, int packed)
    {
        BitUtils.PaseBit32Mask(packed, out var high, out var low);
        Assert.Equal((packed, x, y), (BitUtils.GetInt32Mask(x, y), high, low));
    }

    [Fact]
    public void Grid_indices_add_by_value_and_wrap_in_16_bits()
    {
        Assert.Equal("Index = (4, 6)", (new Index(1, 2) + new Index(3, 4)).ToString());
        // In x, -32768 - 1 leaves the 16-bit range and comes round to 32767.
        Assert.Equal(new Index(32767, -1), new Index(-32768, 0) - new Index(1, 1));
        Assert.Equal(0x20001, new Index(2, -1).GetHashCode());
    }

    [Fact]
    public void Blends_are_clamped_and_turns_take_z_towards_x()
    {
        var (left, right) = (new Vector2(1, 2), new Vector2(3, 6));
        Assert.Equal([left, new(2, 4), right], new[] { -1, 0.5f, 2 }.Select(t => MathHelper.Lerp(left, right, t)));
        Assert.Equal(0, Vector3.Distance(new(2, 5, -1), MathHelper.RotateY(new(1, 5, 2), MathF.PI / 2)), 1e-6);
    }

    /// <summary>
    /// Two flips make a half turn, not a mirror. The rotation by 2 radians has a negative cosine,
    /// so signs on the diagonal cannot settle the answer alone.
    /// </summary>
    [Theory]
    [InlineData(1, 1, false)]
    [InlineData(-2, 1, true)]
    [InlineData(-2, -3, false)]
    public void An_odd_number_of_flipped_axes_is_a_mirror(float x, float y, bool mirrored) =>
        Assert.Equal(mirrored, MathHelper.isMirror(Matrix4x4.CreateScale(x, y, 1) * Matrix4x4.CreateRotationY(2)));
}
