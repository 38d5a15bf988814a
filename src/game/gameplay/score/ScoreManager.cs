using System.Globalization;

namespace Tilewright.Game.Gameplay;

/// <summary>Keeps the score of one game, rolls its label, and watches for a new best and a level's target.</summary>
public sealed partial class ScoreManager : Kavel.Singleton<ScoreManager>
{
    private const float RollSeconds = 0.27f;
    private const int JumpMilliseconds = 200;
    private const int BestTipMilliseconds = 2200;

    public Label txtScore = null!;
    public Label txtBestScore = null!;
    public SceneObject moreThanBestScoreTip = null!;
    public GoalProssItem goalProssItem = null!;
    public int Score;

    private Tween? roll;

    /// <summary>The record to beat; the stored one is raised before the last roll has ended.</summary>
    private int bestScore;

    /// <summary>The points of clears whose pop-ups are still to come.</summary>
    private int pendingPoints;

    /// <summary>The score with every point that has been earned, shown yet or not.</summary>
    public int EarnedScore => Score + pendingPoints;

    private static PlayerData Player => PlayerData.Intance;

    public int GetScore() => Score;

    /// <summary>Does nothing: scores stay on the device.</summary>
    public void ReportScore() { }

    public bool ReachTargetScore() => EarnedScore >= goalProssItem.targetScore;

    /// <summary>A collection level has no score.</summary>
    public void AddScore(int scoreToAdd, bool isNeedRoll = true, bool checkGameWin = true)
    {
        if (Level.HasCollectionTarget)
            return;

        var (from, to) = (Score, Score += scoreToAdd);
        RefreshScoreData();
        CheckGameOverAtFirst(0);
        if (checkGameWin)
            CheckJourneyLevelWin();

        roll?.Kill();
        if (isNeedRoll)
        {
            roll = this.TweenValue(0, 1, RollSeconds, share => Show((int)Math.Round(double.Lerp(from, to, share))))
                .Eased(Ease.Linear).OnComplete(ScoreRollComplete);
            return;
        }

        CTimerManager.Instance.After(this, JumpMilliseconds, () =>
        {
            Show(Score);
            ScoreRollComplete();
        });
    }

    /// <summary>Shows a clear's combo, then its points and praise, and then adds the points.</summary>
    public IEnumerable<Wait> AddClearUpScore(int totalBreakingLines, int combo, int clearUpScore)
    {
        var (position, isInCombo) = (GetCombPos(), combo > 1);
        ShowCombo(isInCombo, combo, position);
        if (Level.HasCollectionTarget)
            yield break;

        CheckGameOverAtFirst(clearUpScore);
        pendingPoints += clearUpScore;
        yield return Wait.Seconds(isInCombo ? ComboSeconds : 0.6f);
        ShowScore(position, clearUpScore, totalBreakingLines, isInCombo);
        yield return Wait.Seconds(0.1f);
        pendingPoints -= clearUpScore;
        AddScore(clearUpScore);
    }

    /// <summary>Takes no further move once the points on their way will reach a level's target.</summary>
    public void CheckGameOverAtFirst(int clearUpScore)
    {
        if (Level.HasScoreTarget && EarnedScore + clearUpScore >= goalProssItem.targetScore)
            GamePlay.Instance.isGameOver = true;
    }

    public void CheckJourneyLevelWin()
    {
        if (Level.HasScoreTarget && Score >= goalProssItem.targetScore)
            GamePlay.Instance.ProcessGameOver(false);
    }

    public void RefreshScoreData() => Level.Data?.score = Score;

    public void ScoreRollComplete()
    {
        if (!Level.IsPlayed)
            ShowMoreThanBestScoreTip();
        GameProgressManager.Instance.SaveBetweenMoves();
    }

    /// <summary>Once a game, and not in the player's first, where any score would be a record.</summary>
    public void ShowMoreThanBestScoreTip()
    {
        if (Score <= Player.BestScore || Player.IsShowedMoreThanBestScoreTip || Player.GameStartTimes == 1)
            return;

        moreThanBestScoreTip.SetActive(true);
        Cue.Play("BestScore");
        Player.IsShowedMoreThanBestScoreTip = true;
        CTimerManager.Instance.After(this, BestTipMilliseconds, () => moreThanBestScoreTip.SetActive(false));
    }

    protected override void OnStart()
    {
        Score = Level.Data?.score ?? 0;
        bestScore = Player.BestScore;
        txtScore.Text = Digits(Score);
        txtBestScore.Text = Digits(Math.Max(Player.CurrentBestScoreInGame, Score));
    }

    private static string Digits(int number) => number.ToString(CultureInfo.CurrentCulture);

    private void Show(int value)
    {
        txtScore.Text = value.ToString("#,#.", CultureInfo.CurrentCulture);
        if (Level.IsPlayed)
        {
            goalProssItem.RefreshCount(value);
        }
        else if (value > bestScore)
        {
            txtBestScore.Text = txtScore.Text;
            Player.CurrentBestScoreInGame = Math.Max(value, Player.BestScore);
        }
    }
}
