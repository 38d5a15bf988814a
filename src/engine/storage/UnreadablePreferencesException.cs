namespace Tilewright.Engine;

/// <summary>
/// The saved preferences are there but cannot be read, so the game must not start over them: they may well be whole,
/// and a new player's file would take their place.
/// </summary>
public sealed class UnreadablePreferencesException(string file, Exception cause)
    : IOException($"Cannot read the saved progress '{file}': {Reason(cause)}", cause)
{
    private static string Reason(Exception cause) =>
        cause is UnauthorizedAccessException ? "Permission denied." : cause.Message.TrimEnd('.') + ".";
}
