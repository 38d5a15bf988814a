namespace Tilewright.Game.Gameplay;

public sealed partial class BlockGenerateTypeCheck
{
    public const string RhythmCtrlKey = "RhythmCtrlKey";

    private const int IncentiveThreshold = 100;
    private const int DefaultRescueValue = 25;
    private const float DefaultScoreIncrement = 0.05f;

    /// <summary>Whether the player has gone long enough without progress today to be dealt kinder trays.</summary>
    public bool isIncentive;

    /// <summary>Only the classic mode has one.</summary>
    public RhythmCtrlConfig rhythmCtrlConfig = null!;

    /// <summary>The stored configuration; the shipped one takes the place of a missing or unreadable one.</summary>
    public RhythmCtrlConfig GetRhythmCtrlConfig()
    {
        if (Preferences.HasKey(RhythmCtrlKey)
            && RhythmCtrlConfig.Parse(Preferences.GetString(RhythmCtrlKey)) is { } stored)
            return stored;

        var shipped = GetDefaultLocalRhythmCtrlConfig();
        Preferences.SetString(RhythmCtrlKey, shipped);
        return RhythmCtrlConfig.Parse(shipped)
            ?? throw new InvalidDataException("The shipped difficulty is unreadable.");
    }

    public void CheckIncentive()
    {
        if (Player.IsNewDay)
            (Player.IncentiveValue, Player.LastIncentiveStage) = (0, 0);
        isIncentive = Player.IncentiveValue >= IncentiveThreshold;
    }

    /// <summary>Lets the incentive grow after a game without progress; call it before the new best is stored.</summary>
    public void CheckIncentiveWhenOver(bool breakBestScore)
    {
        var stage = GetIncentiveStage();
        var hasProgressed = breakBestScore || stage > Player.LastIncentiveStage;
        Player.LastIncentiveStage = stage;
        Player.IncentiveValue = GetIncentiveValue() + (hasProgressed ? 0 : Player.IncentiveValue);
    }

    /// <summary>Books a rescue, and the score up to which its kinder trays last.</summary>
    public void CheckRescueTargetScore() => Player.RescueTargetScore = GetAfterRescueTargetScore();

    /// <summary>The score as a share of the best; without a best, any score is infinitely more.</summary>
    public float GetScorePercent() => (float)Score / Player.BestScore;

    public GameScoreStage CheckStage() => (GameScoreStage)LastReached(rhythmCtrlConfig.Stages, GetScorePercent());

    private static string GetDefaultLocalRhythmCtrlConfig() =>
        RhythmCtrlConfig.Scramble(Resources.Require<TextAsset>(RhythmCtrlConfig.ResourcePath).Text);

    private static int LastReached(IEnumerable<float> bounds, float value) =>
        bounds.Index().LastOrDefault(bound => value >= bound.Item).Index;

    private static T LookUp<T>(OrderedDictionary<float, T> table, float value, T fallback) =>
        table.Where(row => value >= row.Key).Select(row => row.Value).LastOrDefault(fallback);

    private int GetRescueValue() => LookUp(rhythmCtrlConfig.ReviveValues, GetScorePercent(), DefaultRescueValue);

    private int GetIncentiveStage() =>
        LastReached(rhythmCtrlConfig.IncentiveValues.Keys, (float)ScoreManager.Instance.EarnedScore / Player.BestScore);

    private int GetIncentiveValue() => rhythmCtrlConfig.IncentiveValues.GetAt(Player.LastIncentiveStage).Value;

    private int GetAfterRescueTargetScore()
    {
        Player.StageBeforeRescue = (int)CheckStage();
        Player.RescueValue += GetRescueValue();
        var share = LookUp(rhythmCtrlConfig.ScoreIncrements, Player.RescueValue, DefaultScoreIncrement);
        return Score + (int)(share * Player.BestScore);
    }
}
