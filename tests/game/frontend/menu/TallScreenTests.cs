namespace Tilewright.Tests;

/// <summary>
/// How the screens sit on a screen that is taller than the standard one, such as a tall window's, whose canvas is
/// matched halfway to its height and so drawn larger and narrower.
/// </summary>
public sealed class TallScreenTests : MenuTest
{
    private static readonly string[] MenuCorners = ["btn-Quit", "btn-Setting"];
    private static readonly string[] MenuTop = ["txt-title"];
    private static readonly string[] MenuMiddle = ["btn-play", "Middle"];
    private static readonly string[] GameCorners = ["btn-pause", "Best"];
    private static readonly string[] GameTop = ["Lantern", "Score"];

    /// <summary>What lies on the board or plays over it keeps the pixels that it has on the standard screen.</summary>
    private static readonly string[] PlayItems = ["Frame", "Well", "Shapes", "BottomPanel"];

    private static readonly string[] Results = ["Card", "Emblem", "btn-replay", "btn-home", "Harbour"];

    [IsolatedTheory]
    [InlineData(2160)]
    [InlineData(2592)]
    [InlineData(2700)]
    public void Every_screen_keeps_its_sides_and_the_board_its_pieces(int height)
    {
        var host = Boot();
        var (standard, tall) = (Screen.Standard, new Vector2(Screen.Standard.X, height));
        OpenMenu(host);

        // The lanterns come to rest, hanging from the top edge.
        host.StepSeconds(6);
        var menu = Measure(Screens.mainMenu, [.. MenuCorners, .. MenuTop, .. MenuMiddle, "Lantern"]);
        Resize(host, tall);
        var zoom = GameController.Instance.UICanvas.Object.Require<CanvasScaler>().Zoom;
        Assert.True(zoom > 1, $"The canvas is drawn at {zoom} on a screen {height} high.");
        Screenshot.Save($"tall-menu-{height}", 0.25f);
        var tallMenu = Measure(Screens.mainMenu, [.. menu.Keys]);
        AssertGrown(menu, tallMenu, zoom, MenuCorners, MenuTop, MenuMiddle);

        // A lantern keeps its share of the width, and so draws in from the buttons in the corners.
        var (lantern, tallLantern) = (menu["Lantern"], tallMenu["Lantern"]);
        Assert.Equal(
            (Round(lantern.Center.X), Round(lantern.Width * zoom), Round((Screen.Standard.Y - lantern.Max.Y) * zoom)),
            (Round(tallLantern.Center.X), Round(tallLantern.Width), Round(Screen.Height - tallLantern.Max.Y)));

        Resize(host, standard);
        Press("btn-play");
        host.StepSeconds(4);
        var game = Measure(GamePlay.Instance.Object, [.. GameCorners, .. GameTop, .. PlayItems]);
        Resize(host, tall);
        Screenshot.Save($"tall-game-{height}", 0.25f);
        var tallGame = Measure(GamePlay.Instance.Object, [.. game.Keys]);
        AssertGrown(game, tallGame, zoom, GameCorners, GameTop, []);
        foreach (var name in PlayItems)
            Assert.Equal(Rounded(name, game[name], standard), Rounded(name, tallGame[name], tall));

        var player = new TestPlayer(host) { Skill = Skill.Bad };
        Assert.True(player.AwaitTurn());
        AssertLiesOnItsCells(host, player, player.Choose()!);

        player.PlayToTheResults();
        host.StepSeconds(3);
        Screenshot.Save($"tall-results-{height}", 0.25f);
        var results = Measure(Screens.gameOverScreen, Results);
        Assert.All(results.Values, AssertOnScreen);
        Assert.Equal((0, Screen.Width), (Round(results["Harbour"].Y), Round(results["Harbour"].Width)));
        string[] stacked = ["Emblem", "Card", "btn-replay", "btn-home"];
        foreach (var (upper, lower) in stacked.Zip(stacked.Skip(1)))
            Assert.True(results[upper].Center.Y > results[lower].Center.Y, $"{upper} is not above {lower}.");
        foreach (var (upper, lower) in stacked.Skip(1).Zip(stacked.Skip(2)))
            Assert.True(results[upper].Y >= results[lower].Max.Y, $"{upper} overlaps {lower}.");

        // In a level of the journey, the way back to the map is in the corner facing the pause button's.
        Press("btn-journey");
        host.StepUntil(() => GamePlayUI.Instance.JourneyBtnPanel.IsActiveInScene);
        host.StepSeconds(2);
        var level = Measure(GamePlay.Instance.Object, ["btn-map", "btn-pause"]);
        var (map, pause) = (level["btn-map"], level["btn-pause"]);
        Assert.Equal((Round(Screen.Width - pause.Max.X), Round(pause.Y), Round(pause.Width)),
            (Round(map.X), Round(map.Y), Round(map.Width)));
    }

    /// <summary>A piece held over its place has cells of the board's size, each over a cell of the board.</summary>
    private static void AssertLiesOnItsCells(HeadlessHost host, TestPlayer player, Move move)
    {
        player.Hold(move);
        var board = GamePlay.Instance.blockGrid;
        foreach (var ((row, column), cell) in move.Targets.Zip(move.Piece.ShapeBlocks))
        {
            var (held, under) = (OnScreen(cell.block), OnScreen(board[row * CellSet.Side + column].Object));
            Assert.Equal(under.Size.X, held.Size.X, 1);
            Assert.True(Vector2.Distance(under.Center, held.Center) < 2, $"A cell at {held} lies off {under}.");
        }

        host.Release();
        Assert.False(move.Piece.IsAlive);
    }

    private static void Resize(HeadlessHost host, Vector2 size)
    {
        host.ScreenSize = size;
        host.Step(2);
    }

    /// <summary>
    /// Items in the corners keep their gaps to the nearer side and to the top, items along the top the place of their
    /// middles below it, and items about the middle their distance from it, all grown with the canvas; and all lie on
    /// the screen.
    /// </summary>
    private static void AssertGrown(
        Dictionary<string, Rect> standard, Dictionary<string, Rect> tall, float zoom,
        string[] corners, string[] top, string[] middle)
    {
        static (float Side, float Top, float Width) Gaps(Rect item, Vector2 screen) => (
            MathF.Min(item.X, screen.X - item.Max.X), screen.Y - item.Max.Y, item.Width);

        foreach (var name in corners)
        {
            var (was, now) = (Gaps(standard[name], Screen.Standard), Gaps(tall[name], Screen.Size));
            Assert.Equal((name, Round(was.Side * zoom), Round(was.Top * zoom), Round(was.Width * zoom)),
                (name, Round(now.Side), Round(now.Top), Round(now.Width)));
        }

        foreach (var name in top)
        {
            var was = standard[name].Center - Screen.Standard / 2;
            was.Y = Screen.Standard.Y / 2 - was.Y;
            Assert.Equal((name, Round(was.X * zoom), Round(was.Y * zoom)),
                (name, Round(tall[name].Center.X - Screen.Width / 2), Round(Screen.Height - tall[name].Center.Y)));
        }

        foreach (var name in middle)
        {
            var was = standard[name].Center - Screen.Standard / 2;
            Assert.Equal((name, Round(was.X * zoom), Round(was.Y * zoom), Round(standard[name].Width * zoom)),
                (name, Round(tall[name].Center.X - Screen.Width / 2), Round(tall[name].Center.Y - Screen.Height / 2),
                    Round(tall[name].Width)));
        }

        Assert.All(tall.Values, AssertOnScreen);
    }

    private static void AssertOnScreen(Rect item) => Assert.True(
        item.X > -0.5f && item.Y > -0.5f && item.Max.X < Screen.Width + 0.5f && item.Max.Y < Screen.Height + 0.5f,
        $"{item} is cut off.");

    /// <summary>A rectangle as its place about the middle of the screen, in whole pixels.</summary>
    private static (string, int, int, int, int) Rounded(string name, Rect item, Vector2 screen) => (
        name, Round(item.X - screen.X / 2), Round(item.Y - screen.Y / 2), Round(item.Width), Round(item.Height));

    private static int Round(float value) => (int)MathF.Round(value);

    private static Dictionary<string, Rect> Measure(SceneObject screen, string[] names) =>
        names.ToDictionary(name => name, name => OnScreen(screen.Tree().First(node => node.Name == name)));

    private static Rect OnScreen(SceneObject item)
    {
        var canvas = item.GetInParents<Canvas>()!;
        var (min, max) = (canvas.WorldToScreen(item.WorldBounds.Min), canvas.WorldToScreen(item.WorldBounds.Max));
        return Rect.Between(Vector2.Min(min, max), Vector2.Max(min, max));
    }
}
