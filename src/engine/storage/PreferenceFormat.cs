using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tilewright.Engine;

/// <summary>Turns preferences into one flat JSON object of integers, floats and texts, and back.</summary>
internal static class PreferenceFormat
{
    // A long text goes out in pieces of this many characters, so that writing it needs no buffer of its size.
    private const int PieceChars = 16 * 1024;

    // Saved games are XML: leaving their angle brackets alone keeps the file small and readable.
    private static readonly JsonWriterOptions Layout =
        new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static void Encode(IEnumerable<KeyValuePair<string, object>> values, Stream file)
    {
        using var json = new Utf8JsonWriter(file, Layout);
        json.WriteStartObject();
        foreach (var (key, value) in values.OrderBy(pair => pair.Key, StringComparer.Ordinal))
        {
            json.WritePropertyName(key);
            if (value is int whole)
                json.WriteNumberValue(whole);
            else if (value is float real)
                json.WriteRawValue(FloatText(real));
            else
                WriteText(json, (string)value);
        }
        json.WriteEndObject();
    }

    private static void WriteText(Utf8JsonWriter json, string text)
    {
        if (text.Length <= PieceChars)
        {
            json.WriteStringValue(text);
            return;
        }

        for (var start = 0; start < text.Length;)
        {
            var end = Math.Min(start + PieceChars, text.Length);

            // A pair of surrogates stays in one piece.
            if (end < text.Length && char.IsHighSurrogate(text[end - 1]))
                end--;
            json.WriteStringValueSegment(text.AsSpan(start..end), isFinalSegment: end == text.Length);
            json.Flush();
            start = end;
        }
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
