namespace Tilewright.Tests;

/// <summary>How the screens sit on a screen that is taller than the standard one, such as a tall window's.</summary>
public sealed class TallScreenTests : MenuTest
{
    private static readonly string[] MenuTop = ["btn-Quit", "btn-Setting", "txt-title", "Lantern"];
    private static readonly string[] GameTop = ["btn-pause", "Best", "Lantern", "Score"];

    [IsolatedTheory]
    [InlineData(2160)]
    [InlineData(2700)]
    [InlineData(2800)]
    public void The_header_hangs_from_the_top_and_the_rest_keeps_its_size(int height)
    {
        var host = Boot();
        var (standard, tall) = (Screen.Standard, new Vector2(Screen.Standard.X, height));
        OpenMenu(host);

        // The lanterns come to rest, hanging from the top edge.
        host.StepSeconds(6);
        var menu = Measure(Screens.mainMenu, [.. MenuTop, "btn-play"]);
        Resize(host, tall);
        Screenshot.Save($"tall-menu-{height}", 0.25f);
        AssertSits(menu, Measure(Screens.mainMenu, [.. MenuTop, "btn-play"]), MenuTop);

        Resize(host, standard);
        Press("btn-play");
        host.StepSeconds(4);
        var game = Measure(GamePlay.Instance.Object, [.. GameTop, "Frame", "Well"]);
        Resize(host, tall);
        Screenshot.Save($"tall-game-{height}", 0.25f);
        AssertSits(game, Measure(GamePlay.Instance.Object, [.. GameTop, "Frame", "Well"]), GameTop);

        GamePlay.Instance.ShowGameOverScreen();
        host.StepSeconds(3);
        Screenshot.Save($"tall-results-{height}", 0.25f);
    }

    private static void Resize(HeadlessHost host, Vector2 size)
    {
        host.ScreenSize = size;
        host.Step(2);
    }

    /// <summary>
    /// What hangs from the top keeps its distance from the top edge, the rest its distance from the middle, and all
    /// keep their sizes and lie wholly on the screen.
    /// </summary>
    private static void AssertSits(Dictionary<string, Rect> standard, Dictionary<string, Rect> tall, string[] top)
    {
        foreach (var (name, was) in standard)
        {
            var now = tall[name];
            var (fromTop, fromMiddle) = (Screen.Height - now.Max.Y, now.Center.Y - Screen.Height / 2f);
            var (wasFromTop, wasFromMiddle) = (Screen.Standard.Y - was.Max.Y, was.Center.Y - Screen.Standard.Y / 2);
            Assert.Equal(
                (name, Round(was.X), Round(was.Width), Round(was.Height), Round(top.Contains(name) ? wasFromTop : wasFromMiddle)),
                (name, Round(now.X), Round(now.Width), Round(now.Height), Round(top.Contains(name) ? fromTop : fromMiddle)));
            Assert.True(new Rect(default, Screen.Size).Intersect(now) == now, $"{name} is cut off at {now}.");
        }
    }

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
