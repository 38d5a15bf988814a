namespace Tilewright.Tests;

/// <summary>The base of tests that reach the journey's screens in the real game.</summary>
public abstract class JourneyTest : EngineTest
{
    protected static PlayerData Player => PlayerData.Intance;

    protected static SceneObject Menu => StackManager.Instance.mainMenu;

    protected static JourShowRootCtrl Card => Menu["JourShowRoot"].Require<JourShowRootCtrl>();

    protected static JourneyScreen Map => StackManager.Instance.journeyScreen.Require<JourneyScreen>();

    /// <summary>How much of a picture has still to dissolve in.</summary>
    protected static float Veil(LevelMapDecImage picture) => picture.image.Material![LevelMapDecImage.Dissolve];

    /// <summary>Starts the game at the menu, for a player who has unlocked the journey.</summary>
    /// <param name="shown">The level at which the map was left; 0 if it has never been opened.</param>
    protected void StartAt(int level, int shown, HeadlessHost? host = null)
    {
        Boot(host ?? new HeadlessHost { IsDevelopment = true });
        GameSetup.Start();
        Host.Step();
        (Player.NeedGameGuide, Player.IsUnlockJourney) = (false, true);
        (Player.JourneyLevel, Player.EnterJourneyLevel, Player.IsEnterJourney) = (level, shown, shown > 0);
        if (shown > 0)
            Player.EnterJourneyTopicTime = Host.Now.ToUnixTimeMilliseconds();
        Host.StepUntil(() => Menu.IsActive);
        Host.StepSeconds(1);
    }

    /// <summary>Clicks a button, and waits until the next click would be accepted.</summary>
    protected void Press(SceneObject button)
    {
        Host.Click(button);
        Host.StepSeconds(0.3);
    }

    protected void OpenMap()
    {
        Host.Click(Menu["btn-playJourney"]);
        AwaitMap();
    }

    /// <summary>Waits until the map has caught up with the player and its bars have slid in.</summary>
    protected void AwaitMap()
    {
        Host.StepUntil(() => Map is { IsRunning: true, isMapAniming: false }, limit: 6000);
        Host.StepSeconds(0.5);
    }

    protected void PressPlay() => Press(Map.imageBottomObj["Button"]);

    protected void CloseMap() => Press(Map.imageHeaderObj["btn-close"]);

    /// <summary>Leaves the window, and comes back to it later.</summary>
    protected void ReturnAfter(double hours)
    {
        Runtime.SetFocus(false);
        Host.Now += TimeSpan.FromHours(hours);
        Runtime.SetFocus(true);
        Host.Step();
    }

    protected static void SaveInBothThemes(string name)
    {
        foreach (var suffix in new[] { "", "-day" })
        {
            Screenshot.Save(name + suffix);
            UIThemeManager.Instance.ToggleThemeStatus();
        }
    }
}
