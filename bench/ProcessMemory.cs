using System.Globalization;
using System.Runtime.InteropServices;

namespace Tilewright.Bench;

/// <summary>A process's resident memory as the kernel counts it, in megabytes; all zero where there is no /proc.</summary>
/// <param name="LargestFiles">The files whose pages take the most, largest first.</param>
internal readonly record struct ProcessMemory(
    double Peak, double Now, double Files, double Shared, double Private, (string Name, double Size)[] LargestFiles)
{
    private const double Megabyte = 1 << 20;
    private const int FilesListed = 4;

    public static ProcessMemory Of(int process)
    {
        var status = $"/proc/{process}/status";
        if (!File.Exists(status))
            return default;

        var kilobytes = File.ReadLines(status).Select(line => line.Split(':', 2))
            .Where(pair => pair is [_, var value] && value.EndsWith(" kB", StringComparison.Ordinal))
            .ToDictionary(pair => pair[0], pair => double.Parse(pair[1].Trim()[..^3], CultureInfo.InvariantCulture));
        double Read(string name) => kilobytes[name] * 1024 / Megabyte;
        return new ProcessMemory(
            Read("VmHWM"), Read("VmRSS"), Read("RssFile"), Read("RssShmem"), Read("RssAnon"), LargestOf(process));
    }

    // Each mapping of /proc/N/smaps starts with a line of addresses that ends in its path, and counts its pages below.
    // Shared memory has a path too, but is counted apart.
    private static (string, double)[] LargestOf(int process)
    {
        var sizes = new Dictionary<string, double>();
        var path = "";
        foreach (var line in File.ReadLines($"/proc/{process}/smaps"))
        {
            var fields = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (fields.Length > 0 && fields[0].Contains('-', StringComparison.Ordinal) && !fields[0].EndsWith(':'))
                path = fields.Length > 5 && IsFile(fields[5]) ? fields[5] : "";
            else if (path.Length > 0 && fields is ["Rss:", var kilobytes, "kB"])
                sizes[path] = sizes.GetValueOrDefault(path) + double.Parse(kilobytes, CultureInfo.InvariantCulture) / 1024;
        }

        return [.. sizes.OrderByDescending(file => file.Value).Take(FilesListed)
            .Select(file => (Path.GetFileName(file.Key), file.Value))];

        static bool IsFile(string path) => path.StartsWith('/')
            && !path.StartsWith("/memfd:", StringComparison.Ordinal) && !path.StartsWith("/SYSV", StringComparison.Ordinal);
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
        foreach (var (name, size) in LargestFiles ?? [])
            Report.Figure($"    {name}", size, "MB");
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
