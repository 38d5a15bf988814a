/*
 * Builds a gallery of picture pages with dots and arrow buttons, above pages of tiles that scroll
 * both ways. Both come from Pages, which sets equally sized pages side by side behind a mask. The
 * gallery then gets a page bar, while Shelves nests its pages in a vertical scroller and links the
 * two scroll views.
 */
namespace Tilewright.DevTools;

/// <summary>A gallery that turns its own pages, above paged shelves that also scroll up and down.</summary>
internal static class PagingScene
{
    private const float PageWidth = 860;

    /// <summary>
    /// Each name is both the caption and, in lower case, the end of the picture's name: "Koi" loads
    /// "picture-koi".
    /// </summary>
    private static readonly string[] Pictures = ["Koi", "Lighthouse", "Lanterns", "Whale"];
    private static readonly string[] Tiles = ["red", "green", "blue"];

    public static SceneObject[] Build()
    {
        var gallery = Pages("Gallery", 600, Pictures.Select(PicturePage)).At(0, 400).Exposing(out ScrollViewPage view);
        var dots = Look.Row("Dots", 20);
        var bar = gallery.Add(new ScrollViewPageBar { tipsRoot = dots, tipsItemPfb = Dot() });
        // Comes after the bar has its root and dot pattern, and takes the count from the view so
        // that dots and pages agree.
        bar.SetTipsCount(view.GetCount());
        return
        [
            Look.Inset("Frame", DevFrame.Width, 630).At(gallery.Position), gallery, dots,
            Look.RoundButton("Previous", "back", view.MoveToL).At(-300, -4),
            Look.RoundButton("Next", "next", view.MoveToNext).At(300, -4),
            Shelves().At(0, -400),
        ];
    }

    private static SceneObject Pages(string name, float height, IEnumerable<SceneObject> pages)
    {
        // Each page is as wide as the window, and the row hangs from the window's left edge, so
        // page n, counted from zero, starts at n * 860.
        var content = Look.Row("Pages", 0, pages.Select(page => page.Sized(PageWidth, height)))
            .Sized(0, height).Anchored(0, 0.5f).Pivoted(0, 0.5f);
        return Node(name).Sized(PageWidth, height).Holding(content)
            .With(Graphic.HitArea(), new Mask(), new ScrollViewPage { Content = content });
    }

    private static SceneObject PicturePage(string title) => Node(title).Holding(
        Look.Picture("Picture", "picture-" + title.ToLowerInvariant()).Sized(440, 440).At(0, 50),
        DevFrame.Text("Title", title, 60, 700, Tint.Text).At(0, -230));

    private static SceneObject Dot()
    {
        var dot = Look.Picture("Dot", "cell-empty").Sized(48, 48)
            .Holding(Look.Picture("Lit", "yellow").Stretched().Inactive().As(out var lit));
        // The toggle's new value goes straight to SetActive, so the lit picture shows only while
        // the toggle is on.
        dot.Add<Toggle>().Changed += lit.SetActive;
        return dot;
    }

    private static SceneObject Shelves()
    {
        var pages = Pages("Shelves", 1100, Tiles.Select(TilePage)).Exposing(out ScrollView sideways);
        var scroller = DevFrame.Scroller("Both ways", DevFrame.Width, 620, pages);
        var upAndDown = scroller.GetInTree<ScrollView>()!;
        // Pages 1100 high in a scroller of 620 leave a vertical distance to travel. The relay sits
        // on the inner content and needs the nested view as hScroll and the scroller's own as
        // vScroll.
        sideways.Content.With(Graphic.HitArea(), new UIDoubleScrollRect { hScroll = sideways, vScroll = upAndDown });
        return scroller;
    }

    /// <summary>
    /// Twenty-four tiles in four columns make six rows: 6 * 160 + 5 * 20 = 1060, just inside the
    /// page's 1100.
    /// </summary>
    private static SceneObject TilePage(string colour) => Node(colour)
        .With(new GridLayout(new Vector2(160)) { Columns = 4, Spacing = new(20) })
        .Holding(Enumerable.Range(1, 24).Select(number => Look.Picture("Tile", colour)
            .Holding(DevFrame.Text("Number", $"{number}", 60, 130, Tint.OnSecondary).Raised())));
}
