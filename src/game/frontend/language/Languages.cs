using System.Globalization;

namespace Tilewright.Game.Frontend;

/// <summary>The game's sixteen languages, and which of them a device's culture asks for.</summary>
public static class Languages
{
    public const string English = "English";

    private const string TraditionalChinese = "zh-Hant";

    private static readonly (string Name, string[] Aliases)[] Configured =
    [
        ("Chinese", ["zh"]),
        (English, ["en"]),
        ("Thailand", ["th"]),
        ("Hindi", ["hi"]),
        ("Indonasia", ["id", "in"]),
        ("Portuguese", ["pt"]),
        ("Russian", ["ru"]),
        ("Chinese_tw", [TraditionalChinese]),
        ("Malay", ["ms"]),
        ("Vietnamese", ["vi"]),
        ("Spanish", ["es"]),
        ("German", ["de"]),
        ("French", ["fr"]),
        ("Japanese", ["ja"]),
        ("Korean", ["ko"]),
        ("Arabic", ["ar"]),
    ];

    /// <summary>Each is also the name of a column of the language table.</summary>
    public static IReadOnlyList<string> Names { get; } = [.. Configured.Select(language => language.Name)];

    public static string? CurrentLanguage { get; private set; }

    /// <summary>The language that the screens are shown in; asking before one was chosen settles on English.</summary>
    public static string InUse
    {
        get
        {
            var global = GlobalDataManager.Instance;
            if (string.IsNullOrEmpty(global.language))
                global.language = English;
            return global.language;
        }
    }

    /// <summary>Makes the language with this name or culture code current; null when there is none.</summary>
    public static string? UpdateCurrentLanguage(string Name) => CurrentLanguage =
        Configured.LastOrDefault(language => language.Name == Name || language.Aliases.Contains(Name)).Name;

    /// <summary>A culture's two-letter code, except where that cannot tell the two Chinese scripts apart.</summary>
    public static string CodeOf(CultureInfo culture) =>
        culture.Name.Split('-') is ["zh", "Hant" or "CHT" or "TW" or "HK" or "MO", ..]
            ? TraditionalChinese
            : culture.TwoLetterISOLanguageName;
}
