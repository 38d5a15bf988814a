/*
 * GetNumeric fills the table on first use and serves 0 to 239 from it; other values, negatives
 * included, are formatted afresh on each call.
 */
using System.Globalization;

namespace Tilewright.FixedMath;

/// <summary>Keeps the decimal texts of small integers, so that showing one makes no garbage.</summary>
public static class SimpleNumericString
{
    private const int CachedCount = 240;

    private static readonly string[] RawString = new string[CachedCount];
    private static volatile bool bIsInitialized;

    public static string GetNumeric(int InValue)
    {
        if (!bIsInitialized)
        {
            Init();
            // Set only once the table is full: the write is volatile, so a thread that reads true
            // finds no entry still null.
            bIsInitialized = true;
        }
        return InValue is >= 0 and < CachedCount ? RawString[InValue] : Format(InValue);
    }

    public static void Init()
    {
        for (var i = 0; i < CachedCount; i++)
            RawString[i] = Format(i);
    }

    private static string Format(int value) => value.ToString(CultureInfo.InvariantCulture);
}
