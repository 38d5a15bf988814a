/*
 * Shows thirty tiles that colour themselves by their pointer flags, on a frame with two stacked
 * states. Show passes Build to DevFrame together with a tiled raycaster. Build registers the
 * layer's template and makes the frame, whose buttons push and pop the notes state. OnInitState
 * wraps the "Pads" and "Notes" nodes in Page states, which switch those nodes on and off.
 */
namespace Tilewright.DevTools;

/// <summary>Input scripts under a tiled raycaster, on a frame of two states that can open a layered canvas.</summary>
internal sealed class InputScene : UIFrame
{
    private const uint PadsState = 1, NotesState = 2;
    private const string LayerPath = "Canvas_Layer";
    private const int Columns = 5, Rows = 6;
    private const float Pitch = 176;

    public static void Show() => DevFrame.Show(
        "Input scripts", "Press, hold or drag a tile.", Build,
        new PelmarGraphicRaycaster { raycastMode = PelmarGraphicRaycaster.RaycastMode.Pelmar_tile });

    /// <summary>
    /// Build leaves both nodes inactive, so nothing of either shows until the push enters the pads
    /// state. Registration has to come before that push, and the two names must match the nodes in
    /// Build.
    /// </summary>
    protected override void OnInitState()
    {
        RegisterState(PadsState, new Page(this["Pads"]!));
        RegisterState(NotesState, new Page(this["Notes"]!));
        PushState(PadsState);
    }

    private static SceneObject[] Build()
    {
        // Registered under the same path that the "Open a layer" button passes on, so the template
        // is known before the button can be clicked.
        Resources.RegisterTemplate(LayerPath, Layer);
        var frame = new InputScene();
        // The remainder gives the column, centred by subtracting 2, and integer division gives the
        // row. Index 7 is column 2 of row 1, so it lands at x = 0, y = 610 - 176 = 434. Tiles of
        // 164 on a pitch of 176 leave gaps of 12.
        var pads = Enumerable.Range(0, Columns * Rows).Select(index => Look.Picture($"Pad{index}", "blue")
            .Sized(164, 164).At((index % Columns - 2) * Pitch, 610 - index / Columns * Pitch).With(new Pad()));
        return
        [
            Node("Frame").With(frame).Holding(
                Node("Pads").Inactive().Holding(pads).Holding(
                    DevFrame.Text("Key", "Yellow: pressed   Green: held   Red: dragged", 40, 880, Tint.Muted)
                        .At(0, -430),
                    Button("Push a state", () => frame.PushState(NotesState)).At(0, -600)),
                Node("Notes").Inactive().Holding(
                    DevFrame.Text("Text", "The tiles are paused beneath this state.", 56, 760, Tint.Text)
                        .Wrapping(240).At(0, 200),
                    Button("Open a layer", () => UIBase.Instance.OpenUIFrome(LayerPath)).At(0, -420),
                    Button("Pop the state", () => frame.PopState()).At(0, -600))),
        ];
    }

    /// <summary>A tiled raycaster finds only images that have an input script.</summary>
    private static SceneObject Button(string caption, Action onClick) =>
        DevFrame.Button(caption, onClick, 560, 140).With(new Image { Color = Color.Clear }, new CUIEventScript());

    private static SceneObject Layer()
    {
        // Kept in a local so that the Close button captures this very canvas and closes it, not
        // another built from the same template.
        var layer = Node(LayerPath).With(new Canvas(), new CanvasScaler(), new Raycaster());
        return layer.Holding(
            Node("Scrim").Stretched().With(new Image { TakesHits = true }).Tinted(Tint.Scrim),
            Look.Panel("Panel", 800, 520).Holding(
                DevFrame.Text("Text", "A canvas of its own", 60, 680, Tint.Text).At(0, 90),
                DevFrame.Button("Close", () => UIBase.Instance.CloseUIFrome(layer)).At(0, -90)));
    }

    /// <summary>A state whose objects show while it is on top.</summary>
    private sealed class Page(SceneObject root) : UIState
    {
        public override void OnEnter() => root.SetActive(true);

        public override void OnExit() => root.SetActive(false);

        /// <summary>
        /// Covering a state hides it just as leaving does: pushing the notes hides the pads, and
        /// popping brings them back through OnResume.
        /// </summary>
        public override void OnPause() => OnExit();

        public override void OnResume() => OnEnter();
    }

    /// <summary>A tile that shows by its colour what its script makes of the pointer.</summary>
    private sealed class Pad : CUIEventScript
    {
        /// <summary>
        /// The order of the tests matters. A tile that is not down is blue whatever the other flags
        /// say, and a hold wins over a possible click. Red is left for a tile that is down but
        /// neither held nor still able to click or hold.
        /// </summary>
        protected override void OnLayout() => Object.Require<Image>().Sprite =
            Look.Art(!m_isDown ? "blue" : m_isHold ? "green" : m_canClickOrHold ? "yellow" : "red");
    }
}
