/*
 * Gives FixedNumber its maths functions. Comparison helpers, the square root and angle conversions
 * are worked out here from the type's own operators, while trigonometry goes to FixedTriFunc, and
 * logarithms, exponentials and powers to FixedExpLogFunc. Sqrt and Log answer zero for a negative
 * number, so a caller that must tell bad input from a true zero has to test it first.
 */
namespace Tilewright.FixedMath;

public partial record struct FixedNumber
{
    private const int HalfTurnDegrees = 180;
    private const int MaxSqrtIterations = 100;

    public static FixedNumber Abs(FixedNumber num) => num < Zero ? -num : num;

    public static FixedNumber Max(FixedNumber p1, FixedNumber p2) => p2 < p1 ? p1 : p2;

    public static FixedNumber Min(FixedNumber p1, FixedNumber p2) => p1 < p2 ? p1 : p2;

    /// <summary>The lower bound is tested first, which settles the result when the bounds are crossed.</summary>
    public static FixedNumber Clamp(FixedNumber num, FixedNumber min, FixedNumber max) =>
        num < min ? min : Min(num, max);

    public static FixedNumber Clamp01(FixedNumber num) => Clamp(num, Zero, One);

    /// <summary>The square root by Newton's method; zero for a negative number.</summary>
    public static FixedNumber Sqrt(FixedNumber num)
    {
        var estimate = num / 2;
        // A number whose half comes out as zero also returns here, which keeps the first step from
        // dividing by zero.
        if (num < Zero || estimate == Zero)
            return Zero;

        for (var i = 0; i < MaxSqrtIterations; i++)
        {
            // Averages the estimate with num / estimate; for 9 the estimates run 4.5, 3.25, 3.01
            // and then about 3.
            var better = (num / estimate + estimate) / 2;
            if (Abs(better - estimate) <= EPSILON)
                return better;
            estimate = better;
        }
        return estimate;
    }

    /// <summary>
    /// Multiplying first keeps the rounding of the division from being magnified.
    /// </summary>
    public static FixedNumber AngleToRadian(FixedNumber angle) => PI * angle / HalfTurnDegrees;

    public static FixedNumber RadianToAngle(FixedNumber radian) => radian * HalfTurnDegrees / PI;

    /// <summary>Brings an angle in degrees into [0, 360).</summary>
    public static FixedNumber AngleClamp360(FixedNumber angle) => (angle % FN_360 + FN_360) % FN_360;

    public static FixedNumber Sin(FixedNumber p1) => FixedTriFunc.Sin(p1);

    public static FixedNumber Cos(FixedNumber p1) => FixedTriFunc.Cos(p1);

    public static FixedNumber Asin_Angle(FixedNumber x) => FixedTriFunc.Asin_Angle(x);

    public static FixedNumber Acos_Angle(FixedNumber x) => FixedTriFunc.Acos_Angle(x);

    public static FixedNumber Log(FixedNumber x) => FixedExpLogFunc.Log(x);

    public static FixedNumber Exp(FixedNumber x) => FixedExpLogFunc.Exp(x);

    /// <summary>
    /// A base that is not positive has a Log of zero, and Exp of zero is one, so Pow(0, 3) is one.
    /// </summary>
    public static FixedNumber Pow(FixedNumber a, FixedNumber x) => FixedExpLogFunc.Pow(a, x);
}
