using System.Xml;

namespace Tilewright.Tests;

/// <summary>The base of tests that give the real game damaged data, and then play it.</summary>
/// <remarks>TILEWRIGHT_SOAK=1 makes the runs long, and TILEWRIGHT_SEED sets the seed of the first case.</remarks>
public abstract class MutationTest : StagedGameTest
{
    private const int MostFailures = 10;
    private const int LongestMapFrames = 6000;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    protected static JourShowRootCtrl Card => Screens.mainMenu["JourShowRoot"].Require<JourShowRootCtrl>();

    private static JourneyScreen Map => Screens.journeyScreen.Require<JourneyScreen>();

    /// <summary>Tries one seed after another, and names each that fails.</summary>
    protected void ForSeeds(int usually, int inSoak, Action<int> attempt)
    {
        var count = Soak.IsLong ? inSoak : usually;
        var first = Environment.GetEnvironmentVariable("TILEWRIGHT_SEED")?.TryParseInt() ?? 1;
        var failures = Enumerable.Range(first, count).Select(FailureOf).OfType<string>().Take(MostFailures).ToList();
        Assert.True(failures is [], string.Join('\n', failures));

        string? FailureOf(int seed)
        {
            // A frame that never ends can be stopped only with its process.
            using var watchdog = new System.Threading.Timer(
                _ => Environment.FailFast($"{GetType().Name} hangs on seed {seed}."), null, Patience, Patience);
            return Record.Exception(() => attempt(seed)) is { } error ? $"Seed {seed}: {error}" : null;
        }
    }

    /// <summary>Runs all cases in one game, each from closed screens and a newly unlocked journey.</summary>
    protected void ForMutations(int usually, int inSoak, Action<Mutator> attempt) => ForSeeds(usually, inSoak, seed =>
    {
        CloseScreens();
        TakeErrors();
        Preferences.DeleteAll();
        (Data.NeedGameGuide, Data.IsUnlockJourney, Data.EnterJourneyLevel) = (false, true, 1);
        Rng.Seed(seed);
        attempt(new Mutator(seed));
        ExpectOnlyReportsOfDamage();
    });

    protected void ExpectOnlyReportsOfDamage()
    {
        if (Array.Find(TakeErrors(), error => error is not (InvalidDataException or XmlException)) is { } fault)
            Assert.Fail($"Swallowed: {fault}");
    }

    protected void OpenMenu()
    {
        CloseScreens();
        Screens.mainMenu.Activate();
        Host.StepUntil(() => !Card.downLoading);
    }

    protected void VisitClassic()
    {
        OpenMenu();
        Click("btn-play");
        PlayATray();
    }

    /// <summary>Goes by the map to a level, unless the journey is locked, won, or without its pack.</summary>
    protected void VisitJourney(Action? look = null)
    {
        OpenMenu();
        if (!Data.IsUnlockJourney)
            return;

        Click("btn-playJourney");
        Host.StepUntil(() => Card.failureNote.IsActiveInScene || Map is { IsRunning: true, isMapAniming: false },
            LongestMapFrames);
        if (!Map.IsRunning)
            return;

        Host.StepSeconds(0.5);
        look?.Invoke();
        Host.Click(Map.imageBottomObj["Button"]);
        if (!Map.completedScreen.IsActive)
            PlayATray();
    }

    /// <summary>Plays until a new tray has been dealt, or else to the results.</summary>
    protected void PlayATray()
    {
        Player.Skill = Skill.Casual;
        Host.StepSeconds(0.3);
        var enough = Player.MovesMade + 4;
        if (Data.NeedGameGuide)
            Player.FinishTutorial();
        Player.PlayUntil(() => Player.MovesMade >= enough);
        if (TestPlayer.IsGameOver)
            Host.StepUntil(() => Screens.gameOverScreen.IsActive);
    }

    private void CloseScreens()
    {
        Screens.DeactivateGamePlay();
        Map.completedScreen.SetActive(false);
        SceneObject[] screens = [Screens.mainMenu, Screens.journeyScreen, Screens.gameOverScreen, Screens.goalsScreen];
        Array.ForEach(screens, screen => screen.Deactivate());
        Host.StepSeconds(0.3);
    }
}
