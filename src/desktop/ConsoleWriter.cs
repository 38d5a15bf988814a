using System.Runtime.InteropServices;
using System.Text;

namespace Tilewright.Desktop;

/// <summary>Writes to a Windows console in UTF-16, which it shows in every script whatever its code page.</summary>
internal sealed partial class ConsoleWriter(nint console) : TextWriter
{
    public override Encoding Encoding => Encoding.Unicode;

    public override void Write(char value) => Write(new ReadOnlySpan<char>(in value));

    public override void Write(char[] buffer, int index, int count) => Write(buffer.AsSpan(index, count));

    public override void Write(string? value) => Write(value.AsSpan());

    public override unsafe void Write(ReadOnlySpan<char> text)
    {
        fixed (char* start = text)
        {
            // The console may take fewer characters than it was given.
            for (var done = 0; done < text.Length;)
            {
                if (!WriteConsoleW(console, start + done, (uint)(text.Length - done), out var written, 0) || written == 0)
                    return;
                done += (int)written;
            }
        }
    }

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static unsafe partial bool WriteConsoleW(
        nint console, char* text, uint length, out uint written, nint reserved);
}
