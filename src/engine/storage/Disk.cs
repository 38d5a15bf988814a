namespace Tilewright.Engine;

/// <summary>The few file operations that saving is made of; tests derive from it to make each of them fail.</summary>
public class Disk
{
    public static Disk Real { get; } = new();

    /// <summary>Creates or empties a file and returns once the bytes have reached the medium.</summary>
    public virtual void Write(string path, ReadOnlySpan<byte> bytes)
    {
        using var file = File.OpenHandle(path, FileMode.Create, FileAccess.Write);
        RandomAccess.Write(file, bytes, 0);
        RandomAccess.FlushToDisk(file);
    }

    public virtual void Copy(string from, string to) => File.Copy(from, to, overwrite: true);

    /// <summary>Puts one file in the place of another in a single step.</summary>
    public virtual void Rename(string from, string to) => File.Move(from, to, overwrite: true);
}
