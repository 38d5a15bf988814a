namespace Tilewright.Game.Frontend;

/// <summary>Gives the texts of the language table in the player's language.</summary>
public static partial class ResManager
{
    /// <summary>The text of a <see cref="TextId"/>; English where the language has none, empty for an unknown id.</summary>
    /// <remarks>Arabic comes in reading order: labels join its letters when they draw it.</remarks>
    public static string GetGameLocalizationStringById(int id)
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
        return string.IsNullOrEmpty(text) ? row.English : text;
    }
}
