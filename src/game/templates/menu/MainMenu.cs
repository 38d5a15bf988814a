using static Tilewright.Game.Templates.Look;

namespace Tilewright.Game.Templates;

/// <summary>The main menu: the logo under the lanterns, the week's topic, and the two ways to play.</summary>
public static class MainMenu
{
    /// <summary>The logo's width, with a margin at either side.</summary>
    private const float LogoRoom = 1040;

    public static SceneObject Build()
    {
        var menu = new MainScreen();
        return Node("MainScreen").Stretched().Inactive().With(menu).Holding(
            Backdrop(),
            Harbour().Anchored(0.5f, 0).Pivoted(0.5f, 0).At(0, 0),
            Lantern("red", -260, 230),
            Lantern("gold", 260, 230),
            Top("Header", Picture("txt-title", "logo").Fitted(LogoRoom)),
            TopicCard.Build().At(0, -20).Inactive(),
            LoadingForm.Gallery().At(0, -50).As(out menu.gallery),
            PrimaryButton("btn-playJourney", TextId.Journey, "play", menu.OnJourneyButtonPressed).At(0, -530)
                .Holding(RedDot().At(334, 68)),
            SecondaryButton("btn-play", TextId.Classic, "crown", menu.OnPlayButtonPressed),
            RoundButton("btn-Quit", "power", menu.OnQuitButtonPressed).At(-Corner.X, Corner.Y).Cornered(),
            RoundButton("btn-Setting", "gear", menu.OnSettingButtonPressed).At(Corner).Cornered());
    }
}
