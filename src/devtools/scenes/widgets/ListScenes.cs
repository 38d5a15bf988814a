/*
 * Builds recycled lists whose elements are refilled as they take on new indices. Long and
 * GridAndView configure a CUIList and pass it to Filled, which adds the template, window, bar and
 * fill handler; View wires up a CUIListView itself. Both kinds of element pass through Selectable,
 * which adds the tick and its click handling, and through Fill, which rewrites picture and text
 * from the index. An element therefore needs children named "Tile" and "Text".
 */
namespace Tilewright.DevTools;

/// <summary>The recycled lists: a long column, a grid and a sideways list view.</summary>
internal static class ListScenes
{
    /// <summary>
    /// With rows of 130 and a spacing of 12, this many entries make a column about 14.2 million
    /// units tall.
    /// </summary>
    private const int LongCount = 100_000;
    private const float Rim = 16, BarWidth = 44;

    private static readonly string[] Tiles = ["red", "orange", "yellow", "green", "blue", "blue2", "purples"];

    public static SceneObject[] Long()
    {
        var row = Look.Inset("Row", 790, 130).Holding(
            Look.Picture("Tile", Tiles[0]).Sized(88, 88).At(-320, 0),
            Look.Text("Text", 54, 480, Tint.Text, Align.Left));
        var list = new CUIList { m_elementAmount = LongCount, m_elementSpacing = new(12) };
        return [Filled(list, row, 790, DevFrame.Height, index => $"Entry {index + 1:N0}")];
    }

    public static SceneObject[] GridAndView()
    {
        var grid = new CUIList
        {
            m_listType = enUIListType.VerticalGrid,
            m_elementAmount = 500,
            m_elementSpacing = new(10),
        };
        return [Filled(grid, Tile(150), 790, 960, index => $"{index + 1}").At(0, 240), View().At(0, -510)];
    }

    /// <summary>
    /// Expects a fresh list and an unshared element: the element becomes the list's template and is
    /// also held, inactive, under the list's node.
    /// </summary>
    private static SceneObject Filled(
        CUIList list, SceneObject element, float width, float height, Func<int, string> text)
    {
        (list.m_useOptimized, list.m_elementTemplate) = (true, Selectable(element, new CUIListElement()));
        // The callback's index starts at zero, so the text functions add one for display.
        list.onInitElement += (_, index, item) => Fill(item!, text(index));
        // The window moves left by the bar's width to make room. At a width of 790 its right edge
        // is at 351, while the bar spans 389 to 433.
        return Node("List").Sized(DevFrame.Width, height).Holding(
            Window(width, height, out _).At(-BarWidth, 0), Bar(height).At(width / 2 + Rim, 0), element).With(list);
    }

    private static SceneObject View()
    {
        var window = Window(DevFrame.Width - 2 * Rim, 280, out var content);
        // Cell sides repeat as 140, 210 and 280, from the index modulo 3. The largest just fits
        // the window's height of 280. The window also serves as the mask, and its content as the
        // pivot.
        var view = new CUIListView
        {
            m_listType = CUIListView.enUIListType.Horizontal,
            m_cellSizeList = [.. Enumerable.Range(0, 200).Select(index => new Vector2(140 + index % 3 * 70))],
            m_cellTemplate = Selectable(Tile(140), new CUIListCell()),
            m_spacing = new(12),
            m_useOptimized = true,
            m_viewMask = window,
            m_content = content,
            m_pivot = content,
        };
        view.onInitElement += (_, index, cell) => Fill(cell!, $"{index + 1}");
        return Look.Inset("View", DevFrame.Width, 280 + 4 * Rim).Holding(window, view.m_cellTemplate).With(view);
    }

    private static SceneObject Window(float width, float height, out SceneObject content) =>
        Node("Window").Sized(width, height).Holding(Node("Content").As(out content))
            .With(Graphic.HitArea(), new Mask(), new ScrollView { Content = content });

    private static SceneObject Bar(float height) => Look.Inset("Bar", BarWidth, BarWidth).Sized(BarWidth, height)
        .Holding(Node("Handle").Sized(-12, -12).With(new Image(Look.Art("pill")) { BorderScale = 0.27f })
            .Tinted(Tint.Brass).As(out var handle))
        .With(Graphic.HitArea(), new ScrollBar { Handle = handle });

    /// <summary>
    /// Picture and number stretch with the cell, so one template of 140 also serves the list view's
    /// cells of 210 and 280.
    /// </summary>
    private static SceneObject Tile(float side)
    {
        var number = new Label("", 54) { Decoration = Lettering.Gold(54) };
        return Node("Cell").Sized(side, side)
            .Holding(Look.Picture("Tile", Tiles[0]).Stretched(), Node("Text").Stretched(14).With(number));
    }

    /// <summary>
    /// The element is made inactive because it is only a pattern. The tick sits 34 in from its top
    /// right corner.
    /// </summary>
    private static SceneObject Selectable(SceneObject element, RecycledItem item) =>
        element.Inactive().With(Graphic.HitArea(), item)
            .Holding(Look.Picture("Tick", "badge-done").Sized(60, 60).Anchored(1, 1).At(-34, -34).As(out var tick))
            .With(new Ticking { item = item, tick = tick });

    /// <summary>
    /// Must overwrite both picture and text, since a recycled element still shows its previous
    /// entry. Colours repeat every seven: index 9 gives 9 % 7 = 2, which is "yellow".
    /// </summary>
    private static void Fill(RecycledItem item, string text)
    {
        item.Object["Tile"].Require<Image>().Sprite = Look.Art(Tiles[item.m_index % Tiles.Length]);
        item.Object["Text"].Require<Label>().Text = text;
    }

    /// <summary>Selects its element on a click, and ticks it for as long as it shows the selected index.</summary>
    private sealed class Ticking : Component, IClickHandler
    {
        public RecycledItem item = null!;
        public SceneObject tick = null!;

        /// <summary>
        /// Null for a plain CUIListElement. That is how Ticking tells a list view's cell from a
        /// list's element, and the null-conditional calls below then skip the list view.
        /// </summary>
        private CUIListView? View => (item as CUIListCell)?.m_belongedListScript;

        public void OnClick(PointerEvent pointer)
        {
            View?.SelectElement(item.m_index);
            item.m_belongedListScript?.SelectElement(item.m_index);
        }

        /// <summary>
        /// Asks the list view first, then the plain list. If neither is there, null equals no index
        /// and the tick stays hidden. Comparing at each layout takes the tick off an element that
        /// has been reused for another index.
        /// </summary>
        protected override void OnLayout() =>
            tick.SetActive((View?.GetSelectedIndex() ?? item.m_belongedListScript?.GetSelectedIndex()) == item.m_index);
    }
}
