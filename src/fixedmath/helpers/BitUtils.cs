namespace Tilewright.FixedMath;

/// <summary>Packs two small integers into one: y, from 0 to 32767, in the low 15 bits and x above them.</summary>
public static class BitUtils
{
    private const int LowBits = 15;
    private const int LowMask = (1 << LowBits) - 1;

    public static int GetInt32Mask(int x, int y) => y | (x << LowBits);

    public static void PaseBit32Mask(int i, out int x, out int y) => (x, y) = (i >> LowBits, i & LowMask);
}
