using System.Globalization;
using System.Runtime.InteropServices;

namespace Tilewright.Bench;

/// <summary>A process's resident memory as the kernel counts it, in megabytes; all zero where there is no /proc.</summary>
internal readonly record struct ProcessMemory(double Peak, double Now, double Files, double Shared, double Private)
{
    private const double Megabyte = 1 << 20;

    public static ProcessMemory Of(int process)
    {
        var status = $"/proc/{process}/status";
        if (!File.Exists(status))
            return default;

        var kilobytes = File.ReadLines(status).Select(line => line.Split(':', 2))
            .Where(pair => pair is [_, var value] && value.EndsWith(" kB", StringComparison.Ordinal))
            .ToDictionary(pair => pair[0], pair => double.Parse(pair[1].Trim()[..^3], CultureInfo.InvariantCulture));
        double Read(string name) => kilobytes[name] * 1024 / Megabyte;
        return new ProcessMemory(Read("VmHWM"), Read("VmRSS"), Read("RssFile"), Read("RssShmem"), Read("RssAnon"));
    }

    /// <summary>What the C library has handed out, to Skia, SDL, the drivers and the rest; null where unknown.</summary>
    public static double? NativeHeap()
    {
        try
        {
            var heap = mallinfo2();
            return (heap.InUse + heap.Mapped) / Megabyte;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    public void Print()
    {
        Report.Figure("  mapped from files: the code of the program", Files, "MB");
        Report.Figure("  shared: code compiled as it runs, the display's", Shared, "MB");
        Report.Figure("  the process's own: heaps, stacks, pixels", Private, "MB");
    }

    [DllImport("libc", ExactSpelling = true)]
    private static extern MallocInfo mallinfo2();

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct MallocInfo
    {
        public readonly nuint Arena, FreeChunks, FastChunks, MappedChunks, Mapped, MaxTotal, FastFree, InUse, Free, Top;
    }
}
