namespace Tilewright.DevTools;

public abstract partial class DumpForm
{
    /// <summary>A form that only lists shaders can do without.</summary>
    public CUITableView? uiSearchResultTableView;

    protected readonly List<CData> data = [];

    /// <summary>Lists the loaded objects of one kind.</summary>
    protected delegate void OnSearchResRunc(enResType resType);

    protected virtual string RowText(int index) => data[index].strTitle;

    protected void OnSearchResCommon(enResType resType)
    {
        data.AddRange(Search(found => IsOf(resType, found)).Select(found =>
            new CData(found.Name, $"{GameUtility.FormatBytes(found.Bytes)},{found.Presence}", found.Value)));
        uiSearchResultTableView?.SetItemCount(data.Count);
    }

    /// <summary>Called with a row that was clicked; a row already says all that is known of its object.</summary>
    protected virtual void OnSelect(CTableCell cell, CData data) { }

    private static bool IsOf(enResType resType, LoadedObject found) => resType switch
    {
        enResType.ePrefab => found.Kind is LoadedKind.SceneObject or LoadedKind.Template,
        enResType.eAudio => found.Kind == LoadedKind.Sound,
        enResType.eText => found.Kind == LoadedKind.Text,
        enResType.eTexture2D => found.Value is Sprite { Bytes: > 0 },
        enResType.eSprite => found.Kind is LoadedKind.Sprite or LoadedKind.Lettering,
        enResType.eFont => found.Kind == LoadedKind.Font,
        enResType.eScriptableObject => found.Kind == LoadedKind.Data,
        enResType.eShader => found.Kind == LoadedKind.Shader,
        _ => true,
    };

    private void OnInitItem(ref CTableCell? cell, int index, int cellNum)
    {
        cell ??= NewCell(index);
        cell.trans["Text"].Require<Label>().Text = RowText(index);
    }

    private CTableCell NewCell(int index)
    {
        var cell = new CTableCell(index, buttonTemplate.ShownCopy(uiSearchResultTableView!.Object));
        cell.trans.Add(new Button(() => OnSelect(cell, data[cell.index])));
        return cell;
    }

    /// <summary>A row: an object with its name, and its size and presence as text.</summary>
    protected sealed class CData(string tile, string resPath, object? o = null)
    {
        public string strTitle => tile;

        public string strResPath => resPath;

        public object? obj => o;
    }
}
