namespace Tilewright.Engine;

/// <summary>A control that shows one of several options, and unfolds the list of them when it is clicked.</summary>
public sealed class Dropdown : Control, IClickHandler
{
    public Label Caption { get; set; } = null!;

    /// <summary>A hidden child that holds the rows; a click on it that misses them folds it away.</summary>
    public SceneObject List { get; set; } = null!;

    /// <summary>A hidden row with a label, which is copied beside itself for each option.</summary>
    public SceneObject RowPattern { get; set; } = null!;

    public List<string> Options { get; } = [];

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get;
        set
        {
            field = value;
            Caption.Text = Options[value];
        }
    }

    public void AddOption(string text)
    {
        var (index, row) = (Options.Count, RowPattern.Copy(RowPattern.Parent));
        Options.Add(text);
        row.Name = row.GetInTree<Label>(includeInactive: true)!.Text = text;
        row.With(new Button(() => Choose(index))).SetActive(true);
        if (index == 0)
            Value = 0;
    }

    public void OnClick(PointerEvent pointer)
    {
        if (Accepts(pointer))
            List.SetActive(!List.IsActive);
    }

    private void Choose(int index)
    {
        Value = index;
        List.SetActive(false);
    }
}
