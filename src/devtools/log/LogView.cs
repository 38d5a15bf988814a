namespace Tilewright.DevTools;

/// <summary>Shows the lines of the <see cref="LogConsole"/> in a table view, each in the colour of its level.</summary>
public sealed class LogView : Component
{
    /// <summary>What fits a row; the host's own log has the rest.</summary>
    private const int MostCharacters = 140;

    public CUITableView table = null!;
    public SceneObject rowPattern = null!;

    private (LogLevel Level, string Message)[] lines = [];
    private int shownVersion;

    protected override void OnWake() => table.onInitItem = Fill;

    protected override void OnUpdate()
    {
        if (shownVersion == LogConsole.Version)
            return;

        (shownVersion, lines) = (LogConsole.Version, LogConsole.Lines());
        table.SetItemCount(lines.Length);
    }

    private void Fill(ref CTableCell? cell, int index, int cellNum)
    {
        cell ??= new CTableCell(index, rowPattern.ShownCopy(table.Object));
        var (level, message) = lines[index];
        var text = message.ReplaceLineEndings(" ");
        cell.trans["Text"].Require<Label>().Text = text.Length > MostCharacters ? text[..MostCharacters] + "…" : text;
        cell.trans.Require<Image>().Color = level switch
        {
            LogLevel.Error => Color.Hex(0xFFB4A2),
            LogLevel.Warning => Tint.Accent.ByNight,
            _ => rowPattern.Require<Image>().Color,
        };
    }
}
