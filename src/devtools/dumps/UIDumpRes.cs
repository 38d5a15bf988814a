namespace Tilewright.DevTools;

/// <summary>Lists the loaded objects of one kind with their sizes, on a screen turned sideways.</summary>
public sealed class UIDumpRes : DumpForm
{
    public Dropdown searchType = null!;
    public CUITableView uiSearchResultTableView = null!;

    private readonly List<CData> data = [];
    private ScreenOrientation m_currentOrientation;

    public override void DumpShader() => ListShaders();

    protected override void OnWake()
    {
        (m_currentOrientation, Screen.Orientation) = (Screen.Orientation, ScreenOrientation.LandscapeLeft);
        base.OnWake();
        for (var kind = enResType.eObject; kind < enResType.eMax; kind++)
            searchType.AddOption($"{kind}");
        uiSearchResultTableView.onInitItem = OnInitItem;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Screen.Orientation = m_currentOrientation;
    }

    protected override void OnSearchClick() => OnSearchResCommon(enResType.eObject + searchType.Value);

    protected override void Clear()
    {
        base.Clear();
        data.Clear();
        uiSearchResultTableView.SetItemCount(0);
    }

    private void OnSearchResCommon(enResType resType)
    {
        data.AddRange(Search(found => IsOf(resType, found)).Select(found =>
            new CData(found.Name, $"{GameUtility.FormatBytes(found.Bytes)},{found.Presence}", found.Value)));
        uiSearchResultTableView.SetItemCount(data.Count);
    }

    private static bool IsOf(enResType resType, LoadedObject found) => resType switch
    {
        enResType.ePrefab => found.Kind is LoadedKind.SceneObject or LoadedKind.Template,
        enResType.eAudio => found.Kind == LoadedKind.Sound,
        enResType.eText => found.Kind == LoadedKind.Text,
        enResType.eTexture2D => found.Value is Sprite { Bytes: > 0 },
        enResType.eSprite => found.Kind == LoadedKind.Sprite,
        enResType.eFont => found.Kind == LoadedKind.Font,
        enResType.eScriptableObject => found.Kind == LoadedKind.Data,
        enResType.eShader => found.Kind == LoadedKind.Shader,
        _ => true,
    };

    private void OnInitItem(ref CTableCell? cell, int index, int cellNum)
    {
        cell ??= new CTableCell(index, buttonTemplate.ShownCopy(uiSearchResultTableView.Object));
        cell.trans["Text"].Require<Label>().Text = $"{index}.{data[index].strTitle} {data[index].strResPath}";
    }

    /// <summary>A row: an object with its name, and its size and presence as text.</summary>
    private sealed record CData(string strTitle, string strResPath, object obj);
}
