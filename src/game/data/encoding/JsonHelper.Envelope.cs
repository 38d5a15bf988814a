using System.Globalization;
using System.Text.Json;

namespace Tilewright.Game.Data;

public static partial class JsonHelper
{
    /// <summary>
    /// Reads a reply of the content server, whose code may be a number or a text; null for anything else.
    /// </summary>
    public static JsonObject? JsonToJObject(string json)
    {
        try
        {
            var reply = JsonElement.Parse(json, Lenient);
            var code = int.Parse(TextOf(reply.GetProperty("code")), CultureInfo.InvariantCulture);
            return new JsonObject(code, TextOf(reply.GetProperty("content")));
        }
        catch (Exception error) when (
            IsBadJson(error) || error is KeyNotFoundException or FormatException or OverflowException)
        {
            LogUnreadable(nameof(JsonObject), json, error);
            return null;
        }
    }

    private static string TextOf(JsonElement value) =>
        value.ValueKind == JsonValueKind.String ? value.GetString()! : value.GetRawText();
}
