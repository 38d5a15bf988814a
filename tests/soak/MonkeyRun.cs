using Tilewright.DevTools;

namespace Tilewright.Tests;

/// <summary>One run of the program in the hands of a <see cref="Monkey"/>, checked after every frame.</summary>
public sealed class MonkeyRun(HeadlessHost host)
{
    private const int ActsBetweenProofs = 150;
    private const int ActsRemembered = 25;
    private const int DropCheckFrames = 10;
    private const int LevelEndFrames = 6 * HeadlessHost.FramesPerSecond;

    /// <summary>Enough for the map to catch up with all the levels of a topic.</summary>
    private const int PatienceFrames = 90 * HeadlessHost.FramesPerSecond;

    /// <summary>The buttons that lead to a game. Pause is not one: a game must not need restarting.</summary>
    private static readonly string[] WaysOn =
        ["btn-close", "btn-no-thanks", "btn-replay", "btn-next", "btn-retry", "btn-play"];

    private readonly Queue<string> acts = [];
    private int pendingFrames, wonFrames;

    public HashSet<string> ScreensSeen { get; } = [];

    private static IEnumerable<SceneObject> OpenScreens =>
        GameController.Instance.UICanvas.Object.Children.Where(screen => screen.IsActive);

    /// <summary>Runs until the frames are up or the monkey quits the game, and gives the number of its drops.</summary>
    public int Run(int frames)
    {
        var monkey = new Monkey(host, new Random(host.Seed));
        host.RunFrame = RunCheckedFrame;
        GameSetup.Start();
        if (host.IsDevelopment)
            DevOverlay.Show();

        try
        {
            for (var count = 1; Time.Frame < frames && !Runtime.IsQuitRequested; count++)
            {
                Remember(monkey.Act());
                if (count % ActsBetweenProofs == 0)
                    ProvePlayGoesOn();
            }

            Runtime.Quit();
            Assert.Empty(host.SwallowedErrors);
            return monkey.Drops;
        }
        catch (Exception error)
        {
            Screenshot.Save($"monkey-{host.Seed}");
            throw new InvalidOperationException($"In frame {Time.Frame}, after:\n{string.Join('\n', acts)}\n", error);
        }
    }

    private void Remember(string act)
    {
        var shown = OpenScreens.Select(screen => screen.Name).ToList();
        ScreensSeen.UnionWith(shown);
        acts.Enqueue($"{Time.Frame} {act} [{string.Join(", ", shown)}]");
        if (acts.Count > ActsRemembered)
            acts.Dequeue();
    }

    private void RunCheckedFrame()
    {
        Runtime.RunFrame();
        host.Log.Clear();
        if (host.SwallowedErrors.TryPeek(out var error))
            throw new InvalidOperationException("An error was swallowed.", error);
        if (GamePlay.Instance is not { blockGrid.Count: > 0 } game)
        {
            pendingFrames = wonFrames = 0;
            return;
        }

        foreach (var slot in BlockShapeSpawner.Instance.ShapeContainers)
            Assert.True(slot.Children.Count(piece => !piece.IsDoomed) <= 1, "A slot holds two pieces.");

        pendingFrames = game.IsDropPending ? pendingFrames + 1 : 0;
        Assert.True(pendingFrames <= DropCheckFrames, "A drop is never checked.");
        Assert.False(pendingFrames == 0 && HasFullLine(game), "A full line is left standing.");

        wonFrames = Level.IsWon && game.Result is null ? wonFrames + 1 : 0;
        Assert.True(wonFrames <= LevelEndFrames, "A level that is won does not end.");
    }

    private static bool HasFullLine(GamePlay game)
    {
        var side = Enumerable.Range(0, CellSet.Side);
        return side.Any(line =>
            side.All(i => game.BlockAt(line, i)!.isFilled) || side.All(i => game.BlockAt(i, line)!.isFilled));
    }

    /// <summary>Lets a sensible player take over, who must be able to get to a game and make a move in it.</summary>
    private void ProvePlayGoesOn()
    {
        var player = new TestPlayer(host) { Pace = Pace.Fastest, Skill = Skill.Casual };
        Input.Post(new PointerInput(PointerAction.Up, Input.PointerPosition) { Button = PointerButton.Secondary });
        host.Release();

        // The monkey may have dragged the frame-rate button over something that is needed.
        var meter = Stage.Find("btnFPS")?.Inactive();
        for (var deadline = Time.Frame + PatienceFrames; !Runtime.IsQuitRequested; host.StepSeconds(0.3))
        {
            Assert.True(Time.Frame < deadline, $"Play cannot go on. On offer: {string.Join(", ", Monkey.Controls())}");
            if (TestPlayer.CanPickUp && player.Choose() is { } move)
            {
                player.Hold(move);
                host.Release();
                Remember($"sensibly play {move}");
                if (!move.Piece.IsAlive)
                    break;
            }
            else if (WayOn() is { } button)
            {
                host.Click(button);
                Remember($"sensibly press {button}");
            }
        }

        meter?.SetActive(true);
        host.StepSeconds(PopupAnimation.CloseSeconds);
        Assert.True(Runtime.IsQuitRequested || OpenScreens.Count() == 1, "A screen is left open beside the game.");
    }

    private static SceneObject? WayOn()
    {
        var controls = Monkey.Controls();

        // Pieces that were turned until none fits end the game only once the tool is put away.
        if (TestPlayer.CanPickUp && BottomPanelUI.IsChangeRotateing)
            return controls.Find(control => control.GetInParents<BottomPanelUI>() is not null);

        return WaysOn.SelectMany(name => controls.Where(control => control.Name == name)).FirstOrDefault();
    }
}
