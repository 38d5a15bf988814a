/*
 * Works the pointer relays and small controls with real presses, moves and releases. Place boots
 * the engine, puts a 200 by 200 target with the given components in the middle of a canvas and
 * runs a frame. Handlers write words into a shared list, and Heard joins them and empties the
 * list, so a check sees just what came after the one before it. A press, a move and a release take
 * a frame each, which the expected texts count on.
 */
using Tilewright.Game.UIEventTriggerBase;

namespace Tilewright.Tests;

/// <summary>The relays and small controls, worked through the real pointer.</summary>
public sealed class PointerRelayTests : EngineTest
{
    private static readonly Vector2 Inside = Screen.Standard / 2, Outside = new(10);

    private readonly List<string> heard = [];

    [IsolatedTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void Handlers_come_and_go_on_one_relay_with_or_without_a_graphic(bool hasGraphic)
    {
        var target = hasGraphic ? Place(new EmptySelectable()) : Place();
        // Kept in a variable, because removal needs the same delegate that was added.
        UIVoidPointerEvent click = _ => heard.Add("click");
        UIEventListener.AddOnClickListener(target, click);
        UIEventListener.AddOnItemClickListener(target, _ => heard.Add("item"));
        UIEventListener.AddOnPointerUpListener(target, _ => heard.Add("up"));
        Host.Click(target);
        UIEventListener.RemoveOnClickListener(target, click);
        Host.Click(target);

        Assert.Equal("item up click item up", Heard());
        // Both kinds of target end up with one relay for the three handlers. The host refuses a
        // click that would not reach the target, so the bare one must have become hittable through
        // its listeners.
        Assert.Equal(hasGraphic, target.GetAllInTree<PointerRelay>().Single() is UIEventTrigger);
    }

    [IsolatedFact]
    public void A_listener_drops_a_hasty_click_and_the_click_that_ends_a_long_press()
    {
        var listener = EventTriggerListener.Get(Place(new EmptySelectable()));
        listener.onClick = _ => heard.Add("click");
        Host.Click(Inside);
        Host.Click(Inside);
        Assert.Equal("click", Heard());

        // With no long-press handler, even a hold of two seconds ends as a click.
        Hold(seconds: 2);
        Assert.Equal("click", Heard());
        listener.onLongPress = _ => heard.Add("long");
        Hold(seconds: 0.9);
        // This hold passes the long-press time, so it reports once and its release gives no click;
        // the 0.9 seconds before it were still a click.
        Hold(seconds: 3);
        Assert.Equal("click long", Heard());

        listener.SetEventEnable(UIEventType.OnLongPress, false);
        listener.Clear();
        Hold(seconds: 2);
        Assert.Equal("", Heard());
        // A direct trigger still reaches the long-press handler, which shows that Clear has not
        // dropped it.
        EventTriggerListener.TriggerEvent(listener.Object, UIEventType.OnLongPress);
        Assert.Equal("long", Heard());
    }

    [IsolatedFact]
    public void A_repeat_button_is_held_until_the_pointer_leaves_it()
    {
        Place(new EmptySelectable(), new CUIRepeatButton
        {
            onButtonEnd = () => heard.Add("end"),
            onButtonUpdate = isHeld => heard.Add(isHeld ? "held" : "free"),
        });
        Host.Press(Inside);
        Host.Step();
        Host.MoveTo(Outside);
        Host.Release();

        // Placing gives the first free, the press and the step one held each. Leaving ends the
        // hold, and the release outside reports a second end.
        Assert.Equal("free held held end free end free", Heard());
    }

    [IsolatedFact]
    public void A_toggle_swaps_its_groups_and_reports_only_real_changes()
    {
        var (on, off) = (Node("On"), Node("Off"));
        // The null entry must be skipped when the groups are switched.
        var toggle = new CUIToggle { onGroups = [on, null], offGroups = [off] };
        toggle.onValueChanged += isOn => heard.Add($"{isOn}");
        Place(new EmptySelectable(), toggle);
        Assert.Equal((false, true), (on.IsActive, off.IsActive));

        Host.Click(Inside);
        // The toggle is already on, so setting it again is not reported; neither was the off state
        // it started in.
        toggle.isOn = true;
        toggle.Interactable = false;
        Host.Click(Inside);
        Assert.Equal((true, false, "True"), (on.IsActive, off.IsActive, Heard()));
    }

    [IsolatedFact]
    public void A_pressed_widget_shrinks_and_darkens_and_comes_back_exactly()
    {
        var (image, feedback) = (new Image { TakesHits = true, Color = Color.Hex(0x123456) }, new UIButtonClickTween());
        var widget = feedback.target = Place(image, feedback).Scaled(2);
        Host.Press(Inside);
        // Both values are absolute: the scale drops from 2 to 0.95, not to 1.9, and red goes to
        // 180 whatever it was. The release therefore has to restore remembered values.
        Assert.Equal((0.95f, 180 / 255f), (widget.Scale.X, image.Color.R));
        Host.Release();
        Assert.Equal((2, Color.Hex(0x123456)), (widget.Scale.X, image.Color));
    }

    [IsolatedTheory]
    [InlineData(true, "0 1 1 1 1 1 0")]
    [InlineData(false, "0 1 1 1 1 1 1")]
    public void A_book_of_frames_plays_on_a_tap_and_rests_before_it_loops(bool loops, string seen)
    {
        var (image, book) = (new Image { TakesHits = true }, new UIBookTween { isLoop = loops, tweenCD = 1 });
        Place(image, book);
        book.frames = [Resources.Require<Sprite>("red"), Resources.Require<Sprite>("blue")];
        Host.Click(Inside);
        for (var i = 0; i < 7; i++)
        {
            // Samples fall about 0.125, 0.375 and so on up to 1.625 seconds after the click, away
            // from the moments of change. The last frame shows through the rest of tweenCD, up to
            // 1.375, and a looping book is back at frame 0 by 1.625.
            Host.StepSeconds(i == 0 ? 0.125 : 0.25);
            heard.Add($"{Array.IndexOf(book.frames, image.Sprite)}");
        }

        Assert.Equal((seen, loops), (Heard(), book.isPlaying));
    }

    private SceneObject Place(params Component[] components)
    {
        Boot();
        Stage.Add(Node("Canvas").With(new Canvas(), new Raycaster(), new EventSystem())
            .Holding(Node("Target").Sized(200, 200).With(components).As(out var target)));
        Host.Step();
        return target;
    }

    private void Hold(double seconds)
    {
        Host.Press(Inside);
        Host.StepSeconds(seconds);
        Host.Release();
    }

    private string Heard()
    {
        var all = string.Join(' ', heard);
        heard.Clear();
        return all;
    }
}
