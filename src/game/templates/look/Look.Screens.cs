namespace Tilewright.Game.Templates;

public static partial class Look
{
    /// <summary>The tiled wall behind a whole screen; it keeps the pointer from the screens below.</summary>
    public static SceneObject Backdrop() => Themed("Backdrop", "background").Stretched().With(Graphic.HitArea());

    /// <summary>
    /// A layer as tall as the standard screen and as wide as the screen, pinned to the top of the screen, for what
    /// hangs from that edge: on a taller screen it rises with the edge, and what it holds keeps its place about the
    /// middle of the top edge, or its distance from a corner (see <see cref="Cornered"/>).
    /// </summary>
    public static SceneObject Top(string name, params IEnumerable<SceneObject> contents) =>
        Node(name).Anchored(new Vector2(0, 1), Vector2.One).Pivoted(0.5f, 1).Sized(0, Screen.Standard.Y)
            .Holding(contents);

    /// <summary>
    /// Pins an object to the nearer of the top corners, keeping the distance from it that it has on the standard
    /// screen: on a taller screen, whose canvas may be narrower, it stays in its corner.
    /// </summary>
    public static SceneObject Cornered(this SceneObject node)
    {
        var side = node.Position.X < 0 ? 0 : 1;
        var corner = new Vector2((side - 0.5f) * Screen.Standard.X, Screen.Standard.Y / 2);
        return node.Anchored(side, 1).At(node.Position - corner);
    }

    /// <summary>Shrinks an object, about its pivot, where the screen is narrower than the given width.</summary>
    public static SceneObject Fitted(this SceneObject node, float width) =>
        node.With(new WidthFitter { Width = width });

    /// <summary>
    /// Makes a layer that covers its parent, laid out across the standard screen's width: where the screen is
    /// narrower, it shrinks as a whole, so that what it holds keeps its places and its proportions.
    /// </summary>
    public static SceneObject AcrossStandard(this SceneObject node) =>
        node.With(new WidthFitter { Width = Screen.Standard.X, Fills = true });

    /// <summary>The town and the waves along the foot of a screen, across the whole of its width.</summary>
    public static SceneObject Harbour() => Themed("Harbour", "harbour").At(0, -720).Fitted(Screen.Standard.X);

    /// <summary>
    /// A lantern that hangs from the top of the screen, and swings for a while whenever it comes into view. It keeps
    /// its share of the width: on a narrower canvas it draws in from the sides, clear of what sits in the corners.
    /// </summary>
    /// <param name="colour">"gold", "red" or "teal".</param>
    /// <param name="x">From the middle, on the standard screen.</param>
    public static SceneObject Lantern(string colour, float x, float size)
    {
        var cord = Node("Cord").Sized(3, size * 0.3f).With(new Image()).Tinted(Tint.Brass);
        var share = (Screen.Standard.X / 2 + x) / Screen.Standard.X;
        var lantern = Picture("Lantern", "lantern-" + colour).Sized(size, size).Anchored(share, 1).Pivoted(0.5f, 1)
            .Holding(cord.Anchored(0.5f, 1).Pivoted(0.5f, 1));
        var (reach, swing) = (x < 0 ? 2f : -2f, size / 140);
        const Ease Sine = Ease.InOutSine;

        // It comes to rest, so that a screen left open costs nothing to draw.
        return lantern.With(new Animator(new Clip("Sway").Rotation(
            lantern, (0, reach), (swing, -reach, Sine), (2 * swing, reach / 2, Sine), (3 * swing, 0, Sine)))
        {
            Initial = "Sway",
        });
    }

    /// <summary>Makes an object spring into view whenever it is shown.</summary>
    public static SceneObject Popping(this SceneObject node, float delay = 0) => node.With(
        new Animator(new Clip("Pop").Scale(node, (delay, 0), (delay + 0.22f, 1, Ease.OutBack))) { Initial = "Pop" });

    /// <summary>
    /// A hidden screen that dims what lies below and opens a window, "Main-Root", with the given contents.
    /// </summary>
    public static SceneObject Popup(string name, params IEnumerable<SceneObject> contents)
    {
        const float Opening = 0.22f, Closing = PopupAnimation.CloseSeconds;

        var scrim = Node("Black-Lay").Stretched()
            .With(new Image { TakesHits = true }, out var shade).Tinted(Tint.Scrim)
            .With(new CanvasGroup(), out var dimming)
            .With(new Animator(
                new Clip("FadeIn").Alpha(dimming, (0, 0), (Opening, 1)),
                new Clip("FadeOut").Alpha(dimming, (0, 1), (Closing, 0)))
            {
                Initial = "FadeIn",
            });

        var window = Node("Main-Root").Stretched().With(new CanvasGroup(), out var fading).Holding(contents);
        Clip Motion(string state, bool takesHits) => new Clip(state).Track(_ => fading.TakesHits = takesHits, (0, 0));
        window.With(new Animator(
            Motion("Open", true).Scale(window, (0, 0.9f), (Opening, 1, Ease.OutBack))
                .Alpha(fading, (0, 0), (Opening / 2, 1)),
            Motion("Close", false).Scale(window, (0, 1), (Closing, 0.9f)).Alpha(fading, (0, 1), (Closing * 0.7f, 0)))
        {
            Initial = "Open",
        });

        // Laid out across the standard width, so that the window keeps its sides on a narrower canvas.
        return Node(name).Stretched().AcrossStandard().Inactive().Holding(scrim, window)
            .With(new PopupAnimation { BlackLayImage = shade, WindowContent = window });
    }

    /// <summary>
    /// The panel "Main-Content" of a pop-up, with its title on a plaque and, given a handler, a close button.
    /// </summary>
    /// <param name="titleWidth">The plaque's; one without a close button beside it may take more.</param>
    public static SceneObject Dialog(int titleId, float width, float height, Action? onClose, float titleWidth = 520)
    {
        var dialog = Panel("Main-Content", width, height).Holding(
            Themed("Title", "button-secondary").Sized(titleWidth, 160).At(0, height / 2 - 14).Holding(
                Text("Text", titleId, 72, titleWidth - 110, Tint.OnSecondary).Raised().At(0, 8)));
        return onClose is null
            ? dialog
            : dialog.Holding(RoundButton("btn-close", "close", onClose).At(width / 2 - 40, height / 2 - 30));
    }
}
