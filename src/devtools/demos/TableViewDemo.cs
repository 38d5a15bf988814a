/*
 * Hides the pattern cell, then hooks the handler up before setting the count, so that it is in
 * place for whatever cells the table asks for.
 */
namespace Tilewright.DevTools;

/// <summary>Fills a table view with numbered cells.</summary>
public sealed class TableViewDemo : Component
{
    public CUITableView table = null!;
    public int count;
    public SceneObject itemPfb = null!;

    protected override void OnStart()
    {
        itemPfb.SetActive(false);
        table.onInitItem += OnInitItem;
        table.SetItemCount(count);
    }

    private void OnInitItem(ref CTableCell? cell, int index, int cellNum)
    {
        // A cell passed in is reused, so its name and text are set anew for this index.
        cell ??= new CTableCell(index, itemPfb.ShownCopy(table.Object));
        cell.trans.Name = $"Item_{index}";
        cell.trans.Find("Text")!.Require<Label>().Text = $"{index}";
    }
}
