namespace Tilewright.Harness;

/// <summary>The rules of placing, clearing and scoring, written plainly, to hold the game against.</summary>
/// <param name="board">The 64 cells in reading order: a colour, or -1 for an empty cell.</param>
/// <param name="clears">The clears so far that count towards a combo.</param>
public sealed class RulesModel(IEnumerable<int> board, int score, int clears = 0)
{
    public const int Empty = -1;

    private const int Side = 8;

    private int missesInCombo;
    private int missesAfterOneClear;

    public int[] Board { get; } = [.. board];

    public int Score { get; private set; } = score;

    /// <summary>1 outside a combo; a combo begins with the second clear.</summary>
    public int Combo => Math.Max(clears, 1);

    public bool Allows(Move move) => move.Targets.All(
        cell => cell is ( >= 0 and < Side, >= 0 and < Side) && Board[cell.Row * Side + cell.Column] == Empty);

    public bool HasRoomFor(ShapeInfo piece) =>
        Enumerable.Range(0, Board.Length).Any(cell => Allows(new Move(piece, cell / Side, cell % Side)));

    public void Play(Move move)
    {
        if (!Allows(move))
            throw new InvalidOperationException($"There is no room for {move}.");

        foreach (var (row, column) in move.Targets)
        {
            Board[row * Side + column] = move.Piece.curColor;
            Score++;
        }

        var full = Lines().Where(line => line.All(cell => Board[cell] != Empty)).ToList();
        foreach (var cell in full.SelectMany(line => line))
            Board[cell] = Empty;

        CountForCombo(hasCleared: full.Count > 0);
        Score += full.Count * Math.Max(full.Count - 1, 1) * Combo * 10;
    }

    private static IEnumerable<int[]> Lines()
    {
        for (var i = 0; i < Side; i++)
        {
            yield return [.. Enumerable.Range(0, Side).Select(column => i * Side + column)];
            yield return [.. Enumerable.Range(0, Side).Select(row => row * Side + i)];
        }
    }

    private void CountForCombo(bool hasCleared)
    {
        if (hasCleared)
        {
            (clears, missesInCombo) = (clears + 1, 0);
        }
        else if (Combo > 1)
        {
            if (++missesInCombo == 3)
                (clears, missesInCombo) = (0, 0);
        }
        else if (missesAfterOneClear >= 2)
        {
            (clears, missesAfterOneClear) = (0, 0);
        }
        else
        {
            missesAfterOneClear = clears == 1 ? missesAfterOneClear + 1 : 0;
        }
    }
}
