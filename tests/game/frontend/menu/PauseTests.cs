/*
 * Plays staged games up to the pause or settings screen, then leaves, closes or restarts and
 * checks what is left of the game. Leaving for the menu must save the score and the tray so that
 * Play resumes them, while a restart begins again from zero. Some tests call the screen's handlers
 * or set its flags directly, to reach moments that ordinary presses would miss. The class derives
 * from StagedGameTest, so it borrows the menu's helpers through MenuTest's static methods.
 */
using System.Globalization;

namespace Tilewright.Tests;

/// <summary>Leaving and restarting a game from the pause and the settings screen.</summary>
public sealed class PauseTests : StagedGameTest
{
    // Arabic writes its minus sign differently, and an empty slot is saved as -1.
    [IsolatedTheory]
    [InlineData("en-GB")]
    [InlineData("ar-EG")]
    public void Home_keeps_the_game_for_later_and_restart_gives_it_up(string culture)
    {
        MenuTest.OpenMenu(Boot(new HeadlessHost { Culture = new CultureInfo(culture) }));
        PlayClassic(Board("536..210", Crumbs, score: 40));
        Drop(4, 4);
        Press("btn-pause", "btn-home");
        Assert.Null(Screens.gamePlayScreen);

        Press("btn-play");
        Player.AwaitTurn();
        // The drop raised the score from 40 to 41 and left two of three pieces. The saved tray
        // therefore reads -1,1,1, with the used slot first.
        Assert.Equal((41, 2), (ScoreManager.Instance.Score, TestPlayer.Tray.Count));
        Assert.Contains(">-1,1,1<", Preferences.GetString("GameProgressCLASSIC"), StringComparison.Ordinal);

        Press("btn-pause", "btn-reset");
        Assert.Equal((0, true), (ScoreManager.Instance.Score, PausedScreen.isRetry));
    }

    [IsolatedFact]
    public void A_restarted_level_shows_its_goals_again()
    {
        Launch();
        PlayLevel(Board(Cramped, Crumbs, target: 800));
        Player.AwaitTurn();
        Host.StepSeconds(3);
        Press("btn-pause", "btn-reset");
        Assert.Equal("GoalsScreen", Screens.Peek());
    }

    [IsolatedFact]
    public void A_restart_in_the_last_moment_of_closing_still_brings_a_game()
    {
        Launch();
        Resume(EmptyBoard, Crumbs, score: 40);
        Press("btn-pause");
        var pause = Screens.pauseSceen.Require<PausedScreen>();
        pause.OnCloseButtonPressed();
        // Seventeen steps take the closing nearly to its end. The next assertion proves that the
        // screen is still there, so a shorter animation fails the test instead of letting it miss
        // its moment.
        Host.Step(17);
        Assert.True(Screens.pauseSceen.IsActive);
        pause.OnResetButtonPressed();
        Host.StepSeconds(0.5);
        // If no game came, the score would be null, which is not equal to 0, so a missing game
        // fails as well.
        Assert.Equal(0, ScoreManager.Instance?.Score);
    }

    [IsolatedFact]
    public void Only_close_works_before_the_board_has_appeared()
    {
        Launch();
        PlayClassic(Board("536..210", Crumbs));
        Player.AwaitTurn();
        var game = Screens.gamePlayScreen;
        // The board has in fact appeared by now; clearing the flag puts the game back into the
        // state before that. Home and reset must then do nothing, which the unchanged game object
        // shows, and only the final close takes effect.
        BlockShapeSpawner.Instance.isShowBoardFinished = false;

        Press("btn-pause", "btn-home", "btn-reset", "btn-close");
        Assert.Same(game, Screens.gamePlayScreen);
        Assert.False(Screens.pauseSceen.IsActive);
    }

    [IsolatedFact]
    public void The_tutorial_can_be_restarted_left_and_still_be_finished()
    {
        Launch();
        Data.NeedGameGuide = true;
        Click("btn-play");
        Drop(3, 3);
        Press("btn-pause", "btn-reset");
        Player.AwaitTurn();
        // The tutorial is left part way and entered again through Play, so finishing it below
        // starts from a resumed run.
        Press("btn-pause", "btn-home", "btn-play");

        Player.FinishTutorial();
        Assert.Equal((false, 3), (Data.NeedGameGuide, TestPlayer.Tray.Count));
    }

    /// <summary>
    /// Both rows begin in journey mode. Level 3 restarts in it, while level 51, which the tour uses
    /// for its completed map, has to fall back to a classic game.
    /// </summary>
    [IsolatedTheory]
    [InlineData(3, GameMode.JOURNEY)]
    [InlineData(51, GameMode.CLASSIC)]
    public void Restart_from_the_settings_leaves_the_menu_for_a_game_that_can_be_played(int level, GameMode mode)
    {
        Launch();
        (Data.IsUnlockJourney, Data.JourneyLevel, GameController.gameMode) = (true, level, GameMode.JOURNEY);
        Host.Step(2);
        Press("btn-Setting", "btn-reset");

        Assert.True(Player.AwaitTurn());
        Assert.Equal((mode, false), (GameController.gameMode, Screens.mainMenu.IsActive));
    }

    private void Press(params string[] names)
    {
        foreach (var name in names)
            MenuTest.Press(Host, name);
    }
}
