using SkiaSharp;
using Tilewright.Desktop;

namespace Tilewright.Bench;

/// <summary>Whole frames in the real window at 540×960, at the pace of the real game.</summary>
internal static class FrameSuite
{
    private const double FrameBudget = 16.7;
    private const int ComboRounds = 3;

    /// <summary>Its tray clears three lines, then two, then the last two.</summary>
    private static readonly string Combo = SavedBoards.Board(
        ".1234560 .2345601 .3456012 45..0123 56..1234 60123..4 01234..5", "7,16,16", score: 840);

    private static readonly (int Row, int Column)[] ComboPlaces = [(0, 0), (3, 2), (5, 5)];

    /// <summary>Its one move leaves no room for the next piece.</summary>
    private static readonly string LastMove = SavedBoards.Board(
        ".1.3.5.0 1.3.5.0. .2.4.6.1 3.5.0.2. .4.6.1.3 5.0.2.4. .6.1.3.5 0.2.4.6.", "1,41,-1", score: 90);

    public static GameWindow OpenWindow(bool software) => new(new Options
    {
        DataFolder = "",
        Culture = System.Globalization.CultureInfo.InvariantCulture,
        WindowSize = new SKSizeI(540, 960),
        Software = software,
        Settings = new Dictionary<string, string?>(),
    });

    public static void Run(bool software)
    {
        WarmUp.Libraries();
        using var window = OpenWindow(software);
        if (window.WhyNoGl is { } reason)
            throw new StartupException(reason);

        var pacer = new FramePacer();
        using var game = new MeasuredGame(window.Draw, () => pacer.WaitForNextFrame(Runtime.TargetFrameRate));
        Console.WriteLine($"  drawn by {window.Display.Name}");
        var loading = game.Frames(() => game.Launch(() => WarmUp.Screens(window.Density)));
        Report.Figure("loading screen, 99th percentile", loading.Percentile(99), "ms");
        Report.Figure("first opening of the game screen", game.Open(MeasuredGame.MidGame).Total, "ms", 100);

        game.Player.Hold(new Move(TestPlayer.Tray[0], 0, 3));
        var dragging = game.Frames(() => game.Circle(radius: 300, frames: 180));
        Report.Figure("drag, median", dragging.Median, "ms", software ? 4 : null);
        Report.Figure("drag, 99th percentile", dragging.Percentile(99), "ms");
        game.Host.Release();

        PlayCombos(game);
        Lose(game);
        RevealPicture(game);
    }

    private static void PlayCombos(MeasuredGame game)
    {
        var (frames, opening) = (new Samples(), new Samples());
        for (var round = 0; round < ComboRounds; round++)
        {
            opening = game.Open(Combo);
            foreach (var (piece, (row, column)) in TestPlayer.Tray.Zip(ComboPlaces))
            {
                game.Player.AwaitTurn();
                game.Player.Hold(new Move(piece, row, column));
                game.Frames(() =>
                {
                    game.Host.Release();
                    game.Host.StepSeconds(1.2);
                }, frames);
            }

            if (TestPlayer.Board.Any(cell => cell != RulesModel.Empty))
                throw new InvalidOperationException("The combo did not clear the board.");
        }

        Report.Figure("multi-line combo, median", frames.Median, "ms");
        Report.Figure("multi-line combo, 99th percentile", frames.Percentile(99), "ms", FrameBudget);
        Report.Figure("multi-line combo, worst", frames.Worst, "ms");
        Report.Figure("later opening of the game screen", opening.Total, "ms", 100);
    }

    private static void Lose(MeasuredGame game)
    {
        game.Open(LastMove);
        var ending = game.Frames(() =>
        {
            game.Player.PlayToTheResults();
            game.Host.StepSeconds(2);
        });
        Report.Figure("first ending and results, 99th percentile", ending.Percentile(99), "ms");
        Report.Figure("first ending and results, worst", ending.Worst, "ms");
        Report.Figure("processor on the results, left alone", ShareOfCoreAtRest(game), "%", 5);
    }

    private static void RevealPicture(MeasuredGame game)
    {
        const float Seconds = 1.5f;

        game.Leave();
        PlayerData.Intance.IsEnterJourney = true;
        var map = StackManager.Instance.journeyScreen;
        map.Activate();
        game.Host.StepSeconds(1);
        map.GetAllInTree<LevelMapDecImage>().MinBy(picture => picture.numLevel)!.PlayImageAnim(Seconds);
        var revealing = game.Frames(() => game.Host.StepSeconds(Seconds));
        Report.Figure("a picture dissolving into the map, median", revealing.Median, "ms");
        Report.Figure("processor on the map, left alone", ShareOfCoreAtRest(game), "%", 5);
    }

    private static double ShareOfCoreAtRest(MeasuredGame game)
    {
        const double SecondsToRest = 7, SecondsWatched = 2;

        game.Host.StepSeconds(SecondsToRest);
        var before = Environment.CpuUsage.TotalTime;
        game.Host.StepSeconds(SecondsWatched);
        return 100 * (Environment.CpuUsage.TotalTime - before).TotalSeconds / SecondsWatched;
    }
}
