namespace Tilewright.Engine;

/// <summary>
/// The saved preferences are there but cannot be read, so the game must not start over them: they may well be whole,
/// and a new player's file would take their place.
/// </summary>
/// <param name="damaged">The newer file, which is damaged, when it is for want of it that this one is read.</param>
public sealed class UnreadablePreferencesException(string file, Exception cause, string? damaged = null)
    : IOException($"Cannot read the saved progress '{file}': {Reason(cause)}{Newer(damaged)}", cause)
{
    private static string Reason(Exception cause) =>
        cause is UnauthorizedAccessException ? "Permission denied." : cause.Message.TrimEnd('.') + ".";

    // The newer file lies in the same folder, which the message has named already.
    private static string Newer(string? damaged) =>
        damaged is null ? "" : $" The newer {Path.GetFileName(damaged)} is damaged.";
}
