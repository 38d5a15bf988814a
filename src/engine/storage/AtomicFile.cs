namespace Tilewright.Engine;

/// <summary>Writes files so that a failure or a crash at any point leaves the old or the new contents whole.</summary>
public static class AtomicFile
{
    /// <inheritdoc cref="Write(string, Action{Stream}, string?, Disk?)"/>
    public static void Write(string path, ReadOnlyMemory<byte> bytes, string? backupPath = null, Disk? disk = null) =>
        Write(path, file => file.Write(bytes.Span), backupPath, disk);

    /// <summary>
    /// Replaces the file at <paramref name="path"/> with what <paramref name="fill"/> writes, or throws and leaves it
    /// as it was; a read-only file is never replaced, though renaming would do it on some systems.
    /// </summary>
    /// <param name="backupPath">
    /// Where to keep the contents that are replaced, if anywhere. They are linked or moved there, not copied, so that
    /// a full disk cannot leave half a copy, and the file itself is in its place, whole, at every moment.
    /// </param>
    public static void Write(string path, Action<Stream> fill, string? backupPath = null, Disk? disk = null)
    {
        if (new FileInfo(path) is { Exists: true, IsReadOnly: true })
            throw new UnauthorizedAccessException($"The file '{path}' is read-only.");

        disk ??= Disk.Real;
        var temporary = path + ".writing";
        try
        {
            disk.Write(temporary, fill);
            if (backupPath is not null && File.Exists(path))
                disk.Replace(temporary, path, backupPath);
            else
                disk.Rename(temporary, path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException
            && error.Message.Contains(temporary, StringComparison.Ordinal))
        {
            // The temporary file is this class's own affair: the caller hears of the file that it asked for.
            var message = error.Message.Replace(temporary, path, StringComparison.Ordinal);
            throw error is IOException ? new IOException(message, error) : new UnauthorizedAccessException(message, error);
        }
        finally
        {
            if (File.Exists(temporary))
                File.Delete(temporary);
        }
    }
}
