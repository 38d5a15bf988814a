namespace Tilewright.Game.Gameplay;

/// <summary>The move engine of one game: it takes and places pieces, clears lines and ends the game.</summary>
public sealed partial class GamePlay : Kavel.Singleton<GamePlay>
{
    /// <summary>The cells in reading order.</summary>
    public readonly List<Block> blockGrid = [];

    public GamePlayObjectPools gamePlayObjectPools = null!;
    public Kavel.Timer timeSlider = null!;
    public SceneObject testPanel = null!;
    public SceneObject journeyLevelTest = null!;

    /// <summary>The test panel's status line.</summary>
    public Label textTxt = null!;

    /// <summary>The whole seconds since start-up at which the classic play clock last started.</summary>
    private long beginTime;

    private GameBoardGenerator board = null!;
    private GamePlayUI gamePlayUI = null!;
    private Camera mainCam = null!;

    private static PlayerData Player => PlayerData.Intance;

    private static BlockShapeSpawner Tray => BlockShapeSpawner.Instance;

    private static ScoreManager Scores => ScoreManager.Instance;

    private static bool IsClassic => GameController.gameMode == GameMode.CLASSIC;

    /// <summary>The cell at a row and column; null off the board.</summary>
    public Block? BlockAt(int row, int column) => (uint)row < board.TotalRows && (uint)column < board.TotalColumns
        ? blockGrid[row * board.TotalColumns + column]
        : null;

    /// <summary>Adds the time since the play clock last started to the game's stored play time.</summary>
    public void UpdateGameElapsedTime()
    {
        var now = (long)Time.SinceStartup;
        Player.GameElapsedTime += (int)(now - beginTime);
        beginTime = now;
    }

    /// <summary>The topic's week begins with the first level played in it.</summary>
    public void UpdateEnterJourneyTime()
    {
        if (!Player.IsEnterJourney)
            Player.IsEnterJourney = true;
        if (Player.EnterJourneyTopicTime == 0)
            Player.EnterJourneyTopicTime = NetTime.GetCurrentUnixTimeMilliseconds(true);
    }

    protected override void OnWake()
    {
        shapeOffsetY *= MathF.Max(Screen.Size.Y / Screen.Standard.Y, 1);
        (board, gamePlayUI) = (Object.Require<GameBoardGenerator>(), GamePlayUI.Instance);
    }

    protected override void OnStart()
    {
        mainCam = Camera.Main!;
        if (Player.NeedGameGuide)
        {
            CheckForGuide();
            Player.IsShowedMoreThanBestScoreTip = true;
        }

        board.GenerateBoard();
        beginTime = (long)Time.SinceStartup;
        if (Level.IsPlayed)
            UpdateEnterJourneyTime();
        EndLevelWonBeforeTheStop();
        testPanel.SetActive(GlobalDataManager.isDebug);
        journeyLevelTest.SetActive(GlobalDataManager.isDebug && Level.IsPlayed);
    }

    protected override void OnFocus(bool focused)
    {
        if (!IsClassic || Result is not null)
            return;

        if (focused)
            beginTime = (long)Time.SinceStartup;
        else
            UpdateGameElapsedTime();
    }
}
