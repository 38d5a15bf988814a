namespace Tilewright.Game.Templates;

/// <summary>The goals screen: a card that announces the level's target.</summary>
public static class GoalsTemplate
{
    public static SceneObject Build()
    {
        var screen = new GoalsScreen();
        var score = new GoalScore();
        var card = Look.Panel("Card", 900, 400).At(0, 60).With(new CanvasGroup(), out var fading).Holding(
            Look.Text("Title", 76, 740, Tint.Text).Raised().At(0, 106).Exposing(out screen.TitleText),
            Look.Themed("Divider", "divider").At(0, 30));

        var popup = Look.Popup(
            "GoalsScreen",
            card,
            GoalViews.Row().At(0, -20).As(out screen.goalCollection),
            Node("GoalScore").At(0, -20).With(new CanvasGroup(), score).As(out screen.goalScore).Holding(
                Node("Root").Holding(Look.Text("Target", 124, 640, Tint.Accent).Exposing(out score.TargetScoreText))));

        // The card and the shade make way before the score flies, so that it can be seen to land.
        var shade = popup["Black-Lay"].Require<Image>();
        var veil = Node("Veil").Stretched().With(new CanvasGroup(), out var veiling).Holding(shade.Object);
        veil.SetParent(popup);
        veil.SiblingIndex = 0;
        return popup.With(screen, new Animator(
            new Clip("Still").Alpha(fading, (0, 1)).Alpha(veiling, (0, 1)),
            new Clip(GoalsScreen.ScoreState).Alpha(fading, (1.55f, 1), (1.8f, 0)).Alpha(veiling, (1.55f, 1), (2, 0)))
        {
            Initial = "Still",
        });
    }
}
