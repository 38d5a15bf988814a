/*
 * Builds the rotate tool's switch and the arrows that mark a slot. A Toggle over the whole switch
 * takes the taps and hands them to BottomPanelUI, while the Slider inside it only shows a state,
 * as it is not interactable.
 */
using static Tilewright.Game.Templates.Look;

namespace Tilewright.Game.Templates;

/// <summary>The rotate tool's switch at the foot of the game screen, and its marker for each slot.</summary>
public static class RotatePanel
{
    private const float TrackWidth = 164, TrackHeight = 72;
    private const float PillSide = 120;

    public static SceneObject Build()
    {
        var panel = new BottomPanelUI();
        var toggle = new Toggle();
        toggle.Changed += _ => panel.ClickOpenBtn();

        // The journey's tray sits lower, and leaves less room.
        var y = GameController.gameMode == GameMode.JOURNEY ? -897 : -876;
        return Node("BottomPanel").At(0, y).With(panel).Holding(
            Inset("RootPanel", 320, 100).Holding(
                Icon("rotate", 60, Tint.Text).At(-98, 0),
                Node("Toggle").Sized(340, 120).With(Graphic.HitArea(), toggle).Holding(Switch().At(56, 0))));
    }

    /// <summary>Arrows that turn once, as a tap will turn the piece, and then rest in the slot's corner.</summary>
    public static SceneObject Marker()
    {
        var arrows = Picture("Arrows", "icon-rotate").Sized(48, 48).At(124, 128).Tinted(Tint.Brass);
        // The arrows reach full size at 0.22 seconds, before their half turn ends at 0.45, so most
        // of the turn is seen at full size.
        var arrive = new Clip("Arrive")
            .Scale(arrows, (0, 0), (0.22f, 1, Ease.OutBack))
            .Rotation(arrows, (0, 180), (0.45f, 0, Ease.OutCubic));
        return Node("RotateFx").Holding(arrows).With(new Animator(arrive) { Initial = "Arrive" });
    }

    /// <summary>
    /// The slider is as long as the track less its height, 164 - 72 = 92, so the knob's centre runs
    /// from -46 to 46. At either end it is then 36 from the track's tip, the radius of the round
    /// end. The background is 8 larger, which leaves a rim of 4 all round.
    /// </summary>
    private static SceneObject Switch() =>
        Pill("Background", TrackWidth + 8, TrackHeight + 8).Tinted(Tint.Brass).Holding(
            Pill("Off", TrackWidth, TrackHeight).Tinted(Tint.Grout),
            Pill("On", TrackWidth, TrackHeight).Colored(Color.Hex(0x14898F)).Exposing(out Image on),
            Node("Slider").Sized(TrackWidth - TrackHeight, 0)
                .Holding(Knob().As(out var knob))
                .With(new Slider { Bar = on, Handle = knob, Interactable = false }),
            Text("count_txt", 40, 64, Tint.Brass).Holding(
                Picture("Unlimited", "icon-infinity").Sized(54, 54).Tinted(Tint.Brass)));

    private static SceneObject Knob() => Pill("Knob", 60, 60).Tinted(Tint.OnSecondary).Holding(
        Node("Inlay").Sized(18, 18).Turned(45).With(new Image(Art("rounded")) { BorderScale = 0 }).Tinted(Tint.Brass));

    /// <summary>
    /// The border shrinks with the height so that the ends stay round: a height of 72 gives 72 /
    /// 120 = 0.6, and the knob's 60 gives 0.5.
    /// </summary>
    private static SceneObject Pill(string name, float width, float height) =>
        Node(name).Sized(width, height).With(new Image(Art("pill")) { BorderScale = height / PillSide });
}
