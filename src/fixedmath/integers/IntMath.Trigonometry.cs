namespace Tilewright.FixedMath;

public static partial class IntMath
{
    /// <summary>The sine of nom / den radians.</summary>
    public static VFactor sin(long nom, long den) =>
        FromTable(SinCosLookupTable.sin_table[SinCosLookupTable.getIndex(nom, den)]);

    /// <summary>The cosine of nom / den radians.</summary>
    public static VFactor cos(long nom, long den) =>
        FromTable(SinCosLookupTable.cos_table[SinCosLookupTable.getIndex(nom, den)]);

    public static void sincos(out VFactor s, out VFactor c, long nom, long den) =>
        (s, c) = (sin(nom, den), cos(nom, den));

    public static void sincos(out VFactor s, out VFactor c, VFactor angle) =>
        sincos(out s, out c, angle.nom, angle.den);

    /// <summary>The arccosine of nom / den, which is clamped to [-1, 1].</summary>
    public static VFactor acos(long nom, long den)
    {
        var index = AcosLookupTable.HALF_COUNT + Divide(nom * AcosLookupTable.HALF_COUNT, den);
        return FromTable(AcosLookupTable.table[(int)Clamp(index, 0, AcosLookupTable.COUNT)]);
    }

    /// <summary>The arcsine of nom / den, which is clamped to [-1, 1].</summary>
    public static VFactor asin(long nom, long den) => VFactor.pi / 2 - acos(nom, den);

    /// <summary>The angle of (x, y), from -π to π; zero for the origin.</summary>
    public static VFactor atan2(int y, int x)
    {
        const int lastCell = Atan2LookupTable.DIM - 1;
        var (run, rise) = (Math.Abs((long)x), Math.Abs((long)y));
        var longer = Max(run, rise);
        var (column, row) = (Divide(lastCell * run, longer), Divide(lastCell * rise, longer));

        var acute = Atan2LookupTable.table[(int)(column + Atan2LookupTable.DIM * row)];
        var angle = x < 0 ? LookupTable.Pi - acute : acute;
        return FromTable(y < 0 ? -angle : angle);
    }

    private static VFactor FromTable(int entry) => new(entry, LookupTable.Scale);
}
