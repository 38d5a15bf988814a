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

    /// <summary>Reads a whole file, and at once refuses whatever is there in place of a file.</summary>
    /// <exception cref="FileNotFoundException">There is no such file.</exception>
    /// <exception cref="IOException">A folder, a pipe or a device is there, or the file cannot be read.</exception>
    public virtual byte[] Read(string path)
    {
        if (Directory.Exists(path))
            throw new IOException("It is a folder.");
        using var file = SystemFiles.OpenToRead(path);

        // Reading a pipe or a terminal waits for whatever may write into it, which can be for ever.
        if (!file.CanSeek)
            throw new IOException("It is a pipe or a device.");
        var bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        return bytes;
    }

    /// <summary>Puts one file in the place of another in a single step, which takes no room on the disk.</summary>
    public virtual void Rename(string from, string to) => File.Move(from, to, overwrite: true);

    /// <summary>Gives a file a second name, which takes no room on the disk.</summary>
    /// <exception cref="IOException">The file system gives no second names, or the name is taken.</exception>
    public virtual void Link(string from, string to) => SystemFiles.Link(from, to);
}
