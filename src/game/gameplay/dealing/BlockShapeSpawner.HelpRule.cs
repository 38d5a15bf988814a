namespace Tilewright.Game.Gameplay;

public sealed partial class BlockShapeSpawner
{
    private const float SearchPatienceSeconds = 0.5f;

    /// <summary>Whether a clear has started the search early, so that its refill need not pause.</summary>
    public bool breakHelpModel;

    /// <summary>From the start of a search until its tray is dealt; no other refill may begin meanwhile.</summary>
    private bool isHelpUnderWay;

    /// <summary>Whether the search's answer is still awaited.</summary>
    private bool isDelayGetHelp;

    private Routine? search;

    /// <summary>Starts the search straight after a clear, if the next tray is going to need it.</summary>
    public void HelpModelBreak(int cleanUpScore)
    {
        if (gamePlay.IsDropPending || isHelpUnderWay || !IsShapeContainerEmpty())
            return;

        breakHelpModel = ChooseRule() == GenerateType.help;
        if (breakHelpModel)
            GetHelpModeShapes();
    }

    /// <summary>Asks the region search for a tray, and deals a normal one if it does not answer in time.</summary>
    public void GetHelpModeShapes()
    {
        isHelpUnderWay = true;
        search = StartRoutine(SearchForRegions());
    }

    /// <summary>Deals the pieces that exactly cover the regions, in the next frame.</summary>
    public IEnumerable<Wait> Get3ShapeForIndexList(List<List<int>> regions)
    {
        yield return Wait.NextFrame;
        ClearSavefillList();
        foreach (var (i, entry) in DrawHelpTray(regions).Index())
            Deal(ShapeContainers[i], entry, i);
        ResetBirdData();
        FinishHelp();
    }

    /// <summary>A piece for each region, or one that fits where there is none; but not three of a kind.</summary>
    public ShapeBlockSpawn[] DrawHelpTray(List<List<int>> regions)
    {
        var matches = Enumerable.Range(0, TraySlots.Count).Select(i => Match(regions.ElementAtOrDefault(i))).ToArray();
        var tray = matches.Select((match, i) => match ?? GetMustPlaceShapeToContainer(i)).ToArray();
        for (var redraws = 0; redraws <= MostRedraws && IsThreeOfAKind(); redraws++)
        {
            var before = room;
            tray[2] = GetMustPlaceShapeToContainer(2);

            // Where nothing fits, every further series would run through the pool to the same end.
            if (room == before && !tray[2].Shape.Footprint.Fits(room))
                break;
        }
        return tray;

        bool IsThreeOfAKind() => tray[0].BlockID == tray[1].BlockID && tray[1].BlockID == tray[2].BlockID;
    }

    private ShapeBlockSpawn? Match(List<int>? region)
    {
        var cells = CellSet.Of(region ?? []);
        return shapeBlockList.ShapeBlocks.FindLast(
            entry => entry.Shape.Footprint.Count == cells.Count && entry.Shape.Footprint.Fits(cells & room));
    }

    private IEnumerable<Wait> SearchForRegions()
    {
        yield return Wait.NextFrame;
        isDelayGetHelp = true;
        SperateNew.INSTANCE.startThreadAll(gamePlay.blockGrid.ConvertAll(cell => cell.isFilled ? 1 : 0));
        yield return Wait.Seconds(SearchPatienceSeconds);

        isDelayGetHelp = false;
        NomalSetShapes();
        FinishHelp();
    }

    private void OnRegionsFound(Notification message)
    {
        if (!isDelayGetHelp)
            return;

        isDelayGetHelp = false;
        search?.Stop();
        StartRoutine(Get3ShapeForIndexList(SperateNew.INSTANCE.m_findRightSpaceForThread));
    }

    private void FinishHelp()
    {
        isHelpUnderWay = breakHelpModel = false;
        CallAfter(FitCheckSeconds, CheckOnBoardShapeStatus);
    }
}
