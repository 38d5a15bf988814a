/*
 * Checks how new tray pieces are given collection items, from the chances per slot and the items
 * wanted per kind that a board text holds. Deal registers such a text as a journey level and opens
 * it, and the tests then read the pieces in slot order. One test fixes the outcome with chances of
 * 0 and 100, the other gathers many trays to see the spread.
 */
namespace Tilewright.Tests;

/// <summary>The collection items that new tray pieces draw in a journey level of collecting.</summary>
public sealed class TrayItemTests : StagedGameTest
{
    private static ShapeInfo[] Pieces => [.. Spawner.ShapeContainers.Select(slot => slot.GetInTree<ShapeInfo>()!)];

    /// <summary>
    /// Wanted items are listed by kind, starting at kind 1: { 0, 4, 0 } leaves kind 2 alone, so
    /// both slots with chance 100 must draw it.
    /// </summary>
    [IsolatedTheory]
    [InlineData("100,0,100", new[] { 0, 4, 0 }, new[] { 2, 0, 2 })]
    [InlineData("100,100,100", new[] { -1, -1, -1 }, new[] { -1, -1, -1 })]
    public void A_piece_takes_its_slot_s_chance_and_a_kind_still_wanted_or_stays_undecided(
        string chances, int[] items, int[] kinds)
    {
        Launch();
        Deal(chances, items);
        Assert.Equal(kinds, Pieces.Select(piece => piece.collectionIDInShape));
        var sprites = Stage.Find<BlockSpriteManager>()!;
        foreach (var piece in Pieces)
        {
            var kind = piece.collectionIDInShape;
            // The index must be valid even for a piece without an item, whose cell then carries 0
            // or -1 and shows no badge.
            var carrier = piece.ShapeBlocks[piece.blockIndexWithCollection];
            var badge = carrier.block.Require<BlockSpriteCtrl>().CollectionInShape;
            Assert.Equal(kind > 0 ? sprites.GetSprite(6 + kind) : null, badge?.Require<Image>().Sprite);
            Assert.Equal(kind, carrier.collectionId);
        }
    }

    [IsolatedFact]
    public void Items_fall_on_any_cell_of_a_kind_still_wanted_about_as_often_as_the_chance_says()
    {
        Launch();
        List<ShapeInfo> dealt = [];
        for (var tray = 0; tray < 12; tray++)
        {
            Deal("100,50,0", [3, 0, 2]);
            dealt.AddRange(Pieces);
            Leave();
            // Otherwise the next round could resume saved progress instead of dealing from the
            // level.
            Preferences.DeleteKey(GameProgressManager.KeyOf(GameMode.JOURNEY));
        }

        // Each tray adds three pieces in slot order, so the remainder by 3 is the slot.
        var (first, second, third) = (dealt.Where((_, i) => i % 3 == 0), dealt.Where((_, i) => i % 3 == 1),
            dealt.Where((_, i) => i % 3 == 2));
        Assert.Equal([1, 3], first.Select(piece => piece.collectionIDInShape).Distinct().Order());
        Assert.Equal([0, 1, 2, 3], first.Select(piece => piece.blockIndexWithCollection).Distinct().Order());
        // About 6 of 12 are expected at chance 50; the wide range allows for luck.
        Assert.InRange(second.Count(piece => piece.collectionIDInShape > 0), 2, 10);
        Assert.All(third, piece => Assert.Equal(0, piece.collectionIDInShape));
    }

    /// <summary>Opens a level of collecting whose tray holds three squares that have still to draw.</summary>
    private void Deal(string chances, int[] items)
    {
        var tray = $"{Square},{Square},{Square}";
        PlayLevel(Board(EmptyBoard, tray, items: items, carried: "-10,-10,-10", chances: chances));
        Assert.True(Player.AwaitTurn());
    }
}
