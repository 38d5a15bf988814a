namespace Tilewright.Engine;

/// <summary>Writes files so that a failure or a crash at any point leaves the old or the new contents whole.</summary>
public static class AtomicFile
{
    /// <inheritdoc cref="Write(string, Action{Stream}, string?, Disk?)"/>
    public static Exception? Write(
        string path, ReadOnlyMemory<byte> bytes, string? backupPath = null, Disk? disk = null) =>
        Write(path, file => file.Write(bytes.Span), backupPath, disk);

    /// <summary>
    /// Replaces the file at <paramref name="path"/> with what <paramref name="fill"/> writes, or throws and leaves it
    /// as it was; a read-only file is never replaced, though renaming would do it on some systems. The file is in its
    /// place, whole, at every moment.
    /// </summary>
    /// <param name="backupPath">
    /// Where to keep the contents that are replaced, if anywhere. Whatever backup is there stays whole until the new
    /// one is, and a backup that cannot be made keeps the file from being written no more than it would without one.
    /// </param>
    /// <returns>Why the backup was left as it was, when the file was written but the backup could not be.</returns>
    public static Exception? Write(string path, Action<Stream> fill, string? backupPath = null, Disk? disk = null)
    {
        if (new FileInfo(path) is { Exists: true, IsReadOnly: true })
            throw new UnauthorizedAccessException($"The file '{path}' is read-only.");

        disk ??= Disk.Real;
        var temporary = path + ".writing";
        try
        {
            disk.Write(temporary, fill);
            var unkept = backupPath is not null && File.Exists(path) ? Keep(path, backupPath, disk) : null;
            disk.Rename(temporary, path);
            return unkept;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException
            && error.Message.Contains(temporary, StringComparison.Ordinal))
        {
            throw Naming(error, temporary, path);
        }
        finally
        {
            if (File.Exists(temporary))
                File.Delete(temporary);
        }
    }

    /// <summary>Makes the file's contents the backup's, or leaves the backup as it was and says why.</summary>
    /// <remarks>
    /// The new backup is made under a name of its own and renamed into place only once it is whole: a second name for
    /// the file where the file system gives them, which takes no room, and a copy where it gives none (FAT, some
    /// network and FUSE file systems), which a disk nearly full may not take.
    /// </remarks>
    private static Exception? Keep(string path, string backupPath, Disk disk)
    {
        var temporary = backupPath + ".writing";
        try
        {
            File.Delete(temporary);
            try
            {
                disk.Link(path, temporary);
            }
            catch (IOException)
            {
                disk.Write(temporary, file =>
                {
                    using var old = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
                    old.CopyTo(file);
                });
            }
            disk.Rename(temporary, backupPath);
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return Naming(error, temporary, backupPath);
        }
        finally
        {
            if (File.Exists(temporary))
                File.Delete(temporary);
        }
    }

    // A temporary file is this class's own affair: the caller hears of the file that it asked for.
    private static Exception Naming(Exception error, string temporary, string path)
    {
        if (!error.Message.Contains(temporary, StringComparison.Ordinal))
            return error;
        var message = error.Message.Replace(temporary, path, StringComparison.Ordinal);
        return error is IOException ? new IOException(message, error) : new UnauthorizedAccessException(message, error);
    }
}
