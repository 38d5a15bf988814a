/*
 * Shows the score panel or the collection panel according to the game's target type, with a
 * matching title, and on a score level plays the banner animation, then the score's own after a
 * pause.
 */
namespace Tilewright.Game.Gameplay;

/// <summary>The banner that announces a level's target as the level starts.</summary>
public sealed class GoalsScreen : Component
{
    public const string ScoreState = "GoalsScreen_Integral";

    private const float ReadingSeconds = 1.67f;

    public SceneObject goalScore = null!;
    public SceneObject goalCollection = null!;
    public Label TitleText = null!;

    public void RefreshGoalScreen()
    {
        var isScore = GameController.targetType == TargetType.TargetScore;
        goalScore.SetActive(isScore);
        goalCollection.SetActive(!isScore);
        var title = isScore ? TextId.TargetScore : TextId.TargetCollection;
        TitleText.Text = ResManager.GetGameLocalizationStringById(title);
        goalScore.Require<GoalScore>().RefreshGoal();
        goalCollection.Require<Goals>().Init();

        // Ends a wait left from an earlier refresh, which would otherwise still play the score
        // animation, twice over or on a collection level.
        StopRoutines();
        if (isScore)
            StartRoutine(PlayTargetScoreAnim());
    }

    public IEnumerable<Wait> PlayTargetScoreAnim()
    {
        Object.Require<Animator>().Play(ScoreState);
        yield return Wait.Seconds(ReadingSeconds);
        goalScore.Require<GoalScore>().PlayGoalScoreAnim();
    }
}
