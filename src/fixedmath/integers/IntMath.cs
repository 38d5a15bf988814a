using System.Numerics;

namespace Tilewright.FixedMath;

/// <summary>Integer arithmetic and geometry that round to nearest, wrap on overflow and never throw.</summary>
public static partial class IntMath
{
    /// <summary>The nearest integer to a / b, halves away from zero; zero when b is zero.</summary>
    public static int Divide(int a, int b) => DivideRounding(a, b);

    /// <inheritdoc cref="Divide(int, int)"/>
    public static long Divide(long a, long b) => DivideRounding(a, b);

    /// <summary>The floor of the square root.</summary>
    public static uint Sqrt32(uint a) => (uint)RootOfTopBits((ulong)a << 32, pairs: 16);

    /// <inheritdoc cref="Sqrt32"/>
    public static ulong Sqrt64(ulong a) => RootOfTopBits(a, pairs: 32);

    /// <summary>The floor of the square root; zero for a negative number.</summary>
    public static long SqrtLong(long a) => a switch
    {
        <= 0 => 0,
        <= uint.MaxValue => Sqrt32((uint)a),
        _ => (long)Sqrt64((ulong)a),
    };

    /// <inheritdoc cref="SqrtLong"/>
    public static int Sqrt(long a) => (int)SqrtLong(a);

    /// <summary>The lower bound is tested first, which settles the result when the bounds are crossed.</summary>
    public static long Clamp(long a, long min, long max) => a < min ? min : Math.Min(a, max);

    public static long Max(long a, long b) => Math.Max(a, b);

    public static int Lerp(int src, int dest, int nom, int den) => Divide((dest - src) * nom + src * den, den);

    public static long Lerp(long src, long dest, long nom, long den) => Divide((dest - src) * nom + src * den, den);

    /// <summary>Whether at most one bit is set, so zero counts.</summary>
    public static bool IsPowerOfTwo(int x) => (x & (x - 1)) == 0;

    /// <summary>The smallest power of two that is at least x, for x up to 2^30; zero when x is not positive.</summary>
    public static int CeilPowerOfTwo(int x) => x <= 0 ? 0 : (int)BitOperations.RoundUpToPowerOf2((uint)x);

    private static T DivideRounding<T>(T a, T b) where T : IBinaryInteger<T>, ISignedNumber<T>
    {
        var half = b / (T.One + T.One);
        return Wrapping.Quotient(T.IsNegative(a ^ b) ? a - half : a + half, b);
    }

    // The long-hand method in base two: each pair of bits brought down yields one bit of the root.
    private static ulong RootOfTopBits(ulong bits, int pairs)
    {
        ulong twiceRoot = 0, remainder = 0;
        for (var i = 0; i < pairs; i++)
        {
            remainder = (remainder << 2) | (bits >> 62);
            bits <<= 2;
            twiceRoot <<= 1;
            if (twiceRoot < remainder)
            {
                remainder -= twiceRoot + 1;
                twiceRoot += 2;
            }
        }
        return twiceRoot >> 1;
    }
}
