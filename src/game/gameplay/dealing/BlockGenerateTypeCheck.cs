namespace Tilewright.Game.Gameplay;

/// <summary>Chooses the rule for each tray from the room on the board and from how well the player is doing.</summary>
public sealed partial class BlockGenerateTypeCheck : Kavel.Singleton<BlockGenerateTypeCheck>
{
    private static readonly (int Score, GenerateType Rule)[] FirstTimePlayGenerateTypeByScore =
        [(4000, GenerateType.random), (3000, GenerateType.condition), (2000, GenerateType.normal)];

    public GenerateType generateType;

    /// <summary>With this few empty cells the help rule takes over.</summary>
    public int toHelpEmptyCounts = 32;

    /// <summary>With this many empty cells the help rule lets go.</summary>
    public int toNormalEmptyCounts = 55;

    /// <summary>The score up to which a player's first game is dealt simple pieces.</summary>
    public int defaultTargetScore = 2000;

    /// <summary>Whether the trays are still the kinder ones that follow a rescue.</summary>
    public bool isTypeAccordingToRescue;

    private bool isHelping;

    private static PlayerData Player => PlayerData.Intance;

    private static int Score => ScoreManager.Instance.Score;

    public void CheckGenerateType()
    {
        var empty = TallyBlockGridEmptyCounts();
        generateType = GameController.gameMode == GameMode.JOURNEY ? ForJourney(empty)
            : Player.GameStartTimes == 1 ? ForFirstGame(empty)
            : ForLaterGame(empty);
        Log.Info($"{empty} empty cells and a score of {Score}: dealing by the rule {generateType}.");
    }

    public int TallyBlockGridEmptyCounts() => GamePlay.Instance.blockGrid.Count(cell => !cell.isFilled);

    public bool IsGreaterThenScore(int score) => Score >= score;

    public void ChangeTypeByTargetScore(
        int targetScore, int blockGridEmptyCounts, GenerateType greaterThenScoreType, GenerateType targetType) =>
        generateType = IsGreaterThenScore(targetScore)
            ? greaterThenScoreType
            : ChangeTypeByEmptyCounts(blockGridEmptyCounts, targetType);

    protected override void OnWake()
    {
        if (GameController.gameMode != GameMode.CLASSIC)
            return;

        rhythmCtrlConfig = GetRhythmCtrlConfig();
        CheckIncentive();
    }

    /// <summary>The help rule from a crowded board until a nearly empty one; otherwise the target.</summary>
    private GenerateType ChangeTypeByEmptyCounts(int empty, GenerateType target)
    {
        isHelping = empty <= toHelpEmptyCounts || (isHelping && empty < toNormalEmptyCounts);
        return isHelping ? GenerateType.help : target;
    }

    private GenerateType ForJourney(int empty)
    {
        if (!isTypeAccordingToRescue)
            return ChangeTypeByEmptyCounts(empty, GenerateType.normal);

        isTypeAccordingToRescue = false;
        return GenerateType.help;
    }

    private GenerateType ForFirstGame(int empty) => IsGreaterThenScore(defaultTargetScore)
        ? FirstTimePlayGenerateTypeByScore.FirstOrDefault(step => IsGreaterThenScore(step.Score)).Rule
        : ChangeTypeByEmptyCounts(empty, GenerateType.simPle);

    private GenerateType ForLaterGame(int empty)
    {
        var stage = CheckStage();
        if (Player.GameRescueTimes >= 1
            && (IsGreaterThenScore(Player.RescueTargetScore) || Player.StageBeforeRescue != (int)stage))
            isTypeAccordingToRescue = false;

        return stage switch
        {
            GameScoreStage.Stage1 or GameScoreStage.Stage2 when isTypeAccordingToRescue => GenerateType.help,
            GameScoreStage.Stage3 when isTypeAccordingToRescue => GenerateType.normal,
            GameScoreStage.Stage1 => ChangeTypeByEmptyCounts(empty, GenerateType.simPle),
            GameScoreStage.Stage2 => HelpedIfIncentive(GenerateType.normal),
            GameScoreStage.Stage3 => HelpedIfIncentive(GenerateType.condition),
            GameScoreStage.Stage4 => isIncentive ? GenerateType.simPle : GenerateType.normal,
            GameScoreStage.Stage5 => GenerateType.random,
            _ => generateType,
        };

        GenerateType HelpedIfIncentive(GenerateType rule) => isIncentive ? ChangeTypeByEmptyCounts(empty, rule) : rule;
    }
}
