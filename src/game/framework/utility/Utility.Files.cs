namespace Tilewright.Game.Framework;

public static partial class Utility
{
    private const string CpuClockFolder = "/sys/devices/system/cpu/cpu0/cpufreq/";

    /// <summary>The file's bytes, or null when there is no such file.</summary>
    public static byte[]? ReadFile(string path) => File.Exists(path) ? File.ReadAllBytes(path) : null;

    /// <returns>False when the file could not be written; it then holds what it held before.</returns>
    public static bool WriteFile(string path, byte[] bytes)
    {
        try
        {
            AtomicFile.Write(path, bytes);
            return true;
        }
        catch (Exception error)
        {
            Errors.Report(error);
            return false;
        }
    }

    /// <summary>Deletes a folder's files, and those of its subfolders that directly hold a file.</summary>
    public static void ClearDirectory(string path, bool deleteDirSelf)
    {
        var folder = new DirectoryInfo(path);
        foreach (var file in folder.GetFiles())
        {
            if (file.IsReadOnly)
                file.Attributes = FileAttributes.Normal;
            file.Delete();
        }

        foreach (var subfolder in folder.GetDirectories().Where(subfolder => subfolder.EnumerateFiles().Any()))
            ClearDirectory(subfolder.FullName, deleteDirSelf: true);
        if (deleteDirSelf)
            folder.Delete();
    }

    /// <summary>The file's text; a file that cannot be read is logged and gives null.</summary>
    public static string? getFileContent(string path)
    {
        try
        {
            return File.ReadAllText(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            EngineLog.Error(error.Message);
            return null;
        }
    }

    public static int GetCpuCurrentClock() => GetCpuClock(CpuClockFolder + "scaling_cur_freq");

    public static int GetCpuMaxClock() => GetCpuClock(CpuClockFolder + "cpuinfo_max_freq");

    public static int GetCpuMinClock() => GetCpuClock(CpuClockFolder + "cpuinfo_min_freq");

    /// <summary>The megahertz of a file that holds kilohertz, or 0.</summary>
    public static int GetCpuClock(string file) => getFileContent(file).TryParseInt() / 1000;
}
