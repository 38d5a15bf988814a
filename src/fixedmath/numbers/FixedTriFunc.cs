using System.Collections.Immutable;
using static Tilewright.FixedMath.FixedNumber;

namespace Tilewright.FixedMath;

/// <summary>Fixed-point trigonometry, to the nearest whole degree.</summary>
public static class FixedTriFunc
{
    /// <summary>The table's steps in a full turn.</summary>
    public const int TAB_N = 360;

    private const int Quarter = TAB_N / 4;
    private const int Half = TAB_N / 2;

    /// <summary>The sine of each degree from 0 to 90, rounded to five decimals and then truncated.</summary>
    public static readonly ImmutableArray<FixedNumber> SIN_TAB =
    [
        .. Enumerable.Range(0, Quarter + 1)
            .Select(degree => new FixedNumber(Math.Round(Math.Sin(double.DegreesToRadians(degree)), digits: 5))),
    ];

    public static FixedNumber Sin(FixedNumber radian)
    {
        var nearest = (radian * TAB_N / (2 * PI)).RoundToInt();
        var degree = (nearest % TAB_N + TAB_N) % TAB_N;
        return degree switch
        {
            < Quarter => SIN_TAB[degree],
            < Half => SIN_TAB[Half - degree],
            < Half + Quarter => -SIN_TAB[degree - Half],
            _ => -SIN_TAB[TAB_N - degree],
        };
    }

    public static FixedNumber Cos(FixedNumber radian) => Sin(radian + PI / 2);

    /// <summary>The arcsine in whole degrees, -90 to 90; the argument is clamped to [-1, 1].</summary>
    public static FixedNumber Asin_Angle(FixedNumber x)
    {
        var degree = Asin_Angle_BinarySearch(0, Quarter, Abs(Clamp(x, -One, One)));
        return x < Zero ? -degree : degree;
    }

    /// <summary>The arccosine in whole degrees, 0 to 180; the argument is clamped to [-1, 1].</summary>
    public static FixedNumber Acos_Angle(FixedNumber x) => Quarter - Asin_Angle(x);

    private static int Asin_Angle_BinarySearch(int start_index, int end_index, FixedNumber x)
    {
        if (end_index - start_index <= 1)
            return (SIN_TAB[start_index] + SIN_TAB[end_index]) / 2 < x ? end_index : start_index;

        var mid = (start_index + end_index) / 2;
        return SIN_TAB[mid] < x
            ? Asin_Angle_BinarySearch(mid, end_index, x)
            : Asin_Angle_BinarySearch(start_index, mid, x);
    }
}
