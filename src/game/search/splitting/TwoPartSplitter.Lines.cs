namespace Tilewright.Game.Search;

// Cuts into parts of up to four cells, which only have to be connected to be pieces.
public abstract partial class TwoPartSplitter<TSelf>
{
    /// <summary>The cell, followed by its neighbours in the region.</summary>
    public static List<int> findFourConnect(int centerIndex, List<int> indexs) =>
        [centerIndex, .. indexs.Where(cell => isFourConnect(centerIndex, cell))];

    public static bool isFourConnect(int index1, int index2) => CellSet.Of(index1).Neighbours.Contains(index2);

    private static bool isMatchFor42(OrderedCells indexs, ref SplitParts parts) =>
        sperate42ForNormal(indexs, ref parts);

    private static bool isMatchFor43(OrderedCells indexs, ref SplitParts parts) =>
        CutStraight(indexs.Set, fewest: 3, ref parts) || sperate43ForFourConnect(indexs, ref parts);

    private static bool isMatchFor44(OrderedCells indexs, ref SplitParts parts) =>
        sperate44ForNormal(indexs, ref parts) || sperate44ForSepcial(indexs, ref parts);

    private static bool sperate42ForNormal(OrderedCells indexs, ref SplitParts parts) =>
        CutSwept(indexs, fewest: 2, ref parts);

    private static bool sperate44ForNormal(OrderedCells indexs, ref SplitParts parts) =>
        CutStraight(indexs.Set, fewest: 4, ref parts);

    private static bool sperate44ForSepcial(OrderedCells indexs, ref SplitParts parts) =>
        CutSwept(indexs, fewest: 3, ref parts);

    /// <summary>Cuts between two lines; <paramref name="sperateIndex"/> is the first of them plus a half.</summary>
    private static bool sperate43ByLine(float sperateIndex, bool isRow, CellSet indexs, ref SplitParts parts) =>
        CutConnected(indexs & CellSet.Lines(isRow, 0, (int)sperateIndex), indexs, ref parts);

    /// <summary>Cuts a corner off a plus sign: a cell diagonal to its centre, with that cell's neighbours.</summary>
    private static bool sperate43ForFourConnect(OrderedCells indexs, ref SplitParts parts)
    {
        var centres = indexs.Set.WithAtLeast(4);
        if (centres.IsEmpty)
            return false;

        foreach (var centre in indexs.Cells)
        {
            if (!centres.Contains(centre))
                continue;

            foreach (var corner in indexs.Cells)
            {
                var piece = CellSet.Of(corner) | (CellSet.Of(corner).Neighbours & indexs.Set);
                if (Shape.isSlopeTwo(centre, corner) && Cut(piece, indexs.Set, Rest.Connected, ref parts))
                    return true;
            }
        }
        return false;
    }

    /// <summary>Cuts after the first rows, or else the first columns, where they hold a small piece's worth.</summary>
    private static bool CutStraight(CellSet region, int fewest, ref SplitParts parts) =>
        Along(region, fewest, isRow: true, ref parts) || Along(region, fewest, isRow: false, ref parts);

    private static bool Along(CellSet region, int fewest, bool isRow, ref SplitParts parts)
    {
        for (var sweep = new LineSweep(region, isRow); sweep.Next() && sweep.Gathered.Count <= 4;)
        {
            if (sweep.Gathered.Count >= fewest && sperate43ByLine(sweep.Line + 0.5f, isRow, region, ref parts))
                return true;
        }
        return false;
    }

    /// <summary>Like a straight cut, but three gathered cells borrow a fourth from the next line.</summary>
    private static bool CutSwept(OrderedCells region, int fewest, ref SplitParts parts) =>
        AlongSwept(region, fewest, isRow: true, ref parts) || AlongSwept(region, fewest, isRow: false, ref parts);

    private static bool AlongSwept(OrderedCells region, int fewest, bool isRow, ref SplitParts parts)
    {
        for (var sweep = new LineSweep(region.Set, isRow); sweep.Next() && sweep.Gathered.Count <= 4;)
        {
            var gathered = sweep.Gathered;
            if (!ConnectUtil.IsConnected(gathered))
                return false;
            if (gathered.Count < fewest)
                continue;
            if (gathered.Count != 3)
            {
                if (CutConnected(gathered, region.Set, ref parts))
                    return true;
                continue;
            }

            foreach (var cell in region.Cells)
            {
                if (sweep.Following.Contains(cell) && CutConnected(gathered | CellSet.Of(cell), region.Set, ref parts))
                    return true;
            }
        }
        return false;
    }
}
