using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Tilewright.Engine;

/// <summary>The calls of the system's own that saving needs and .NET does not make.</summary>
internal static partial class SystemFiles
{
    // Linux's flags: open to read, at once even where a pipe has nothing to write into it, and not for child processes.
    private const int ReadOnly = 0, NoWait = 0x800, CloseOnExec = 0x80000;

    // Linux's codes for what keeps a file from opening.
    private const int NotPermitted = 1, NoSuchFile = 2, AccessDenied = 13, NotAFolder = 20;

    /// <summary>Gives a file a second name, which takes no room on the disk.</summary>
    /// <exception cref="IOException">The file system gives no second names, or the name is taken.</exception>
    public static void Link(string from, string to)
    {
        if (!(OperatingSystem.IsWindows() ? CreateHardLink(to, from, 0) : link(from, to) == 0))
            throw new IOException($"{Marshal.GetLastPInvokeErrorMessage()} : '{to}'");
    }

    /// <summary>
    /// Opens a file to read; on Linux a pipe opens at once, where .NET would wait until something writes into it.
    /// </summary>
    public static FileStream OpenToRead(string path)
    {
        if (!OperatingSystem.IsLinux())
            return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);

        var descriptor = open(path, ReadOnly | NoWait | CloseOnExec);
        if (descriptor >= 0)
            return new FileStream(new SafeFileHandle(descriptor, ownsHandle: true), FileAccess.Read);

        var message = $"{Marshal.GetLastPInvokeErrorMessage()} : '{path}'";
        throw Marshal.GetLastPInvokeError() switch
        {
            NoSuchFile => new FileNotFoundException(message, path),
            NotAFolder => new DirectoryNotFoundException(message),
            NotPermitted or AccessDenied => new UnauthorizedAccessException(message),
            _ => new IOException(message),
        };
    }

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int link(string from, string to);

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags);

    [LibraryImport("kernel32.dll", EntryPoint = "CreateHardLinkW", SetLastError = true,
        StringMarshalling = StringMarshalling.Utf16)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool CreateHardLink(string name, string existing, nint security);
}
