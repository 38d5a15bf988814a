/*
 * Tests the dealing of trays mostly at the spawner itself, by setting a rule and a board and
 * looking at the pieces that come back. The fitting and random rules are sampled over some 300
 * draws each. The help rule is checked through the regions that SperateNew finds for it, and its
 * effort through the random numbers it uses up. ClearSavefillList goes before the direct draws on
 * a newly filled board.
 */
using Tilewright.Game.Templates;

namespace Tilewright.Tests;

/// <summary>What each of the five rules deals, on roomy boards and on hopeless ones.</summary>
public sealed class DrawingRuleTests : StagedGameTest
{
    /// <summary>Eight holes, no two of which touch, even at a corner.</summary>
    private const string Sieve = ".####### ####.### #######. #####.## ##.##### ######.# #.###### ###.####";

    private const string Crowded = "..#.##.# ..#.##.. ######.# .#.##.## ##.#.#.# #.#####. .#.##.#. #.#.##.#";

    [Fact]
    public void The_pool_walks_its_weights_and_gives_no_entry_twice_until_it_is_spent()
    {
        var pool = new WeightedPool();
        var catalogue = new ShapeBlockList();
        foreach (var (id, weight) in new[] { 50, 30, 20 }.Index())
            catalogue.ShapeBlocks.Add(new ShapeBlockSpawn { BlockID = id, newSpawnProbability = weight });

        pool.Fill(catalogue, 100);
        // The weights add up to 50, 80 and 100, so 60 lands on id 1. That leaves 50 and 20, where
        // 70 lands on id 2, and then only id 0 remains. The fourth draw, with nothing left, gives
        // 0 again.
        Assert.Equal([1, 2, 0, 0], new[] { 60, 70, 0, 0 }.Select(target => pool.Take(target).BlockID));
        Assert.True(pool.IsSpent);
    }

    [IsolatedFact]
    public void The_fitting_rules_deal_pieces_that_can_be_placed_in_order_and_never_three_alike()
    {
        Launch();
        Resume(EmptyBoard);
        foreach (var rule in new[] { GenerateType.normal, GenerateType.simPle, GenerateType.condition })
        {
            Rules.generateType = rule;
            HashSet<int> dealt = [];
            foreach (var snapshot in CellText.SeededBoards(300).Append([.. new int[64]]))
            {
                // Room is what is free once After has been applied, and the board is filled from
                // that same set, so the spawner and the checks work from the same cells.
                var room = new CellSet(~new BoardState(~RoomOf(snapshot).Bits, 0).After(0, 0).Filled);
                Fill(Enumerable.Range(0, 64).Select(cell => !room.Contains(cell)));
                Spawner.ClearSavefillList();
                var tray = Enumerable.Range(0, 3).Select(Spawner.GetMustPlaceShapeToContainer).ToList();

                // TryPlace takes room by reference, so the second piece must fit into what the
                // first leaves; the third is not held to this.
                Assert.All(tray[..2], entry => Assert.True(entry.Shape.Footprint.TryPlace(ref room)));
                Assert.True(tray[0].BlockID == Single || tray.DistinctBy(entry => entry.BlockID).Count() > 1);
                dealt.UnionWith(tray.Select(entry => entry.BlockID));
            }

            // Each equality binds both ways: normal must deal the big square at least once and the
            // other two rules not at all, and only simPle may keep wholly to the simple catalogue.
            Assert.Equal(rule == GenerateType.normal, dealt.Contains(BigSquare));
            Assert.Equal(rule == GenerateType.simPle, dealt.All(id => PieceCatalogue.Simple.Find(id) is not null));
        }
    }

    [IsolatedFact]
    public void The_random_rule_deals_mixed_trays_that_cannot_fill_a_line_and_gives_up_where_nothing_fits()
    {
        Launch();
        Resume(EmptyBoard);
        Spawner.ClearSavefillList();
        for (var i = 0; i < 300; i++)
        {
            var tray = Spawner.DrawRandomTray().Select(entry => entry.Shape).ToList();
            Assert.DoesNotContain(tray, piece => piece.ShapeID == BigSquare);
            Assert.True(tray.DistinctBy(piece => piece.blockShapeType).Count() > 1);
            // Rows of 3, 3 and 2 cells would together fill a line of 8, so one row from each piece
            // is summed in every combination.
            Assert.DoesNotContain(8, from a in tray[0].rowBlockCount
                                     from b in tray[1].rowBlockCount
                                     from c in tray[2].rowBlockCount
                                     select a + b + c);
        }

        Fill(Enumerable.Repeat(true, 64));
        Spawner.ClearSavefillList();
        Assert.Equal(3, Spawner.DrawRandomTray().Length);
    }

    [IsolatedFact]
    public void The_help_rule_stops_drawing_once_no_draw_can_change_the_tray()
    {
        Launch();
        Resume(EmptyBoard);
        Rules.generateType = GenerateType.help;
        foreach (var board in new[] { Sieve, new string('#', 64) })
        {
            Fill(Filled(board));
            Spawner.ClearSavefillList();
            // CountRandomNumbers answers -1 when the work runs too far, which falls outside the
            // range and fails as well.
            Assert.InRange(CountRandomNumbers(() => Spawner.DrawHelpTray([])), 3, 20_000);
        }
    }

    [IsolatedFact]
    public void A_help_tray_is_the_pieces_of_the_regions_found()
    {
        Launch();
        Resume(Crowded);
        var regions = SperateNew.INSTANCE.m_findRightSpaceForThread;
        Assert.Equal((GenerateType.help, 3), (Rules.generateType, regions.Count));

        foreach (var (slot, region) in regions.Index())
        {
            // Regions hold cell indexes, row * 8 + column, so a least index of 19 puts the piece
            // at row 2, column 3.
            var move = new Move(Tray[slot], region.Min() / 8, region.Min() % 8);
            Assert.Equal(region.Order(), move.Targets.Select(cell => cell.Row * 8 + cell.Column));
        }
    }

    [IsolatedFact]
    public void Without_an_answer_a_tray_comes_after_half_a_second_and_a_late_answer_changes_nothing()
    {
        Launch();
        // One slot gets a piece, and destroying that piece below leaves the tray empty, ready to
        // be filled.
        Resume(EmptyBoard, $"{Single},-1,-1");
        Tray[0].Object.Destroy();

        // Four holes in every line, and none beside another: no band of them makes three pieces.
        Fill(Filled("#.#.#.#. .#.#.#.# #.#.#.#. .#.#.#.# #.#.#.#. .#.#.#.# #.#.#.#. .#.#.#.#"));
        Spawner.FillShapeContainer();
        Assert.Equal(1 + HeadlessHost.FramesPerSecond / 2, Host.StepUntil(() => Tray.Count == 3));

        var tray = Tray;
        SperateNew.INSTANCE.startThreadAll([.. Filled(Crowded).Select(isFilled => isFilled ? 1 : 0)]);
        Player.Settle();
        Assert.NotEmpty(SperateNew.INSTANCE.m_findRightSpaceForThread);
        // Single also throws if the late answer has put a second piece into a slot.
        Assert.Equal(tray, Spawner.ShapeContainers.Select(slot => slot.Children.Single().Require<ShapeInfo>()));
    }

    private static CellSet RoomOf(List<int> snapshot) =>
        CellSet.Of([.. Enumerable.Range(0, 64).Where(cell => snapshot[cell] == 0)]);

    /// <summary>How far some work moves the game's source of chance on; -1 if it is very far.</summary>
    private static int CountRandomNumbers(Action work)
    {
        // The value drawn after the work is looked up in the same seeded sequence: if the work
        // used three values, next is the fourth and is found at index 3.
        Rng.Seed(7);
        work();
        var next = Rng.Value;
        Rng.Seed(7);
        return Enumerable.Range(0, 100_000).FirstOrDefault(_ => Rng.Value == next, -1);
    }
}
