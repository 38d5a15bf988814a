/*
 * Pins fixed-point arithmetic down to its stored bits, where 65536 stands for 1. Most expected
 * values go through AssertBits, which compares raw bits, and literals convert implicitly to
 * FixedNumber. The known bits include the rounding of the present algorithms, so even a more
 * accurate one would fail them. Sampled tests compare square roots, sines and cosines with exact
 * or double results over wide ranges.
 */
using CsCheck;
using Tilewright.FixedMath;
using static Tilewright.FixedMath.FixedNumber;

namespace Tilewright.Tests;

public sealed class FixedNumberTests
{
    /// <summary>
    /// Takes the bits unscaled because the parameter is a long. An int is scaled instead: new
    /// FixedNumber(3) is three whole units.
    /// </summary>
    private static FixedNumber Raw(long bits) => new(bits);

    private static void AssertBits(params (long Expected, FixedNumber Actual)[] cases) =>
        Assert.Equal(cases.Select(row => row.Expected), cases.Select(row => row.Actual.GetBits()));

    /// <summary>
    /// -0.1 * 65536 is -6553.6 and becomes -6553. NaN gives zero, and values out of range stop at
    /// the nearest limit.
    /// </summary>
    [Fact]
    public void Floats_truncate_towards_zero_and_saturate() => AssertBits(
        (98304, 1.5f), (-98304, -1.5f), (0, 0.00001f), (0, -0.00001f), (-6553, new(-0.1)),
        (0, float.NaN), (long.MaxValue, 1e30f), (long.MinValue, new(double.NegativeInfinity)));

    /// <summary>
    /// ToInt rounds down, so -81920, which is -1.25, gives -2. RoundToInt takes halves away from
    /// zero: 163840 is 2.5 and gives 3, and -2.5 gives -3.
    /// </summary>
    [Theory]
    [InlineData(-32768, -1, 0, -1)]
    [InlineData(131072, 2, 2, 2)]
    [InlineData(163840, 2, 3, 3)]
    [InlineData(163839, 2, 3, 2)]
    [InlineData(-163840, -3, -2, -3)]
    [InlineData(-81920, -2, -1, -1)]
    [InlineData(-114688, -2, -1, -2)]
    public void Floor_ceiling_and_rounding_each_keep_their_rule(long bits, int floor, int ceiling, int nearest) =>
        Assert.Equal((floor, ceiling, nearest), (Raw(bits).ToInt(), Raw(bits).Ceil(), Raw(bits).RoundToInt()));

    /// <summary>
    /// A product is shifted down, so the smallest negative step survives as -1 while the positive
    /// one vanishes. A remainder takes the sign of the dividend.
    /// </summary>
    [Fact]
    public void Products_round_down_and_quotients_towards_zero() => AssertBits(
        (0, Precision() * Precision()), (-1, -Precision() * Precision()), (21845, One / 3), (-21845, -One / 3),
        (-65536, -7 % new FixedNumber(3)), (32768, 1.5f - One));

    /// <summary>
    /// The product wraps before it is scaled back: 2^46 * 2^17 is 2^63, which turns negative and
    /// shifts to -2^47. The last two cases matter because C# may throw when long.MinValue is
    /// divided by -1.
    /// </summary>
    [Fact]
    public void Overflow_wraps_and_no_divisor_throws() => AssertBits(
        (long.MinValue, MaxValue() + Precision()), (long.MinValue, Abs(Raw(long.MinValue))),
        (-(1L << 47), Raw(1L << 46) * 2), (0, One / 0), (0, One % 0f),
        (long.MinValue, Raw(1L << 47) / Raw(-1)), (0, Raw(long.MinValue) % Raw(-1)));

    [Fact]
    public void Square_roots_settle_on_known_bits() => AssertBits(
        (0, Sqrt(-4)), (0, Sqrt(0)), (0, Sqrt(Raw(1))), (131072, Sqrt(4)), (65536, Sqrt(1)), (92681, Sqrt(2)),
        (32768, Sqrt(0.25f)), (20724302, Sqrt(100000)));

    [Fact]
    public void A_square_root_is_within_a_step_of_the_exact_one() => Gen.Long[2, (1L << 47) - 1].Sample(bits =>
    {
        // A root r stands for r / 65536, so r * r is compared with bits * 65536. For 2 that is
        // 8589934592, between 92680 and 92682 squared. BigInteger keeps the squares from
        // overflowing.
        BigInteger root = Sqrt(Raw(bits)).GetBits(), square = (BigInteger)bits << FIX_FRAC_BITS;
        return (root - 1) * (root - 1) <= square && square < (root + 1) * (root + 1);
    });

    [Fact]
    public void Angles_and_ranges_are_clamped()
    {
        Assert.Equal([270, 0, 5, 359.99f], new FixedNumber[] { -90, 360, 725, 359.99f }.Select(AngleClamp360));
        // The lower bound is tested first, which shows when the bounds are swapped: 4 is below 5
        // and gives 5, but 5 passes that test and is cut to 1.
        Assert.Equal([5, 1, One, Zero], [Clamp(4, 5, 1), Clamp(5, 5, 1), Clamp01(2), Clamp01(-2)]);
        AssertBits((34314, AngleToRadian(30)), (180 * 65536, RadianToAngle(PI)));
    }

    /// <summary>
    /// The angle is rounded to a whole degree first. -13107 is -0.2 radians or -11.46 degrees, so
    /// the result is the sine of -11 degrees.
    /// </summary>
    [Fact]
    public void Sines_are_those_of_the_nearest_whole_degree() => AssertBits(
        (32768, Sin(Raw(34314))), (56756, Cos(Raw(34314))), (46341, Sin(Raw(51471))), (65536, Sin(Raw(102943))),
        (0, Cos(Raw(102943))), (0, Sin(PI)), (-65536, Sin(Raw(-102943))), (0, Sin(Raw(-571))),
        (-12504, Sin(Raw(-13107))), (0, Sin(AngleToRadian(720))), (-32768, Sin(AngleToRadian(-30))));

    [Fact]
    public void Sine_and_cosine_stay_within_half_a_degree() => Gen.Double[-20, 20].Sample(angle =>
    {
        // Rounding to a degree shifts the angle by up to 0.5, and a sine changes no faster than
        // its angle. The other 0.02 leaves room for fixed-point rounding.
        var tolerance = double.DegreesToRadians(0.52);
        Assert.Equal(Math.Sin(angle), Sin(new(angle)).ToDouble(), tolerance);
        Assert.Equal(Math.Cos(angle), Cos(new(angle)).ToDouble(), tolerance);
    });

    [Fact]
    public void The_inverse_functions_return_the_nearest_whole_degree()
    {
        for (var degree = -90; degree <= 90; degree++)
            Assert.Equal(degree, Asin_Angle(Sin(AngleToRadian(degree))));

        // The sine of one degree is 1143 in bits, so the answer changes from 0 to 1 just past half
        // of that. Inputs beyond 1 are treated as 1.
        Assert.Equal([0, 1, 90], new[] { Raw(1143 / 2), Raw(1143 / 2 + 1), 2 }.Select(Asin_Angle));
        Assert.Equal([60, 180, 90, 180], new FixedNumber[] { 0.5f, -1, 0, -7 }.Select(Acos_Angle));
    }

    /// <summary>
    /// A negative argument or an unusable base gives zero instead of throwing. Log(8, 2) ends six
    /// steps below 3.
    /// </summary>
    [Fact]
    public void Logarithms_settle_on_known_bits() => AssertBits(
        (0, Log(1)), (150902, Log(10)), (301804, Log(100)), (45427, Log(2)), (-45426, Log(0.5f)), (0, Log(-3)),
        (196602, FixedExpLogFunc.Log(8, 2)), (0, FixedExpLogFunc.Log(8, -2)), (0, FixedExpLogFunc.Log(8, 1)));

    /// <summary>
    /// Exp gives zero outside its range on either side, even for 21.5, where the true value is
    /// huge.
    /// </summary>
    [Fact]
    public void Powers_settle_on_known_bits() => AssertBits(
        (65536, Exp(0)), (178145, Exp(1)), (484248, Exp(2)), (24109, Exp(-1)), (108049, Exp(0.5f)),
        (0, Exp(21.5f)), (0, Exp(-22)), (0, Exp(Raw(long.MinValue))), (65536, Pow(7, 0)), (524303, Pow(2, 3)));

    [Fact]
    public void The_exponential_is_accurate_right_up_to_its_limit()
    {
        // Starts exactly at the limit and compares ratios, because the absolute error grows with
        // the result.
        for (var x = FixedExpLogFunc.MAX_EXP_X; x > 0; x -= 0.37f)
            Assert.Equal(1, Exp(x).ToDouble() / Math.Exp(x.ToDouble()), tolerance: 2e-4);
    }

    [Fact]
    public void Only_small_integers_share_their_text()
    {
        Assert.Equal(["0", "239", "240", "-1"], new[] { 0, 239, 240, -1 }.Select(SimpleNumericString.GetNumeric));
        // Compares references, whereas the line above compares only the text.
        Assert.Same(SimpleNumericString.GetNumeric(239), SimpleNumericString.GetNumeric(239));
    }
}
