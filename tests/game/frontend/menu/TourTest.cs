/*
 * Brings the game to any named stop, so that derived tests can look at or press every screen.
 * Begin boots a host and opens the menu once; Visit may then be called repeatedly and in any
 * order, because it first goes through ReturnToMenu, which clears the screens, the saved games and
 * the player data that a stop may have changed. From there a stop is reached by clicks or by a
 * staged board, and Visit waits for it to settle. Switches and the theme are not reset between
 * visits.
 */
using System.Globalization;

namespace Tilewright.Tests;

/// <summary>The base of tests that go over every screen that a player can see.</summary>
public abstract class TourTest : StagedGameTest
{
    /// <summary>
    /// Each name except "menu" needs a case in Visit. A name without one raises no error and simply
    /// leaves the menu showing.
    /// </summary>
    protected static readonly string[] Stops =
    [
        "menu", "settings", "quit", "map", "map-complete", "tutorial", "classic", "pause", "rescue", "new-best",
        "game-over", "goals-score", "goals-items", "level", "level-won", "level-lost",
    ];

    protected static SceneObject Canvas => GameController.Instance.UICanvas.Object;

    /// <summary>
    /// Among the canvas's children the last active one counts as the top. Last throws if none is
    /// active.
    /// </summary>
    protected static SceneObject TopScreen => Canvas.Children.Last(screen => screen.IsActive);

    /// <param name="height">The screen's height; it is as wide as the standard screen.</param>
    protected void Begin(string culture, float height = 1920)
    {
        Boot(new HeadlessHost
        {
            Culture = new CultureInfo(culture),
            ScreenSize = Screen.Standard with { Y = height },
            Settings = { ["privacy-url"] = "https://example.org/privacy", ["terms-url"] = "https://example.org/terms" },
        });
        MenuTest.OpenMenu(Host);
    }

    /// <summary>Goes by way of the menu to one of the <see cref="Stops"/>, and lets it come to rest.</summary>
    protected void Visit(string stop)
    {
        ReturnToMenu();
        switch (stop)
        {
            case "settings":
                Click("btn-Setting");
                break;
            case "quit":
                Click("btn-Quit");
                break;
            case "map":
                OpenMap(level: 7);
                break;
            case "map-complete":
                OpenMap(level: 51);
                Click("Button");
                break;
            case "tutorial":
                Data.NeedGameGuide = true;
                Click("btn-play");
                Player.AwaitTurn();
                break;
            // All three begin with the same game; Interrupt then adds the pause or the rescue, and
            // does nothing for "classic".
            case "classic" or "pause" or "rescue":
                PlayClassic(Board("536..210 11....4.", Crumbs, score: 3265));
                Player.AwaitTurn();
                Interrupt(stop);
                break;
            case "new-best" or "game-over":
                // ReturnToMenu sets the best score to 12480, so 13920 beats it and 3265 does not.
                // No piece is dropped: the cramped board and the slab end the game by themselves.
                PlayClassic(Board(Cramped, Slab, score: stop == "new-best" ? 13920 : 3265));
                AwaitButton("btn-journey");
                break;
            case "goals-score":
                PlayLevel(Board(Cramped, Crumbs, target: 1200));
                break;
            case "goals-items" or "level":
                PlayLevel(Board("7781234. 7709994.", Crumbs, items: [9, 1, 8]));
                // Four seconds let the goals pass and the level begin. With no wait the goals are
                // still up, which is the "goals-items" stop.
                Host.StepSeconds(stop == "level" ? 4 : 0);
                break;
            case "level-won":
                // The score is 5 short of the target, so the single drop below wins the level.
                PlayLevel(Board(Cramped, Crumbs, score: 795, target: 800));
                Drop(0, 7);
                AwaitButton("btn-next");
                break;
            case "level-lost":
                PlayLevel(Board(Cramped, Slab, items: [5, -1, 8]));
                AwaitButton("btn-retry");
                break;
        }

        Host.StepSeconds(0.8);
    }

    private void ReturnToMenu()
    {
        // Whatever the last screen had set off must end before the screen is taken away.
        Host.StepSeconds(3);
        // The game is taken away before the screens and the saves, so that nothing of it is left
        // running when the menu returns.
        Screens.DeactivateGamePlay();
        // ToList fixes the set of screens first, so deactivating them cannot disturb the
        // enumeration.
        foreach (var screen in Canvas.Children.Where(screen => screen.IsActive).ToList())
            screen.Deactivate();
        Host.StepSeconds(0.3);

        // Play resumes a saved game, so a save left by the last stop would replace the board that
        // the next one expects.
        Preferences.DeleteKey(GameProgressManager.KeyOf(GameMode.CLASSIC));
        Preferences.DeleteKey(GameProgressManager.KeyOf(GameMode.JOURNEY));
        (Data.NeedGameGuide, Data.IsUnlockJourney, Data.IsEnterJourney) = (false, true, false);
        (Data.BestScore, Data.CurrentBestScoreInGame, Data.JourneyShowGoalLevel) = (12480, 12480, 0);
        Data.GameRescueTimes = 0;
        Screens.mainMenu.Activate();
    }

    private void OpenMap(int level)
    {
        Data.JourneyLevel = Data.EnterJourneyLevel = level;
        Click("btn-playJourney");
        Host.StepSeconds(3);
    }

    private void Interrupt(string stop)
    {
        if (stop == "pause")
            Click("btn-pause");
        if (stop != "rescue")
            return;

        // The rescue is called up directly, with running out of time as the reason, instead of
        // being played for.
        GamePlayUI.Instance.ShowRescue(GameOverReason.TIME_OVER);
        AwaitButton("btn-no-thanks");
    }
}
