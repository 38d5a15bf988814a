namespace Tilewright.Engine;

/// <summary>The frame's clocks, in seconds: game time, which can be scaled, and real time.</summary>
public static class Time
{
    public const float FixedStep = 0.02f;

    /// <summary>Absorbs rounding, so that six frames of a sixtieth make a tenth of a second.</summary>
    internal const double Tolerance = 1e-5;

    // After a stall the game slows down in place of leaping ahead.
    private const float LongestGameStep = 1 / 3f;

    private static double lastClock;
    private static double fixedTime;

    public static int Frame { get; private set; }

    public static float Scale { get; set; } = 1;

    public static float Delta { get; private set; }

    public static float RealDelta { get; private set; }

    /// <summary>Game time at the start of this frame.</summary>
    public static double Now { get; private set; }

    /// <summary>Real time at the start of this frame, not counting pauses.</summary>
    public static double RealNow { get; private set; }

    /// <summary>The host's clock at this very moment; it also runs within a frame and during a pause.</summary>
    public static double SinceStartup => Device.Host.Clock;

    internal static void BeginFrame()
    {
        var clock = SinceStartup;
        Frame++;
        RealDelta = (float)(clock - lastClock);
        Delta = MathF.Min(RealDelta, LongestGameStep) * Scale;
        RealNow += RealDelta;
        Now += Delta;
        lastClock = clock;
    }

    internal static bool TakeFixedStep()
    {
        if (fixedTime + FixedStep > Now + Tolerance)
            return false;

        fixedTime += FixedStep;
        return true;
    }

    /// <summary>Leaves the time since the last frame uncounted.</summary>
    internal static void SkipGap() => lastClock = SinceStartup;
}
