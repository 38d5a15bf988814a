/*
 * Holds the converters through which DefaultSettings handles colours and dates. The colour
 * converters are listed there as instances, and since the first that accepts a type wins, a Color
 * goes through ColorConverter. DateConverter is attached to members instead, by ApplyTo, when the
 * serializer builds a type's contract.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Tilewright.Game.Data;

public static partial class JsonHelper
{
    /// <summary>Writes a colour as its plain text, and reads any value as its text.</summary>
    public sealed class StringConverter : JsonConverter<object>
    {
        private readonly Type dstType = typeof(Color);

        /// <summary>
        /// Without this the serializer would deal with null itself, and Write would not get to put
        /// out its "null" text.
        /// </summary>
        public override bool HandleNull => true;

        public override bool CanConvert(Type typeToConvert) => typeToConvert == dstType;

        public override object? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.TokenType == JsonTokenType.Null ? null : JsonElement.ParseValue(ref reader).ToString();

        public override void Write(Utf8JsonWriter writer, object? value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value?.ToString() ?? "null");
    }

    /// <summary>A colour as an object of its channels; one without "a" is opaque.</summary>
    private sealed class ColorConverter : JsonConverter<Color>
    {
        public override Color Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            // The Web options, rather than the caller's, fix the written names as lower-case r, g,
            // b and a. A missing colour channel reads as 0, so {"r":1,"g":0.5} gives (1, 0.5, 0,
            // 1).
            var (r, g, b, a) = JsonSerializer.Deserialize<Channels>(ref reader, JsonSerializerOptions.Web)!;
            return new Color(r, g, b, a);
        }

        public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(
                writer, new Channels(value.R, value.G, value.B, value.A), JsonSerializerOptions.Web);

        private sealed record Channels(float R, float G, float B, float A = 1);
    }

    /// <summary>A date and time to the second, without a zone.</summary>
    private sealed class DateConverter : JsonConverter<DateTime>
    {
        private const string Format = "yyyy-MM-dd HH:mm:ss";

        public static void ApplyTo(JsonTypeInfo type)
        {
            // Only members declared as exactly DateTime match; a DateTime? or the elements of a
            // list keep the serializer's own format.
            foreach (var member in type.Properties.Where(member => member.PropertyType == typeof(DateTime)))
                member.CustomConverter = new DateConverter();
        }

        /// <summary>
        /// Accepts what the invariant culture can parse, not just Format. The JsonException is one
        /// that JsonToObject catches and answers with null.
        /// </summary>
        public override DateTime Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            DateTime.TryParse(reader.GetString(), CultureInfo.InvariantCulture, out var date)
                ? date
                : throw new JsonException("Not a date.");

        public override void Write(Utf8JsonWriter writer, DateTime value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.ToString(Format, CultureInfo.InvariantCulture));
    }
}
