using static Tilewright.Game.Templates.Look;

namespace Tilewright.Game.Templates;

/// <summary>The tray below the board, with its three slots and the rules that fill them.</summary>
public static class TrayTemplate
{
    private const float SlotSpacing = 336;

    public static SceneObject Build()
    {
        var slots = ForEachSlot(i => Node(TraySlots.Name(i)).With(new CanvasGroup()));
        var sparkles = ForEachSlot(_ => Sparkle());
        var spawner = new BlockShapeSpawner
        {
            shapeBlockList = PieceCatalogue.Normal,
            shapeSimpleBlockList = PieceCatalogue.Simple,
            ShapeContainers = slots,
            BlockRefreshs = sparkles,
        };

        // The well is not part of what the spawner hides, so it stands ready while the board is revealed.
        return Node("Tray").Stretched().Holding(
            Themed("Well", "tray").At(0, TrayY).Sized(1048, 340),
            Node("Shapes").At(0, TrayY).With(new CanvasGroup(), new BlockGenerateTypeCheck(), spawner)
                .Holding([.. sparkles, .. slots]));
    }

    private static float TrayY => GameController.gameMode == GameMode.JOURNEY ? BlockShapeSpawner.JourneyY : -620;

    private static SceneObject[] ForEachSlot(Func<int, SceneObject> make) =>
        [.. Enumerable.Range(0, TraySlots.Count).Select(i => make(i).At((i - 1) * SlotSpacing, 0))];

    private static SceneObject Sparkle() => Node("Refresh").Sized(120, 120).With(new ParticleEmitter(Art("spark"))
    {
        Color = Color.Hex(0xFFE9A8),
        Burst = 9,
        Lifetime = (0.3f, 0.55f),
        Scale = (0.25f, 0.55f),
        Speed = (320, 620),
        Drag = 5,
        ScaleOverLife = new Curve((0, 0.4f), (0.3f, 1), (1, 0.2f)),
    });
}
