/*
 * Holds the integer arithmetic of IntMath and the VFactor rationals to exact or reference results.
 * Division and square roots are sampled against BigInteger, which cannot overflow, while fixed
 * rows cover zero divisors, halves and wrapping. The sine, arc cosine and arc tangent tables are
 * pinned by checksum, then the functions are compared with Math within a tolerance. The rational
 * tests separate value from form: comparison and hashing go by value, but the numerator and
 * denominator stay unreduced until strip is called.
 */
using CsCheck;
using Tilewright.FixedMath;
using static Tilewright.FixedMath.IntMath;

namespace Tilewright.Tests;

public sealed class IntMathTests
{
    /// <summary>
    /// Halves go outwards, so 7 / -2 = -3.5 gives -4, and a zero divisor gives 0. In the last row
    /// adding half the divisor to int.MaxValue wraps to int.MinValue, and halving that gives -2^30.
    /// </summary>
    [Theory]
    [InlineData(5, 2, 3)]
    [InlineData(-5, 2, -3)]
    [InlineData(7, -2, -4)]
    [InlineData(-1, -2, 1)]
    [InlineData(1, 3, 0)]
    [InlineData(2, 3, 1)]
    [InlineData(9, 0, 0)]
    [InlineData(int.MinValue, -1, int.MinValue)]
    [InlineData(int.MaxValue, 2, -(1 << 30))]
    public void Division_rounds_halves_away_from_zero_and_wraps(int a, int b, int quotient) =>
        Assert.Equal(quotient, Divide(a, b));

    [Fact]
    public void Division_agrees_with_big_integers() =>
        Gen.Select(Gen.Long[-(1L << 62), 1L << 62], Gen.Long.Where(b => b != 0)).Sample((a, b) =>
        {
            // Rounding is done on magnitudes and the sign is put back afterwards: for -5 / 2, (2 *
            // 5 + 2) / (2 * 2) = 3, which becomes -3. BigInteger.Abs also takes long.MinValue,
            // where Math.Abs would throw.
            var (dividend, divisor) = (BigInteger.Abs(a), BigInteger.Abs(b));
            return Divide(a, b) == (2 * dividend + divisor) / (2 * divisor) * Math.Sign(a) * Math.Sign(b);
        }, iter: 10_000);

    [Fact]
    public void Square_roots_agree_with_big_integers()
    {
        // The root is the floor, so its square fits and the next one's does not. BigInteger keeps
        // that next square from overflowing for roots near 2^32.
        static bool IsRoot(BigInteger root, BigInteger n) => root * root <= n && n < (root + 1) * (root + 1);

        Gen.ULong.Sample(
            n => IsRoot(Sqrt64(n), n) && IsRoot(Sqrt32((uint)n), (uint)n) && IsRoot(SqrtLong((long)(n / 2)), n / 2),
            iter: 10_000);
        Assert.Equal([0, 0, 3, 4, 65535, 65536], new[] { -9, 0, 15, 16, uint.MaxValue, 1L << 32 }.Select(Sqrt));
        Assert.Equal(uint.MaxValue, Sqrt64(ulong.MaxValue));
    }

    [Fact]
    public void Powers_of_two_and_blends_keep_their_edge_cases()
    {
        Assert.Equal([8, 8, 1, 0, 0], new[] { 5, 8, 1, 0, -3 }.Select(CeilPowerOfTwo));
        Assert.Equal([true, true, false], new[] { 0, 64, 6 }.Select(IsPowerOfTwo));
        // The step is rounded like a division: 10 * 1 / 4 = 2.5 gives 3, and the long form turns
        // 12.5 into 13.
        Assert.Equal([3, 3, 13], [Lerp(0, 10, 1, 3), Lerp(0, 10, 1, 4), Lerp(10L, 20, 1, 4)]);
    }

    [Fact]
    public void The_tables_are_the_same_on_every_machine()
    {
        // Multiplying by 31 before adding makes the order count, so two swapped entries change the
        // sum as well as an altered one.
        static uint Checksum(IEnumerable<int> table) => table.Aggregate(0u, (sum, entry) => sum * 31 + (uint)entry);

        Assert.Equal(3748790272u, Checksum(SinCosLookupTable.sin_table));
        Assert.Equal(3381657600u, Checksum(SinCosLookupTable.cos_table));
        Assert.Equal(1521871608u, Checksum(AcosLookupTable.table));
        Assert.Equal(3544911957u, Checksum(Atan2LookupTable.table));
        Assert.Equal(2521761475u, Checksum(FixedTriFunc.SIN_TAB.Select(sine => (int)sine.GetBits())));
    }

    [Fact]
    public void Trigonometry_answers_in_ten_thousandths()
    {
        (long Expected, VFactor Actual)[] cases =
        [
            (10000, sin(15708, 10000)), (-10000, sin(-15708, 10000)), (-10000, cos(31416, 10000)), (0, sin(1, 0)),
            (15708, acos(0, 1)), (0, acos(1, 1)), (31416, acos(-1, 1)), (0, acos(2, 1)),
            (7854, atan2(1, 1)), (31416, atan2(0, -1)), (-15708, atan2(-1, 0)), (0, atan2(0, 5)), (0, atan2(0, 0)),
            (-23562, atan2(int.MinValue, int.MinValue)),
        ];

        // Numerator and denominator are compared apart, so an equal angle over another denominator
        // fails. Inputs without an answer, such as sin(1, 0), acos(2, 1) and atan2(0, 0), give 0
        // instead of throwing.
        Assert.All(cases, row => Assert.Equal((row.Expected, 10000), (row.Actual.nom, row.Actual.den)));
        // This result is left unreduced: 314160000 / 200000000 = 1.5708.
        Assert.Equal((314160000, 200000000), (asin(1, 1).nom, asin(1, 1).den));
    }

    [Fact]
    public void Trigonometry_stays_within_a_step_of_its_tables() =>
        Gen.Select(Gen.Int[-9000, 9000], Gen.Int[-9000, 9000]).Sample((x, y) =>
        {
            // The range of -9 to 9 radians passes a full turn both ways, so angles must be wrapped
            // into the table.
            sincos(out var sine, out var cosine, new VFactor(x, 1000));
            Assert.Equal(Math.Sin(x / 1000.0), sine.single, tolerance: Math.Tau / 4096 + 1e-4);
            Assert.Equal(Math.Cos(x / 1000.0), cosine.single, tolerance: Math.Tau / 4096 + 1e-4);
            // The arc cosine is checked through its cosine because its own slope grows without
            // limit near -1 and 1, where a small table error becomes a large angle.
            Assert.Equal(x / 9000.0, Math.Cos(acos(x, 9000).single), tolerance: 0.5 / 512 + 1e-4);
            Assert.Equal(Math.Atan2(y, x), atan2(y, x).single, tolerance: 0.5 / 127 + 1e-4);
        }, iter: 2000);

    /// <summary>
    /// Terms from -6 to 6 keep different ratios at least 1 / 36 apart, so floats can serve as the
    /// reference. Negative denominators are included because cross-multiplying by one turns a
    /// comparison round.
    /// </summary>
    [Fact]
    public void Rationals_compare_by_value_whatever_their_signs() =>
        Gen.Int[-6, 6].Array[4].Where(terms => terms[1] != 0 && terms[3] != 0).Sample(terms =>
        {
            var (a, b) = (new VFactor(terms[0], terms[1]), new VFactor(terms[2], terms[3]));
            var (p, q) = (a.single, b.single);

            Assert.Equal((p < q, p <= q, p == q, p >= q, p > q), (a < b, a <= b, a == b, a >= b, a > b));
            Assert.Equal((p < 2, p == 2, p > 2), (a < 2, a == 2, a > 2));
            Assert.Equal((p < 0, p > 0), (a.IsNegative, a.IsPositive));
            // Equal ratios such as 1/2 and 2/4 must share a hash, or the set would miss them.
            Assert.Equal(p == q, new HashSet<VFactor> { a }.Contains(b));
        }, iter: 2000);

    [Fact]
    public void Rationals_are_reduced_only_by_stripping()
    {
        // Denominators are multiplied, not matched: 1/2 + 2/4 = (4 + 4) / 8, and taking away 3
        // gives (8 - 24) / 8.
        var sum = new VFactor(1, 2) + new VFactor(2, 4) - 3;
        Assert.Equal((-16, 8), (sum.nom, sum.den));
        Assert.Equal((3, 2, 8), (new VFactor(5, 2).roundInt, new VFactor(5, 2).integer, 3 * new VFactor(5, 2)));

        foreach (var sign in new[] { 1, -1 })
        {
            // Both terms lose 18 bits, which keeps the ratio 3 / 1024 and the sign. The strip call
            // changes the value in place.
            var large = new VFactor(sign * (3L << 40), 1L << 50);
            large.strip();
            Assert.Equal((sign * (3 << 22), 1L << 32), (large.nom, large.den));
        }
    }
}
