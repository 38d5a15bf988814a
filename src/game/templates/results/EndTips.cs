namespace Tilewright.Game.Templates;

/// <summary>The banners that lie across the board between the last move and the results screen.</summary>
public static class EndTips
{
    public static SceneObject Build(GamePlayUI ui) => Node("GameOverTipCanvas").Stretched().Inactive()
        .As(out ui.GameOverTipCanvas)
        .Holding(
            Node("Shade").Stretched().With(new Image { TakesHits = true }).Tinted(Tint.Scrim)
                .With(new CanvasGroup(), out var shade),
            // Lettering follows the language by itself, so the two lost tips are built alike.
            ui.GameOverTipEnglish = Lost("English"),
            ui.GameOverTipPortuguese = Lost("Portuguese"),
            ui.TargetScoreWin =
                Banner("TargetScoreWin", nameof(TextId.TargetReached), Look.Picture("Trophy", "trophy")),
            ui.TargetCollectionWin = Banner("TargetCollectionWin", nameof(TextId.LevelComplete), GoalViews.Bouquet()))
        .With(new Animator(new Clip("Open").Alpha(shade, (0.2f, 0), (0.8f, 0.6f))) { Initial = "Open" });

    private static SceneObject Lost(string name) =>
        Banner(name, nameof(TextId.NoSpaceLeft), Look.Picture("Tile", "tile-cracked").Sized(224, 211));

    /// <summary>It waits a moment, so that the last move is seen first.</summary>
    private static SceneObject Banner(string name, string lettering, SceneObject emblem) => Node(name)
        .At(0, 40).Inactive()
        .Holding(Look.Panel("Panel", 900, 280), emblem.At(0, 190), Lettering.Of(lettering).At(0, -10))
        .Popping(delay: 0.4f);
}
