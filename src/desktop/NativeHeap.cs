using System.Runtime.InteropServices;

namespace Tilewright.Desktop;

/// <summary>The C library's heap, which Skia, SDL and the drivers draw on.</summary>
internal static partial class NativeHeap
{
    private const int ArenaLimit = -8;
    private const int Arenas = 2;

    /// <summary>
    /// Keeps the heap to two arenas. By default each thread that paints a picture gets one of its own, and every arena
    /// keeps what it was given back, so the pool threads of the loading screen would leave megabytes behind.
    /// </summary>
    public static void ShareArenas()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            mallopt(ArenaLimit, Arenas);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, which has arenas of its own kind or none.
        }
    }

    [LibraryImport("libc")]
    private static partial int mallopt(int parameter, int value);
}
