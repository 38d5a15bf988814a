using System.Collections.Immutable;

namespace Tilewright.FixedMath;

/// <summary>Fills the trigonometric tables, whose entries are in ten-thousandths.</summary>
/// <remarks>
/// Maths libraries differ in the last bits of a double, but no entry lies that near a half, so every machine rounds
/// to the same tables.
/// </remarks>
internal static class LookupTable
{
    public const int Scale = 10000;
    public const int Pi = 31416;

    public static ImmutableArray<int> Fill(int count, Func<int, double> entry) =>
        [.. Enumerable.Range(0, count).Select(i => (int)Math.Round(entry(i) * Scale))];
}
