/*
 * Opens the language list over the menu and checks what tagged labels and pictures show. A culture
 * or a stored code has to be set before OpenList, which brings up the menu and then the list.
 */
using System.Globalization;
using Tilewright.Game.Templates;

namespace Tilewright.Tests;

/// <summary>Texts and pictures found by tag, and the list that changes their language.</summary>
public sealed class TaggedTextTests : MenuTest
{
    private static Label Title => Shown("Title").GetInTree<Label>()!;

    /// <summary>
    /// German is taken from the culture whatever the region, and Thai falls back to English.
    /// Turkish keeps its own code although the title appears in English, and a stored code wins
    /// over the culture.
    /// </summary>
    [IsolatedTheory]
    [InlineData("de-AT", null, "DE", "Sprache")]
    [InlineData("th-TH", null, "EN", "Language")]
    [InlineData("tr-TR", null, "TR", "Language")]
    [InlineData("tr-TR", "IT", "IT", "Lingua")]
    public void The_language_is_the_stored_one_or_the_systems(string culture, string? stored, string code, string title)
    {
        Boot(new HeadlessHost { Culture = new CultureInfo(culture) });
        if (stored is not null)
            Preferences.SetString("currentLangCode", stored);
        OpenList();

        Assert.Equal((code, title), (LocalizationManager.Instance.getCurrentLanguageCode(), Title.Text));
    }

    [IsolatedFact]
    public void A_chosen_language_is_ticked_moves_to_the_top_and_changes_text_and_picture()
    {
        OpenList();
        Press("btn-Français");
        Screenshot.Save("languages");

        // Single also fails if the tick of the language used before has not been removed.
        var ticked = Shown("Languages").GetAllInTree<LanguageButton>()
            .Single(button => button.checkMarkImage.IsRunning);
        Assert.Equal(("FR", 0), (ticked.LanguageCode, ticked.Object.SiblingIndex));
        Assert.Equal(("FR", "Langue"), (Preferences.GetString("currentLangCode"), Title.Text));
        Assert.Same(Look.Art("LocalizedImages/FR/flag"), Shown("Flag").Require<Image>().Sprite);

        Press("btn-close");
        Assert.Equal(["MainScreen"], Screens.screenStack);
    }

    [IsolatedFact]
    public void A_blank_tag_is_ignored_an_unknown_one_clears_and_placeholders_go_in_order()
    {
        OpenList();
        // A blank tag leaves the old text standing, while an unknown one empties the label.
        Title.SetTag("  ");
        Assert.Equal("Language", Title.Text);
        Title.Object.SetTag("unknown");
        Assert.Equal("", Title.Text);
        // The second replacement works on the result of the first: "harbour" becomes "old quay",
        // and then "old" becomes "new". In the reverse order "old quay" would remain.
        Title.SetLocalizedTextForTag("welcome", [new("harbour", "old quay"), new("old", "new")]);
        Assert.Equal("Welcome to the new quay!", Title.Text);
    }

    private void OpenList()
    {
        OpenMenu(Host);
        Screens.SpawnUIScreen(OptionScreens.LanguageList);
        Host.StepSeconds(0.3);
    }
}
