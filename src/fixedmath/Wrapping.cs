using System.Numerics;

namespace Tilewright.FixedMath;

/// <summary>Integer division that never throws: a zero divisor gives zero and an overflow wraps.</summary>
internal static class Wrapping
{
    public static T Quotient<T>(T dividend, T divisor) where T : IBinaryInteger<T>, ISignedNumber<T>
    {
        if (T.IsZero(divisor))
            return T.Zero;

        // The processor traps on the smallest value divided by -1, checked or not.
        return divisor == T.NegativeOne ? -dividend : dividend / divisor;
    }

    public static long Remainder(long dividend, long divisor) => divisor is 0 or -1 ? 0 : dividend % divisor;
}
