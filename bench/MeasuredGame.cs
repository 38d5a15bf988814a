namespace Tilewright.Bench;

/// <summary>The real game on a stepped clock, with a player at the pointer and a stopwatch on the frames.</summary>
internal sealed class MeasuredGame : IDisposable
{
    /// <summary>A board about half full, and a tray for it.</summary>
    public static readonly string MidGame = SavedBoards.Board(
        "........ ........ 1....22. 11..3.24 5.66334. 556.0044 .2210.33 42.1155.", "16,6,7", score: 840);

    private readonly Stopwatch drawing = new();
    private Samples? samples;

    /// <param name="draw">Draws a frame, as a part of it.</param>
    /// <param name="rest">Runs after each frame, off the stopwatch.</param>
    public MeasuredGame(Action? draw = null, Action? rest = null)
    {
        Action frame = draw is null ? () => Runtime.RunFrame() : () => Runtime.RunFrame(() =>
        {
            drawing.Start();
            draw();
            drawing.Stop();
        });
        Host.RunFrame = () =>
        {
            if (samples is null)
                frame();
            else
                samples.Measure(frame, drawing);
            rest?.Invoke();
        };
        Player = new TestPlayer(Host.Boot());
        PlayerData.Intance.NeedGameGuide = false;
    }

    public HeadlessHost Host { get; } = new();

    public TestPlayer Player { get; }

    private static StackManager Screens => StackManager.Instance;

    /// <summary>Sits through the loading screen.</summary>
    /// <param name="meanwhile">Runs after the first frame.</param>
    public void Launch(Action? meanwhile = null)
    {
        GameSetup.Start();
        Host.Step();
        meanwhile?.Invoke();
        Host.StepUntil(() => Screens.Peek() == Screens.mainMenu.Name);
    }

    /// <summary>Times the frames that something takes.</summary>
    public Samples Frames(Action play, Samples? earlier = null)
    {
        var taken = samples = earlier ?? new Samples();
        play();
        samples = null;
        return taken;
    }

    public void Leave()
    {
        Screens.DeactivateGamePlay();
        Screens.gameOverScreen.Deactivate();
    }

    /// <summary>Leaves any game for the menu, and opens a saved one from there by its button.</summary>
    /// <returns>The frames from the click up to the first that shows the game screen.</returns>
    public Samples Open(string saved)
    {
        Leave();
        Screens.mainMenu.Activate();
        Host.StepSeconds(0.5);
        Preferences.SetString("GameProgressCLASSIC", saved);
        Host.Press(HeadlessHost.ScreenPointOf(Screens.mainMenu["btn-play"]));
        var opening = Frames(() =>
        {
            Host.Release();
            Host.StepUntil(() => Screens.gamePlayScreen is not null);
        });
        Player.AwaitTurn();
        return opening;
    }

    /// <summary>Carries the piece in hand round a circle, once a second.</summary>
    public void Circle(float radius, int frames)
    {
        var centre = Input.PointerPosition;
        for (var i = 1; i <= frames; i++)
        {
            var (sin, cos) = float.SinCosPi(2f * i / HeadlessHost.FramesPerSecond);
            Host.MoveTo(centre + radius * new Vector2(sin, cos - 1));
        }
    }

    public void Dispose()
    {
        Host.Dispose();
        if (!Host.SwallowedErrors.IsEmpty)
            throw new AggregateException("The game swallowed errors while it was measured.", Host.SwallowedErrors);
    }
}
