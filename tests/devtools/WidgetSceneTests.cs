/*
 * Plays through the widget scenes with presses, drags, keys and passing time, and checks what the
 * widgets then show. Start boots the host, opens a scene, waits three frames and keeps the scene's
 * panel, from which the tests find their widgets by name or type. Time moves only as the tests
 * step it, so waits are chosen to fall just before or after a change. The background test builds
 * its own node instead of opening a scene.
 */
using SkiaSharp;
using Tilewright.DevTools;

namespace Tilewright.Tests;

public sealed class WidgetSceneTests : EngineTest
{
    private SceneObject panel = null!;

    [IsolatedFact]
    public void Pages_follow_flicks_slow_drags_buttons_and_the_clock()
    {
        Start("pages");
        var gallery = panel["Gallery"].Require<ScrollViewPage>();
        var middle = HeadlessHost.ScreenPointOf(gallery.Object);
        // Forty frames let the page settle first. Four pages share a fraction from 0 to 1, so page
        // 1 rests at 0.333, and Single fails unless exactly one dot is lit.
        void AssertPage(int page)
        {
            Host.Step(40);
            Assert.Equal(page, gallery.Index);
            Assert.Equal(page / 3f, gallery.Fraction.X, 0.001f);
            Assert.Equal(page, panel["Dots"].Children.Single(dot => dot["Lit"].IsActive).SiblingIndex);
        }

        // There is no page before the first, so a flick to the right springs back, while the same
        // flick to the left turns the page.
        Host.Drag(middle, middle + new Vector2(60, 0));
        AssertPage(0);
        Host.Drag(middle, middle - new Vector2(60, 0));
        AssertPage(1);

        // After a hold of four seconds the distance decides: 300 falls back to page 1, though a
        // quick 60 was enough above, and 500 reaches page 2.
        foreach (var (distance, page) in new[] { (300, 1), (500, 2) })
        {
            Host.Press(middle);
            Host.MoveTo(middle - new Vector2(20, 0));
            Host.MoveTo(middle - new Vector2(distance, 0));
            Host.StepSeconds(4);
            Host.Release();
            AssertPage(page);
        }

        // Nothing is touched here; the clock alone turns the page.
        Host.StepSeconds(2.4);
        AssertPage(3);
        // Next wraps from the last page to the first, and Previous below wraps the other way.
        Host.Click(panel["Next"]);
        AssertPage(0);
        gallery.Object.Require<ScrollViewPageBar>().SetTipsCount(4);
        Host.Click(panel["Previous"]);
        AssertPage(3);

        Host.Press(middle);
        Host.MoveTo(middle + new Vector2(20, 0));
        Host.MoveTo(middle + new Vector2(100, 0));
        // The view is switched off in mid-drag and misses the release, so it must drop the drag
        // and come back on its page.
        gallery.Object.SetActive(false);
        Host.Release();
        gallery.Object.SetActive(true);
        AssertPage(3);
    }

    [IsolatedFact]
    public void A_drag_that_turns_a_corner_moves_one_nested_view_and_then_the_other()
    {
        Start("pages");
        var router = panel.GetInTree<UIDoubleScrollRect>()!;
        var from = HeadlessHost.ScreenPointOf(panel["Both ways"]);

        Host.Press(from);
        // Five steps mostly upwards, to 25 across and 200 up, give the drag to the vertical view.
        for (var i = 1; i <= 5; i++)
            Host.MoveTo(from + i * new Vector2(5, 40));
        // The content has moved by four of the five steps of 40, because the first one goes into
        // starting the drag. The horizontal view has not moved at all.
        Assert.Equal((0, 160), (router.hScroll.Fraction.X, MathF.Round(router.vScroll.Content.Position.Y)));

        // The same press now runs sideways, so the horizontal view takes over and the vertical one
        // must keep its 160.
        for (var i = 1; i <= 5; i++)
            Host.MoveTo(from + new Vector2(-40 * i, 200 + 5 * i));
        Host.Release();
        Host.Step(40);
        Assert.Equal(160, router.vScroll.Content.Position.Y, 0.1f);
        Assert.Equal(0.5f, router.hScroll.Fraction.X, 0.001f);
        // The vertical view must be enabled again once the drag is over.
        Assert.True(router.vScroll.Enabled);
    }

    [IsolatedFact]
    public void A_field_edits_whole_characters_and_its_toasts_take_turns()
    {
        Start("widgets");
        var field = panel.GetInTree<InputField>()!;
        Host.Click(field.Object);
        // The e and its combining accent are two chars but one character to the reader, so one
        // Backspace must remove both.
        Host.Type(Key.Text, "ae\u0301cd");
        // Two steps left put the caret before c. Backspace takes the accented e and Delete the c,
        // which leaves "ad"; the second Right and the last Delete find nothing beyond the end. The
        // d typed next makes "add".
        foreach (var key in new[] { Key.Left, Key.Left, Key.Backspace, Key.Delete, Key.Right, Key.Right, Key.Delete })
            Host.Type(key);
        Host.Type(Key.Text, "d a line too long for it");
        Screenshot.Save("dev-widgets-typing");
        Assert.True(Host.IsTyping);
        // The text is wider than the field, which has to scroll to keep the caret inside.
        Assert.True(field.Object.WorldBounds.Contains(field.Caret!.WorldPosition));

        // With game time stopped, toasts must still come and go by real time.
        Time.Scale = 0;
        Host.Type(Key.Enter);
        Assert.False(Host.IsTyping);
        Host.Click(panel["Rows/Toggle/Widgets/Switch"]);
        Host.StepSeconds(0.3);
        Screenshot.Save("dev-widgets-toast");
        var toast = panel["Toasts/ToastRoot/Toast/Text"].Require<Label>();
        Assert.Equal("add a line too long for it", toast.Text);
        // By 1.6 seconds the second toast has replaced the first, having waited for it, and by 3.1
        // it has gone too.
        Host.StepSeconds(1.3);
        Assert.Equal(("Off", true), (toast.Text, toast.IsRunning));
        Host.StepSeconds(1.5);
        Assert.False(toast.IsRunning);

        Host.Click(field.Object);
        Host.Click(Vector2.One);
        Assert.False(Host.IsTyping);

        Host.Click(field.Object);
        // Losing focus leaves the field open for typing, and getting it back ends the typing.
        foreach (var focused in new[] { false, true })
        {
            Runtime.SetFocus(focused);
            Assert.Equal(!focused, Host.IsTyping);
        }
    }

    [IsolatedFact]
    public void A_background_grows_with_a_taller_screen()
    {
        Boot(new HeadlessHost { ScreenSize = new Vector2(1080, 2340) });
        // The sprite paints nothing, as only its size matters here.
        var picture = new Image(new Sprite("sky", new Vector2(100, 200), _ => { }));
        Stage.Add(Building.Node("Sky").Stretched().With(picture)).Add<SceneBGAdapter>().ChangeBGSize(picture);

        // The sprite's own height of 200, grown 1.218 times for the tall screen.
        Assert.Equal(243.6f, picture.Object.Bounds.Height, 0.1f);
    }

    [IsolatedFact]
    public void A_held_button_counts_up_in_digits_and_bars()
    {
        Start("widgets");
        Host.Press(HeadlessHost.ScreenPointOf(panel["Rows/Repeat/Widgets/Hold"]));
        // Held for 94 frames, the button repeats until the count stands at 4.
        Host.Step(94);
        Host.Release();

        // The count is padded to three digits, 004, with the units in NumPic3.
        Assert.Equal(
            ["NumPic3=4", "NumPic2=0", "NumPic1=0"],
            panel["Rows/Digits"].GetInTree<NumPicController>()!.Object.Children
                .Select(digit => $"{digit.Name}={digit.Require<Image>().Sprite!.Name}"));
        var bars = panel.GetAllInTree<ProgressBar>().ConvertAll(bar => bar.ProgressBarImage!);
        // One bar shows 0.8 by its width, 0.8 of 392 less 8, or 305.6; the other shows it by its
        // fill amount.
        Assert.Equal(0.8f * 392 - 8, bars[0].Object.Size.X, 0.01f);
        Assert.Equal(0.8f, bars[1].FillAmount);
    }

    [IsolatedFact]
    public void Touch_effects_are_reused_and_put_away_after_a_second()
    {
        Start("effects");
        var touches = panel.GetInTree<UITouchEffect>()!;
        // One request more than there are effects, so the sixth gets the first one again.
        var effects = Enumerable.Range(0, 6).Select(_ => touches.GetEffect()).ToArray();

        Assert.Equal(5, effects.Distinct().Count());
        Assert.Same(effects[0], effects[5]);
        Host.StepSeconds(0.9);
        Assert.All(effects, effect => Assert.True(effect.IsRunning));
        Host.StepSeconds(0.2);
        Assert.All(effects, effect => Assert.False(effect.IsRunning));
    }

    [IsolatedFact]
    public void A_viewer_shows_its_object_until_it_is_emptied_keeps_its_material_till_the_end_and_a_wave_passes()
    {
        Start("effects");
        Host.Click(panel["Wave"]);
        Host.StepSeconds(0.4);
        Screenshot.Save("dev-effects-wave");
        var wave = Stage.Find<WaveEffect>()!.Object.GetInTree<RawImage>()!;
        Assert.True(wave.Enabled);
        Host.StepSeconds(1);
        Assert.False(wave.Enabled);

        var viewer = panel.GetInTree<Obj3D2UI>()!;
        // Taken while the object is still shown, to compare with the same spot once the viewer is
        // emptied.
        var shown = PixelAt(viewer.Object);
        viewer.SetData(null, 1, 1000, default, enUI3DType.eNone);
        Host.Step();
        Assert.True(shown.Red > PixelAt(viewer.Object).Red + 100);
        viewer.Object.Destroy();
        Host.Step(2);
        // Destroying the viewer takes its object out of the shared root too. The one child left
        // must still stand at its own place.
        Assert.Equal(new Vector2(22000, 20000), Assert.Single(Obj3D2UI.Get3DUIRoot().Children).WorldPosition);

        // Emptied, the particles' viewer keeps the material that it made until it is destroyed, and frees it then.
        var particles = panel.GetInTree<Obj3D2UI>()!;
        using var bitmap = new SKBitmap(4, 4);
        using var picture = SKImage.FromBitmap(bitmap);
        // SkiaSharp sets an object's Handle to zero when it is disposed, so this handle tells when
        // the viewer frees what its material made.
        using var lit = particles.uiImage.Material!.Apply(picture);
        particles.SetData(null, 1, 1000, default, enUI3DType.eNone);
        Host.Step();
        Assert.NotEqual(IntPtr.Zero, lit.Handle);
        particles.Object.Destroy();
        Host.Step(2);
        Assert.Equal(IntPtr.Zero, lit.Handle);
    }

    [IsolatedFact]
    public void The_scroll_bar_reaches_the_last_of_100000_entries_and_a_click_selects_it()
    {
        Start("list");
        var bar = HeadlessHost.ScreenPointOf(panel["List/Bar"]);
        Host.Drag(bar, bar - new Vector2(0, 720));
        Host.Step(2);
        // Entries are counted from 0, so 99,999 is the last of 100,000.
        var last = panel["List"].Require<CUIList>().GetElemenet(99_999)!.Object;
        Host.Click(last);
        Screenshot.Save("dev-list-end");

        Assert.Equal(("Entry 100,000", true), (last["Text"].Require<Label>().Text, last["Tick"].IsActive));
        // Only about as many rows as fit the view may exist, however long the list is.
        Assert.InRange(last.Parent!.Children.Count, 11, 13);
    }

    [IsolatedFact]
    public void Tiles_tell_a_hold_and_the_frame_changes_state_under_a_tiled_raycaster()
    {
        Start("input");
        var pad = panel["Frame/Pads/Pad7"];
        Host.Press(HeadlessHost.ScreenPointOf(pad));
        // Just over a second of holding is enough to count as a hold, which turns the pad green.
        Host.StepSeconds(1.1);
        Assert.Equal("green", pad.Require<Image>().Sprite!.Name);
        Host.Release();

        Host.Click(panel["Frame/Pads/Push a state"]);
        Assert.False(pad.IsActiveInScene);
        Host.Click(panel["Frame/Notes/Open a layer"]);
        Screenshot.Save("dev-input-layer");
        // The layer is closed before the state is popped, and only the pop brings the pads back.
        Host.Click(Stage.Find("Close")!);
        Host.Click(panel["Frame/Notes/Pop the state"]);
        Assert.True(pad.IsActiveInScene);
    }

    private static SKColor PixelAt(SceneObject target)
    {
        using var picture = Screenshot.Take();
        // The picture has half the screen's resolution, and its rows count from the top while
        // screen points count from the bottom. In a picture 960 high, a point 600 up the screen
        // lies in row 660.
        var point = HeadlessHost.ScreenPointOf(target) / 2;
        return picture.GetPixel((int)point.X, picture.Height - (int)point.Y);
    }

    private void Start(string scene)
    {
        Boot();
        DevScenes.Start(scene);
        Host.Step(3);
        panel = Stage.Find("Panel")!;
    }
}
