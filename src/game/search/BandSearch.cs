using System.Runtime.InteropServices;

namespace Tilewright.Game.Search;

/// <summary>Looks for a band of well filled rows or columns whose empty cells are exactly three pieces.</summary>
/// <remarks>Taller bands come first, since they clear more lines; within one height, the best filled.</remarks>
public abstract class BandSearch<TSelf> : SharedInstance<TSelf> where TSelf : new()
{
    private const int PieceCount = 3;
    private const int MostCellsInATray = PieceCount * 9;
    private const int FewestFilledPerLine = 2;

    /// <summary>The last answer that <see cref="allfindRightSpace"/> found.</summary>
    public List<List<int>> m_findRightSpace = [];

    /// <summary>The three regions for a board snapshot, or null: the whole search on the calling thread.</summary>
    public List<List<int>>? findRightSpace(List<int> sub) => FirstAnswer(sub, TallestBand(sub), 1);

    /// <summary>The search over only the taller or only the lower half of the band heights.</summary>
    public List<List<int>>? findRightSpaceDiffThread(List<int> sub, bool isTop)
    {
        var tallest = TallestBand(sub);
        return isTop ? FirstAnswer(sub, tallest, tallest / 2 + 1) : FirstAnswer(sub, tallest / 2, 1);
    }

    /// <summary>The search as a routine that takes one band height a frame and sends no message.</summary>
    public IEnumerable<Wait> allfindRightSpace(List<int> sub)
    {
        yield return Wait.NextFrame;
        foreach (var answer in AnswersByHeight(sub, TallestBand(sub), 1))
        {
            if (answer is not null)
            {
                m_findRightSpace = answer;
                yield break;
            }
            yield return Wait.NextFrame;
        }
    }

    /// <summary>The search over the bands of one height.</summary>
    public List<List<int>>? findRightSpaceForRow(
        int rowCount, List<int> sub, List<List<int>> getRowColFullSize, int fullSize) =>
        FindForHeight(
            rowCount, TestConstant.SetOf(TestConstant.Empty, sub),
            CollectionsMarshal.AsSpan(getRowColFullSize[0]), CollectionsMarshal.AsSpan(getRowColFullSize[1]));

    /// <summary>The filled cells of each row, then of each column.</summary>
    public static List<List<int>> findRowFullCount(List<int> sub) =>
        RowColUtil.CountByLine(TestConstant.CellsThatAre(TestConstant.Filled, sub));

    public static int calSumZero(List<int> lineCount, int mergeLines) => lineCount[..mergeLines].Sum();

    /// <summary>The score of the band from each line; one cut short by the edge scores that line alone.</summary>
    public static List<int> calSumIndex(List<int> lineCount, int mergeLines)
    {
        Span<int> scores = stackalloc int[lineCount.Count];
        BandScores(CollectionsMarshal.AsSpan(lineCount), mergeLines, scores);
        return [.. scores];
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

    protected static void SendFinish() => EventDispatcher.Dispatch(EventName.SperateFinish, null, "");

    private static List<List<int>>? FirstAnswer(List<int> sub, int tallest, int lowest)
    {
        var empty = TestConstant.SetOf(TestConstant.Empty, sub);
        var filled = TestConstant.SetOf(TestConstant.Filled, sub);
        Span<int> lines = stackalloc int[2 * CellSet.Side];
        for (var line = 0; line < CellSet.Side; line++)
        {
            lines[line] = (filled & CellSet.Lines(isRow: true, line, line)).Count;
            lines[CellSet.Side + line] = (filled & CellSet.Lines(isRow: false, line, line)).Count;
        }

        for (var height = tallest; height >= lowest; height--)
        {
            if (FindForHeight(height, empty, lines[..CellSet.Side], lines[CellSet.Side..]) is { } answer)
                return answer;
        }
        return null;
    }

    /// <summary>Tries the bands of one height that are filled enough, best filled first.</summary>
    private static List<List<int>>? FindForHeight(
        int height, CellSet empty, ReadOnlySpan<int> rowCounts, ReadOnlySpan<int> columnCounts)
    {
        Span<Band> bands = stackalloc Band[2 * CellSet.Side];
        var count = AddBands(true, rowCounts, height, bands, 0);
        count = AddBands(false, columnCounts, height, bands, count);
        BestFilledFirst(bands[..count]);

        foreach (var band in bands[..count])
        {
            var lines = CellSet.Lines(band.IsRow, band.Start, band.Start + height - 1);
            if (CutIntoPieces(empty & lines) is { } pieces)
                return pieces;
        }
        return null;
    }

    /// <summary>Adds the bands that score enough, in the order of <see cref="calAllReachLines"/>.</summary>
    private static int AddBands(bool isRow, ReadOnlySpan<int> lineCount, int height, Span<Band> bands, int count)
    {
        Span<int> scores = stackalloc int[lineCount.Length];
        BandScores(lineCount, height, scores);
        for (var start = 0; start < scores.Length; start++)
        {
            if (scores[start] >= FewestFilledPerLine * height)
                bands[count++] = new(isRow, start, scores[start]);
        }
        return count;
    }

    private static void BandScores(ReadOnlySpan<int> lineCount, int mergeLines, Span<int> scores)
    {
        lineCount.CopyTo(scores);
        for (var line = 1; line < mergeLines; line++)
            scores[0] += lineCount[line];
        for (var start = 1; start + mergeLines <= lineCount.Length; start++)
            scores[start] = scores[start - 1] + lineCount[start + mergeLines - 1] - lineCount[start - 1];
    }

    /// <summary>The band's empty cells as pieces: three regions that are pieces, or fewer cut into three.</summary>
    private static List<List<int>>? CutIntoPieces(CellSet cells)
    {
        if (cells.IsEmpty)
            return null;

        var first = cells.Reach(CellSet.Of(cells.Smallest));
        var rest = cells - first;
        if (rest.IsEmpty)
        {
            Span<int> walked = stackalloc int[CellSet.BoardSize];
            var region = new OrderedCells(walked[..ConnectUtil.Walk(first, walked)], first);
            return SperateThreeNew.INSTANCE.Split(region) is { Count: PieceCount } three ? three : null;
        }

        var second = rest.Reach(CellSet.Of(rest.Smallest));
        var third = rest - second;
        if (third.IsEmpty)
            return CutBeside(first, second);

        return third == third.Reach(CellSet.Of(third.Smallest))
            && Shape.IsPiece(first) && Shape.IsPiece(second) && Shape.IsPiece(third)
                ? [ConnectUtil.WalkedList(first), ConnectUtil.WalkedList(second), ConnectUtil.WalkedList(third)]
                : null;
    }

    /// <summary>Keeps one region that is a piece and cuts the other in two, as <see cref="checkTwoConnect"/>.</summary>
    private static List<List<int>>? CutBeside(CellSet a, CellSet b)
    {
        var (piece, other) = Shape.IsPiece(a) && b.Count > 1 ? (a, b)
            : Shape.IsPiece(b) && a.Count > 1 ? (b, a)
            : (default, default);
        if (piece.IsEmpty)
            return null;

        Span<int> cells = stackalloc int[CellSet.BoardSize];
        var region = new OrderedCells(cells[..ConnectUtil.Walk(other, cells)], other);
        return SperateTwoNew.INSTANCE.TrySplit(region, out var parts)
            ? [parts.allFirIndex.ToList(), parts.allSecIndex.ToList(), ConnectUtil.WalkedList(piece)]
            : null;
    }

    private IEnumerable<List<List<int>>?> AnswersByHeight(List<int> sub, int tallest, int lowest)
    {
        var (lineCounts, filled) = (findRowFullCount(sub), TestConstant.getFullSize(sub));
        for (var height = tallest; height >= lowest; height--)
            yield return findRightSpaceForRow(height, sub, lineCounts, filled);
    }

    private static List<List<int>> SplitBeside(List<int> piece, List<int> other) =>
        [.. SperateTwoNew.INSTANCE.sperateTwo(other), piece];

    // Ties keep their order, except that the best of exactly three changes places with the first.
    private static void BestFilledFirst(Span<Band> bands)
    {
        if (bands is [var a, var b, var c] && a.Score == b.Score && c.Score > a.Score)
        {
            (bands[0], bands[2]) = (c, a);
            return;
        }

        for (var i = 1; i < bands.Length; i++)
        {
            var (band, at) = (bands[i], i);
            for (; at > 0 && bands[at - 1].Score < band.Score; at--)
                bands[at] = bands[at - 1];
            bands[at] = band;
        }
    }

    /// <summary>A candidate band, as <see cref="SelMaxBean"/> has it, without its height.</summary>
    private readonly record struct Band(bool IsRow, int Start, int Score);
}
