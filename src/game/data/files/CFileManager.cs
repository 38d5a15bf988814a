using System.Text;

namespace Tilewright.Game.Data;

/// <summary>File operations that try three times and then report to a handler instead of throwing.</summary>
public static partial class CFileManager
{
    public const uint c_fileBufferSize = 4 << 20;

    private const int Attempts = 3;
    private const string ReadStep = "File.ReadAllBytes()";

    /// <summary>Hears of every operation that has failed for good.</summary>
    public static DelegateOnOperateFileFail? s_delegateOnOperateFileFail;

    private static byte[]? s_fileBuffer;

    /// <param name="ex">The last attempt's exception; null where it failed without one.</param>
    public delegate void DelegateOnOperateFileFail(
        string fullPath, string fileInfo, enFileOperation fileOperation, Exception? ex);

    /// <summary>The kinds of operation that are retried.</summary>
    public enum enFileOperation { ReadFile, WriteFile, DeleteFile, CreateDirectory, DeleteDirectory }

    /// <summary>Whether someone has declared that they use the shared buffer.</summary>
    public static bool s_isFileBufferLocked { get; private set; }

    public static bool IsFileExist(string filePath) => File.Exists(filePath);

    public static bool IsDirectoryExist(string directory) => Directory.Exists(directory);

    public static bool CreateDirectory(string directory) => IsDirectoryExist(directory) || Retry(
        directory, enFileOperation.CreateDirectory, "Directory.CreateDirectory()",
        () => Directory.CreateDirectory(directory));

    public static bool DeleteDirectory(string directory) => !IsDirectoryExist(directory) || Retry(
        directory, enFileOperation.DeleteDirectory, "Directory.Delete()",
        () => Directory.Delete(directory, recursive: true));

    public static bool DeleteFile(string filePath) => !IsFileExist(filePath)
        || Retry(filePath, enFileOperation.DeleteFile, "File.Delete()", () => File.Delete(filePath));

    /// <summary>Replaces a file; where that fails, its old contents are still there.</summary>
    public static bool WriteFile(string filePath, byte[] data) =>
        Retry(filePath, enFileOperation.WriteFile, "File.WriteAllBytes()", () => AtomicFile.Write(filePath, data));

    /// <inheritdoc cref="WriteFile(string, byte[])"/>
    public static bool WriteFile(string filePath, byte[] data, int offset, int length) => Retry(
        filePath, enFileOperation.WriteFile, "FileStream.Write()",
        () => AtomicFile.Write(filePath, data.AsMemory(offset, length)));

    /// <summary>A file's bytes; null for a missing file, and an empty one counts as a failure.</summary>
    public static byte[]? ReadFile(string filePath)
    {
        byte[] bytes = [];
        return IsFileExist(filePath) && RetryUntil(filePath, enFileOperation.ReadFile, ReadStep, Read) ? bytes : null;

        bool Read() => (bytes = File.ReadAllBytes(filePath)).Length > 0;
    }

    /// <summary>Reads a whole file into a buffer and gives its length, or 0 where that cannot be done.</summary>
    public static uint ReadFile(string filePath, byte[] buffer, uint bufferSize)
    {
        var length = 0;
        return IsFileExist(filePath) && RetryUntil(filePath, enFileOperation.ReadFile, ReadStep, Read)
            ? (uint)length
            : 0;

        bool Read()
        {
            using var file = File.OpenRead(filePath);
            length = checked((int)file.Length);
            file.ReadExactly(buffer, 0, length);
            return length > 0;
        }
    }

    public static int GetFileLength(string filePath)
    {
        var length = 0;
        if (IsFileExist(filePath) && !Attempt(() => (length = (int)new FileInfo(filePath).Length) >= 0, out var error))
            Log.Info($"Get FileLength of {filePath} Error! Exception = {error}");
        return length;
    }

    /// <summary>A file that ships with the game; there is no retry, and errors reach the caller.</summary>
    public static byte[]? ReadRawFile(string filePath) => Device.Info.Platform == Platform.Android
        ? AndroidHelper.ReadAssetFileBytes(filePath)
        : File.ReadAllBytes(CombinePath(GameUtility.ReadonlyPath, filePath));

    public static void CopyFile(string srcFile, string dstFile) => File.Copy(srcFile, dstFile, overwrite: true);

    /// <summary>The digest of a file, or the empty text where it cannot be read.</summary>
    public static string GetFileMd5(string filePath) => ReadFile(filePath) is { } bytes ? GetMd5(bytes) : "";

    public static string GetMd5(byte[] data) => Convert.ToHexString(MD5.Create().ComputeHash(data));

    public static string GetMd5(string str) => GetMd5(Encoding.UTF8.GetBytes(str));

    /// <summary>Deletes everything in a folder.</summary>
    public static bool ClearDirectory(string fullPath) => Succeeds(() =>
    {
        foreach (var file in Directory.GetFiles(fullPath))
            File.Delete(file);
        foreach (var folder in Directory.GetDirectories(fullPath))
            Directory.Delete(folder, recursive: true);
        return true;
    }, out _);

    /// <summary>Deletes the files and the subfolders of a folder whose paths contain one of the given texts.</summary>
    public static bool ClearDirectory(string fullPath, string[]? fileExtensionFilter, string[]? folderFilter)
    {
        return Succeeds(
            () => DeleteMatching(Directory.GetFiles, fileExtensionFilter, DeleteFile)
                & DeleteMatching(Directory.GetDirectories, folderFilter, DeleteDirectory),
            out _);

        bool DeleteMatching(Func<string, string[]> list, string[]? filter, Func<string, bool> delete) =>
            filter is null || list(fullPath).Count(path => filter.Any(path.Contains) && !delete(path)) == 0;
    }

    public static byte[] LockFileBuffer()
    {
        s_isFileBufferLocked = true;
        return s_fileBuffer ??= new byte[c_fileBufferSize];
    }

    public static void UnLockFileBuffer() => s_isFileBufferLocked = false;

    private static bool Retry(string path, enFileOperation operation, string step, Action work) =>
        RetryUntil(path, operation, step, () =>
        {
            work();
            return true;
        });

    private static bool RetryUntil(string path, enFileOperation operation, string step, Func<bool> work)
    {
        if (Attempt(work, out var error))
            return true;
        s_delegateOnOperateFileFail?.Invoke(path, $"{step} Exception, TryCount = {Attempts}", operation, error);
        return false;
    }

    private static bool Attempt(Func<bool> work, out Exception? lastError)
    {
        lastError = null;
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            if (Succeeds(work, out lastError))
                return true;
        }
        return false;
    }

    private static bool Succeeds(Func<bool> work, out Exception? error)
    {
        try
        {
            error = null;
            return work();
        }
        catch (Exception caught)
        {
            error = caught;
            return false;
        }
    }
}
