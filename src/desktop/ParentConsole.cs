using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using System.Text;

namespace Tilewright.Desktop;

/// <summary>
/// On Windows, lends the program the console of whoever started it, so that the help and a refusal are printed where
/// they were asked for: a windowed program is given no console of its own.
/// </summary>
internal static partial class ParentConsole
{
    private const uint AttachParentProcess = unchecked((uint)-1);
    private const int StandardOutput = -11, StandardError = -12;
    private const uint GenericRead = 0x80000000, GenericWrite = 0x40000000, ShareWrite = 2, OpenExisting = 3;
    private const uint UnknownFileType = 0;

    /// <summary>
    /// Also has whatever is written spelled right in every script: Console's own writers spell only what the
    /// console's code page can, and write a file or a pipe in that code page too.
    /// </summary>
    public static void Borrow()
    {
        if (!OperatingSystem.IsWindows())
            return;

        // Only a stream that has nowhere to go is sent to the console: a redirected one stays where it was sent.
        if (!(GoesSomewhere(StandardOutput) && GoesSomewhere(StandardError)) && AttachConsole(AttachParentProcess))
        {
            var console = CreateFileW("CONOUT$", GenericRead | GenericWrite, ShareWrite, 0, OpenExisting, 0, 0);
            if (console is not (0 or -1))
            {
                if (!GoesSomewhere(StandardOutput))
                    SetStdHandle(StandardOutput, console);
                if (!GoesSomewhere(StandardError))
                    SetStdHandle(StandardError, console);
            }
        }

        if (GoesSomewhere(StandardOutput))
            Console.SetOut(Writer(StandardOutput, Console.OpenStandardOutput()));
        if (GoesSomewhere(StandardError))
            Console.SetError(Writer(StandardError, Console.OpenStandardError()));
    }

    /// <summary>UTF-16 to a console, which shows it whatever its code page; UTF-8, without a byte order mark, elsewhere.</summary>
    [SupportedOSPlatform("windows")]
    private static TextWriter Writer(int stream, Stream bytes)
    {
        var handle = GetStdHandle(stream);
        return GetConsoleMode(handle, out _)
            ? new ConsoleWriter(handle)
            : new StreamWriter(bytes, new UTF8Encoding(false)) { AutoFlush = true };
    }

    [SupportedOSPlatform("windows")]
    private static bool GoesSomewhere(int stream)
    {
        var handle = GetStdHandle(stream);
        return handle is not (0 or -1) && GetFileType(handle) != UnknownFileType;
    }

    [LibraryImport("kernel32.dll", SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(uint processId);

    [LibraryImport("kernel32.dll")]
    private static partial nint GetStdHandle(int stream);

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool SetStdHandle(int stream, nint handle);

    [LibraryImport("kernel32.dll")]
    private static partial uint GetFileType(nint file);

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool GetConsoleMode(nint console, out uint mode);

    [LibraryImport("kernel32.dll", StringMarshalling = StringMarshalling.Utf16)]
    private static partial nint CreateFileW(
        string name, uint access, uint share, nint security, uint disposition, uint flags, nint template);
}
