/*
 * Describes a piece as a scene: a ShapeInfo that knows the cells, and one tile per cell for the
 * piece and for its shadow. Both sets of tiles are placed by Tile, so they line up, and only the
 * shadow's parent is shifted.
 */
namespace Tilewright.Game.Templates;

/// <summary>A piece as it is dealt: tiles above their shadow. It takes its colour when it starts.</summary>
public static class PieceTemplate
{
    private const float TileSide = 124;

    private static readonly Material Grey = CUIGrey.GreyCopyOf(null);

    public static Template Of(PiecePicture picture, int id, int turnedId, BlockShapeType type) => new(() =>
    {
        var shape = new ShapeInfo
        {
            ShapeID = id,
            shapeRotateNext = turnedId,
            blockShapeType = type,
            greyMaterial = Grey,
            shapeShadow = Node(ShapeInfo.ShadowName).At(6, -16).Holding(
                picture.Cells.Select(cell => Tile("Shade", "tile-shadow", picture, cell))),
            ShapeBlocks = [.. picture.Cells.Select(cell => Cell(picture, cell))],
            rowBlockCount = Tally(picture.Cells.Select(cell => cell.Row)),
            columnBlockCount = Tally(picture.Cells.Select(cell => cell.Column)),
        };
        shape.Init();
        return Node($"Shape{id}").With(Graphic.HitArea(), shape)
            .Holding([shape.shapeShadow, .. shape.ShapeBlocks.Select(cell => cell.block)]);
    });

    private static ShapeBlock Cell(PiecePicture picture, (int Row, int Column) cell)
    {
        var tile = Tile($"Block-{cell.Row}-{cell.Column}", "blue", picture, cell).With(new BlockSpriteCtrl());
        return new ShapeBlock(tile, cell.Row, cell.Column, 0);
    }

    /// <summary>
    /// Centres the outline on the piece's origin, with row 0 at the top: three columns lie at -124,
    /// 0 and 124, two at -62 and 62. The division must be by 2f, or an even count would lose its
    /// half tile.
    /// </summary>
    private static SceneObject Tile(string name, string sprite, PiecePicture picture, (int Row, int Column) cell) =>
        Node(name)
            .At(TileSide * new Vector2(cell.Column - (picture.Columns - 1) / 2f, (picture.Rows - 1) / 2f - cell.Row))
            .Sized(TileSide, TileSide)
            .With(new Image(Resources.Require<Sprite>(sprite)));

    /// <summary>
    /// Counts the cells of each line, lowest line first: hook 21 has its cells in rows 0, 1, 2 and
    /// 2, which gives 1, 1, 2.
    /// </summary>
    private static List<int> Tally(IEnumerable<int> lines) =>
        [.. lines.Order().CountBy(line => line).Select(line => line.Value)];
}
