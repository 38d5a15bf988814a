using System.Runtime;

namespace Tilewright.Bench;

/// <summary>The milliseconds that each of many runs took, and the garbage that they made together.</summary>
internal sealed class Samples
{
    private readonly List<double> times = [];
    private (double Milliseconds, string Why) worst = (double.NegativeInfinity, "");

    public long Garbage { get; private set; }

    public double Median => Percentile(50);

    public double Worst => times.Max();

    /// <summary>Where the slowest run's time went: compiling, collecting, and a part that the caller timed.</summary>
    public string WorstSpent => worst.Why;

    public double Total => times.Sum();

    public double Percentile(int rank) => times.Order().ElementAt((int)Math.Ceiling(times.Count * rank / 100.0) - 1);

    /// <param name="part">Times a part of the run, such as its drawing, for <see cref="WorstSpent"/>.</param>
    public void Measure(Action run, Stopwatch? part = null)
    {
        var (compiled, compiling) = (JitInfo.GetCompiledMethodCount(true), JitInfo.GetCompilationTime(true));
        var collections = (GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2));
        part?.Reset();
        var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        run();
        var elapsed = Stopwatch.GetElapsedTime(start);
        Garbage += GC.GetAllocatedBytesForCurrentThread() - bytes;
        times.Add(elapsed.TotalMilliseconds);
        if (elapsed.TotalMilliseconds <= worst.Milliseconds)
            return;

        var methods = JitInfo.GetCompiledMethodCount(true) - compiled;
        var jit = (JitInfo.GetCompilationTime(true) - compiling).TotalMilliseconds;
        var young = GC.CollectionCount(0) - collections.Item1;
        var full = GC.CollectionCount(2) - collections.Item3;
        var drawing = part is null ? "" : $"drawing {part.Elapsed.TotalMilliseconds:0.0} ms, ";
        worst = (elapsed.TotalMilliseconds,
            $"{drawing}compiling {methods} methods {jit:0.0} ms, collections {young} ({full} full)");
    }
}
