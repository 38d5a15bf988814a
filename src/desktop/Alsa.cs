using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tilewright.Desktop;

/// <summary>
/// The sound library of Linux, which the window's library falls back on where no sound server runs; left alone, it
/// writes a dozen lines about every card that it cannot find, ahead of the game's one line about going without sound.
/// </summary>
internal static unsafe class Alsa
{
    /// <summary>Sends the library's own messages nowhere; it must be loaded before the sound starts.</summary>
    public static void KeepQuiet()
    {
        // The library stays loaded for the whole run, so that the handler that it is given stays valid.
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>, int>)setHandler)(
                &Ignore);
    }

    /// <summary>Stands for a handler that also takes the message's arguments, which it never reads.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(nint file, int line, nint function, int error, nint format)
    {
    }
}
