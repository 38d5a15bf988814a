/*
 * Counts calls of Update, which must come once a frame, and turns the count into a rate whenever
 * Time.SinceStartup passes the end of a period.
 */
namespace Tilewright.DevTools;

/// <summary>Counts the frames in each period of real time.</summary>
public sealed class EFPSCounter(float FPSMeasurePeriod = 1)
{
    private int FPSAccumulator;
    private double FPSNextPeriod;
    private double lastUpdateTime;

    public int currentFPS { get; private set; } = 60;

    /// <summary>Milliseconds between the last two updates.</summary>
    public float deltaTime { get; private set; }

    public static EFPSCounter Create(float period) => new(period);

    public void Update()
    {
        var now = Time.SinceStartup;
        FPSAccumulator++;
        (deltaTime, lastUpdateTime) = ((float)(now - lastUpdateTime) * 1000, now);
        if (now <= FPSNextPeriod)
            return;

        // The count is scaled to a second: 30 updates in a period of 0.5 give 60.
        currentFPS = (int)(FPSAccumulator / FPSMeasurePeriod);
        FPSAccumulator = 0;
        FPSNextPeriod += FPSMeasurePeriod;
    }
}
