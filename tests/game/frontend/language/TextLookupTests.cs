/*
 * Checks the two ways to a text: by id from a compiled table, and by key from CTextManager's map.
 * The tests by id register their own table through UseTable and read it with Look, which sets the
 * language first.
 */
using Tilewright.Content;

namespace Tilewright.Tests;

/// <summary>Looking texts up by id and by key.</summary>
public sealed class TextLookupTests : EngineTest
{
    [IsolatedFact]
    public void A_text_comes_in_the_current_language_or_else_in_English()
    {
        UseTable(LanguageSource.Compile(LanguageSource.Parse(
            "[1 A]\nEnglish = Sun\nChinese = 太阳\nChinese_tw = 太陽\nPortuguese = Sol", "a")));
        // Names must match exactly, so "chinese" gets the English text, as do a language without a
        // text in the row and an empty name.
        Assert.Equal(
            ["太陽", "Sun", "Sun", "Sun"],
            ((string[])["Chinese_tw", "chinese", "Arabic", ""]).Select(language => Look(language, 1)));
        Assert.Equal("English", GlobalDataManager.Instance.language);
        // An id without a row gives an empty text, not an error.
        Assert.Equal("", Look("English", 2));

        Assert.Equal(GameOverTipsType.English, PlayerDataManger.Instance.gameOverTipsType);
        Assert.Equal("Sol", Look("Portuguese", 1));
        Assert.Equal(GameOverTipsType.Portuguese, PlayerDataManger.Instance.gameOverTipsType);
    }

    [IsolatedFact]
    public void A_damaged_table_gives_empty_texts_and_is_read_only_once()
    {
        UseTable([0x0A, 0x7F, 0x08]);
        Assert.Equal(("", ""), (Look("English", 1), Look("English", 1)));
        // One error for two lookups: the failed reading is remembered and not tried again.
        Assert.Single(TakeErrors());
    }

    [Fact]
    public void A_key_without_an_entry_shows_as_itself()
    {
        var texts = new CTextManager();
        Assert.Equal(("", "Time_Today"), (texts.GetText(null), texts.GetText("Time_Today")));
        // The map is keyed by the hash of the key, not by the key itself.
        texts.m_textMap = new() { ["Ago".JavaHashCode()] = "{0} ago" };
        Assert.Equal(("3 ago", "{0} ago!"), (texts.GetText("Ago", ["3"]), texts.GetCombineText("Ago", "!")));
    }

    private static string Look(string language, int id)
    {
        GlobalDataManager.Instance.language = language;
        return ResManager.GetGameLocalizationStringById(id);
    }

    /// <summary>
    /// Registers the table after Boot and before the first lookup, because it is read only once.
    /// </summary>
    private void UseTable(byte[] bytes)
    {
        Boot();
        Resources.Register("Localization/t_TavrelLanguage", () => new TextAsset("table", bytes));
    }
}
