using System.Globalization;

namespace Tilewright.Game.Frontend;

/// <summary>Looks texts up by key; a key without an entry shows as itself.</summary>
public sealed class CTextManager : CSingleton<CTextManager>
{
    /// <summary>Texts by the hash of their key, or null while there is no table.</summary>
    public Dictionary<int, string>? m_textMap;

    public string LanguageType { get; set; } = "";

    public bool IsTextLoaded() => m_textMap is not null;

    /// <summary>Keyed texts come in English only; the player's language is served by the language table.</summary>
    public void LoadTextDefault() => LanguageType = "en_us";

    public void SetLanguageCallBackHandler(object? vStr)
    {
    }

    public string GetText(string? key)
    {
        if (string.IsNullOrEmpty(key))
            return "";
        return m_textMap?.GetValueOrDefault(key.JavaHashCode()) is { Length: > 0 } text ? text : key;
    }

    public string GetText(string? key, string[] args) => string.Format(CultureInfo.CurrentCulture, GetText(key), args);

    public string GetCombineText(params string[] keys) => string.Concat(keys.Select(key => GetText(key)));
}
