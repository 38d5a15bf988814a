using System.Text;

namespace Tilewright.Engine;

/// <summary>A server's successful answer; the names of its headers ignore letter case.</summary>
public sealed record HttpReply(IReadOnlyDictionary<string, string> Headers, byte[] Body)
{
    public string Text => Encoding.UTF8.GetString(Body);
}
