namespace Tilewright.Game.Data;

/// <summary>
/// The envelope of the content server's replies: a result code, and a payload that is still encrypted.
/// </summary>
public sealed record JsonObject(int code, string content)
{
    public const int Success = 20000;
}
