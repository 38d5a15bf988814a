using Tilewright.Game.Templates;

namespace Tilewright.Tests;

/// <summary>
/// Every screen in every language, by night and by day in turn, and in the longest ones on the tallest screen too; the
/// pictures are kept for a look.
/// </summary>
public sealed class EveryLanguageTests : TourTest
{
    /// <summary>
    /// The standard screen's height, and the tallest screen's that the screens are laid out for (1:2.4), whose canvas
    /// is the narrowest.
    /// </summary>
    private const int Standard = 1920, Tallest = 2592;

    public static TheoryData<string, bool, int> Cultures => new()
    {
        { "en-GB", false, Standard }, { "en-US", true, Standard }, { "zh-CN", false, Standard },
        { "zh-TW", true, Standard }, { "th-TH", true, Standard }, { "hi-IN", false, Standard },
        { "id-ID", true, Standard }, { "ms-MY", false, Standard }, { "pt-BR", true, Standard },
        { "ru-RU", false, Standard }, { "vi-VN", true, Standard }, { "es-ES", false, Standard },
        { "de-DE", true, Standard }, { "fr-FR", false, Standard }, { "ja-JP", true, Standard },
        { "ko-KR", false, Standard }, { "ar-EG", false, Standard },

        // The longest texts, on the narrowest canvas.
        { "de-DE", false, Tallest }, { "ru-RU", true, Tallest }, { "vi-VN", false, Tallest },
        { "fr-FR", true, Tallest }, { "ar-EG", true, Tallest },
    };

    [IsolatedTheory]
    [MemberData(nameof(Cultures))]
    public void No_text_lacks_a_glyph_or_overflows_its_box(string culture, bool isDay, int height)
    {
        Begin(culture, height);
        Assert.Equal(culture.StartsWith("en"), Languages.InUse == Languages.English);
        if (isDay)
            UIThemeManager.Instance.ToggleThemeStatus();

        var faults = Lettering.Shape(Languages.InUse)
            .Where(word => IsFaulty(word.Text)).Select(word => word.Name).ToList();
        foreach (var stop in Stops)
        {
            Visit(stop);
            Screenshot.Save($"tour-{culture}{(height == Standard ? "" : $"-{height}")}-{stop}");
            if (stop == "tutorial")
                RevealLaterHints();
            faults.AddRange(Canvas.GetAllInTree<Label>().Where(label => IsFaulty(label.Block))
                .Select(label => $"{stop}: \"{label.Text}\" on {label.Object}"));
            faults.AddRange(Canvas.GetAllInTree<Label>().Where(IsShrunk)
                .Select(label => $"{stop}: \"{label.Text}\" shrinks on {label.Object}"));
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [IsolatedFact]
    public void Every_lettering_and_tip_reads_at_full_size_in_every_language()
    {
        Begin("en-GB");
        var toast = new Template(Look.Toast).Create(Canvas)["Toast"]["Text"].Require<Label>();
        var unsaved = GlobalDataManager.Instance.XlsxData.GetGameLocalizationTableById(TextId.Unsaved)!;

        var faults = new List<string>();
        foreach (var language in Languages.Names)
        {
            faults.AddRange(Lettering.Shape(language)
                .Where(word => IsFaulty(word.Text) || word.Text.FontSize < Lettering.SizeOf(word.Name) * 0.98f)
                .Select(word => $"{language}: {word.Name} at {word.Text.FontSize:F0}"));
            toast.Text = unsaved.In(language)!;
            if (IsFaulty(toast.Block) || IsShrunk(toast))
                faults.Add($"{language}: the toast at {toast.Block.FontSize:F0}");
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    private static bool IsFaulty(TextBlock text) => text.Overflows || text.HasMissingGlyphs;

    /// <summary>Brings out the hints of the tutorial's later steps, which wait hidden, so that theirs are read too.</summary>
    private void RevealLaterHints()
    {
        foreach (var hint in Canvas.Tree(includeInactive: true).Single(node => node.Name == "Hint-Root").Children)
            hint.SetActive(true);
        Host.StepSeconds(0.5);
    }

    /// <summary>A text in smaller type than its neighbours' would stand out, be it a button's name or a caption.</summary>
    private static bool IsShrunk(Label label) => label.Object.IsActiveInScene && label.Text.Length > 0
        && label.Block.FontSize < label.FontSize * 0.98f;
}
