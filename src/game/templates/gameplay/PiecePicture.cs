namespace Tilewright.Game.Templates;

/// <summary>The outline of a piece, read from a little picture in which "#" is a cell.</summary>
public sealed class PiecePicture(IEnumerable<(int Row, int Column)> cells)
{
    /// <summary>In reading order.</summary>
    public (int Row, int Column)[] Cells { get; } = [.. cells.Order()];

    public int Rows => Cells.Max(cell => cell.Row) + 1;

    public int Columns => Cells.Max(cell => cell.Column) + 1;

    /// <summary>Reads pictures that stand next to each other, their tops level and with blanks between them.</summary>
    public static IEnumerable<PiecePicture> SideBySide(string pictures)
    {
        var lines = pictures.Split('\n');
        return Tops(lines[0]).Select(top => new PiecePicture(
            from row in Enumerable.Range(0, lines.Length)
            from column in Enumerable.Range(0, top.Length)
            where lines[row].ElementAtOrDefault(top.Start + column) == '#'
            select (row, column)));
    }

    /// <summary>Where each picture's top row starts and how wide it is: a run of cells and gaps ("#" and ".").</summary>
    private static IEnumerable<(int Start, int Length)> Tops(string line)
    {
        static bool IsDrawn(char mark) => mark is '#' or '.';

        for (var start = 0; start < line.Length; start++)
        {
            if (!IsDrawn(line[start]))
                continue;
            var end = start;
            while (end < line.Length && IsDrawn(line[end]))
                end++;
            yield return (start, end - start);
            start = end;
        }
    }

    /// <summary>The outline after a quarter turn clockwise.</summary>
    public PiecePicture Turned() => new(Cells.Select(cell => (cell.Column, Rows - 1 - cell.Row)));

    public bool Matches(PiecePicture other) => Cells.SequenceEqual(other.Cells);
}
