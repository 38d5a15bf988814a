using static Tilewright.Game.Templates.Look;

namespace Tilewright.Game.Templates;

/// <summary>The board in its brass frame, with the layers that the builder puts its cells on.</summary>
public static class BoardTemplate
{
    private static readonly Material Grey = CUIGrey.GreyCopyOf(null);

    /// <summary>A level's goals push the board down.</summary>
    public static float Y => Level.IsPlayed ? 48 : 96;

    public static SceneObject Build(GameBoardGenerator board)
    {
        (board.emptyBlockTemplate, board.HighlightBlockTemplate) = (new Template(Cell), new Template(Highlight));

        // The empty cells are a layer of their own, so that a tile sliding into place passes over all of them.
        return Node("Game-Content").At(0, Y).Holding(
            Themed("Frame", "board-frame"),
            Node("Ground").Holding(Enumerable.Range(0, CellSet.Side * CellSet.Side).Select(Ground)),
            board.BlockParent = Node("Blocks"),
            board.HighlightBlockParent = Node("Highlights"));
    }

    private static SceneObject Ground(int index)
    {
        var place = new Vector2(index % CellSet.Side, index / CellSet.Side);
        return Themed("Empty", "cell-empty").At((place - new Vector2((CellSet.Side - 1) / 2f)) * Block.Side);
    }

    private static SceneObject Cell() => Node("Block")
        .Holding(
            Picture("Shadow", "tile-shadow").At(0, -12).Inactive().Exposing(out Image shadow),
            Node("Tile").Sized(Block.Side, Block.Side).With(new Image { Alpha = 0 }, out var tile),
            Node("Counter").Sized(Block.Side, Block.Side).Inactive().With(new Label("", 62), out var counter))
        .With(new Block { blockImage = tile, shadowImage = shadow, txtCounter = counter, greyMat = Grey });

    private static SceneObject Highlight() => Node("HighlightBlock").Sized(Block.Side, Block.Side).Inactive()
        .With(new Image { Alpha = 0.14f, Material = Material.Additive })
        .Holding(Node("Glow").Sized(Art("tile-glow").Size)
            .With(new Image(Art("tile-glow")) { Alpha = 0.08f, Material = Material.Additive }));
}
