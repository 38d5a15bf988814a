namespace Tilewright.DevTools;

/// <summary>The contents of the scenes that carry the demo scripts.</summary>
internal static class DemoScenes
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
}
