/*
 * Settles a drop: scores it, empties the lines it completed and refills the tray. CheckBoardStatus
 * starts this and relies on highlightingBlocks and highlightingBlocksIndex, which were filled
 * before the piece was destroyed. If lines are complete, BreakAllCompletedLines changes the board
 * and the level's counts within the call, then hands back a routine, Collect or MoveOn, for what
 * takes time. The combo must be updated before that, since it multiplies the points.
 */
namespace Tilewright.Game.Gameplay;

public sealed partial class GamePlay
{
    private const int PointsPerLine = 10;
    /// <summary>
    /// The distance on a line that holds no dropped cell, where Min would otherwise throw on an
    /// empty sequence. It must exceed any real distance, so that such cells sort last.
    /// </summary>
    private const int FarAway = 100;
    private const float ItemsWaitSeconds = 0.44f;
    private const float ItemGapSeconds = 0.1f;
    private const float TutorialPauseSeconds = 0.8f;
    private const float RefillSeconds = 0.3f;
    private const string BoardClearAnimation = "Clear1";

    /// <summary>The cells of the last drop that lie on a completed line; the pop-ups appear between them.</summary>
    public readonly List<int> causeBreakingBlockIndexList = [];

    /// <summary>The celebration of an emptied board.</summary>
    public Animator clearUpFx = null!;

    public bool isCanClickReturnBtn = true;

    /// <summary>While set, the board's reveal can be replayed and a classic tray is always topped up.</summary>
    public bool isClearUpAfterBreakLine;

    private Routine? returnButtonLock;

    /// <summary>Scores a drop and clears the lines that it has completed.</summary>
    public void CheckBoardStatus()
    {
        // Both are taken before the list is emptied; LinesThrough builds lists of its own, so the
        // lines outlive the clearing below.
        var (placed, lines) = (highlightingBlocks.Count, LinesThrough(highlightingBlocks));
        var clears = lines.Count > 0;
        highlightingBlocks.Clear();
        HeightingBlockGrid.Clear();
        causeBreakingBlockIndexList.Clear();
        isDraging = false;

        // With a clear the win check is left out here, as the lines' points are still to come.
        Scores.AddScore(placed, isNeedRoll: true, checkGameWin: !clears);
        CheckComboOld(clears);
        if (clears)
        {
            StartRoutine(BreakAllCompletedLines(lines));
        }
        else
        {
            Tray.FillShapeContainer();
            Cue.Play("CubeSet");
        }

        ClickReturnBtnWaitingByLineCount(clears);
        GameProgressManager.Instance.SaveBetweenMoves();
    }

    /// <summary>Clears the lines at once, so that a save never holds one, and gives the routine for the rest.</summary>
    public IEnumerable<Wait> BreakAllCompletedLines(Lines lines)
    {
        // At combo 1, one line gives 1 * 1 * 1 * 10 = 10, two give 20 and three give 3 * 2 * 10 =
        // 60; three at combo 2 give 120.
        var points = lines.Count * Math.Max(lines.Count - 1, 1) * combo * PointsPerLine;
        foreach (var line in lines.All)
            AddBreakBlockIndex(line);
        Scores.StartRoutine(Scores.AddClearUpScore(lines.Count, combo, points));

        var carriers = CarriersNearestFirst(lines);
        if (Level.HasCollectionTarget)
            CountOffItems(carriers);

        // The answer is kept for MoveOn, as another piece could be dropped before the effect is
        // shown.
        var emptiesBoard = CheckOnBoardClearUpAfterBreakLine(lines);
        lines.Rows.ForEach(row => BreakThisLine(row, isRow: true));
        lines.Columns.ForEach(column => BreakThisLine(column, isRow: false));
        return Level.HasCollectionTarget ? Collect(carriers) : MoveOn(points, emptiesBoard);
    }

    /// <summary>
    /// A dropped cell where a completed row and column cross is added with the first of them;
    /// Except leaves it out of the second.
    /// </summary>
    public void AddBreakBlockIndex(List<Block> breakingLine) => causeBreakingBlockIndexList.AddRange(
        breakingLine.Select(block => block.Index)
            .Intersect(highlightingBlocksIndex)
            .Except(causeBreakingBlockIndexList)
            .ToList());

    public void BreakThisLine(List<Block> breakingLine, bool isRow)
    {
        // Drop has already set currentShape to null, so the colour comes from lastShape.
        var colour = lastShape.blockImage.Name;
        foreach (var block in breakingLine)
            block.ClearBlock(colour, GetDistanceToLastPlace(block, breakingLine));
        BlockSpriteManager.Instance.ShowLineBlockFx(breakingLine[0], isRow, colour);
    }

    /// <summary>Lists a cell, once, if it carries an item of a kind.</summary>
    public static void CheckbreakBlockWithCollection(Block b, int collectionID, List<Block> breakBlockWithCollection)
    {
        if (b.collectionID == collectionID && !breakBlockWithCollection.Contains(b))
            breakBlockWithCollection.Add(b);
    }

    /// <summary>The steps from a cell to the nearest cell of the last drop on the same line.</summary>
    public int GetDistanceToLastPlace(Block b, List<Block> breakingLine) => breakingLine
        .Where(block => highlightingBlocksIndex.Contains(block.Index))
        .Select(block => Math.Abs(block.rowID - b.rowID) + Math.Abs(block.columnID - b.columnID))
        .Append(FarAway).Min();

    /// <summary>Marks the lines' cells empty, and tells whether that empties the board outside the tutorial.</summary>
    public bool CheckOnBoardClearUpAfterBreakLine(Lines lines)
    {
        foreach (var block in lines.Cells)
            block.DoNotFilledBlock();
        // In the tutorial the cells are still emptied above; just the answer is false.
        return !Player.NeedGameGuide && CheckOnBoardClearUp();
    }

    public void ShowClearUpFX()
    {
        if (Player.NeedGameGuide)
            return;

        clearUpFx.Object.SetActive(true);
        // Taking the handler off first keeps it attached once, however often the effect is shown.
        clearUpFx.Completed -= FinishBoardClearFx;
        clearUpFx.Completed += FinishBoardClearFx;
        clearUpFx.Play(BoardClearAnimation);
    }

    public void FinishBoardClearFx(string animation) => clearUpFx.Object.SetActive(false);

    public void ShowBoardByClearUp()
    {
        if (isClearUpAfterBreakLine)
            board.StartRoutine(board.ShowBoardWithoutData());
    }

    /// <summary>Keeps the player in a level until the drop has played out.</summary>
    public void ClickReturnBtnWaitingByLineCount(bool isClearUp)
    {
        if (!Level.IsPlayed)
            return;

        // The earlier wait would otherwise reopen the button during this one: after clears at 0
        // and 1 second it would open at 1.2 instead of 2.2.
        returnButtonLock?.Stop();
        returnButtonLock = StartRoutine(ClickReturnBtnWaiting(isClearUp ? 1.2f : 0.11f));
    }

    public IEnumerable<Wait> ClickReturnBtnWaiting(float waitTimeToHide)
    {
        isCanClickReturnBtn = false;
        yield return Wait.Seconds(waitTimeToHide);
        isCanClickReturnBtn = true;
    }

    /// <summary>
    /// Rows come before columns and DistinctBy keeps the first entry, so a carrier on a crossing is
    /// ranked by its distance along the row, even if the column's is shorter.
    /// </summary>
    private List<Block> CarriersNearestFirst(Lines lines) =>
    [
        .. lines.All
            .SelectMany(line => line.Select(block => (Block: block, Distance: GetDistanceToLastPlace(block, line))))
            .Where(cell => cell.Block.collectionID > 0)
            .DistinctBy(cell => cell.Block)
            .OrderBy(cell => cell.Distance)
            .Select(cell => cell.Block),
    ];

    private static void CountOffItems(List<Block> carriers)
    {
        foreach (var kind in Enum.GetValues<GoalType>())
        {
            List<Block> ofKind = [];
            carriers.ForEach(block => CheckbreakBlockWithCollection(block, (int)kind, ofKind));
            // A kind without carriers passes 0, which leaves its count as it was. Once all three
            // targets are met, this call also sets isGameOver, before any item has flown.
            GoalsManager.Instance.RefreshTargetCollectionData(kind, ofKind.Count);
        }
    }

    private static IEnumerable<Wait> Collect(List<Block> carriers)
    {
        Tray.FillShapeContainer();
        yield return Wait.Seconds(ItemsWaitSeconds);
        foreach (var block in carriers)
        {
            block.ShowFlyCollection();
            yield return Wait.Seconds(ItemGapSeconds);
        }
    }

    private IEnumerable<Wait> MoveOn(int points, bool emptiesBoard)
    {
        yield return Player.NeedGameGuide ? Wait.Seconds(TutorialPauseSeconds) : Wait.NextFrame;
        NextGuide();
        Tray.HelpModelBreak(points);
        if (!Tray.breakHelpModel)
            yield return Wait.Seconds(RefillSeconds);
        if (emptiesBoard)
            ShowClearUpFX();
        // The flag is read again here, after NextGuide, and not kept from the start of the
        // routine.
        if (!Player.NeedGameGuide)
            Tray.FillShapeContainer();
    }
}
