using System.Collections.Immutable;

namespace Tilewright.FixedMath;

/// <summary>The angle of each point of a 128 × 128 grid, row by row, in ten-thousandths of a radian.</summary>
public static class Atan2LookupTable
{
    public const int BITS = 7;
    public const int BITS2 = 2 * BITS;
    public const int COUNT = 1 << BITS2;
    public const int MASK = COUNT - 1;
    public const int DIM = 1 << BITS;

    public static readonly ImmutableArray<int> table = LookupTable.Fill(COUNT, i => Math.Atan2(i / DIM, i % DIM));
}
