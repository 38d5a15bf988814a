namespace Tilewright.Tests.Literal;

/// <summary>Looks for a band of well filled rows or columns whose empty cells are exactly three pieces.</summary>
/// <remarks>Taller bands come first, since they clear more lines; within one height, the best filled.</remarks>
internal abstract class BandSearch<TSelf> : SharedInstance<TSelf> where TSelf : new()
{
    private const int PieceCount = 3;
    private const int MostCellsInATray = PieceCount * 9;
    private const int FewestFilledPerLine = 2;

    /// <summary>The three regions for a board snapshot, or null: the whole search on the calling thread.</summary>
    public List<List<int>>? findRightSpace(List<int> sub) => FirstAnswer(sub, TallestBand(sub), 1);

    /// <summary>The search over only the taller or only the lower half of the band heights.</summary>
    public List<List<int>>? findRightSpaceDiffThread(List<int> sub, bool isTop)
    {
        var tallest = TallestBand(sub);
        return isTop ? FirstAnswer(sub, tallest, tallest / 2 + 1) : FirstAnswer(sub, tallest / 2, 1);
    }

    /// <summary>The search over the bands of one height.</summary>
    public List<List<int>>? findRightSpaceForRow(
        int rowCount, List<int> sub, List<List<int>> getRowColFullSize, int fullSize)
    {
        if (calAllReachLines(getRowColFullSize[0], getRowColFullSize[1], fullSize, rowCount) is not { } bands)
            return null;

        return BestFilledFirst(bands)
            .Select(band => CutIntoPieces(ConnectUtil.sperateConnectPart(findEmptyList(sub, band))))
            .FirstOrDefault(pieces => pieces.Count == PieceCount);
    }

    /// <summary>The filled cells of each row, then of each column.</summary>
    public static List<List<int>> findRowFullCount(List<int> sub) =>
        RowColUtil.CountByLine(TestConstant.CellsThatAre(TestConstant.Filled, sub));

    public static int calSumZero(List<int> lineCount, int mergeLines) => lineCount[..mergeLines].Sum();

    /// <summary>The score of the band from each line; one cut short by the edge scores that line alone.</summary>
    public static List<int> calSumIndex(List<int> lineCount, int mergeLines)
    {
        List<int> scores = [calSumZero(lineCount, mergeLines), .. lineCount[1..]];
        for (var start = 1; start + mergeLines <= lineCount.Count; start++)
            scores[start] = scores[start - 1] + lineCount[start + mergeLines - 1] - lineCount[start - 1];
        return scores;
    }

    /// <summary>The bands of a height that are filled enough to try, rows before columns; null if none is.</summary>
    public static List<SelMaxBean>? calAllReachLines(
        List<int> rowCount, List<int> colCount, int fullSize, int mergeLines)
    {
        List<SelMaxBean> bands = [.. Bands(isRow: true, rowCount), .. Bands(isRow: false, colCount)];
        return bands.Count > 0 ? bands : null;

        IEnumerable<SelMaxBean> Bands(bool isRow, List<int> lineCount) => calSumIndex(lineCount, mergeLines)
            .Select((score, start) => new SelMaxBean(isRow, start, mergeLines, score))
            .Where(band => band.allCount >= FewestFilledPerLine * mergeLines);
    }

    /// <summary>The band's empty cells, in ascending order.</summary>
    public static List<int> findEmptyList(List<int> indexes, SelMaxBean maxBean) =>
        [.. TestConstant.CellsThatAre(TestConstant.Empty, indexes).Where(maxBean.Covers)];

    public static bool checkThreeConnect(List<List<int>> allConnectIndexes) =>
        allConnectIndexes.TrueForAll(Shape.isMatchShape);

    /// <summary>Of two regions, keeps one that is a piece and puts before it whatever the other splits into.</summary>
    public static List<List<int>> checkTwoConnect(List<List<int>> allConnectIndexes) => allConnectIndexes switch
    {
        [var piece, { Count: > 1 } other] when Shape.isMatchShape(piece) => SplitBeside(piece, other),
        [{ Count: > 1 } other, var piece] when Shape.isMatchShape(piece) => SplitBeside(piece, other),
        _ => [],
    };

    /// <summary>The most lines that the filled cells and one tray could complete.</summary>
    protected static int TallestBand(List<int> sub) =>
        Math.Min((TestConstant.getFullSize(sub) + MostCellsInATray) / CellSet.Side, CellSet.Side);

    private List<List<int>>? FirstAnswer(List<int> sub, int tallest, int lowest) =>
        AnswersByHeight(sub, tallest, lowest).FirstOrDefault(answer => answer is not null);

    private IEnumerable<List<List<int>>?> AnswersByHeight(List<int> sub, int tallest, int lowest)
    {
        var (lineCounts, filled) = (findRowFullCount(sub), TestConstant.getFullSize(sub));
        for (var height = tallest; height >= lowest; height--)
            yield return findRightSpaceForRow(height, sub, lineCounts, filled);
    }

    private static List<List<int>> CutIntoPieces(List<List<int>> regions) => regions.Count switch
    {
        1 => SperateThreeNew.INSTANCE.sperateThree(regions[0]),
        2 => checkTwoConnect(regions),
        3 when checkThreeConnect(regions) => regions,
        _ => [],
    };

    private static List<List<int>> SplitBeside(List<int> piece, List<int> other) =>
        [.. SperateTwoNew.INSTANCE.sperateTwo(other), piece];

    // Ties keep their order, except that the best of exactly three changes places with the first.
    private static IEnumerable<SelMaxBean> BestFilledFirst(List<SelMaxBean> bands) =>
        bands is [var a, var b, var c] && a.allCount == b.allCount && c.allCount > a.allCount
            ? [c, b, a]
            : bands.OrderByDescending(band => band.allCount);
}
