using System.Buffers;
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tilewright.Engine;

/// <summary>Turns preferences into one flat JSON object of integers, floats and texts, and back.</summary>
internal static class PreferenceFormat
{
    // Saved games are XML: leaving their angle brackets alone keeps the file small and readable.
    private static readonly JsonWriterOptions Layout =
        new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static ReadOnlySpan<byte> Encode(IEnumerable<KeyValuePair<string, object>> values)
    {
        var bytes = new ArrayBufferWriter<byte>();
        using var json = new Utf8JsonWriter(bytes, Layout);
        json.WriteStartObject();
        foreach (var (key, value) in values.OrderBy(pair => pair.Key, StringComparer.Ordinal))
        {
            json.WritePropertyName(key);
            if (value is int whole)
                json.WriteNumberValue(whole);
            else if (value is float real)
                json.WriteRawValue(FloatText(real));
            else
                json.WriteStringValue((string)value);
        }
        json.WriteEndObject();
        json.Flush();
        return bytes.WrittenSpan;
    }

    /// <exception cref="JsonException">The bytes are anything but such an object.</exception>
    public static Dictionary<string, object> Decode(byte[] bytes)
    {
        var elements = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(bytes)
            ?? throw new JsonException("The preferences are not an object.");
        return elements.ToDictionary(pair => pair.Key, pair => ValueOf(pair.Value));
    }

    private static object ValueOf(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.String => element.Deserialize<string>()!,
        JsonValueKind.Number when element.TryGetInt32(out var whole) => whole,
        JsonValueKind.Number when element.TryGetSingle(out var real) && float.IsFinite(real) => real,
        _ => throw new JsonException($"A preference cannot be {element.GetRawText()}."),
    };

    // A whole float keeps its point, or it would come back as an integer.
    private static string FloatText(float value)
    {
        var text = value.ToString(CultureInfo.InvariantCulture);
        return text.AsSpan().ContainsAny('.', 'E') ? text : text + ".0";
    }
}
