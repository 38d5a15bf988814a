using System.Globalization;
using System.Text.RegularExpressions;

namespace Tilewright.DevTools;

/// <summary>What the two dumps share: the filter, the summary, the rows, the shader list and the viewer.</summary>
public abstract partial class DumpForm : ButtonForm
{
    private const double MostSearchSeconds = 0.5;
    private const double MostRepeats = 100_000;

    /// <summary>Everything is drawn in the order of the tree, so all shaders share one queue.</summary>
    private const int RenderQueue = 0;

    public Button btnSearch = null!;
    public InputField inFilterRegex = null!;
    public Image imgSeer = null!;

    /// <summary>Says why a search failed, and gives the summary while a filter hides the placeholder.</summary>
    public Label message = null!;

    private readonly Queue<SceneObject> mObjPool = [];
    private readonly List<SceneObject> mObjList = [];
    private readonly Dictionary<SceneObject, Action> actions = [];

    private Label Placeholder => inFilterRegex.Placeholder!.Require<Label>();

    public abstract void DumpShader();

    // Bundles and atlases have no listings of their own: what was loaded from them is found by its kind.
    public void DumpAb() { }

    public void DumpAsset() { }

    public void DumpAtlasAB() { }

    public void DumpAtlasAsset() { }

    public void DumpTexture2D() { }

    protected abstract void OnSearchClick();

    protected override void OnWake()
    {
        base.OnWake();
        btnSearch.Clicked += OnSearchClick;
        imgSeer.Object.Require<Button>().Clicked += HidTexture2DSeer;
        uiSearchResultTableView?.onInitItem = OnInitItem;
    }

    protected override void OnDestroy() => Resources.UnloadUnused();

    /// <summary>Clears the form and gives the wanted objects whose names pass the filter; none for a bad one.</summary>
    private List<LoadedObject> Search(Func<LoadedObject, bool> isWanted)
    {
        Clear();
        try
        {
            var found = Filter(Inventory.Take().Where(isWanted), inFilterRegex.Text);
            var summary = $"总数:{found.Count}${GameUtility.FormatBytes(found.Sum(each => each.Bytes))}";
            Placeholder.Text = summary;
            message.Text = inFilterRegex.Text.Length > 0 ? summary : "";
            return found;
        }
        catch (Exception error) when (error is RegexParseException or TimeoutException)
        {
            Placeholder.Text = "";
            message.Text = error is TimeoutException ? "The filter takes too long." : error.Message;
            return [];
        }
    }

    protected void ListShaders()
    {
        var bySize = new SortedList<int, LoadedObject>(new SizeCmp());
        foreach (var found in Search(each => each.Kind == LoadedKind.Shader))
            bySize.Add((int)found.Bytes, found);
        foreach (var (size, found) in bySize)
        {
            CreateButton($"[<color=green>{found.Name}</color>]{GameUtility.FormatBytes(size)}\n"
                + $"isSupported:{((Shader)found.Value).IsSupported} renderQueue:{RenderQueue}");
        }
    }

    protected void CreateButton(string strText, Action? func = null)
    {
        if (!mObjPool.TryDequeue(out var button))
        {
            button = buttonTemplate.Copy(buttonTemplate.Parent);
            button.Add(new Button(() => actions.GetValueOrDefault(button)?.Invoke()));
        }

        button.BringToFront();
        button.SetActive(true);
        button.GetInTree<Label>()!.Text = strText;
        if (func is not null)
            actions[button] = func;
        mObjList.Add(button);
    }

    private void Clear()
    {
        foreach (var button in mObjList)
        {
            button.SetActive(false);
            mObjPool.Enqueue(button);
        }

        mObjList.Clear();
        actions.Clear();
        data.Clear();
        uiSearchResultTableView?.SetItemCount(0);

        // What is found next is read from its beginning, however far the last list was scrolled.
        foreach (var view in Object.GetAllInTree<ScrollView>())
            view.Fraction = Vector2.UnitY;
    }

    protected void ShowTexture2DSeer(Sprite spt)
    {
        imgSeer.Sprite = spt;
        imgSeer.SetNativeSize();
        imgSeer.Object.SetActive(true);
    }

    private void HidTexture2DSeer()
    {
        imgSeer.Object.SetActive(false);
        imgSeer.Sprite = null;
    }

    // An expression can run away on one name, or be slow on each of thousands.
    private static List<LoadedObject> Filter(IEnumerable<LoadedObject> candidates, string pattern)
    {
        var filter = new Regex(pattern, RegexOptions.CultureInvariant, TimeSpan.FromSeconds(MostSearchSeconds));

        // The time limit is only checked on backtracking, and "(){2000000000}" fills the memory without any.
        var repeats = Regex.Matches(pattern, @"(?<=\{0*)[1-9][0-9]*")
            .Aggregate(1.0, (product, count) => product * double.Parse(count.Value, CultureInfo.InvariantCulture));
        if (repeats > MostRepeats)
            throw new TimeoutException();

        var deadline = Time.SinceStartup + MostSearchSeconds;
        return [.. candidates.Where(each =>
            Time.SinceStartup < deadline ? filter.IsMatch(each.Name) : throw new TimeoutException())];
    }

    /// <summary>Puts larger sizes first, and finds no two equal, so that a sorted list keeps them all.</summary>
    private sealed class SizeCmp : IComparer<int>
    {
        public int Compare(int x, int y) => x == y ? 1 : y - x;
    }
}
