using Tilewright.Game.Templates;

namespace Tilewright.Tests;

/// <summary>Every screen in every language, by night and by day in turn; the pictures are kept for a look.</summary>
public sealed class EveryLanguageTests : TourTest
{
    public static TheoryData<string, bool> Cultures => new()
    {
        { "en-GB", false }, { "en-US", true }, { "zh-CN", false }, { "zh-TW", true }, { "th-TH", true },
        { "hi-IN", false }, { "id-ID", true }, { "ms-MY", false }, { "pt-BR", true }, { "ru-RU", false },
        { "vi-VN", true }, { "es-ES", false }, { "de-DE", true }, { "fr-FR", false }, { "ja-JP", true },
        { "ko-KR", false }, { "ar-EG", false },
    };

    [IsolatedTheory]
    [MemberData(nameof(Cultures))]
    public void No_text_lacks_a_glyph_or_overflows_its_box(string culture, bool isDay)
    {
        Begin(culture);
        Assert.Equal(culture.StartsWith("en"), Languages.InUse == Languages.English);
        if (isDay)
            UIThemeManager.Instance.ToggleThemeStatus();

        var faults = Lettering.Shape(Languages.InUse)
            .Where(word => IsFaulty(word.Text)).Select(word => word.Name).ToList();
        foreach (var stop in Stops)
        {
            Visit(stop);
            Screenshot.Save($"tour-{culture}-{stop}");
            faults.AddRange(Canvas.GetAllInTree<Label>().Where(label => IsFaulty(label.Block))
                .Select(label => $"{stop}: \"{label.Text}\" on {label.Object}"));
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    private static bool IsFaulty(TextBlock text) => text.Overflows || text.HasMissingGlyphs;
}
