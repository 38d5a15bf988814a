namespace Tilewright.Bench;

/// <summary>The milliseconds that each of many runs took, and the garbage that they made together.</summary>
internal sealed class Samples
{
    private readonly List<double> times = [];

    public long Garbage { get; private set; }

    public double Median => Percentile(50);

    public double Worst => times.Max();

    public double Total => times.Sum();

    public double Percentile(int rank) => times.Order().ElementAt((int)Math.Ceiling(times.Count * rank / 100.0) - 1);

    public void Measure(Action run)
    {
        var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        run();
        var elapsed = Stopwatch.GetElapsedTime(start);
        Garbage += GC.GetAllocatedBytesForCurrentThread() - bytes;
        times.Add(elapsed.TotalMilliseconds);
    }
}
