using System.Collections.Immutable;

namespace Tilewright.FixedMath;

/// <summary>Sines and cosines of 4096 steps round the circle, in ten-thousandths.</summary>
public static class SinCosLookupTable
{
    public const int BITS = 12;
    public const int COUNT = 1 << BITS;
    public const int MASK = COUNT - 1;
    public const int FACTOR = LookupTable.Scale;
    public const int NOM_MUL = COUNT * FACTOR;

    public static readonly ImmutableArray<int> sin_table = LookupTable.Fill(COUNT, i => Math.Sin(Math.Tau * i / COUNT));
    public static readonly ImmutableArray<int> cos_table = LookupTable.Fill(COUNT, i => Math.Cos(Math.Tau * i / COUNT));

    /// <summary>The step of the angle nom / den radians; step 0 when the denominator is zero.</summary>
    public static int getIndex(long nom, long den) =>
        (int)(Wrapping.Quotient(nom * NOM_MUL, den * VFactor.twoPi.nom) & MASK);
}
