/*
 * Checks the fixed data of a classic game: the 41 pieces with their turns and odds, the bit set
 * form of each piece, and the start boards. The first two tests need just a booted engine and work
 * on the catalogue directly, the second by playing RulesModel beside Footprint. The last one opens
 * the game screen twenty times and reads the boards it shows.
 */
using Tilewright.Game.Templates;

namespace Tilewright.Tests;

/// <summary>The pieces and the boards that a classic game is made of.</summary>
public sealed class CatalogueTests : StagedGameTest
{
    private static List<ShapeBlockSpawn> Entries => PieceCatalogue.Normal.ShapeBlocks;

    [IsolatedFact]
    public void Every_piece_is_there_once_and_turns_into_another()
    {
        Boot();
        Assert.Equal(Enumerable.Range(1, 41), Entries.Select(entry => entry.Shape.ShapeID));
        // With all 64 bits set, position no longer matters, so two pieces of one outline under
        // different IDs would give equal sets here.
        Assert.Equal(41, Entries.Select(entry => entry.Shape.Footprint.FirstFit(new CellSet(~0UL))).Distinct().Count());
        // Pairs of size and number of pieces, in the order the sizes first occur; the numbers add
        // up to 41.
        Assert.Equal(
            [(1, 1), (2, 4), (3, 8), (4, 19), (5, 6), (6, 2), (9, 1)],
            Entries.CountBy(entry => entry.Shape.ShapeBlocks.Count).Select(size => (size.Key, size.Value)));
        Assert.All(
            [PieceCatalogue.Normal, PieceCatalogue.Simple],
            catalogue => Assert.Equal(100, catalogue.ShapeBlocks.Sum(entry => entry.newSpawnProbability)));

        static ShapeInfo Turn(ShapeInfo piece) => PieceCatalogue.Normal.Find(piece.shapeRotateNext)!.Shape;
        Assert.All(Entries.Select(entry => entry.Shape), piece =>
        {
            // A clockwise quarter turn: old columns become rows in the same order, and old rows
            // become columns from the last to the first.
            Assert.Equal(piece.columnBlockCount, Turn(piece).rowBlockCount);
            Assert.Equal(piece.rowBlockCount.AsEnumerable().Reverse(), Turn(piece).columnBlockCount);
            Assert.Same(piece, Turn(Turn(Turn(Turn(piece)))));
        });
    }

    [IsolatedFact]
    public void A_footprint_lands_and_clears_as_the_plain_rules_have_it()
    {
        Boot();
        static CellSet Room(RulesModel model) =>
            CellSet.Of([.. Enumerable.Range(0, 64).Where(cell => model.Board[cell] < 0)]);

        var model = new RulesModel(Enumerable.Repeat(RulesModel.Empty, 64), 0);
        for (var i = 0; i < 2000; i++)
        {
            var piece = Entries[Rng.Range(0, Entries.Count)].Shape;
            var first = Enumerable.Range(0, 64).Select(cell => new Move(piece, cell / 8, cell % 8))
                .FirstOrDefault(model.Allows);
            // The room is taken before the model plays, so TryPlace must choose the same first
            // place in reading order and clear the same lines. If nothing fits, it must leave the
            // room unchanged.
            var room = Room(model);
            if (first is not null)
                model.Play(first);

            Assert.Equal(first is not null, piece.Footprint.TryPlace(ref room));
            Assert.Equal(Room(model), room);
        }
    }

    [IsolatedFact]
    public void The_start_boards_come_in_turn_and_all_differ_and_none_has_a_full_line()
    {
        Launch();
        StackManager.Instance.mainMenu.Deactivate();
        HashSet<string> seen = [];
        for (var i = 1; i <= 20; i++)
        {
            // With saved progress under this key the screen would resume that game instead of
            // dealing a start board.
            Preferences.DeleteKey("GameProgressCLASSIC");
            StackManager.Instance.ActivateGamePlay();
            Assert.True(Player.AwaitTurn());

            var board = TestPlayer.Board;
            var filled = CellSet.Of([.. Enumerable.Range(0, 64).Where(cell => board[cell] >= 0)]);
            Assert.InRange(filled.Count, 12, 28);
            // Playing an empty move returns the same cells only if there was no full line to
            // clear.
            Assert.Equal(filled.Bits, new BoardState(filled.Bits, 0).After(0, 0).Filled);
            Assert.True(seen.Add(string.Join(',', board)));
            Leave();
        }
    }
}
