/*
 * Shows the level's target score, then flies it to the target text on the game's progress bar and
 * closes the goals screen. The flight's end schedules the close, which puts place, scale and
 * opacity back. The same object can thus be shown and flown again.
 */
using System.Globalization;

namespace Tilewright.Game.Gameplay;

/// <summary>The target score on the goals screen, which flies up to the game's bar and closes the screen.</summary>
public sealed class GoalScore : Component
{
    private const float DipSeconds = 0.17f;
    private const float RiseSeconds = 0.33f;
    private const float FadeSeconds = 0.17f;
    private const float DipY = -100;
    private const float LandingScale = 0.57f;
    private const float FadingScale = 0.75f;
    /// <summary>
    /// Must equal DipSeconds plus RiseSeconds (0.17 + 0.33 s = 500 ms), or the cue drifts from the
    /// landing.
    /// </summary>
    private const int LandingMilliseconds = 500;
    private const int CloseMilliseconds = 50;

    public Label TargetScoreText = null!;

    private CanvasGroup canvasGroup = null!;
    private SceneObject flyCollectionTransform = null!;

    public int targetScore { get; private set; }

    public static Vector2 GetLocalPoint(SceneObject startUI, SceneObject endUI, Camera uiCamera) =>
        Block.GetLocalPoint(startUI, endUI, uiCamera);

    public void RefreshGoal()
    {
        targetScore = Level.Data?.targetScore ?? 0;
        TargetScoreText.Text = targetScore.ToString(CultureInfo.CurrentCulture);
    }

    public void PlayGoalScoreAnim()
    {
        var flier = flyCollectionTransform;
        var target = GetLocalPoint(flier, ScoreManager.Instance.goalProssItem.GetTargetScoreTextPos(), Camera.Main!);
        // Runs beside the sequence and spans both its vertical legs, so that X and Y reach the
        // target together.
        flier.MoveLocalXTo(target.X, DipSeconds + RiseSeconds).Eased(Ease.InOutSine);
        Cue.PlayAfter(LandingMilliseconds, "ScoreTargetFlyFinish");
        // Dips, rises while shrinking to 0.57, then swells to 0.75 while fading; that ends at 0.67
        // s, and the close follows 50 ms later.
        new Sequence(flier)
            .Then(flier.MoveLocalYTo(DipY, DipSeconds))
            .Then(flier.MoveLocalYTo(target.Y, RiseSeconds).Eased(Ease.InCirc))
            .Alongside(flier.ScaleTo(LandingScale, RiseSeconds).Eased(Ease.InCirc))
            .Then(flier.ScaleTo(FadingScale, FadeSeconds).Eased(Ease.Linear))
            .Alongside(canvasGroup.FadeTo(0, FadeSeconds).Eased(Ease.Linear))
            .OnComplete(() => CTimerManager.Instance.After(this, CloseMilliseconds, Close));
    }

    protected override void OnWake()
    {
        canvasGroup = Object.Require<CanvasGroup>();
        flyCollectionTransform = Object["Root"];
    }

    protected override void OnStart() => RefreshGoal();

    private void Close()
    {
        // Comes before the reset, since a tween still running on the flier could overwrite the
        // restored place or scale.
        Tween.KillAll(flyCollectionTransform);
        Object.SetActive(false);
        flyCollectionTransform.At(Vector2.Zero).Scaled(1);
        canvasGroup.Alpha = 1;
        StackManager.Instance.goalsScreen.Deactivate();
    }
}
