using System.Runtime.Serialization.Json;
using System.Text;
using System.Text.Json;

namespace Tilewright.Game.Data;

/// <summary>Writes an object as readable JSON, and reads a run of objects as a list.</summary>
public sealed class JsonOrClass
{
    private static readonly JsonSerializerOptions Indented = new(JsonHelper.DefaultSettings) { WriteIndented = true };

    public string ClassToJson<T>(T value)
    {
        var json = JsonSerializer.Serialize(value, Indented);
        Log.Info("发送的Json:" + json);
        return json;
    }

    /// <param name="strRes">JSON values separated by commas, without the brackets of an array.</param>
    public List<T>? JsonToClass<T>(string strRes)
    {
        using var json = new MemoryStream(Encoding.UTF8.GetBytes($"[{strRes}]"));
        return new DataContractJsonSerializer(typeof(List<T>)).ReadObject(json) as List<T>;
    }
}
