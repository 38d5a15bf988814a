namespace Tilewright.Game.Gameplay;

/// <summary>The tray: it restores and refills its three slots, and ends the game when no piece fits.</summary>
public sealed partial class BlockShapeSpawner : Kavel.Singleton<BlockShapeSpawner>
{
    public const float JourneyY = -666;

    private const float FitCheckSeconds = 0.1f;
    private const int FirstFillMilliseconds = 500;
    private const int RotatePanelMilliseconds = 1500;

    public ShapeBlockList shapeBlockList = null!;
    public ShapeBlockList shapeSimpleBlockList = null!;
    public SceneObject[] ShapeContainers = [];

    private GamePlay gamePlay = null!;

    /// <summary>The pieces that are left, in slot order.</summary>
    public IEnumerable<ShapeInfo> Pieces => ShapeContainers.Select(TraySlots.PieceIn).OfType<ShapeInfo>();

    private static BlockGenerateTypeCheck Rules => BlockGenerateTypeCheck.Instance;

    public bool IsShapeContainerEmpty() => !Pieces.Any();

    /// <summary>Deals three pieces if the tray is empty, and has the fit checked shortly after.</summary>
    public void FillShapeContainer()
    {
        // A call left over from an earlier drop must not judge a board on which a full line may still stand.
        // The pending drop's own check ends in another call.
        if (gamePlay.IsDropPending || isHelpUnderWay)
            return;

        if (IsShapeContainerEmpty())
        {
            switch (ChooseRule())
            {
                case GenerateType.help:
                    GetHelpModeShapes();
                    return;
                case GenerateType.random:
                    AddNewRandomShapeToContainer(ShapeContainers);
                    break;
                default:
                    NomalSetShapes();
                    break;
            }
        }
        else if (gamePlay.isClearUpAfterBreakLine && !Level.IsPlayed)
        {
            NomalSetShapes();
        }

        if (!StackManager.Instance.mainMenu.IsActive)
            CallAfter(FitCheckSeconds, CheckOnBoardShapeStatus);
    }

    /// <summary>Ends the game if there are pieces and none of them fits; otherwise saves it with this tray.</summary>
    public void CheckOnBoardShapeStatus()
    {
        if (gamePlay.isGameOver || gamePlay.IsDropPending || IsShapeContainerEmpty())
            return;

        if (gamePlay.CanExistingBlocksPlaced([.. Pieces]))
            GameProgressManager.Instance.SaveBetweenMoves();
        else
            gamePlay.ProcessGameOver(true);
    }

    /// <summary>Throws the tray away for a kinder one and lets the game go on.</summary>
    public void UsingRescue()
    {
        foreach (var piece in Pieces)
            piece.Object.Destroy();

        PlayerData.Intance.GameRescueTimes++;
        if (GameController.gameMode == GameMode.CLASSIC)
            Rules.CheckRescueTargetScore();
        Rules.isTypeAccordingToRescue = true;
        StartRoutine(RefillAfterThisFrame());
        gamePlay.isGameOver = false;
        ShowStatus();
    }

    protected override void OnStart()
    {
        if (GameController.gameMode == GameMode.JOURNEY)
            Object.Position = Object.Position with { Y = JourneyY };

        gamePlay = GamePlay.Instance;
        RestoreSavedTray();
        CTimerManager.Instance.After(
            this, RotatePanelMilliseconds, () => GamePlayUI.Instance.BottomPanelUISwitch(true));
        CTimerManager.Instance.After(this, FirstFillMilliseconds, FillShapeContainer);
        EventDispatcher.AddMessageListener(EventName.SperateFinish, OnRegionsFound);
    }

    protected override void OnDestroy() =>
        EventDispatcher.RemoveMessageListener(EventName.SperateFinish, OnRegionsFound);

    private GenerateType ChooseRule()
    {
        Rules.CheckGenerateType();
        ShowStatus();
        return Rules.generateType;
    }

    private void ShowStatus() =>
        gamePlay.textTxt.Text = $"空白单元格{Rules.TallyBlockGridEmptyCounts()} 当前逻辑：{Rules.generateType}";

    private IEnumerable<Wait> RefillAfterThisFrame()
    {
        yield return Wait.EndOfFrame;
        FillShapeContainer();
    }
}
