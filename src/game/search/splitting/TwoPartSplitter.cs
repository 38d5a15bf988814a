namespace Tilewright.Game.Search;

/// <summary>Cuts a connected region into two pieces by trying a fixed list of cuts for its size.</summary>
/// <remarks>
/// The first cut that works wins, and some regions that could be split are not. A matcher's name gives the sizes of
/// its two parts (<c>isMatchFor52</c> is five and two); it returns true once it has set them. The cuts work on sets
/// of cells and make no garbage; only the answer of <see cref="sperateTwo"/> is made of lists.
/// </remarks>
public abstract partial class TwoPartSplitter<TSelf> : SharedInstance<TSelf>
    where TSelf : TwoPartSplitter<TSelf>, new()
{
    /// <summary>The two parts, each in ascending order, or an empty list. Any thread may call it.</summary>
    public List<List<int>> sperateTwo(List<int> indexs)
    {
        SplitParts parts = default;
        return Split(OrderedCells.Of(indexs), ref parts)
            ? [parts.allFirIndex.ToList(), parts.allSecIndex.ToList()]
            : [];
    }

    public static List<int> sperateFor9(List<int> maxIndexs, List<int> indexs) =>
        Shape.getMatchNineIndexs(maxIndexs, indexs);

    /// <summary>The two parts of a region whose cells are taken in ascending order.</summary>
    internal bool TrySplit(CellSet region, out SplitParts parts)
    {
        Span<int> cells = stackalloc int[CellSet.BoardSize];
        return TrySplit(new OrderedCells(cells[..region.CopyTo(cells)], region), out parts);
    }

    internal bool TrySplit(OrderedCells region, out SplitParts parts)
    {
        parts = default;
        return Split(region, ref parts);
    }

    protected virtual bool Split(OrderedCells region, ref SplitParts parts) => region.Count switch
    {
        2 => sperate2(region, ref parts),
        3 => sperate3(region, ref parts),
        4 => sperate4(region, ref parts),
        5 => sperate5(region, ref parts),
        6 => sperate6(region, ref parts),
        7 => sperate7(region, ref parts),
        8 => sperate8(region, ref parts),
        9 => sperate9(region, ref parts),
        10 => sperate10(region, ref parts),
        11 => sperate11(region, ref parts),
        12 => sperate12(region, ref parts),
        13 => sperate13(region, ref parts),
        14 => sperate14(region, ref parts),
        15 => sperate15(region, ref parts),
        18 => sperate18(region, ref parts),
        _ => false,
    };

    protected static bool sperate2(OrderedCells indexs, ref SplitParts parts) =>
        Cut(CellSet.Of(indexs.Cells[0]), indexs.Set, Rest.Anything, ref parts);

    protected static bool sperate3(OrderedCells indexs, ref SplitParts parts) => sperate2(indexs, ref parts);

    protected static bool sperate4(OrderedCells indexs, ref SplitParts parts)
    {
        var first = CellSet.Of(indexs.Cells[0]);
        for (var others = indexs.Set - first; !others.IsEmpty; others -= CellSet.Of(others.Smallest))
        {
            if (CutConnected(first | CellSet.Of(others.Smallest), indexs.Set, ref parts))
                return true;
        }
        return false;
    }

    protected static bool sperate5(OrderedCells indexs, ref SplitParts parts) => sperate4(indexs, ref parts);

    protected bool sperate6(OrderedCells indexs, ref SplitParts parts) =>
        isMatchFor51(indexs, ref parts) || isMatchFor42(indexs, ref parts);

    protected bool sperate7(OrderedCells indexs, ref SplitParts parts) =>
        isMatchFor61(indexs, ref parts) || isMatchFor52(indexs, ref parts) || isMatchFor43(indexs, ref parts);

    protected bool sperate8(OrderedCells indexs, ref SplitParts parts) =>
        CutSixAt(indexs.Cells[..3], indexs.Set, Rest.Two, ref parts)
        || isMatchFor53(indexs, ref parts) || isMatchFor44(indexs, ref parts);

    protected bool sperate9(OrderedCells indexs, ref SplitParts parts) =>
        CutSix(indexs, Rest.Connected, ref parts) || CutFiveAndFour(indexs, ref parts);

    protected bool sperate10(OrderedCells indexs, ref SplitParts parts) =>
        CutSquare(indexs, Rest.Anything, ref parts) || CutSix(indexs, Rest.Connected, ref parts)
        || CutFiveAndFive(indexs, ref parts);

    protected bool sperate11(OrderedCells indexs, ref SplitParts parts) =>
        CutSquare(indexs, Rest.Connected, ref parts) || CutFiveAndSix(indexs, ref parts);

    protected static bool sperate12(OrderedCells indexs, ref SplitParts parts) =>
        CutSquare(indexs, Rest.Connected, ref parts)
        || CutSixAt([indexs.Set.Smallest], indexs.Set, Rest.Six, ref parts);

    protected static bool sperate13(OrderedCells indexs, ref SplitParts parts) =>
        CutSquare(indexs, Rest.Connected, ref parts);

    protected static bool sperate14(OrderedCells indexs, ref SplitParts parts) =>
        CutSquare(indexs, Rest.Five, ref parts);

    protected static bool sperate15(OrderedCells indexs, ref SplitParts parts) =>
        CutSquare(indexs, Rest.Six, ref parts);

    protected static bool sperate18(OrderedCells indexs, ref SplitParts parts) =>
        CutSquare(indexs, Rest.Nine, ref parts);

    /// <summary>Sets the two parts, if the piece lies in the region and what it leaves passes the test.</summary>
    private static bool Cut(CellSet piece, CellSet region, Rest isGoodRest, ref SplitParts parts)
    {
        if (!piece.LiesIn(region))
            return false;

        var rest = region - piece;
        if (!Passes(isGoodRest, rest))
            return false;

        (parts.allFirIndex, parts.allSecIndex) = (piece, rest);
        return true;
    }

    private static bool CutConnected(CellSet piece, CellSet region, ref SplitParts parts) =>
        ConnectUtil.IsConnected(piece) && ConnectUtil.IsConnected(region - piece)
        && Cut(piece, region, Rest.Anything, ref parts);

    private static bool Passes(Rest test, CellSet rest) => test switch
    {
        Rest.Anything => true,
        Rest.Connected => ConnectUtil.IsConnected(rest),
        Rest.Two => Shape.IsTwo(rest),
        Rest.Three => Shape.IsThree(rest),
        Rest.Five => Shape.IsFive(rest),
        Rest.Six => Shape.IsSix(rest),
        _ => Shape.IsNine(rest),
    };

    /// <summary>The two parts that a cut has set: the piece that it laid, and what that leaves.</summary>
    protected internal struct SplitParts
    {
        public CellSet allFirIndex;
        public CellSet allSecIndex;
    }

    /// <summary>What a cut asks of the part that it leaves.</summary>
    protected enum Rest
    {
        Anything,
        Connected,
        Two,
        Three,
        Five,
        Six,
        Nine,
    }
}
