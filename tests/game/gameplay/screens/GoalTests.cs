/*
 * Follows a level's goals from the goals screen to the score bar and the item counters. A clear
 * changes the stored targets at once, while the displayed counts wait for the flying items to
 * land, so the tests advance time in small steps and compare the two on the way.
 */
namespace Tilewright.Tests;

public sealed class GoalTests : StagedGameTest
{
    private static IEnumerable<(int Kind, int Count)> Shown =>
        GoalsManager.Instance.goalItems.Select(item => ((int)item.goalType, item.count));

    [IsolatedFact]
    public void The_target_score_flies_to_its_bar_once_and_is_not_announced_on_return()
    {
        Launch();
        PlayLevel(Board(Cramped, Crumbs, score: 300, target: 1200));
        var flier = Screens.goalsScreen.GetInTree<GoalScore>()!.Object["Root"];
        Host.StepSeconds(1);
        Photograph("goals-score");

        // A second flight would set out from wherever the first had got to, and so miss.
        Host.StepUntil(() => flier.Parent!.Require<CanvasGroup>().Alpha < 1);
        var bar = ScoreManager.Instance.goalProssItem;
        Assert.InRange(Vector2.Distance(bar.GetTargetScoreTextPos().WorldPosition, flier.WorldPosition), 0, 0.01f);
        Host.StepSeconds(0.5);
        Assert.False(Screens.goalsScreen.IsActive);
        // The bar stands at 300 / 1200 = 0.25.
        Assert.Equal((0.25f, "300", "1200"), (
            bar.ProssgressImage.FillAmount, bar.ScoreText.Text, bar.TargetScoreText.Text));
        Photograph("level-score");

        Click("btn-map");
        Screens.ActivateGamePlay();
        Host.Step(2);
        Assert.False(Screens.goalsScreen.IsActive);
    }

    [IsolatedFact]
    public void A_clear_made_while_items_fly_stores_what_really_remains()
    {
        Launch();
        PlayLevel(Board("7781234. 7709994.", Crumbs, items: [9, 1, 8]));
        Host.StepSeconds(1);
        Photograph("goals-collection");
        Drop(0, 7);
        Drop(1, 7);
        Host.StepSeconds(0.2);
        Assert.Equal([(1, 9), (2, 1), (3, 8)], Shown);
        // The two rows hold four 7s, one 8 and three 9s, so 9, 1 and 8 go down to 5, 0 and 5; a
        // goal that has been met is stored as -1.
        Assert.Equal((5, -1, 5), (
            Level.Data!.targetCollection1, Level.Data.targetCollection2, Level.Data.targetCollection3));

        Host.StepSeconds(0.6);
        Screenshot.Save("level-items-flying");
        Host.StepSeconds(2);
        Assert.Equal([(1, 5), (2, -1), (3, 5)], Shown);
        Photograph("level-collection");
    }

    [IsolatedFact]
    public void Two_items_cleared_from_one_cell_in_quick_succession_both_land()
    {
        Launch();
        PlayLevel(Board(
            "1....... 1....... 1....... 8222222. ........ 1....... 1....... 1.......", "1,3,1",
            items: [0, 2, 0], carried: "00,20,00"));
        // The first drop completes row 3 and clears the 8 in its column 0. The second piece
        // carries an item into that same cell and completes column 0, so two items set out from
        // one place.
        Drop(3, 7);
        Drop(3, 0);
        Host.StepSeconds(0.2);
        Assert.Equal([(2, 2)], Shown);
        // The game is over as soon as the last item is cleared, but isWin stays false while the
        // items are in the air.
        Assert.Equal((true, false), (TestPlayer.IsGameOver, GoalsManager.Instance.isWin));

        // Leaving now would save a level with nothing left to collect.
        GamePlayUI.Instance.OnPauseButtonPressed();
        Assert.False(Screens.pauseSceen.IsActive);
        AwaitButton("btn-next");
        Assert.Equal(13, Data.JourneyLevel);
    }
}
