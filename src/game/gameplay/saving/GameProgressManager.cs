using System.Xml.Linq;

namespace Tilewright.Game.Gameplay;

/// <summary>Keeps each mode's game in progress in the preferences, and finds the game to start from.</summary>
/// <remarks>A save stays until its game ends or is given up, so the disk is never without the running game.</remarks>
public sealed class GameProgressManager : Kavel.Singleton<GameProgressManager>
{
    public const int maxLevel = JourneyAssetUtils.LevelsPerTopic;

    private const int ClassicBoards = 20;

    private string levelBuanlename = "";
    private TextAsset? levelBundleObj;

    private static GameMode Mode => GameController.gameMode;

    /// <summary>Whether the game goes on from a save rather than from its start.</summary>
    public bool IsResumed { get; private set; }

    private static PlayerData Player => PlayerData.Intance;

    public static string KeyOf(GameMode mode) => $"GameProgress{mode}";

    public static XElement CreateXElement(string elementName, string value) => new(elementName, value);

    public static XElement CreateBombElement(int rowID, int columnID, int bombCounter) => new(
        "Bomb",
        new XAttribute("rowID", rowID),
        new XAttribute("columnID", columnID),
        new XAttribute("bombCounter", bombCounter));

    public static PlacedBomb ConverToPlacedBombInfo(XElement element)
    {
        int Number(string name) => (element.Attribute(name)?.Value ?? "").TryParseInt();
        return new PlacedBomb(Number("rowID"), Number("columnID"), Number("bombCounter"));
    }

    /// <summary>After the last level the journey's boards come round again.</summary>
    public static int CheckJourneyLevel(int level) => level > maxLevel ? (level - 1) % maxLevel + 1 : level;

    public bool CheckHasProgress() => Preferences.HasKey(KeyOf(Mode));

    /// <summary>The saved game or, failing a sound one, the level or the next classic start board.</summary>
    public PreviousSessionData? GetPreviousSessionData()
    {
        if (Level.IsPlayed)
            GetOldUserJourneyGameProgress(CheckJourneyLevel(Player.JourneyLevel));
        var saved = BoardDocument.ReadPlayable(Preferences.GetString(KeyOf(Mode)), Mode, isSaved: true);
        IsResumed = saved is not null;
        return saved ?? (Level.IsPlayed ? LoadLevel() : Player.NeedGameGuide ? null : LoadClassicBoard());
    }

    /// <summary>Takes over a save from the versions that kept one for each level.</summary>
    public void GetOldUserJourneyGameProgress(int journeyLevel)
    {
        var oldKey = FormattableString.Invariant($"{KeyOf(Mode)}{journeyLevel}");
        if (Preferences.GetString(oldKey) is not { Length: > 0 } old)
            return;

        Preferences.SetString(KeyOf(GameMode.JOURNEY), old);
        Preferences.DeleteKey(oldKey);
    }

    public void OnSuccessJourLevel(Bundle? pack)
    {
        levelBundleObj = pack?.Load<TextAsset>(levelBuanlename);
        Log.Info($"Took {levelBuanlename} from the topic pack.");
    }

    /// <summary>Writes all that the player has done: the game as it stands or, once decided, its result.</summary>
    public void SaveGame()
    {
        var game = GamePlay.Instance;
        game.FinishDrop();
        if (game.IsDecided)
            game.BookResult();
        else
            SaveBetweenMoves();
    }

    /// <summary>Saves the game unless it is in the middle of a drop, booked, given up, or only a tutorial.</summary>
    /// <remarks>
    /// A winning move is saved as promptly as any other, while its points or items are still on their way to be
    /// booked: a game that stops meanwhile comes back with the level won (<see cref="BoardDocument.ReadPlayable"/>).
    /// </remarks>
    public void SaveBetweenMoves()
    {
        var (game, board, tray) = (GamePlay.Instance, GameBoardGenerator.Instance, BlockShapeSpawner.Instance);
        if (game.blockGrid.Count == 0 || game.IsDropPending || game.Result is not null)
            return;
        if (Object.IsDoomed || Player.NeedGameGuide)
            return;

        var rows = game.blockGrid.Select(cell => cell.Value).Chunk(board.TotalColumns);
        var saved = (board.previousSessionData ?? new PreviousSessionData()) with
        {
            currentMode = Mode,
            blockGridInfo = [.. rows.Select(BoardDocument.Row)],
            shapeInfo = tray.GetAllOnBoardShapeNames(),
            shapeCollectionInfo = tray.GetAllOnBoardShapeCollectionInfo(),
            score = ScoreManager.Instance.EarnedScore,
        };
        Preferences.SetString(KeyOf(Mode), BoardDocument.Write(saved));
        Preferences.Flush();
    }

    public void ClearProgress()
    {
        Preferences.DeleteKey(KeyOf(Mode));
        if (Level.IsPlayed)
            Log.Info("The saved journey game is deleted.");
    }

    public void NextLevel() => GameController.Instance.NextLevel();

    public void LastLevel() => GameController.Instance.LastLevel();

    public void ArriveTo50Level() => GameController.Instance.ArriveTo50Level();

    protected override void OnPause(bool paused)
    {
        if (paused)
            SaveGame();
    }

    private PreviousSessionData LoadLevel()
    {
        Player.JourneyLevel = Math.Max(Player.JourneyLevel, 1);
        levelBuanlename = FormattableString.Invariant($"JourneyLevel{CheckJourneyLevel(Player.JourneyLevel)}");
        if (Player.CurrentJourneyType >= 2)
            OnSuccessJourLevel(AssetBundleLoaderManager.Instance.CurAssetBundle);

        // A pack without a playable level must not stop the journey: the first topic's level stands in for it.
        return BoardDocument.ReadPlayable(levelBundleObj?.Text, Mode)
            ?? BoardDocument.Read(Resources.Require<TextAsset>(levelBuanlename).Text);
    }

    private static PreviousSessionData LoadClassicBoard()
    {
        var index = Player.ClassicPresetIndex is >= 1 and <= ClassicBoards and var next ? next : 1;
        Player.ClassicPresetIndex = index + 1;
        var file = Resources.Require<TextAsset>(FormattableString.Invariant($"ClassicPreset/ClassicLevel{index}"));
        return BoardDocument.Read(file.Text, withTargets: false);
    }
}
