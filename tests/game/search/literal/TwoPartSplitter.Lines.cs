namespace Tilewright.Tests.Literal;

// Cuts into parts of up to four cells, which only have to be connected to be pieces.
internal abstract partial class TwoPartSplitter<TSelf>
{
    /// <summary>The cell, followed by its neighbours in the region.</summary>
    public static List<int> findFourConnect(int centerIndex, List<int> indexs) =>
        [centerIndex, .. indexs.Where(cell => isFourConnect(centerIndex, cell))];

    public static bool isFourConnect(int index1, int index2) => CellSet.Of(index1).Neighbours.Contains(index2);

    private bool isMatchFor42(List<int> indexs) => sperate42ForNormal(indexs);

    private bool isMatchFor43(List<int> indexs) =>
        CutStraight(indexs, fewest: 3) || sperate43ForFourConnect(indexs);

    private bool isMatchFor44(List<int> indexs) => sperate44ForNormal(indexs) || sperate44ForSepcial(indexs);

    private bool sperate42ForNormal(List<int> indexs) => CutSwept(indexs, fewest: 2);

    private bool sperate44ForNormal(List<int> indexs) => CutStraight(indexs, fewest: 4);

    private bool sperate44ForSepcial(List<int> indexs) => CutSwept(indexs, fewest: 3);

    /// <summary>Cuts between two lines; <paramref name="sperateIndex"/> is the first of them plus a half.</summary>
    private bool sperate43ByLine(float sperateIndex, bool isRow, List<int> indexs) =>
        CutConnected(indexs.FindAll(cell => CellSet.Line(cell, isRow) < sperateIndex), indexs);

    /// <summary>Cuts a corner off a plus sign: a cell diagonal to its centre, with that cell's neighbours.</summary>
    private bool sperate43ForFourConnect(List<int> indexs) =>
        ConnectUtil.findMaxConnectCount(indexs) is { maxCount: 4, indexList: var centres }
        && centres.SelectMany(centre => indexs.Where(cell => Shape.isSlopeTwo(centre, cell)))
            .Any(corner => Cut(findFourConnect(corner, indexs), indexs, ConnectUtil.isConneted));

    /// <summary>Cuts after the first rows, or else the first columns, where they hold a small piece's worth.</summary>
    private bool CutStraight(List<int> region, int fewest)
    {
        return Along(isRow: true) || Along(isRow: false);

        bool Along(bool isRow) => SmallSweep(region, isRow)
            .Any(step => step.Gathered.Count >= fewest && sperate43ByLine(step.Line + 0.5f, isRow, region));
    }

    /// <summary>Like a straight cut, but three gathered cells borrow a fourth from the next line.</summary>
    private bool CutSwept(List<int> region, int fewest)
    {
        return Along(isRow: true) || Along(isRow: false);

        bool Along(bool isRow) => SmallSweep(region, isRow)
            .TakeWhile(step => ConnectUtil.isConneted(step.Gathered))
            .Where(step => step.Gathered.Count >= fewest)
            .SelectMany(step => step.Gathered.Count == 3 ? step.GrownByOne() : [step.Gathered])
            .Any(piece => CutConnected(piece, region));
    }

    private static IEnumerable<SweepStep> SmallSweep(List<int> region, bool isRow) =>
        LineSweeps.Sweep(region, isRow).TakeWhile(step => step.Gathered.Count <= 4);
}
