namespace Tilewright.Game.Frontend;

/// <summary>Gives the texts of the language table in the player's language.</summary>
public static partial class ResManager
{
    /// <summary>The languages that are always set in the boldest weight; labels pick each script's font.</summary>
    private static readonly string[] UseArialFont =
    [
        "Chinese", "Chinese_tw", "Thailand", "Hindi", "Russian", "Vietnamese", "Portuguese", "Indonasia", "Malay",
        "Japanese",
    ];

    /// <summary>The text of a <see cref="TextId"/>: English where the language has none, empty if unknown.</summary>
    /// <param name="mytext">The label that will show the text, to be given the weight that the language needs.</param>
    /// <remarks>Arabic comes in reading order: labels join its letters when they draw it.</remarks>
    public static string GetGameLocalizationStringById(int id, Label? mytext = null, int fontType = 1)
    {
        var language = Languages.InUse;
        if (language == "Portuguese")
            PlayerDataManger.Instance.gameOverTipsType = GameOverTipsType.Portuguese;

        if (GlobalDataManager.Instance.XlsxData.GetGameLocalizationTableById(id) is not { } row)
        {
            Log.Error($"The language table has no text {id}.");
            return "";
        }

        var text = row.In(language);
        if (text is null)
            Log.Info("没找到这个语言，默认使用英语" + language);
        if (string.IsNullOrEmpty(text))
            return row.English;

        if (mytext is not null && UseArialFont.Contains(language))
            mytext.Weight = FontWeight.Black;
        return text;
    }
}
