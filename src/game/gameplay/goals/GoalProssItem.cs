using System.Globalization;

namespace Tilewright.Game.Gameplay;

/// <summary>The bar that fills towards a level's target score, with a knob that carries the score along it.</summary>
public sealed class GoalProssItem : Component
{
    public SceneObject fillFX = null!;

    /// <summary>The bar, placed by its right end, so that its position is the knob's travel.</summary>
    public SceneObject Prossgress = null!;
    public SceneObject RoundIcon = null!;
    public Image ProssgressImage = null!;
    public Label ScoreText = null!;
    public Label TargetScoreText = null!;
    public int currentScore;
    public int targetScore;

    private float ProssWeight = 400;

    public void Initialize()
    {
        if (Level.Data is { } level)
            RefreshCount(level.score);
    }

    public void RefreshCount(int score)
    {
        targetScore = Level.Data?.targetScore ?? targetScore;
        currentScore = Math.Min(score, targetScore);
        TargetScoreText.Text = targetScore.ToString(CultureInfo.CurrentCulture);
        ScoreText.Text = currentScore.ToString(CultureInfo.CurrentCulture);

        var share = CalculateScale();
        ProssgressImage.FillAmount = share;
        RoundIcon.Position = Prossgress.Position with { X = share * ProssWeight };
        fillFX.SetActive(CheckFinished());
    }

    /// <summary>The share of the target that has been scored, from 0 to 1.</summary>
    public float CalculateScale() => targetScore > 0 ? (float)Math.Min(currentScore, targetScore) / targetScore : 0;

    public bool CheckFinished() => currentScore >= targetScore;

    /// <summary>Where the target lands when it flies in from the goals screen.</summary>
    public SceneObject GetTargetScoreTextPos() => TargetScoreText.Object;

    protected override void OnWake()
    {
        ProssWeight = Prossgress.Position.X;
        Initialize();
    }
}
