/*
 * Holds the string file of the current language and looks up texts and pictures by tag. On waking
 * it loads the saved language or, with none saved, the device's; SetLanguage later swaps it and
 * tells the listeners. Both go through Load, which sets the code and the XML root together. A
 * lookup that finds nothing gives null, which LocalizationExtention turns into a cleared label or
 * an unchanged image.
 */
using System.Xml.Linq;

namespace Tilewright.Game.Frontend;

/// <summary>Finds texts and pictures by their tags, in a language that can be changed while the game runs.</summary>
public sealed class LocalizationManager : Kavel.Singleton<LocalizationManager>
{
    private const string LanguageKey = "currentLangCode";

    private static readonly string[] SystemCodes = ["EN", "FR", "DE", "IT", "JA", "KO", "PT", "RU", "ES", "SV", "TR"];

    public string defaultLangCode = "en";
    public List<Langauge> LanguageList = [];

    private string currentLangCode = "en";
    private XElement? xEleRoot;

    public static event Action<string>? OnLanguageChangedEvent;

    public static string ImagePath(string langCode, string tag) =>
        $"LocalizedImages/{langCode.ToUpperInvariant()}/{tag}";

    public string getCurrentLanguageCode() => currentLangCode;

    public string GetSystemLanguageCode()
    {
        // The culture de-AT gives DE, which is listed; nl-NL gives NL, which is not, and so
        // becomes EN.
        var code = Device.Culture.TwoLetterISOLanguageName.ToUpperInvariant();
        return SystemCodes.Contains(code) ? code : "EN";
    }

    public void SetLanguage(string langCode)
    {
        // Loading comes first because listeners read the new texts as soon as the event reaches
        // them. If parsing throws, the old language stays and nothing is saved.
        Load(langCode);
        Preferences.SetString(LanguageKey, langCode);
        OnLanguageChangedEvent?.Invoke(langCode);
    }

    /// <summary>Reads a language's string file or, when it has none, the English one.</summary>
    public void InitLanguageXML(string langCode, out XDocument? document)
    {
        var file = Resources.Load<TextAsset>("strings-" + langCode.ToLowerInvariant())
            ?? Resources.Load<TextAsset>("strings-en");
        document = file is null ? null : XDocument.Parse(file.Text);
    }

    public string? GetLocalizedTextForTag(string tag) =>
        xEleRoot?.Descendants("string").FirstOrDefault(entry => entry.Attribute("name")?.Value == tag)
            ?.Attribute("text")?.Value;

    public Sprite? GetLocalizedImageForTag(string tag) => Resources.Load<Sprite>(ImagePath(currentLangCode, tag));

    protected override void OnWake() => Load(Preferences.HasKey(LanguageKey)
        ? Preferences.GetString(LanguageKey, defaultLangCode)
        : GetSystemLanguageCode());

    private void Load(string langCode)
    {
        // The requested code is kept even when the English file stands in, so pictures are still
        // sought in that language's own folder.
        InitLanguageXML(langCode, out var document);
        (currentLangCode, xEleRoot) = (langCode, document?.Element("Resources"));
    }
}
