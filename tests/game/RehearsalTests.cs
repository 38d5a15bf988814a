/*
 * Runs the rehearsal against a launched game and checks what it leaves behind. The first test
 * stores a saved game, rehearses, then opens the real screen and expects that save on an untouched
 * board. The second primes the lettering and waits for the background work to end.
 */
using Tilewright.Game.Templates;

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
        // The extra second gives delayed work of the hidden screen a chance to run before the save
        // is compared.
        Host.StepSeconds(1);

        Assert.False(rehearsed.IsActiveInScene);
        Assert.Equal(saved, Preferences.GetString("GameProgressCLASSIC"));
        Open(GameMode.CLASSIC);
        Player.AwaitTurn();
        Assert.Equal(64, Game.blockGrid.Count);
        // Cells of the rehearsed board left in the grid would show up as a higher count or as
        // repeated indices.
        Assert.Equal(64, Game.blockGrid.Select(cell => cell.Index).Distinct().Count());
        Assert.Equal(40, Scores.Score);
        Assert.Equal(3, Tray.Count);
    }

    [IsolatedFact]
    public void The_lettering_of_praises_and_titles_is_painted_ahead_on_a_pool_thread()
    {
        Launch();
        var lettering = new[] { nameof(TextId.Great), nameof(TextId.AllClear), nameof(TextId.NewBest) }
            .Select(Lettering.PictureOf)
            .ToList();
        // The count must start at zero, or the later check could pass without the primer having
        // done anything.
        Assert.All(lettering, picture => Assert.Equal(0, picture.Paintings));

        SpritePrimer.Prime([Rehearsal.OpenGame(), .. Stage.Roots], density: 0.5f);
        // Painting happens off the main thread, so the host keeps stepping until no work is left.
        Host.StepUntil(() => !SpritePrimer.HasWork);

        Assert.All(lettering, picture => Assert.True(picture.Paintings > 0, picture.Name));
    }
}
