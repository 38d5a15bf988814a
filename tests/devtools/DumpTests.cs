/*
 * Works the resource and shader dumps as a user would, by clicking and typing, and reads back the
 * rows they list. Open must come first, since it boots the host and sets the form that the other
 * helpers use. Load puts assets with known names and sizes in place, Choose picks a kind, and
 * Search types a filter and runs it.
 */
using Tilewright.DevTools;

namespace Tilewright.Tests;

public sealed class DumpTests : EngineTest
{
    private DumpForm dump = null!;

    /// <summary>
    /// The cast fails on the shader dump, so Choose works only after the resource dump was opened.
    /// </summary>
    private UIDumpRes ResourceDump => (UIDumpRes)dump;

    private CUITableView Table => dump.uiSearchResultTableView!;

    /// <summary>
    /// Sorted by index, because the tests compare rows by position.
    /// </summary>
    private string[] Rows => [.. Table.GetItems()
        .OrderBy(cell => cell.index).Select(cell => cell.trans.GetInTree<Label>()!.Text)];

    [IsolatedFact]
    public void The_resource_dump_lists_a_kind_by_name_with_sizes_on_a_turned_screen()
    {
        Open("resource-dump", "Resources");
        Assert.Equal((ScreenOrientation.LandscapeLeft, 1920), (Screen.Orientation, Screen.Width));
        Load("note-a", new TextAsset("note-a", new byte[1 << 20]));
        Load("note-b", new TextAsset("note-b", new byte[1 << 19]));

        Choose("eText");
        Search("^note-");
        // Half a mebibyte is 512 KB; the extra 0.04 is about 40 bytes beyond the content, too few
        // to show in the 1.00MB above it.
        Assert.Equal(["0.note-a 1.00MB,Asset", "1.note-b 512.04KB,Asset"], Rows);
        Assert.Equal("总数:2$1.50MB", dump.inFilterRegex.Placeholder!.Require<Label>().Text);

        Choose("eObject");
        Search("");
        Assert.True(Table.itemCount > 1000);
        Table.ScrollView!.Fraction = Vector2.Zero;
        Screenshot.Take().Dispose();
        Choose("eTexture2D");
        Search("");
        // The table's scroll position was changed before this search, so a first row numbered 0
        // shows that a new list starts at its top.
        Assert.StartsWith("0.", Rows[0]);
        Screenshot.Save("dev-resource-dump-open");
        Host.Click(Stage.Find("Shaders")!);
        Host.Step(2);
        Assert.Empty(Rows);
        Host.Click(ResourceDump.searchType.Object);
        Screenshot.Save("dev-resource-dump-kinds");

        Host.Click(new Vector2(1500, 200));
        Host.Click(dump.btnClose.Object);
        Host.Step(3);
        // Closing the dump must turn the screen back upright.
        Assert.Equal((ScreenOrientation.Portrait, 1080), (Screen.Orientation, Screen.Width));
    }

    /// <summary>
    /// A pattern that cannot be parsed, one that backtracks at length over a run of letters, and
    /// one that asks for 9000 times 9000, or 81 million, empty groups.
    /// </summary>
    [IsolatedTheory]
    [InlineData("([", "Invalid pattern")]
    [InlineData(@"^(\w+\w?)+\1!$", "takes too long")]
    [InlineData("((){9000}){9000}", "takes too long")]
    public void A_bad_filter_ends_the_search_with_a_message_and_the_next_one_works(string filter, string message)
    {
        Open("resource-dump", "Resources");
        // The name is 80 letters with no exclamation mark, so the second pattern tries a great
        // many ways to split it before it can fail.
        Load("long", new TextAsset(new string('a', 80), []));
        Choose("eText");
        Search("aaa");

        Search(filter);
        Assert.Contains(message, dump.message.Text);
        Assert.Empty(Rows);

        // The same search as before the bad filter, to show that the form is still usable.
        Search("aaa");
        Assert.Single(Rows);
    }

    [IsolatedFact]
    public void Shaders_are_listed_by_size_and_the_later_of_two_equals_first()
    {
        const string Plain = "half4 main(float2 p) { return half4(1); }";
        Open("shader-dump", "Shaders");
        // The question mark breaks the source and makes it one character longer, so t-broken is
        // the largest and comes first. The other two are equal in size, and the later one leads.
        foreach (var (name, source) in new[] { ("t-first", Plain), ("t-broken", Plain + "?"), ("t-second", Plain) })
            Load(name, new Shader(name, source));

        Search("");
        Screenshot.Save("dev-shader-dump-open");
        // Counted after a search that lists each shader; the narrower search must then hide spare
        // rows and neither destroy nor add any.
        var made = dump.buttonTemplate.Parent!.Children.Count;
        Search("^t-");
        Assert.Collection(
            dump.buttonTemplate.Parent.GetAllInTree<Label>().Select(label => label.Text),
            text => Assert.Matches(@"^\[<color=green>t-broken</color>\]\d+\.00B\nisSupported:False", text),
            text => Assert.Matches("t-second.*\nisSupported:True", text),
            text => Assert.Contains("t-first", text));
        Assert.Equal(made, dump.buttonTemplate.Parent.Children.Count);
    }

    private static void Load<T>(string path, T asset) where T : class
    {
        Resources.Register(path, () => asset);
        // Registering only says how the asset is made; requiring it makes it, so that the dump has
        // something loaded to find.
        Resources.Require<T>(path);
    }

    private void Open(string scene, string button)
    {
        Boot();
        DevScenes.Start(scene);
        Host.Step(3);
        Host.Click(Stage.Find(button)!);
        Host.Step(2);
        dump = Stage.Find<DumpForm>()!;
    }

    private void Choose(string kind)
    {
        Host.Click(ResourceDump.searchType.Object);
        Host.Click(Stage.Find(kind)!);
    }

    private void Search(string filter)
    {
        // Typing adds to what the field holds, so the last filter is cleared first.
        dump.inFilterRegex.Text = "";
        Host.Click(dump.inFilterRegex.Object);
        Host.Type(Key.Text, filter);
        Host.Click(dump.btnSearch.Object);
        Host.Step(2);
    }
}
