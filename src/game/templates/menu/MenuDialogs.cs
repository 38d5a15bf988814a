/*
 * Builds the three dialog windows as object trees. Each builder first creates its controller,
 * passes that controller's methods to the buttons as click handlers, and attaches the same
 * instance to the popup at the end. Positions are measured from the dialog's centre, so the
 * builders work down from the top edge, which is half the height. The home, restart, version and
 * link helpers are shared between windows and keep no state.
 */
using static Tilewright.Game.Templates.Look;

namespace Tilewright.Game.Templates;

/// <summary>The windows over the menu and over a game: settings, pause, and the question before quitting.</summary>
public static class MenuDialogs
{
    private const float Width = 900;
    /// <summary>
    /// Two buttons of 372 centred at -194 and 194 leave a gap of 16 and span 760 in all, the same
    /// as LesserWidth.
    /// </summary>
    private const float PairWidth = 372, PairHeight = 140, PairX = 194;

    // Home and restart go one above the other, where every language has room for their names at one size.
    private const float LesserWidth = 760, LesserStep = 162;

    public static SceneObject Settings()
    {
        const float LinksHeight = 110;

        var settings = new SettingsMain();
        // The links add 110 to the height, so top is 740 instead of 685. Rows hung from top keep
        // their distance from the title, while the links and version, hung from bottom, move down
        // with the lower edge.
        var height = SettingsMain.HasLinks ? 1370 + LinksHeight : 1370;
        var (top, bottom) = (height / 2, -height / 2);
        return Popup("Settings", Dialog(TextId.Settings, Width, height, settings.OnCloseButtonPressed).Holding(
            SettingRows.Switches().At(0, top - 350),
            SettingRows.Theme().At(0, top - 682),
            Themed("Divider", "divider").At(0, top - 830),
            HomeButton(settings.OnHomeButtonPressed).At(0, top - 944),
            RestartButton(settings.OnResetButtonPressed).At(0, top - 944 - LesserStep),
            Row("USE", 70, Link("PrivacyBtn", TextId.Privacy), Link("UseBtn", TextId.Terms)).At(0, bottom + 200),
            VersionLine("Verson").At(0, bottom + 98))).With(settings);
    }

    public static SceneObject Pause()
    {
        // Resume and the close button share one handler, so both leave the pause in the same way.
        var pause = new PausedScreen();
        const float Top = 680;

        return Popup("Paused", Dialog(TextId.Paused, Width, 2 * Top, pause.OnCloseButtonPressed).Holding(
            SettingRows.Switches().At(0, Top - 350),
            Themed("Divider", "divider").At(0, Top - 646),
            HomeButton(pause.OnHomeButtonPressed).At(0, Top - 768).Holding(RedDot().At(LesserWidth / 2 - 20, 56)),
            RestartButton(pause.OnResetButtonPressed).At(0, Top - 768 - LesserStep),
            PrimaryButton("btn-resume", TextId.Resume, "play", pause.OnCloseButtonPressed, 760).At(0, Top - 1114),
            VersionLine("Version").At(0, Top - 1276))).With(pause);
    }

    public static SceneObject Quit()
    {
        // Closing the window counts as "no": both go to OnCloseButtonPressed, and only "yes"
        // reaches OnQuitButtonPressed.
        var quit = new QuitConfirmation();
        return Popup("Quit", Dialog(TextId.Quit, Width, 580, quit.OnCloseButtonPressed).Holding(
            Text("Question", TextId.QuitQuestion, 66, 780, Tint.Text).At(0, 70),
            SecondaryButton("btn-yes", TextId.Yes, null, quit.OnQuitButtonPressed, PairWidth, PairHeight)
                .At(-PairX, -140),
            PrimaryButton("btn-no", TextId.No, null, quit.OnCloseButtonPressed, PairWidth, PairHeight).At(PairX, -140)))
            .With(quit);
    }

    private static SceneObject HomeButton(Action onClick) =>
        SecondaryButton("btn-home", TextId.Home, "home", onClick, LesserWidth, PairHeight);

    private static SceneObject RestartButton(Action onClick) =>
        SecondaryButton("btn-reset", TextId.Restart, "restart", onClick, LesserWidth, PairHeight);

    private static SceneObject VersionLine(string name) => Text(name, 36, 600, Tint.Muted).Light();

    private static SceneObject Link(string name, int textId)
    {
        // The underline is anchored to both ends of the text's lower edge with no extra width, so
        // it follows the length of the translated name. The reach extends 20 beyond the text, to
        // make a small link easier to hit.
        var link = Text(name, textId, 42, 345, Tint.Link).Light().Hugging().Holding(
            Node("Underline").Anchored(Vector2.Zero, Vector2.UnitX).Sized(0, 3).With(new Image()).Tinted(Tint.Link),
            Node("Reach").Stretched(-20).With(new EmptySelectable()));
        return link.With(new UIButtonTween { target = link, tweenScale = new Vector2(0.95f) });
    }
}
