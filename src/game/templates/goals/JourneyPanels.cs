namespace Tilewright.Game.Templates;

/// <summary>What a journey level adds to the game screen: its title, its goals and the way back to the map.</summary>
public static class JourneyPanels
{
    public static SceneObject Build(GamePlayUI ui, ScoreManager score) => Node("Journey-Panels").Stretched()
        .With(new GoalsManager())
        .Holding(
            Look.Text("Level", 84, 700, Tint.Text).At(0, 870).Exposing(out ui.levelText),
            ui.JourneyScorePanel = Panel("ScorePanel", GoalViews.ScoreBar().Exposing(out score.goalProssItem)),
            ui.JourneyCollectionPanel = Panel("CollectionPanel", GoalViews.Row()),
            ui.JourneyBtnPanel = Node("Buttons").Stretched().Inactive().Holding(
                Look.RoundButton("btn-map", "back", ui.OnReturnMapButtonPressed)
                    .At(-Look.Corner.X, Look.Corner.Y).Cornered()));

    /// <summary>A cleared item on its way to its goal. Its flight scales it to between 1.5 and 2.2.</summary>
    public static SceneObject FlyingItem() => Node("FlyCollection")
        .Holding(
            Look.Picture("Glow", "glow").Sized(130, 130),
            Node("Mask").Sized(78, 78).With(new Image { Alpha = 0.3f }, out var mask),
            Node("Collection").Sized(64, 64)
                .With(new Image(), new AutoRotation { EulerAngleSpeed = -900, running = false }))
        .With(new FlyCollectionInBlock
        {
            mask = mask,
            maskImageList = [.. Enum.GetValues<GoalType>().Select(kind => Look.Art($"item-{(int)kind}"))],
        });

    private static SceneObject Panel(string name, SceneObject goals) =>
        Look.Panel(name, 860, 180).At(0, 690).Inactive().Holding(goals);
}
