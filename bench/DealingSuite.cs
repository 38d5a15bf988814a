/*
 * Times the choice of a tray in two ways: the search for pieces that fit, on 2000 boards gathered
 * from simulated play, and the draw of a tray by each GenerateType on the fullest of them. Run
 * gathers the boards before it measures, so play adds nothing to the figures. The draws work on
 * the game's own singletons: TimeDraw sets the grid and the rule there, and Draw then calls the
 * spawner. A game must therefore be open before TimeDraw runs.
 */
namespace Tilewright.Bench;

/// <summary>What it costs to choose a tray, on the boards of simulated games.</summary>
internal static class DealingSuite
{
    private const int BoardCount = 2000;
    private const int CrowdedCount = 100;
    private const int Repeats = 3;

    private static BlockShapeSpawner Spawner => BlockShapeSpawner.Instance;

    public static void Run()
    {
        using var game = new MeasuredGame();
        game.Launch();
        var boards = Play(game);

        var searches = new Samples();
        boards.ForEach(board => searches.Measure(() => SperateNew.INSTANCE.findRightSpace(board)));
        Report.Figure("findRightSpace, median", searches.Median, "ms");
        Report.Figure("findRightSpace, 99th percentile", searches.Percentile(99), "ms", 1);
        Report.Figure("findRightSpace, garbage per search", searches.Garbage / (double)boards.Count, "bytes");

        // Play seldom leaves room for single cells only, which is where the rules redraw the longest.
        List<int> pinholes = [.. Enumerable.Range(0, 64).Select(cell => cell % 8 == cell / 8 * 3 % 8 ? 0 : 1)];
        // Cells are 0 or 1, so the sum counts the filled ones. The pinhole board has one gap in
        // each row, at column row * 3 % 8, which gives 0, 3, 6, 1, 4, 7, 2, 5: 56 filled cells,
        // and no two gaps share an edge.
        List<int>[] crowded = [.. boards.OrderByDescending(board => board.Sum()).Take(CrowdedCount), pinholes];
        game.Open(MeasuredGame.MidGame);
        foreach (var rule in Enum.GetValues<GenerateType>())
            Report.Figure($"worst tray draw by the rule {rule}", crowded.Max(board => TimeDraw(rule, board)), "ms", 4);
    }

    private static List<List<int>> Play(MeasuredGame game)
    {
        List<List<int>> boards = [];
        (game.Player.Skill, game.Player.Pace) = (Skill.Casual, Pace.Fastest);
        while (boards.Count < BoardCount)
        {
            game.Open(MeasuredGame.MidGame);
            // A move or turn that fails ends this game, and the outer loop opens another from the
            // same saved board.
            while (boards.Count < BoardCount && game.Player.MakeMove() && game.Player.AwaitTurn())
                boards.Add([.. TestPlayer.Board.Select(cell => cell == RulesModel.Empty ? 0 : 1)]);
        }
        return boards;
    }

    /// <summary>The median of a few runs of the very same draw, which leaves the machine's hiccups out.</summary>
    private static double TimeDraw(GenerateType rule, List<int> board)
    {
        foreach (var (cell, filled) in GamePlay.Instance.blockGrid.Zip(board))
            cell.isFilled = filled == 1;
        BlockGenerateTypeCheck.Instance.generateType = rule;

        // One seed serves all the repeats, and is set again before each, off the stopwatch.
        // Otherwise each repeat would draw other shapes.
        var (draws, seed) = (new Samples(), Rng.Range(0, int.MaxValue));
        for (var i = 0; i < Repeats; i++)
        {
            Rng.Seed(seed);
            draws.Measure(() => Draw(rule, board));
        }
        return draws.Median;
    }

    private static void Draw(GenerateType rule, List<int> board)
    {
        Spawner.ClearSavefillList();
        // A search that finds nothing counts as an empty list. The spread runs the lazy Select;
        // without it no shape would be picked.
        _ = rule switch
        {
            GenerateType.random => Spawner.DrawRandomTray(),
            GenerateType.help => Spawner.DrawHelpTray(SperateNew.INSTANCE.findRightSpace(board) ?? []),
            _ => [.. Enumerable.Range(0, TraySlots.Count).Select(Spawner.GetMustPlaceShapeToContainer)],
        };
    }
}
