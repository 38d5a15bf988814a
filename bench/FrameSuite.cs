/*
 * Plays the game in a window and reports how long its frames take, scene by scene. Run gives
 * MeasuredGame the window's Draw to time and a pacer to wait on, then goes from the loading screen
 * through menu, dialogs, play, combos and defeat to the journey map. The order matters, because a
 * figure for a first opening holds only if nothing before it has shown that screen. The scenes
 * share the one game and its StackManager, so each has to leave a state that the next can start
 * from. CompileRecorder uses the same run to learn what play compiles and draws.
 */
using SkiaSharp;
using Tilewright.Desktop;

namespace Tilewright.Bench;

/// <summary>Whole frames in the real window at 540×960, at the pace of the real game.</summary>
internal static class FrameSuite
{
    /// <summary>
    /// In milliseconds: at 60 frames a second each has 1000 / 60, about 16.7.
    /// </summary>
    private const double FrameBudget = 16.7;
    private const int ComboRounds = 3;

    /// <summary>Long enough for a screen's opening animation to end.</summary>
    private const double OpeningSeconds = 1;

    /// <summary>Its tray clears three lines, then two, then the last two.</summary>
    private static readonly string Combo = SavedBoards.Board(
        ".1234560 .2345601 .3456012 45..0123 56..1234 60123..4 01234..5", "7,16,16", score: 840);

    /// <summary>
    /// Paired by index with the tray in Combo, so both must change together. Each is the top left
    /// cell of a gap: column 0 in rows 0 to 2, then columns 2 and 3 in rows 3 and 4, then columns 5
    /// and 6 in rows 5 and 6.
    /// </summary>
    private static readonly (int Row, int Column)[] ComboPlaces = [(0, 0), (3, 2), (5, 5)];

    /// <summary>Its one move leaves no room for the next piece.</summary>
    private static readonly string LastMove = SavedBoards.Board(
        ".1.3.5.0 1.3.5.0. .2.4.6.1 3.5.0.2. .4.6.1.3 5.0.2.4. .6.1.3.5 0.2.4.6.", "1,41,-1", score: 90);

    /// <summary>
    /// The memory and program suites open their windows here too, so a change of size or options
    /// reaches them as well. The caller owns the window and must dispose it.
    /// </summary>
    public static GameWindow OpenWindow(bool software) => new(new Options
    {
        DataFolder = "",
        Culture = System.Globalization.CultureInfo.InvariantCulture,
        WindowSize = new SKSizeI(540, 960),
        Software = software,
        Settings = new Dictionary<string, string?>(),
    });

    /// <param name="kindsPainted">Where set, gathers the kinds of draw that the window's picture is painted with.</param>
    public static void Run(bool software, ISet<DrawKind>? kindsPainted = null)
    {
        WarmUp.Libraries();
        using var window = OpenWindow(software);
        // Program and CompileRecorder catch this exception and report the run as skipped, so a
        // machine without GL does not count as a failure.
        if (window.WhyNoGl is { } reason)
            throw new StartupException(reason);

        // Set before the first frame, so that the kinds drawn on the loading screen are gathered
        // too.
        window.KindsPainted = kindsPainted;

        var pacer = new FramePacer();
        // The pacer runs as the rest after each frame, off the stopwatch, so its waiting is in no
        // figure. Declared after the window, the game is also disposed before it.
        using var game = new MeasuredGame(window.Draw, () => pacer.WaitForNextFrame(Runtime.TargetFrameRate));
        Console.WriteLine($"  drawn by {window.Display.Name}");
        var (first, loading) = (new Samples(), new Samples());
        // Frames is nested here. The outer call times the first step into one set of samples; the
        // inner one then switches to the loading samples and, when it ends, switches timing off.
        // The frames that Launch still steps until the main menu is on top are therefore in
        // neither set.
        game.Frames(() => game.Launch(() =>
        {
            // The game readies the screens between its first two frames, so a player sees that as a frame too.
            loading.Measure(() => WarmUp.Screens(window.Density));
            game.Frames(() => game.Host.StepUntil(() => StackManager.Instance.Peek() != ""), loading);
        }), first);
        Report.Figure("loading screen, its first frame", first.Worst, "ms");
        Report.Figure("loading screen, 99th percentile", loading.Percentile(99), "ms");

        // Nobody plays on the loading screen, so it is where the first times are paid for.
        Report.Figure("loading screen, worst frame", loading.Worst, "ms");
        WorstFrame("first opening of the main menu", game.Frames(() => game.Host.StepSeconds(OpeningSeconds)));
        OpenDialogs(game);

        var opening = game.Open(MeasuredGame.MidGame);
        Report.Figure("first opening of the game screen", opening.Total, "ms", 100);
        WorstFrame("first opening of the game screen", opening);
        WorstFrame("first opening of the pause screen", game.Frames(() =>
        {
            StackManager.Instance.pauseSceen.SetActive(true);
            StackManager.Instance.pauseSceen.BringToFront();
            game.Host.StepSeconds(OpeningSeconds);
        }));
        // The closing is stepped through untimed, so that its animation does not run into the
        // drag.
        StackManager.Instance.pauseSceen.SetActive(false);
        game.Host.StepSeconds(OpeningSeconds);

        // The piece is picked up before Frames starts and dropped after it ends, so the drag
        // figures cover the carrying alone.
        game.Player.Hold(new Move(TestPlayer.Tray[0], 0, 3));
        var dragging = game.Frames(() => game.Circle(radius: 300, frames: 180));
        Report.Figure("drag, median", dragging.Median, "ms", software ? 4 : null);
        Report.Figure("drag, 99th percentile", dragging.Percentile(99), "ms");
        WorstFrame("drag", dragging);
        game.Host.Release();

        PlayCombos(game);
        Lose(game);
        RevealPicture(game);
    }

    private static void PlayCombos(MeasuredGame game)
    {
        // The frames add up over all rounds, three pieces in each of three, while the opening is
        // replaced each round. What is reported as the later opening is thus the one of the last
        // round.
        var (frames, opening) = (new Samples(), new Samples());
        for (var round = 0; round < ComboRounds; round++)
        {
            opening = game.Open(Combo);
            foreach (var (piece, (row, column)) in TestPlayer.Tray.Zip(ComboPlaces))
            {
                game.Player.AwaitTurn();
                game.Player.Hold(new Move(piece, row, column));
                // The release is inside the timed part, so the frame that places the piece and
                // clears its lines counts along with the animation after it.
                game.Frames(() =>
                {
                    game.Host.Release();
                    game.Host.StepSeconds(1.2);
                }, frames);
            }

            // A piece that missed its gap would clear nothing and make the frames look cheap, so a
            // board with anything left on it stops the suite.
            if (TestPlayer.Board.Any(cell => cell != RulesModel.Empty))
                throw new InvalidOperationException("The combo did not clear the board.");
        }

        Report.Figure("multi-line combo, median", frames.Median, "ms");
        Report.Figure("multi-line combo, 99th percentile", frames.Percentile(99), "ms", FrameBudget);
        WorstFrame("multi-line combo, the first included", frames);
        Report.Figure("later opening of the game screen", opening.Total, "ms", 100);
        WorstFrame("later opening of the game screen", opening);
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
        WorstFrame("first ending and results", ending);
        // Measured while the results are still showing, and outside Frames, so these idle frames
        // do not dilute the samples of the ending.
        Report.Figure("processor on the results, left alone", ShareOfCoreAtRest(game), "%", 5);
    }

    private static void RevealPicture(MeasuredGame game)
    {
        // Used both for the animation and for the time stepped, so that the timed frames span the
        // whole dissolve.
        const float Seconds = 1.5f;

        // Lose ends on the results, which have to go before the map opens.
        game.Leave();
        PlayerData.Intance.IsEnterJourney = true;
        var map = StackManager.Instance.journeyScreen;
        WorstFrame("first opening of the journey map", game.Frames(() =>
        {
            map.Activate();
            game.Host.StepSeconds(1);
        }));
        // Picks the picture with the lowest level number. The map must hold at least one, or this
        // line throws.
        map.GetAllInTree<LevelMapDecImage>().MinBy(picture => picture.numLevel)!.PlayImageAnim(Seconds);
        var revealing = game.Frames(() => game.Host.StepSeconds(Seconds));
        Report.Figure("a picture dissolving into the map, median", revealing.Median, "ms");
        WorstFrame("a picture dissolving into the map", revealing);
        Report.Figure("processor on the map, left alone", ShareOfCoreAtRest(game), "%", 5);
    }

    /// <summary>Opens and closes, from the menu, each dialog that it leads to, for the first time.</summary>
    private static void OpenDialogs(MeasuredGame game)
    {
        var screens = StackManager.Instance;
        foreach (var (name, dialog) in new[] { ("settings", screens.settingMainScreen), ("quit", screens.quitScreen) })
        {
            WorstFrame($"first opening of the {name} screen", game.Frames(() =>
            {
                dialog.Activate();
                game.Host.StepSeconds(OpeningSeconds);
            }));
            // Closed off the stopwatch, and given time to finish, so that one dialog's closing is
            // not counted in the next one's opening.
            dialog.Deactivate();
            game.Host.StepSeconds(OpeningSeconds);
        }
    }

    /// <summary>Reports the slowest frame of a scene, which a player sees as a stutter if it misses the budget.</summary>
    private static void WorstFrame(string scene, Samples frames)
    {
        Report.Figure($"{scene}, worst frame", frames.Worst, "ms", FrameBudget);
        // The note on where the time went is added just for a frame over the budget; one of
        // exactly 16.7 ms gets none.
        if (frames.Worst > FrameBudget)
            Report.Note(frames.WorstSpent);
    }

    /// <summary>
    /// Counts the processor time of the whole process, all threads together, so it can pass 100.
    /// For example, 0.1 s spent in the 2 s watched gives 5. The divisor is stepped time, so the
    /// result is a share of real time only while the pacer holds the stepped clock to the real one.
    /// </summary>
    private static double ShareOfCoreAtRest(MeasuredGame game)
    {
        const double SecondsToRest = 7, SecondsWatched = 2;

        // Lets the animations of the screen run out first, as the figure is meant for a screen at
        // rest.
        game.Host.StepSeconds(SecondsToRest);
        var before = Environment.CpuUsage.TotalTime;
        game.Host.StepSeconds(SecondsWatched);
        return 100 * (Environment.CpuUsage.TotalTime - before).TotalSeconds / SecondsWatched;
    }
}
