/*
 * Builds the two dump forms: a wide one for resources and shaders, and a tall one for shaders
 * alone. Each builder makes its script first, because the helpers write the controls they create
 * into the script's fields as well as returning them for the layout. Filter, Message, ShaderList
 * and Viewer work on the shared DumpForm and serve both forms, while the table and the kind
 * chooser belong to the resource form.
 */
namespace Tilewright.DevTools;

internal static partial class DevForms
{
    private const float ControlHeight = 96;

    private static SceneObject Resource()
    {
        var dump = new UIDumpRes();
        // The search button gets no action here; the script receives it through btnSearch.
        var form = Window(ResourceDump, "Resources", new Vector2(1840, 980), dump,
            Filter(dump, 620).At(-40, 280),
            DevFrame.Button("Search", null, 270, ControlHeight).At(425, 280).Exposing(out dump.btnSearch),
            DevFrame.Button("Shaders", dump.DumpShader, 270, ControlHeight).At(715, 280),
            Message(dump, 1700).At(0, 190),
            Table(1020, 570, new Vector2(1020 - Rim, 64), out dump.uiSearchResultTableView).At(-340, -140),
            ShaderList(dump, 660, 570).At(520, -140),
            KindChooser(480).At(-610, 280).Exposing(out dump.searchType),
            Viewer(dump));
        // Swaps the standard width and height, as this panel is 1840 by 980 and wider than it is
        // tall. The scaler and the form each keep a reference resolution, and the chained
        // assignment keeps them equal.
        form.Require<CanvasScaler>().ReferenceResolution = form.Require<CUIForm>().m_referenceResolution =
            new Vector2(Screen.Standard.Y, Screen.Standard.X);
        return form;
    }

    private static SceneObject Shaders()
    {
        var dump = new UIDumpAB();
        // Runs before the helpers below fill in the script's fields, so it has to manage without
        // those controls.
        dump.DumpShader();
        return Window(ShaderDump, "Shaders", new Vector2(1000, 1660), dump,
            Filter(dump, 590).At(-145, 610),
            DevFrame.Button("Search", null, 270, ControlHeight).At(305, 610).Exposing(out dump.btnSearch),
            Message(dump, 880).At(0, 520),
            ShaderList(dump, 880, 1240).At(0, -150),
            Viewer(dump));
    }

    private static SceneObject Filter(DumpForm dump, float width) =>
        DevFrame.Field("Filter", "Filter by regular expression", width, ControlHeight).Exposing(out dump.inFilterRegex);

    private static SceneObject Message(DumpForm dump, float width) =>
        Look.Text("Message", 36, width, Tint.Accent, Align.Left).Light().Exposing(out dump.message);

    /// <summary>
    /// The row is a hidden pattern that also lies in the scrolled column. A list 660 wide gives
    /// rows of 660 - 32 = 628, with text 24 in from either side, or 580 wide.
    /// </summary>
    private static SceneObject ShaderList(DumpForm dump, float width, float height)
    {
        dump.buttonTemplate = Row(width - Rim, 110);
        dump.buttonTemplate.Require<Image>().TakesHits = true;
        var text = dump.buttonTemplate["Text"].Stretched().Sized(-48, -8);
        text.Require<Label>().IsRich = true;
        return DevFrame.Scroller("List", width, height,
            Node("Content").With(LineLayout.Column(RowGap, hugs: true)).Holding(dump.buttonTemplate));
    }

    /// <summary>
    /// Starts hidden, and the script reaches it through imgSeer.
    /// </summary>
    private static SceneObject Viewer(DumpForm dump) =>
        Node("Viewer").Inactive().With(new Image { TakesHits = true }, out dump.imgSeer).With(new Button());

    private static SceneObject KindChooser(float width)
    {
        // Room for twelve rows plus the margin: 12 * 54 + 32 = 680.
        const float RowHeight = 54, ListHeight = 12 * RowHeight + Rim;

        var row = Node("Option").Sized(width, RowHeight).Inactive().With(Graphic.HitArea())
            .Holding(Look.Text("Text", 36, width - 60, Tint.OnPrimary, Align.Left));
        // The offset is -(96 + 680) / 2 = -388, which puts the list's top edge at -48, exactly the
        // bottom edge of the box. The "Outside" area, four times the standard screen each way,
        // catches presses beside the rows, and only while the list is active.
        var list = Node("Options").At(0, -(ControlHeight + ListHeight) / 2).Inactive().Holding(
            Node("Outside").Sized(4 * Screen.Standard).With(Graphic.HitArea()),
            Look.Picture("Rows", "rounded").Sized(width, ListHeight).Colored(Tint.Wall.ByDay)
                .With(LineLayout.Column()).Holding(row));
        return Look.Inset("Kind", width, ControlHeight).Holding(
                Look.Text("Caption", 40, width - 120, Tint.Text, Align.Left).At(-30, 0)
                    .Exposing<Label>(out var caption),
                Look.Icon("next", 44, Tint.Accent).Turned(-90).At(width / 2 - 50, 0),
                list)
            .With(Graphic.HitArea(), new Dropdown { Caption = caption, List = list, RowPattern = row });
    }
}
