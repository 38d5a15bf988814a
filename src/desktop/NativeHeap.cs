using System.Runtime.InteropServices;

namespace Tilewright.Desktop;

/// <summary>The C library's heap, which Skia, SDL and the drivers draw on.</summary>
internal static partial class NativeHeap
{
    private const int ArenaLimit = -8;
    private const int Arenas = 2;
    private const int MapThreshold = -3;
    private const int MappedFrom = 128 << 10;

    /// <summary>Sets the heap up to hold as little as it can of what it is given back.</summary>
    /// <remarks>
    /// It is kept to two arenas. By default each thread that paints a picture gets one of its own, and every arena
    /// keeps what it was given back, so the pool threads of the loading screen would leave megabytes behind. Blocks of
    /// 128 KB and more are mapped apart, and given back as soon as they are freed. The heap would otherwise raise that
    /// bound to the size of each large block that is freed, and the pictures that are painted in memory and then handed
    /// to the GPU would leave their pages in the heap, some 3 MB by the time the menu shows.
    /// </remarks>
    public static void Tune()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            mallopt(ArenaLimit, Arenas);
            mallopt(MapThreshold, MappedFrom);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, which has arenas of its own kind or none.
        }
    }

    /// <summary>
    /// Hands the system back the pages that the heap holds free, which it would otherwise keep for later; opening a
    /// screen leaves some behind.
    /// </summary>
    public static void GiveBackFree()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            malloc_trim(0);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, which gives back pages in its own time.
        }
    }

    [LibraryImport("libc")]
    private static partial int mallopt(int parameter, int value);

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint keep);
}
