namespace Tilewright.Engine;

/// <summary>The game's one source of chance, seeded by the host; for the main thread only.</summary>
public static class Rng
{
    private static Random source = new(0);

    /// <summary>From 0 up to, but not including, 1.</summary>
    public static float Value => source.NextSingle();

    /// <summary>
    /// From <paramref name="min"/> up to, but not including, <paramref name="max"/>; an empty range gives its start.
    /// </summary>
    public static int Range(int min, int max) => max > min ? source.Next(min, max) : min;

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    public static void Seed(int seed) => source = new Random(seed);
}
