namespace Tilewright.Engine;

/// <summary>The few file operations that saving is made of; tests derive from it to make each of them fail.</summary>
public class Disk
{
    // Large enough that a big file goes out in few calls, small enough that writing it costs no memory to speak of.
    private const int BufferBytes = 64 * 1024;

    public static Disk Real { get; } = new();

    /// <summary>
    /// Creates or empties a file, lets <paramref name="fill"/> write it, and returns once the bytes have reached the
    /// medium.
    /// </summary>
    public virtual void Write(string path, Action<Stream> fill)
    {
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, BufferBytes);
        fill(file);
        file.Flush(flushToDisk: true);
    }

    /// <exception cref="FileNotFoundException">There is no such file.</exception>
    public virtual byte[] Read(string path) => File.ReadAllBytes(path);

    /// <summary>Puts one file in the place of another in a single step, which takes no room on the disk.</summary>
    public virtual void Rename(string from, string to) => File.Move(from, to, overwrite: true);

    /// <summary>
    /// Puts one file in the place of another and keeps the one replaced as <paramref name="backup"/>: the system
    /// links or renames rather than copies, so it takes no room on the disk, and the place is never empty meanwhile.
    /// </summary>
    public virtual void Replace(string from, string to, string backup) => File.Replace(from, to, backup);
}
