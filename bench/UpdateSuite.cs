/*
 * Measures one mid-game session in stages that build on each other: idle frames, a drag, play up
 * to 60 moves, then a thousand spinning images on top. Each stage starts from what the last one
 * left behind, so reordering them changes what the figures stand for.
 */
namespace Tilewright.Bench;

/// <summary>What a frame costs before anything is drawn.</summary>
internal static class UpdateSuite
{
    private const int Frames = 3000;
    private const int Spinners = 1000;

    public static void Run()
    {
        using var game = new MeasuredGame();
        game.Launch();
        game.Open(MeasuredGame.MidGame);
        game.Host.StepSeconds(60);
        // With a target of 0, a single byte over all the frames already counts as missed.
        Report.Figure("garbage of 3,000 idle frames", game.Frames(() => game.Host.Step(Frames)).Garbage, "bytes", 0);

        game.Player.Hold(new Move(TestPlayer.Tray[0], 0, 3));
        // Keeps the hold and the first 60 frames of circling out of the figure, which covers only
        // a drag under way.
        game.Circle(radius: 5, frames: 60);
        var dragging = game.Frames(() => game.Circle(radius: 5, Frames));
        Report.Figure("garbage of 3,000 frames of a drag in one cell", dragging.Garbage, "bytes", 0);
        game.Host.Release();

        var playing = game.Frames(() => game.Player.PlayUntil(() => game.Player.MovesMade == 60));
        Report.Figure("update in mid-game, median", playing.Median, "ms", 0.1);
        Report.Figure("update in mid-game, 99th percentile", playing.Percentile(99), "ms");

        var tile = Resources.Require<Sprite>("red");
        var spinner = new Template(
            () => Node("Spinner").Sized(60, 60).With(new Image(tile), new AutoRotation { EulerAngleSpeed = 90 }));
        for (var i = 0; i < Spinners; i++)
            spinner.Create(GameController.Instance.UICanvas.Object);
        var spinning = game.Frames(() => game.Host.Step(Frames));
        Report.Figure("update with 1,000 spinning images, median", spinning.Median, "ms", 0.3);
    }
}
