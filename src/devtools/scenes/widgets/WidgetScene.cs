/*
 * Stacks the widgets in titled rows and reports what they do as toasts. Build makes the toast
 * manager first, because its local Say is the callback handed to the switch, the relays and the
 * field. Counter supplies three rows that share one number: holding its button raises the number,
 * and its local Show passes it to the digits and both bars. Tile gives the flipbooks, press
 * effects and relays a picture that takes hits.
 */
namespace Tilewright.DevTools;

/// <summary>The small widgets: figures, bars, toasts, press feedback, frame animations and pointer relays.</summary>
internal static class WidgetScene
{
    private const float RowHeight = 164;
    private const float BarWidth = 400, BarHeight = 56, BarRim = 8;
    /// <summary>
    /// The highest value the counter shows, at which both bars are full.
    /// </summary>
    private const int Most = 500;

    public static SceneObject[] Build()
    {
        var toasts = new ToastManager { toastTemplate = new Template(Look.Toast) };
        void Say(string message) => toasts.ShowToast(message, time: 0.8f);

        var rows = Counter().Concat(
        [
            Row("Frames", Flipbook(new UIGif()).At(-100, 0), Flipbook(new UIBookTween()).At(100, 0)),
            Row("Press", Pressable(new UIButtonTween()).At(-100, 0), Pressable(new UIButtonClickTween()).At(100, 0)),
            Row("Toggle", Switch(isOn => Say(isOn ? "On" : "Off"))),
            Row("Relays", Relays(Say)),
            Row("Field", Field(Say)),
        ]);
        return [Node("Rows").With(LineLayout.Column(16)).Holding(rows), Node("Toasts").With(toasts)];
    }

    /// <summary>
    /// Widgets are placed around x = 190, clear of the title on the left, so a widget given -100
    /// sits at 90 in the row.
    /// </summary>
    private static SceneObject Row(string title, params SceneObject[] widgets) =>
        Look.Inset(title, DevFrame.Width, RowHeight).Holding(
            DevFrame.Text("Title", title, 52, 300, Tint.Text, Align.Left).At(-255, 0),
            Node("Widgets").At(190, 0).Holding(widgets));

    /// <summary>A number that rises while a button is held, shown by digits and by both kinds of bar.</summary>
    private static SceneObject[] Counter()
    {
        // A digit's sprite must stand at its own index, so the string runs from 0 to 9 in order.
        var digits = new NumPicController
        {
            numPic = new Template(() => Node("Digit").Sized(72, 110).With(new Image { KeepsAspect = true })),
            numSprite = [.. "0123456789".Select(digit => Sprite.FromText(
                $"{digit}", TextBlock.Shape($"{digit}", new TextStyle(110), new Vector2(160)), Lettering.Gold(110)))],
        };
        var number = Look.Row("Number", 0).With(digits);
        var (stretched, filled) = (Bar(isFilled: false), Bar(isFilled: true));
        var count = 0;
        void Show(int value)
        {
            // Wraps after the top value: 500 stays 500, and 501 becomes 0. The result is stored in
            // count here, so the bars below already use the new number.
            digits.ShowNumPic(count = value % (Most + 1));
            // The cast keeps the division from being done in integers, which would give 0 for
            // everything below 500. A count of 305 gives 0.61.
            stretched.Value = filled.Value = (float)count / Most;
        }

        // Fills digits and bars before the first press; without it they would stay unset until the
        // button is held.
        Show(305);
        var hold = new CUIRepeatButton();
        // Adds one per update while held, so the speed follows how often the button raises this
        // event.
        hold.onButtonUpdate += isHeld =>
        {
            if (isHeld)
                Show(count + 1);
        };
        return
        [
            Row("Repeat", DevFrame.Button("Hold", null).With(hold)),
            Row("Digits", number),
            Row("Progress", stretched.Object.At(0, 34), filled.Object.At(0, -34)),
        ];
    }

    /// <summary>
    /// The fill is inset by the rim on each side, 400 - 16 = 384 by 56 - 16 = 40, and pinned to the
    /// left so that it grows rightwards. The bar gets the same rim as its padding, so change them
    /// together.
    /// </summary>
    private static ProgressBar Bar(bool isFilled)
    {
        var fill = Look.Picture("Fill", "bar-fill").Sized(BarWidth - 2 * BarRim, BarHeight - 2 * BarRim)
            .Anchored(0, 0.5f).Pivoted(0, 0.5f).At(BarRim, 0);
        return Look.Themed("Bar", "bar-track").Sized(BarWidth, BarHeight).Holding(fill).Add(new ProgressBar
        {
            ProgressBarImage = fill.Require<Image>(),
            HorizontalPadding = BarRim,
            VerticalPadding = BarRim,
            FillFlag = isFilled,
        });
    }

    private static SceneObject Flipbook(FrameAnimation animation)
    {
        animation.frames = [Look.Art("red"), Look.Art("yellow"), Look.Art("green"), Look.Art("blue")];
        return Tile("Flipbook", "blue").With(animation);
    }

    /// <summary>
    /// The tile both carries the script and is its target, so it animates itself.
    /// </summary>
    private static SceneObject Pressable(UIButtonTween feedback) =>
        Tile("Pressable", "orange").As(out feedback.target).With(feedback);

    /// <summary>
    /// Each group holds the parts for one position, with the knob 36 to the right for on and 36 to
    /// the left for off. The same objects are then added under the switch, because listing them in
    /// a group does not place them in the tree.
    /// </summary>
    private static SceneObject Switch(Action<bool> onChanged)
    {
        var toggle = new CUIToggle(startsOn: true)
        {
            onGroups = [Look.Picture("Lit", "switch-track-lit").Holding(Look.Picture("Knob", "switch-knob").At(36, 0))],
            offGroups = [Look.Picture("Knob", "switch-knob").At(-36, 0)],
        };
        toggle.onValueChanged += onChanged;
        return Look.Picture("Switch", "switch-track").With(new EmptySelectable(), toggle)
            .Holding(toggle.onGroups[0]!, toggle.offGroups[0]!);
    }

    private static SceneObject[] Relays(Action<string> say)
    {
        var (clicked, held, dragged) = (Tile("Click", "red"), Tile("Hold", "green"), Tile("Drag", "purples"));
        UIEventListener.AddOnClickListener(clicked, _ => say("Clicked"));
        EventTriggerListener.Get(held).longPressThreshold = 0.5f;
        EventTriggerListener.Get(held).onLongPress = _ => say("Held");
        var drags = dragged.Add<SkrimEvent>();
        // The pointer is converted into the parent's space, the space in which LocalPosition is
        // measured.
        drags.onDrag += (pointer, _) => dragged.LocalPosition = pointer.In(dragged.Parent!);
        // Slides the tile home on release. The target must match the position given to the "Drag"
        // tile below.
        drags.onEndDrag += (_, _) => dragged.MoveTo(new Vector2(150, 0), 0.2f);
        // Labels each tile with its own node name, so renaming a tile also changes its text.
        return [.. new[] { clicked.At(-150, 0), held, dragged.At(150, 0) }.Select(
            tile => tile.Holding(DevFrame.Text("Text", tile.Name, 34, 100, Tint.OnSecondary).Raised()))];
    }

    private static SceneObject Field(Action<string> onSubmitted)
    {
        var field = new FixedInputField();
        field.Submitted += onSubmitted;
        return DevFrame.Field("Input", "Type, then Enter", 440, 104, field);
    }

    /// <summary>
    /// Hits are switched on here because the callers hang press, click and drag scripts on the
    /// tile.
    /// </summary>
    private static SceneObject Tile(string name, string colour)
    {
        var tile = Look.Picture(name, colour);
        tile.Require<Image>().TakesHits = true;
        return tile;
    }
}
