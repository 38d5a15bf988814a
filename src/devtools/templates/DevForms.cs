namespace Tilewright.DevTools;

/// <summary>The templates of the overlay, the debug menu and the log console.</summary>
internal static partial class DevForms
{
    public const string ResourceDump = "Canvas_Dump_Res", ShaderDump = "Canvas_Dump_AB";

    private const float RowGap = 8;

    /// <summary>The margin inside a <see cref="DevFrame.Scroller"/>, both sides together.</summary>
    private const float Rim = 32;

    public static void Register()
    {
        Resources.RegisterTemplate(UIFormName.Canvas_Debug, Overlay);
        Resources.RegisterTemplate(UIFormName.Canvas_Test, Menu);
        Resources.RegisterTemplate(UIFormName.Canvas_Log, Console);
        Resources.RegisterTemplate(ResourceDump, Resource);
        Resources.RegisterTemplate(ShaderDump, Shaders);
    }

    /// <summary>A form that stays above the game for good, and lets the pointer through wherever it is empty.</summary>
    public static SceneObject Floating(string name, enFormPriority priority) => DevFrame.Form(
        name,
        new CUIForm { m_priority = priority, m_isModal = false, m_isAlwaysExit = true, m_alwaysKeepVisible = true });

    /// <summary>The latest lines of the log, the newest at the top.</summary>
    public static SceneObject LogLines(float width, float height)
    {
        LogConsole.Listen();
        var row = Row(width - Rim, 110);
        return Table(width, height, row.Size, out var table).Holding(row)
            .With(new LogView { table = table, rowPattern = row });
    }

    // A strip along the top edge, where no screen of the game has a button.
    private static SceneObject Overlay()
    {
        static SceneObject Word(string text) => DevFrame.Text(text, text, 26, 90, Tint.OnSecondary).Light().Hugging();
        static SceneObject Figure(out Label label) =>
            DevFrame.Text("Figure", "–", 26, 90, Tint.Brass).Hugging().Exposing(out label);

        var debug = new UIDebug();
        var presses = new EventTriggerListener { onClick = debug.OnFPSClick, onLongPress = debug.OnFPSLongPress };
        debug.btnFPS = Look.Picture("btnFPS", "rounded").Sized(720, 52).At(0, Screen.Standard.Y / 2)
            .Colored(Tint.Grout.ByNight.WithAlpha(0.85f)).With(Graphic.HitArea(), presses)
            .Holding(Look.Row(
                "Figures", 26,
                Look.Row("Rate", 6, Figure(out debug.txtFpsCur), Word("/"), Figure(out debug.txtFpsMax), Word("fps")),
                Look.Row("Process", 6,
                    Figure(out debug.txtAssetMenUsed), Word("/"), Figure(out debug.txtAssetMenTotal), Word("MiB")),
                Look.Row("Heap", 6,
                    Figure(out debug.txtMonoMenUsed), Word("/"), Figure(out debug.txtMonoMenTotal), Word("heap")),
                Figure(out debug.txtConfigTimeStamp)));
        return Floating(UIFormName.Canvas_Debug, enFormPriority.Loading).Holding(debug.btnFPS).With(debug);
    }

    private static SceneObject Menu()
    {
        var menu = new UITest { buttonTemplate = DevFrame.Button("Test", null, 640, 150) };
        return Window(UIFormName.Canvas_Test, "Debug", new Vector2(820, 480), menu,
            Node("Tests").At(0, -30).With(LineLayout.Column(20)).Holding(menu.buttonTemplate));
    }

    private static SceneObject Console() =>
        Window(UIFormName.Canvas_Log, "Log", new Vector2(1000, 1660), new DevForm(), LogLines(880, 1440).At(0, -50));

    /// <summary>A modal form: a panel over a scrim, with a title and the script's close button.</summary>
    private static SceneObject Window(
        string name, string title, Vector2 size, DevForm script, params IEnumerable<SceneObject> contents) =>
        DevFrame.Form(name, new CUIForm { m_priority = enFormPriority.Priority9 }).With(script).Holding(
            Node("Scrim").Stretched().With(new Image { TakesHits = true }).Tinted(Tint.Scrim),
            Look.Panel("Panel", size.X, size.Y).At(0, -30).Holding(
            [
                DevFrame.Text("Title", title, 64, 600, Tint.Accent).Raised().At(0, size.Y / 2 - 95),
                Look.RoundButton("btn-close", "close", null).At(size / 2 - new Vector2(45))
                    .Exposing(out script.btnClose),
                .. contents,
            ]));

    private static SceneObject Table(float width, float height, Vector2 cellSize, out CUITableView table) =>
        DevFrame.Scroller("Table", width, height, Node("Content").With(
            new CUITableView { cellSize = cellSize, spacing = new(0, RowGap), childAlignment = Align.Top }, out table));

    /// <summary>The hidden pattern of a row: dark text on a pale ground, in both themes.</summary>
    private static SceneObject Row(float width, float height) =>
        Look.Picture("Row", "rounded").Sized(width, height).Colored(Tint.Panel.ByDay).Inactive()
            .Holding(Look.Text("Text", 34, width - 48, Tint.OnPrimary, Align.Left).Light().Wrapping(height - 8));
}
