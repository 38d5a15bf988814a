/*
 * Tests the developer overlay: its frame-rate button, the menu and log behind it, and its readings
 * of rate and memory. Show boots a plain scene with the overlay on top, while the first test shows
 * the overlay before the menu loads and then visits each stop of the tour. OnScreen puts objects
 * of different canvases into one set of coordinates, so that they can be compared.
 */
using Tilewright.DevTools;

namespace Tilewright.Tests;

public sealed class OverlayTests : TourTest
{
    /// <summary>
    /// Looked up again at each use, so it follows whatever is on the stage at the time.
    /// </summary>
    private static UIDebug Overlay => Stage.Find<UIDebug>()!;

    [IsolatedFact]
    public void The_overlay_outlasts_loading_and_covers_no_button_of_any_screen()
    {
        Boot();
        // Shown before the menu is opened, so it has to survive that loading and the loading of
        // the screens visited after it.
        DevOverlay.Show();
        MenuTest.OpenMenu(Host);
        foreach (var stop in Stops)
        {
            Visit(stop);
            var strip = OnScreen(Overlay.btnFPS);
            // Buttons in a scroll view are left out, since they can be scrolled out from under the
            // strip.
            Assert.All(
                TopScreen.GetAllInTree<Button>().Where(button => button.Object.GetInParents<ScrollView>() is null),
                button => Assert.True(OnScreen(button.Object).Intersect(strip).IsEmpty, $"{stop}: {button.Object}"));
            if (stop == "classic")
                Screenshot.Save("dev-overlay");
        }
    }

    [IsolatedFact]
    public void The_button_opens_the_menu_and_the_menu_the_log()
    {
        Show();
        Host.Click(Overlay.btnFPS);
        Host.Step(2);
        Screenshot.Save("dev-menu");
        for (var i = 0; i < 2 * LogConsole.MostLines; i++)
            EngineLog.Info($"Line {i}");
        EngineLog.Warning("Careful");
        EngineLog.Error(string.Concat(Enumerable.Repeat("Something went wrong.\n", 40)));
        Host.Click(Stage.Find(nameof(UITest.ShowWindowConsole))!);
        Host.Step(3);
        Screenshot.Save("dev-log");

        var log = Stage.Find<LogView>()!;
        Assert.Equal(LogConsole.MostLines, log.table.itemCount);
        // The newest entry comes first, so the long error is skipped here and the warning follows
        // it.
        Assert.Equal(["Careful", "Line 999"], log.table.Object.GetAllInTree<Label>()[1..3].Select(label => label.Text));
        // The log lies over the menu and is closed first. A closed form stays on the stage with
        // its canvas switched off, so it can still be found.
        foreach (var form in new[] { UIFormName.Canvas_Log, UIFormName.Canvas_Test })
        {
            Host.Click(Stage.Find(form)!["Panel/btn-close"]);
            Host.Step(2);
            Assert.False(Stage.Find(form)!.Require<CUIForm>().IsCanvasEnabled());
        }
    }

    [IsolatedFact]
    public void A_dragged_button_stops_at_the_edges_and_opens_nothing()
    {
        Show();
        // Both drags reach far beyond the screen, to the lower left and then the upper right, and
        // must end flush with the corners.
        Host.Drag(HeadlessHost.ScreenPointOf(Overlay.btnFPS), new Vector2(-500));
        Assert.Equal(Vector2.Zero, OnScreen(Overlay.btnFPS).Min);
        Host.Drag(HeadlessHost.ScreenPointOf(Overlay.btnFPS), new Vector2(5000));
        Assert.Equal(Screen.Size, OnScreen(Overlay.btnFPS).Max);
        Assert.Null(Stage.Find<UITest>());
    }

    [IsolatedTheory]
    [InlineData(-1, 30, "30", "60")]
    [InlineData(30, 60, "30", "30")]
    public void The_rate_is_measured_and_capped_at_the_target(int target, int real, string rate, string most)
    {
        Show();
        Runtime.TargetFrameRate = target;
        for (var frame = 0; frame < 120; frame++)
        {
            // Step passes one frame of the host's own length, so only the remainder is added here.
            // At a real rate of 30 each frame then lasts 1.0001/30 seconds.
            Host.PassTime(1.0001 / real - 1.0 / HeadlessHost.FramesPerSecond);
            Host.Step();
        }

        Assert.Equal((rate, most), (Overlay.txtFpsCur.Text, Overlay.txtFpsMax.Text));
        Assert.Matches(@"^\d+\.\d+\.\d+$", Overlay.txtConfigTimeStamp.Text);
    }

    [IsolatedFact]
    public void Memory_of_several_gibibytes_does_not_wrap()
    {
        Show();
        // 3 GiB is 3072 MiB and overflows a signed 32-bit count of bytes; 5 GiB overflows an
        // unsigned one as well.
        Overlay.ShowMemory(3L << 30, 5L << 30);
        Assert.Equal(("3072", "5120"), (Overlay.txtAssetMenUsed.Text, Overlay.txtAssetMenTotal.Text));
    }

    private static Rect OnScreen(SceneObject node)
    {
        var canvas = node.GetInParents<Canvas>()!;
        // Each corner goes through the node's own canvas, so a node outside a canvas cannot be
        // measured.
        return Rect.Between(canvas.WorldToScreen(node.WorldBounds.Min), canvas.WorldToScreen(node.WorldBounds.Max));
    }

    private void Show()
    {
        Boot();
        DevScenes.Start("line");
        DevOverlay.Show();
        Host.Step(3);
    }
}
