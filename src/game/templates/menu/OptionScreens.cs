/*
 * Registers builders for two screens under the stack's folder, so a tree is made when its template
 * is asked for and not at start. Each builder creates its controller, hands it the parts it must
 * change later through out arguments, and attaches it to the root. The language list gets an empty
 * column and one inactive row to serve as a template, along with the offered languages and their
 * flags.
 */
using static Tilewright.Game.Templates.Look;

namespace Tilewright.Game.Templates;

/// <summary>The option panel and the language list, which the screen stack makes on demand by these names.</summary>
public static class OptionScreens
{
    public const string Options = "OptionPanel", LanguageList = "SelectLanguage";

    private const string FlagTag = "flag";

    /// <summary>
    /// Names are written in their own language, so they need no translation. The code also picks
    /// the flag picture, so a new entry needs art at the path that ImagePath gives for its code.
    /// </summary>
    private static readonly (string Name, string Code)[] Offered =
    [
        ("English", "EN"), ("Français", "FR"), ("Deutsch", "DE"),
        ("Italiano", "IT"), ("Svenska", "SV"), ("日本語", "JA"),
    ];

    /// <summary>
    /// Must run before either screen is first requested. The key is the folder plus the same
    /// constant that names the root node.
    /// </summary>
    public static void Register()
    {
        Resources.RegisterTemplate(StackManager.ScreenFolder + Options, BuildOptions);
        Resources.RegisterTemplate(StackManager.ScreenFolder + LanguageList, BuildLanguageList);
    }

    private static SceneObject BuildOptions()
    {
        var options = new OptionPanel();
        return Node(Options).Stretched().AcrossStandard().With(options).Holding(Panel("Panel", 900, 240).Holding(Row(
            "Buttons", 28,
            RoundButton("btn-settings", "gear", options.OnSettingsButtonPressed),
            RoundButton("btn-messages", "message", options.OnMessagesButtonPressed),
            RoundButton("btn-rate", "star", options.OnRateButtonPressed).As(out options.rateButton),
            RoundButton("btn-language", "globe", options.OnSelectLanguageButtonPressed),
            RoundButton("btn-share", "share", options.OnShareButtonPressed))));
    }

    private static SceneObject BuildLanguageList()
    {
        var list = new SelectLanguage();
        // Title id 0 leaves the heading to the LocalizedText attached below, which finds its words
        // by tag.
        var dialog = Dialog(titleId: 0, 900, 1300, list.OnCloseButtonPressed).Holding(
            Node("Languages").At(0, 50).With(LineLayout.Column(20)).As(out list.langaugeSelectionContent),
            LanguageRow().Inactive().As(out list.LangaugeButtonTemplate),
            Row(
                "Greeting", 24,
                Node("Flag").Sized(72, 48).With(new Image(), new LocalizedImage { txtTag = FlagTag }),
                Text("Text", 46, 620, Tint.Muted).Light().Hugging().With(new LocalizedText { txtTag = "welcome" }))
                .At(0, -520));
        dialog["Title/Text"].With(new LocalizedText { txtTag = "language" });

        // The query is lazy: the flags are looked up when the list is spread into the
        // LocalizationManager below.
        var languages = Offered.Select(language =>
            new Langauge(language.Name, language.Code, Art(LocalizationManager.ImagePath(language.Code, FlagTag))));
        return Popup(LanguageList, dialog).With(new LocalizationManager { LanguageList = [.. languages] }, list);
    }

    private static SceneObject LanguageRow()
    {
        // No click handler is given to Pressable here; the row only exposes its flag, name and
        // check mark through the LanguageButton.
        var button = new LanguageButton();
        var face = Inset("Face", 760, 136).Holding(
            Node("Flag").Sized(108, 72).At(-284, 0).With(button.FlagImage = new Image()),
            Text("Name", 56, 420, Tint.Text, Align.Left).At(16, 0).Exposing(out button.txtLanguageName),
            Icon("check", 72, Tint.Accent).At(300, 0).Exposing(out button.checkMarkImage));
        return Pressable("btn-language", face, null).With(button);
    }
}
