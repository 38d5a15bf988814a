/*
 * Converts between JSON text and objects with one shared set of options. Reading goes through a
 * node tree, so that null members can be dropped before the target type is filled; writing
 * serializes directly. Exceptions that IsBadJson recognises are logged and turned into null or the
 * empty text, while others reach the caller.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Tilewright.Game.Data;

/// <summary>Reads and writes JSON the game's way, and answers null or the empty text where that fails.</summary>
public static partial class JsonHelper
{
    /// <summary>
    /// A tree is parsed with these document options and not with DefaultSettings, so the tolerance
    /// for comments and trailing commas has to be given here.
    /// </summary>
    private static readonly JsonDocumentOptions Lenient =
        new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    /// <summary>The settings for all of the game's JSON.</summary>
    public static JsonSerializerOptions DefaultSettings { get; } = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new JsonStringEnumConverter(), new ColorConverter(), new StringConverter() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { DateConverter.ApplyTo } },
    };

    public static T? JsonToObject<T>(string? json) where T : class => (T?)JsonToObject(json, typeof(T));

    public static object? JsonToObject(string? json, Type type)
    {
        try
        {
            // A null text throws ArgumentNullException here, which IsBadJson accepts as an
            // ArgumentException, so the answer is null.
            var tree = JsonNode.Parse(json!, documentOptions: Lenient);
            DropNullMembers(tree);
            return tree.Deserialize(type, DefaultSettings);
        }
        catch (Exception error) when (IsBadJson(error))
        {
            LogUnreadable(type.Name, json, error);
            return null;
        }
    }

    public static string ObjectToJson(object? o)
    {
        try
        {
            // A null object gives the text null; the empty text comes only from a failure.
            return JsonSerializer.Serialize(o, DefaultSettings);
        }
        catch (Exception error) when (IsBadJson(error))
        {
            Log.Error($"json序列化错误:object={o}");
            Log.Error(error.ToString());
            return "";
        }
    }

    private static void LogUnreadable(string type, string? json, Exception error)
    {
        Log.Error($"解析json错误:type={type},json={json}");
        Log.Error(error.ToString());
    }

    private static bool IsBadJson(Exception error) =>
        error is JsonException or NotSupportedException or ArgumentException or InvalidOperationException;

    // A member that is null leaves its target at its initial value, whatever the target's type.
    private static void DropNullMembers(JsonNode? node)
    {
        if (node is JsonArray items)
        {
            // Null items stay, as removing one would shift those after it: [null,{"a":null}]
            // becomes [null,{}].
            foreach (var item in items)
                DropNullMembers(item);
        }
        else if (node is System.Text.Json.Nodes.JsonObject members)
        {
            // The copy allows members to be removed during the walk, which enumerating the object
            // itself would not.
            foreach (var (name, value) in members.ToArray())
            {
                if (value is null)
                    members.Remove(name);
                DropNullMembers(value);
            }
        }
    }
}
