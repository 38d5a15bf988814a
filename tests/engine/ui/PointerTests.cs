/*
 * Sends simulated clicks and drags to canvases seen by a camera and checks which objects receive
 * them. The constructor boots the engine and stages the event system and the camera that Show
 * needs for its canvases. Target makes an object with a hit area and a probe, which writes entries
 * such as "A down" to the shared list, and PointerCalls picks out the presses, releases and
 * clicks.
 */
namespace Tilewright.Tests;

public sealed class PointerTests : EngineTest
{
    private static readonly Vector2 Middle = Screen.Standard / 2;

    private readonly List<string> calls = [];
    private readonly EventSystem events;
    private readonly Camera camera;

    public PointerTests()
    {
        Boot();
        events = Stage.Add(Node("Events")).Add<EventSystem>();
        camera = Stage.Add(Node("Camera")).Add(new Camera { IsMain = true });
    }

    [IsolatedFact]
    public void The_topmost_graphic_that_takes_hits_passes_the_event_up_to_the_first_handler()
    {
        // Ornament covers Face but its plain image takes no hits. Face is hit and has no handler,
        // so the event rises to Inner and stops there, before Outer.
        Show(0, Target("Below"), Node("Outer").With(new Probe(calls, "Outer")).Holding(
            Node("Inner").With(new Probe(calls, "Inner")).Holding(Node("Face").Sized(100, 100).With(Graphic.HitArea())),
            Node("Ornament").Sized(300, 300).With(new Image())));

        Host.Click(Middle);

        Assert.Equal(["Inner down", "Inner up", "Inner click"], PointerCalls());
    }

    [IsolatedFact]
    public void Sorting_order_masks_and_groups_decide_what_is_on_top()
    {
        // The higher order is shown first, so creation order cannot explain the result. The mask
        // reaches 25 from the middle, so at 60 Masked is cut off, Ghost lets the hit through and
        // Low is found. High spans 100 to 300.
        Show(5, Target("High").At(200, 0), Node("Window").Sized(50, 50).With(new Mask()).Holding(Target("Masked")),
            Node("Faded").With(new CanvasGroup { TakesHits = false }).Holding(Target("Ghost")));
        Show(1, Target("Low").Sized(900, 900));

        string Top(float x) => Raycaster.TopmostAt(Middle + new Vector2(x, 0))!.Object.Name;

        Assert.Equal(["Masked", "Low", "High"], [Top(0), Top(60), Top(200)]);
    }

    [IsolatedFact]
    public void A_release_while_events_are_off_arrives_afterwards_without_a_click()
    {
        Show(0, Target("A"));
        Host.Press(Middle);

        events.Enabled = false;
        Host.Release();
        // This whole click is lost while events are off. Only the release of the earlier press is
        // made up for later.
        Host.Click(Middle);
        Assert.Equal(["A down"], PointerCalls());
        events.Enabled = true;
        Host.Step();

        Assert.Equal(["A down", "A up"], PointerCalls());
    }

    [IsolatedFact]
    public void Dragging_a_list_scrolls_it_within_its_ends_and_clicks_nothing()
    {
        Show(0, Node("List").Sized(400, 400).With(new Mask())
            .Holding(Node("Content").Sized(400, 0).Anchored(0.5f, 1).Pivoted(0.5f, 1)
            .With(LineLayout.Column(hugs: true))
                .Holding(Enumerable.Range(0, 5).Select(i => Target($"Row{i}"))).As(out var content))
            .With(new ScrollView { Content = content }, out var list));
        Assert.Equal(1, list.Fraction.Y);

        // Five rows of 200 in a list of 400 leave 600 to scroll. The drag covers 900, so the
        // content has to come to rest at its end.
        Host.Drag(Middle + new Vector2(0, -150), Middle + new Vector2(0, 750));
        Host.StepSeconds(2);

        Assert.Equal(["Row1 down", "Row1 up"], PointerCalls());
        Assert.Equal(600, content.Position.Y, 0.01);
        // The content now begins 800 above the middle, so Row4 spans 0 to -200.
        Assert.Equal("Row4", Raycaster.TopmostAt(Middle + new Vector2(0, -190))!.Object.Name);
    }

    [IsolatedFact]
    public void A_camera_canvas_has_192_pixels_to_the_world_unit()
    {
        Show(0, Target("A").At(192, -384).As(out var target));

        Assert.True(Vector2.Distance(new Vector2(1, -2), target.WorldPosition) < 1e-4f);
        // At the standard screen size one canvas unit is one screen pixel.
        Assert.True(Vector2.Distance(Middle + target.Position, camera.WorldToScreen(target.WorldPosition)) < 0.01f);
    }

    private SceneObject Target(string name) =>
        Node(name).Sized(200, 200).With(Graphic.HitArea(), new Probe(calls, name));

    private void Show(int order, params SceneObject[] contents)
    {
        var canvas = new Canvas { Mode = CanvasMode.Camera, Camera = camera, SortingOrder = order };
        Stage.Add(Node("Canvas").With(canvas, new Raycaster()).Holding(contents));
        // Runs one frame so that the new canvas has been updated before a test aims at it.
        Host.Step();
    }

    /// <summary>
    /// Relies on entries of the form "name event", so probe names must not contain a space.
    /// </summary>
    private IEnumerable<string> PointerCalls() => calls.Where(call => call.Split(' ')[1] is "down" or "up" or "click");
}
