/*
 * Reveals a finished game's result in timed steps, with the buttons last. GameOverByGameMode sends
 * a classic game to SetLevelScore and a journey level to GameOverJourney. Both paths end in
 * routines that share CountUp, which runs the number and its ticking sound side by side. OnDisable
 * hides the panels again, and the next result relies on that, because SetLevelScore turns its own
 * panel on without turning the other off.
 */
using System.Globalization;

namespace Tilewright.Game.Gameplay;

/// <summary>The results screen: books the finished game, counts its result up and offers the ways on.</summary>
public sealed partial class GameOver : Component
{
    private const float PointsPerSecond = 500;
    private const float LongestRollSeconds = 2;
    private const float TickSeconds = 0.08f;
    private const float BestWaitSeconds = 1;
    private const float FailedWaitSeconds = 0.5f;
    private const int CueMilliseconds = 200;
    private const int JourneyButtonMilliseconds = 800;

    public SceneObject failedUI = null!;
    public Label failedBestScore = null!;
    public SceneObject failedUIBtn = null!;
    public Label FailedScoreUIText = null!;
    public SceneObject bestScoreUI = null!;
    public Label bestScoreUIText = null!;
    public SceneObject previousBestNote = null!;
    public Label previousBestText = null!;
    public SceneObject bestUIBtn = null!;

    /// <summary>The invitation to the journey; the first child of its second child is its button.</summary>
    public SceneObject? JourShowRoot;

    /// <summary>
    /// The ticks of the latest count-up, kept so that CountUp can stop them when its number is
    /// complete.
    /// </summary>
    private Routine? ticking;

    /// <summary>
    /// 250 points roll for 0.5 s; from 1000 points on the roll stays at 2 s, however high the
    /// score.
    /// </summary>
    public static float CheckNumRollTimeByScore(int score) => MathF.Min(score / PointsPerSecond, LongestRollSeconds);

    public void GameOverByGameMode(int score)
    {
        if (GameController.gameMode == GameMode.CLASSIC)
            SetLevelScore(score);
        else if (Level.IsPlayed)
            GameOverJourney(score);
    }

    public void SetLevelScore(int score)
    {
        // The old best is read from the result, because booking has already raised the player's
        // stored best score. Equalling the old best is no win.
        var result = GamePlay.Instance.BookResult();
        ScoreManager.Instance.comboFX.Object.SetActive(false);
        (result.IsWon ? bestScoreUI : failedUI).SetActive(true);
        if (result.IsWon)
        {
            var previous = ResManager.GetGameLocalizationStringById(TextId.PreviousBest);
            previousBestText.Text = string.Format(CultureInfo.CurrentCulture, previous, result.PreviousBest);
            // A first record has no earlier score to compare with, so the note stays hidden at 0.
            previousBestNote.SetActive(result.PreviousBest > 0);
            Cue.Play("GameOverNewRecord");
            StartRoutine(ShowBestScoreNumPic(bestScoreUIText, score, bestUIBtn));
        }
        else
        {
            Write(failedBestScore, result.PreviousBest);
            StartRoutine(ShowFailedNumPic(FailedScoreUIText, score, failedUIBtn));
        }
    }

    /// <summary>
    /// The label stays hidden during the wait here, whereas a failed game shows a 0 meanwhile.
    /// </summary>
    public IEnumerable<Wait> ShowBestScoreNumPic(Label scoreUIText, int score, SceneObject btn) =>
        ShowClassicScore(scoreUIText, score, btn, BestWaitSeconds, showsZero: false);

    public IEnumerable<Wait> ShowFailedNumPic(Label scoreUIText, int score, SceneObject btn) =>
        ShowClassicScore(scoreUIText, score, btn, FailedWaitSeconds, showsZero: true);

    /// <summary>Ticks evenly for the length of a count-up, and at least once.</summary>
    public void PlayNumberSound(float rollTime) =>
        ticking = StartRoutine(Tick(Math.Max((int)(rollTime / TickSeconds), 1), rollTime));

    public void ShowJourRoot()
    {
        if (JourShowRoot is null)
            return;

        var button = JourShowRoot.Children[1].Children[0];
        button.SetActive(false);
        JourShowRoot.SetActive(true);
        CTimerManager.Instance.After(this, JourneyButtonMilliseconds, () => button.SetActive(true));
    }

    public void ShowInterstitial() => AdManager.Instance?.ShowInterstitial();

    protected override void OnEnable() => ShowInterstitial();

    protected override void OnDisable()
    {
        // Ends a roll still under way, so that it does not go on writing numbers to a hidden
        // screen.
        Tween.KillAll(this);
        Hide(bestScoreUI, failedUI, JourShowRoot, JourneyWinUI, JourneyFailedUI, JourneyWinFx);
    }

    private static void Write(Label label, int number) => label.Text = number.ToString(CultureInfo.CurrentCulture);

    /// <summary>
    /// Accepts null parts because JourShowRoot is optional.
    /// </summary>
    private static void Hide(params ReadOnlySpan<SceneObject?> parts)
    {
        foreach (var part in parts)
            part?.SetActive(false);
    }

    private static IEnumerable<Wait> Tick(int ticks, float seconds)
    {
        var start = Time.Now;
        for (var tick = 1; tick <= ticks; tick++)
        {
            // Each wait is measured from the start, so late frames do not add up and the last tick
            // falls due at the end of the roll. A roll of 0.5 s has 6 ticks, due about 0.083 s
            // apart.
            yield return Wait.Seconds((float)(start - Time.Now) + seconds * tick / ticks);
            Cue.Play("Number");
        }
    }

    private IEnumerable<Wait> ShowClassicScore(Label text, int score, SceneObject btn, float waitTime, bool showsZero)
    {
        Write(text, 0);
        text.Object.SetActive(showsZero);
        Hide(btn);
        yield return Wait.Seconds(waitTime);
        text.Object.SetActive(true);
        yield return CountUp(score, value => Write(text, value));
        btn.SetActive(true);
        ShowJourRoot();
        Cue.PlayAfter(CueMilliseconds, "ClassicContinue");
    }

    private Wait CountUp(int number, Action<int> show)
    {
        var seconds = CheckNumRollTimeByScore(number);
        // Started before the tween, so that the completion handler finds this count-up's ticks in
        // the field and not those of an earlier one.
        PlayNumberSound(seconds);
        // The product is taken in double because a float holds whole numbers exactly only up to
        // 16,777,216; a share of 1 thus gives the very number.
        var roll = this.TweenValue(0, 1, seconds, share => show((int)Math.Round((double)share * number)))
            .OnComplete(() => ticking?.Stop());
        return Wait.Until(() => !roll.IsPlaying);
    }
}
