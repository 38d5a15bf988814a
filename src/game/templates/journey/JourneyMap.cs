/*
 * Builds the object tree of the level path's screen and hands its controller, JourneyScreen, the
 * parts it works with. Build makes the controller first, since the helpers bind buttons to its
 * methods and fill its fields through out arguments as the tree is put together. The bars and the
 * completion pop-up come after the path, so they lie over it. Movement comes from clips that
 * Playing attaches.
 */
using static Tilewright.Game.Templates.Look;

namespace Tilewright.Game.Templates;

/// <summary>The journey's map screen: the path up a tiled wall, between a header and the play button's bar.</summary>
public static partial class JourneyMap
{
    /// <summary>
    /// Sizes the bars' hit areas, while their faces keep the art's own height. The play button, 160
    /// high at -6, spans -86 to 74 about the middle, within the 102 either way that this allows.
    /// </summary>
    private const float BarHeight = 204;

    public static SceneObject Build()
    {
        // How far the path may move either way from the centre before its end comes inside the
        // standard screen: a path 1000 taller gives -500 and 500. A path shorter than the screen
        // would put minMapY above maxMapY.
        var reach = (PathHeight - Screen.Standard.Y) / 2;
        // Both lists follow the order of Pictures, so the first picture goes with "Decoration1".
        var map = new JourneyScreen
        {
            mapTopics_1 = [.. Pictures.Select(name => Art("picture-" + name))],
            mapSoundName_1 = [.. Pictures.Select((_, index) => FormattableString.Invariant($"Decoration{index + 1}"))],
            y_offset = 60,
            minMapY = -reach,
            maxMapY = reach,
        };

        // The path must be held before the ScrollView is made, because As fills map.scrollView,
        // which Content then reads.
        return Node("JourneyScreen").Stretched().Inactive().With(map).Holding(
            Backdrop(),
            Glow().Inactive().As(out map.postProcessObj),
            // The path, its pictures and the bars are drawn across the standard width, as one.
            Node("Main-Root").Stretched().AcrossStandard().Holding(
                Node("Main-Content").Stretched().FadingIn(0.25f)
                    .Holding(Path(map).As(out map.scrollView))
                    .With(Graphic.HitArea())
                    .With(new ScrollView { Content = map.scrollView }, out map.scrollRect),
                Header(map).As(out map.imageHeaderObj),
                PlayBar(map).As(out map.imageBottomObj),
                Completed(map).As(out map.completedScreen)));
    }

    private static SceneObject Header(JourneyScreen map)
    {
        var header = new MapHeader { firstTopicEmblem = Art("picture-lighthouse") };
        return Bar("Image-Header", isTop: true).With(header).Holding(
            RoundButton("btn-close", "back", map.OnCloseButtonPressed).At(-Corner.X, 8),
            Text("Title", 66, 720, Tint.Text).Raised().At(0, 36).Exposing(out header.title),
            TopicCard.Clock("clock", 40, out header.timeLeft).At(0, -36),
            Node("Emblem").Sized(128, 128).At(Corner.X, 8).With(new Image(), out header.emblem));
    }

    private static SceneObject PlayBar(JourneyScreen map)
    {
        // Wide enough for "Journey complete" in every language, once the last level is won.
        var button = PrimaryButton("Button", 0, "play", map.OnJourneyButtonPressed, 860, 160).At(0, -6);
        // The icon leaves this label up to 860 - 210 * 160 / 176, about 669, before its text must
        // fit.
        map.txt_level = button.GetInTree<Label>()!;
        return Bar("Image-Bottom", isTop: false).Holding(button.Holding(Finger().As(out map.fingerObj)));
    }

    /// <summary>A bar that slides in from its edge of the screen whenever it is shown.</summary>
    private static SceneObject Bar(string name, bool isTop)
    {
        var (edge, outwards) = isTop ? (1, 1) : (0, -1);
        var face = Themed("Face", "map-bar").Anchored(0.5f, edge).Pivoted(0.5f, 1);
        // The face hangs from its top edge, so a scale of -1 flips it about that edge: at the foot
        // of the screen the same art stands upwards, mirrored.
        face.Scale = new Vector2(1, outwards);

        var bar = Node(name).Sized(Screen.Standard.X, BarHeight).Anchored(0.5f, edge).Pivoted(0.5f, edge);
        // Measured by the face, not BarHeight, so that all of the art starts beyond the edge. The
        // clip ends at y = 0, so a bar placed elsewhere would still come to rest at its edge.
        var away = outwards * face.Size.Y;
        return bar.With(Graphic.HitArea()).Holding(face).Playing(new Clip("Enter").Y(bar, (0.04f, away), (0.28f, 0)));
    }

    /// <summary>
    /// Held by the button beside its face, so it does not shrink when the face is pressed. The X
    /// keys are absolute and must agree with the placing; the last keys equal the first, so the
    /// loop has no jump.
    /// </summary>
    private static SceneObject Finger()
    {
        const Ease Sine = Ease.InOutSine;
        const float FingerX = 370;
        var finger = Picture("Item_Finger", "hand").Sized(144, 176).At(FingerX, -4);
        return finger.Playing(new Clip("Tap") { Loops = true }
            .Scale(finger, (0, 1), (0.45f, 0.86f, Sine), (0.9f, 1, Sine))
            .X(finger, (0, FingerX), (0.45f, FingerX - 24, Sine), (0.9f, FingerX, Sine)));
    }

    /// <summary>Warm light and rising sparks behind the path.</summary>
    private static SceneObject Glow() => Node("Post-process Volume").Stretched().FadingIn(0.5f).Holding(
        Shine("Light", "glow").Sized(1600, 1600).Colored(Color.White.WithAlpha(0.18f)),
        Node("Sparks").Stretched().With(new ParticleEmitter(Art("spark"))
        {
            PlaysOnEnable = true,
            Rate = 14,
            Lifetime = (1, 1.8f),
            Scale = (0.3f, 0.7f),
            Speed = (40, 110),
            Direction = (75, 105),
            ScaleOverLife = new Curve((0, 0), (0.3f, 1)),
        }));

    /// <summary>
    /// The caption belongs to the clock's row but is marked OutsideLayout, so it sits above the
    /// row's middle instead of taking a place in line. The button shares the header's close
    /// handler.
    /// </summary>
    private static SceneObject Completed(JourneyScreen map) => Popup(
        "CompletedScreen",
        Picture("Rays", "rays").At(0, 330),
        Panel("Main-Content", 900, 560).Holding(
            Text("Title", TextId.JourneyComplete, 84, 820, Tint.Text).Raised().At(0, 120),
            Themed("Divider", "divider").At(0, 30)),
        Picture("Trophy", "trophy").At(0, 350),
        Node("Time_Bg").At(0, -160).Holding(TopicCard.Clock("clock", 72, out map.txt_time).Holding(
            Text("Caption", TextId.NextTopic, 46, 700, Tint.Muted).Light().At(0, 100).With(new OutsideLayout()))),
        PrimaryButton("btn-close", TextId.Home, "home", map.OnCloseButtonPressed).At(0, -420));

    /// <summary>A picture that adds its light, and so never darkens the day's pale wall.</summary>
    private static SceneObject Shine(string name, string sprite) =>
        Node(name).Sized(Art(sprite).Size).With(new Image(Art(sprite)) { Material = Material.Additive });

    /// <summary>Plays a clip whenever the object comes into view.</summary>
    private static SceneObject Playing(this SceneObject node, Clip clip) =>
        node.With(new Animator(clip) { Initial = clip.Name });

    private static SceneObject FadingIn(this SceneObject node, float seconds) =>
        node.With(new CanvasGroup(), out var group).Playing(new Clip("FadeIn").Alpha(group, (0, 0), (seconds, 1)));
}
