using System.Collections.Immutable;

namespace Tilewright.FixedMath;

/// <summary>Arccosines from -1 to 1 in steps of 1/512, in ten-thousandths of a radian.</summary>
public static class AcosLookupTable
{
    public const int COUNT = 1024;
    public const int HALF_COUNT = COUNT / 2;

    public static readonly ImmutableArray<int> table =
        LookupTable.Fill(COUNT + 1, i => Math.Acos((double)(i - HALF_COUNT) / HALF_COUNT));
}
