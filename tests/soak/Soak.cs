namespace Tilewright.Tests;

/// <summary>Tells the soak tests whether to make their short runs or, with TILEWRIGHT_SOAK=1, their long ones.</summary>
public static class Soak
{
    public static bool IsLong { get; } = Environment.GetEnvironmentVariable("TILEWRIGHT_SOAK") == "1";
}
