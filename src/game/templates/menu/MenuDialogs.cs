using static Tilewright.Game.Templates.Look;

namespace Tilewright.Game.Templates;

/// <summary>The windows over the menu and over a game: settings, pause, and the question before quitting.</summary>
public static class MenuDialogs
{
    private const float Width = 900;
    private const float PairWidth = 372, PairHeight = 140, PairX = 194;

    public static SceneObject Settings()
    {
        const float LinksHeight = 110;

        var settings = new SettingsMain();
        var height = SettingsMain.HasLinks ? 1200 + LinksHeight : 1200;
        var (top, bottom) = (height / 2, -height / 2);
        return Popup("Settings", Dialog(TextId.Settings, Width, height, settings.OnCloseButtonPressed).Holding(
            SettingRows.Switches().At(0, top - 350),
            SettingRows.Theme().At(0, top - 682),
            Themed("Divider", "divider").At(0, top - 830),
            HomeButton(settings.OnHomeButtonPressed).At(-PairX, top - 960),
            RestartButton(settings.OnResetButtonPressed).At(PairX, top - 960),
            Row("USE", 70, Link("PrivacyBtn", TextId.Privacy), Link("UseBtn", TextId.Terms)).At(0, bottom + 200),
            VersionLine("Verson").At(0, bottom + 98))).With(settings);
    }

    public static SceneObject Pause()
    {
        var pause = new PausedScreen();
        return Popup("Paused", Dialog(TextId.Paused, Width, 1220, pause.OnCloseButtonPressed).Holding(
            SettingRows.Switches().At(0, 260),
            Themed("Divider", "divider").At(0, -36),
            HomeButton(pause.OnHomeButtonPressed).At(-PairX, -166).Holding(RedDot().At(166, 56)),
            RestartButton(pause.OnResetButtonPressed).At(PairX, -166),
            PrimaryButton("btn-resume", TextId.Resume, "play", pause.OnCloseButtonPressed, 760).At(0, -350),
            VersionLine("Version").At(0, -512))).With(pause);
    }

    public static SceneObject Quit()
    {
        var quit = new QuitConfirmation();
        return Popup("Quit", Dialog(TextId.Quit, Width, 580, quit.OnCloseButtonPressed).Holding(
            Text("Question", TextId.QuitQuestion, 66, 740, Tint.Text).At(0, 70),
            SecondaryButton("btn-yes", TextId.Yes, null, quit.OnQuitButtonPressed, PairWidth, PairHeight)
                .At(-PairX, -140),
            PrimaryButton("btn-no", TextId.No, null, quit.OnCloseButtonPressed, PairWidth, PairHeight).At(PairX, -140)))
            .With(quit);
    }

    private static SceneObject HomeButton(Action onClick) =>
        SecondaryButton("btn-home", TextId.Home, "home", onClick, PairWidth, PairHeight);

    private static SceneObject RestartButton(Action onClick) =>
        SecondaryButton("btn-reset", TextId.Restart, "restart", onClick, PairWidth, PairHeight);

    private static SceneObject VersionLine(string name) => Text(name, 36, 600, Tint.Muted).Light();

    private static SceneObject Link(string name, int textId)
    {
        var link = Text(name, textId, 42, 345, Tint.Link).Light().Hugging().Holding(
            Node("Underline").Anchored(Vector2.Zero, Vector2.UnitX).Sized(0, 3).With(new Image()).Tinted(Tint.Link),
            Node("Reach").Stretched(-20).With(new EmptySelectable()));
        return link.With(new UIButtonTween { target = link, tweenScale = new Vector2(0.95f) });
    }
}
