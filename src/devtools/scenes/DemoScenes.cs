/*
 * Builds the contents of further demo scenes in three ways. TableView, Strings, Compression and
 * Pack return nodes for the caller to place. LineTest adds its sheet to the Stage and returns an
 * empty array, while Results and Dump use DevFrame.OverGame, which starts the game and lays a
 * button over it.
 */
namespace Tilewright.DevTools;

/// <summary>The contents of the scenes that carry the demo scripts.</summary>
internal static partial class DemoScenes
{
    public static SceneObject[] TableView()
    {
        var table = new CUITableView { cellSize = new(200), spacing = new(14), childAlignment = Align.Top };
        var cell = Look.Picture("Cell", "blue").Inactive()
            .Holding(Look.Text("Text", 60, 150, Tint.OnSecondary).Raised());
        return
        [
            DevFrame.Scroller("Table", DevFrame.Width, DevFrame.Height, Node("Content").With(table)).Holding(cell)
                .With(new TableViewDemo { table = table, count = 10_000, itemPfb = cell }),
        ];
    }

    public static SceneObject[] LineTest()
    {
        // The line is placed in screen pixels, so it has a canvas of its own over the frame.
        var sheet = Node("Lines").With(new Canvas(), out var canvas);
        Stage.Add(sheet.With(new Line { canvas = canvas, lineTrans = sheet }));
        return [];
    }

    public static SceneObject[] Strings() =>
        [DevForms.LogLines(DevFrame.Width, DevFrame.Height).With(new CStringTest())];

    public static SceneObject[] Compression()
    {
        var demo = new Lz4Demo();
        // An unset or empty setting gives Runlz4 a null file, while the folder below falls back to
        // levels in the content folder.
        var file = Device.Setting("lz4-file") is { Length: > 0 } givenFile ? givenFile : null;
        var folder = Device.Setting("lz4-folder") is { Length: > 0 } givenFolder
            ? givenFolder
            : Path.Combine(Device.ContentFolder, "levels");
        return
        [
            DevFrame.Button("One file", () => EngineLog.Info($"The file survives: {demo.Runlz4(file)}")).At(-230, 640),
            DevFrame.Button("A folder", () => demo.Check(folder)).At(230, 640),
            DevForms.LogLines(DevFrame.Width, 1260).At(0, -90).With(demo),
        ];
    }

    public static SceneObject[] Pack()
    {
        // The script is made first because building the nodes below fills its image and text; only
        // then is it attached to the log lines.
        var script = new ABTestScript();
        return
        [
            Node("Picture").At(0, 480).With(new Image(Look.Art("picture-blank")), out script.image).Sized(400, 400),
            Look.Text("Level", 26, DevFrame.Width, Tint.Text, Align.Left).Light().Wrapping(680).At(0, -80)
                .Exposing(out script.text),
            DevForms.LogLines(DevFrame.Width, 280).At(0, -580).With(script),
        ];
    }

    public static void Results()
    {
        // One component serves both the button and the Shortcut node, which is added after
        // OverGame has started the game.
        var shortcut = new GameTestCtrl();
        DevFrame.OverGame("End the game", shortcut.TestShowGameOverScreen);
        Stage.Add(Node("Shortcut").With(shortcut));
    }

    /// <summary>
    /// CUIManager.Instance is read at the click, not while the scene is being built.
    /// </summary>
    public static void Dump(string caption, string form) => DevFrame.OverGame(
        caption, () => CUIManager.Instance.OpenForm(form, useFormPool: false, useCameraRenderMode: false));
}
