namespace Tilewright.Desktop;

/// <summary>The folder of the player's data, held against other copies of the game by a lock of the system's.</summary>
internal sealed class DataFolder(string fullName, FileStream claim) : IDisposable
{
    public static string Default => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        App.Title);

    public string FullName => fullName;

    /// <summary>The code with which the system refuses to open a file that another process has locked.</summary>
    private static int AlreadyLocked =>
        OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35;

    public static DataFolder Claim(string path)
    {
        var probe = "";
        try
        {
            var folder = Directory.CreateDirectory(path).FullName;

            // The lock file may be left from better days, so only a new file shows that the folder takes writes.
            probe = Path.Combine(folder, Path.GetRandomFileName());
            File.Create(probe, 0, FileOptions.DeleteOnClose).Dispose();
            var claim = File.Open(
                Path.Combine(folder, "lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            return new DataFolder(folder, claim);
        }
        catch (IOException error) when (error.HResult == AlreadyLocked)
        {
            throw new StartupException($"The game is already running on the data folder '{path}'.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"Cannot write to the data folder '{path}': {Reason(error, probe)}");
        }
    }

    /// <summary>Why the folder takes no writes, without the name of the file that was made to find out.</summary>
    private static string Reason(Exception error, string probe) => error switch
    {
        UnauthorizedAccessException => "Permission denied.",
        _ when probe.Length > 0 => error.Message.Replace($" : '{probe}'", "")
            .Replace(probe, Path.GetDirectoryName(probe)).TrimEnd('.') + ".",
        _ => error.Message,
    };

    public void Dispose() => claim.Dispose();
}
