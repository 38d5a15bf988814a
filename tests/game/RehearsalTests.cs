namespace Tilewright.Tests;

/// <summary>What the loading screen runs ahead so that play need not pay for first times.</summary>
public sealed class RehearsalTests : StagedGameTest
{
    [IsolatedFact]
    public void A_rehearsed_game_screen_leaves_the_saved_game_and_the_real_board_alone()
    {
        Launch();
        var saved = Board(Cramped, Crumbs, score: 40);
        Preferences.SetString("GameProgressCLASSIC", saved);

        var rehearsed = Rehearsal.OpenGame();
        Host.StepSeconds(1);

        Assert.False(rehearsed.IsActiveInScene);
        Assert.Equal(saved, Preferences.GetString("GameProgressCLASSIC"));
        Open(GameMode.CLASSIC);
        Player.AwaitTurn();
        Assert.Equal(64, Game.blockGrid.Count);
        Assert.Equal(64, Game.blockGrid.Select(cell => cell.Index).Distinct().Count());
        Assert.Equal(40, Scores.Score);
        Assert.Equal(3, Tray.Count);
    }
}
