/*
 * Turns drawn families of shapes into the two weighted lists of pieces to deal. Pieces cuts each
 * family's drawing into single outlines with ids, and Weighted makes a spawn entry of every piece
 * whose weight is above zero, in the order of the families. Static initializers run in the order
 * they are written, so Families must stay above Pieces, and Pieces above Normal and Simple.
 */
using static Tilewright.Game.Gameplay.BlockShapeType;

namespace Tilewright.Game.Templates;

/// <summary>Every piece of the game. Saved games and levels name them by id, so an id keeps its meaning.</summary>
public static class PieceCatalogue
{
    /// <summary>
    /// The type is set for a whole family and does not follow from the number of cells: Crumb
    /// covers a single cell as well as three on a diagonal.
    /// </summary>
    private const BlockShapeType Crumb = type1001, Bar = type1002, Corner = type1003;
    private const BlockShapeType Hook = type1004, Zigzag = type1005, Slab = type1006;

    // Each column of weights adds up to 100. The first piece is dealt when no other will do; the last one is never
    // dealt by the rules that ignore weights.
    private static readonly Family[] Families =
    [
        new(FirstId: 1, Crumb, Weight: 2, SimpleWeight: 3, """
            #
            """),
        new(FirstId: 2, Crumb, Weight: 3.5f, SimpleWeight: 6, """
            ##  #
                #
            """),
        new(FirstId: 4, Crumb, Weight: 0.75f, SimpleWeight: 0, """
            #.  .#
            .#  #.
            """),
        new(FirstId: 6, Bar, Weight: 4, SimpleWeight: 7, """
            ###  #
                 #
                 #
            """),
        new(FirstId: 8, Corner, Weight: 2.5f, SimpleWeight: 3, """
            ##  ##  .#  #.
            #.  .#  ##  ##
            """),
        new(FirstId: 12, Crumb, Weight: 0.25f, SimpleWeight: 0, """
            #..  ..#
            .#.  .#.
            ..#  #..
            """),
        new(FirstId: 14, Bar, Weight: 4, SimpleWeight: 8, """
            ####  #
                  #
                  #
                  #
            """),
        new(FirstId: 16, Slab, Weight: 7, SimpleWeight: 14, """
            ##
            ##
            """),
        new(FirstId: 17, Zigzag, Weight: 2, SimpleWeight: 0, """
            ###  .#  .#.  #.
            .#.  ##  ###  ##
                 .#       #.
            """),
        new(FirstId: 21, Hook, Weight: 2, SimpleWeight: 1, """
            #.  ###  ##  ..#  .#  #..  ##  ###
            #.  #..  .#  ###  .#  ###  #.  ..#
            ##       .#       ##       #.
            """),
        new(FirstId: 29, Zigzag, Weight: 1.5f, SimpleWeight: 0, """
            .##  #.  ##.  .#
            ##.  ##  .##  ##
                 .#       #.
            """),
        new(FirstId: 33, Bar, Weight: 3, SimpleWeight: 3, """
            #####  #
                   #
                   #
                   #
                   #
            """),
        new(FirstId: 35, Corner, Weight: 1.75f, SimpleWeight: 0, """
            ###  ###  ..#  #..
            #..  ..#  ..#  #..
            #..  ..#  ###  ###
            """),
        new(FirstId: 39, Slab, Weight: 4.5f, SimpleWeight: 7.5f, """
            ###  ##
            ###  ##
                 ##
            """),
        new(FirstId: 41, Slab, Weight: 4, SimpleWeight: 0, """
            ###
            ###
            ###
            """),
    ];

    /// <summary>
    /// An id is the family's first id plus the picture's place from the left, so the eight hooks
    /// take 21 to 28 and the next family starts at 29. A picture inserted among others shifts the
    /// ids after it, and one added at the end may run into the next family.
    /// </summary>
    private static readonly (int Id, PiecePicture Picture, Family Family)[] Pieces =
    [
        .. from family in Families
           from drawn in PiecePicture.SideBySide(family.Pictures).Index()
           select (family.FirstId + drawn.Index, drawn.Item, family),
    ];

    public static ShapeBlockList Normal { get; } = Weighted(family => family.Weight);

    /// <summary>The kinder catalogue: bars, slabs and small corners.</summary>
    public static ShapeBlockList Simple { get; } = Weighted(family => family.SimpleWeight);

    /// <summary>
    /// Each picture gets its family's full weight, not a share of it: the eight hooks at 2 make up
    /// 16 of the 100.
    /// </summary>
    private static ShapeBlockList Weighted(Func<Family, float> weight) => new()
    {
        ShapeBlocks =
        [
            .. Pieces.Where(piece => weight(piece.Family) > 0).Select(piece => new ShapeBlockSpawn
            {
                BlockID = piece.Id,
                shapeBlock = PieceTemplate.Of(piece.Picture, piece.Id, IdOf(piece.Picture.Turned()), piece.Family.Type),
                newSpawnProbability = weight(piece.Family),
            }),
        ],
    };

    /// <summary>
    /// Searches all pieces, not only those of the list being built. First throws when nothing
    /// matches, so every quarter turn of a piece must be drawn too. Bar 6 turns into the cells
    /// (0,0), (1,0), (2,0), which is id 7; the square 16 finds itself.
    /// </summary>
    private static int IdOf(PiecePicture picture) => Pieces.First(piece => piece.Picture.Matches(picture)).Id;

    /// <summary>Pieces with ids that count up from left to right, each of which has the given weights.</summary>
    private sealed record Family(int FirstId, BlockShapeType Type, float Weight, float SimpleWeight, string Pictures);
}
