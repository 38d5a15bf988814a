namespace Tilewright.Harness;

/// <summary>Chooses moves: good ones by a beam search over the whole tray, and bad ones by their harm.</summary>
public static class MovePlanner
{
    private static readonly Dictionary<int, Placement[]> placementsById = [];

    /// <summary>The first move of the best plan found; null if no piece fits.</summary>
    /// <param name="foresight">How many plans are followed up at each step; 1 plays without looking ahead.</param>
    public static Move? Best(BoardState board, IReadOnlyList<ShapeInfo> tray, int foresight)
    {
        List<Plan> beam = [new Plan(board, 0, null)];
        while (beam.SelectMany(plan => Extend(plan, tray)).ToList() is { Count: > 0 } longer)
        {
            beam = [.. longer.DistinctBy(plan => (plan.Board.Filled, plan.Used))
                .OrderByDescending(plan => plan.Board.Worth()).Take(foresight)];
        }
        return beam[0].First;
    }

    /// <summary>One of the best single moves, by chance; null if no piece fits.</summary>
    public static Move? AmongBest(BoardState board, IReadOnlyList<ShapeInfo> tray, int choices)
    {
        var best = Extend(new Plan(board, 0, null), tray).OrderByDescending(plan => plan.Board.Worth()).Take(choices)
            .ToList();
        return best.ElementAtOrDefault(Rng.Range(0, best.Count))?.First;
    }

    /// <summary>The move that leaves the worst board; null if no piece fits.</summary>
    public static Move? Worst(BoardState board, IReadOnlyList<ShapeInfo> tray) =>
        Extend(new Plan(board, 0, null), tray).MinBy(plan => plan.Board.Worth())?.First;

    private static IEnumerable<Plan> Extend(Plan plan, IReadOnlyList<ShapeInfo> tray)
    {
        foreach (var (i, piece) in tray.Index())
        {
            if ((plan.Used & 1 << i) != 0)
                continue;

            foreach (var place in PlacementsOf(piece))
            {
                if ((place.Mask & plan.Board.Filled) != 0)
                    continue;

                var item = piece.collectionIDInShape > 0
                    ? place.Cells.ElementAtOrDefault(piece.blockIndexWithCollection)
                    : 0;
                var first = plan.First ?? new Move(piece, place.Row, place.Column);
                yield return new Plan(plan.Board.After(place.Mask, item), plan.Used | 1 << i, first);
            }
        }
    }

    private static Placement[] PlacementsOf(ShapeInfo piece) =>
        placementsById.GetValueOrDefault(piece.ShapeID) ?? (placementsById[piece.ShapeID] =
        [
            .. from row in Enumerable.Range(0, CellSet.Side)
               from column in Enumerable.Range(0, CellSet.Side)
               let targets = new Move(piece, row, column).Targets
               where targets.All(cell => cell is ( >= 0 and < CellSet.Side, >= 0 and < CellSet.Side))
               let bits = targets.Select(cell => 1UL << cell.Row * CellSet.Side + cell.Column)
               select new Placement(row, column, [.. bits]),
        ]);

    private sealed record Placement(int Row, int Column, ulong[] Cells)
    {
        public ulong Mask { get; } = Cells.Aggregate((a, b) => a | b);
    }

    /// <param name="Used">One bit for each tray piece that the plan has placed.</param>
    private sealed record Plan(BoardState Board, int Used, Move? First);
}
