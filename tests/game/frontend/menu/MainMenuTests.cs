/*
 * Starts the real game, sets player data that the menu depends on, and checks which buttons it
 * shows and which screens they open. Data such as the first version or the unlocked journey is set
 * between Boot and OpenMenu, so that it is in place when the game starts. Navigation is judged by
 * the names on the stack of screens, and by whether a screen or dot is active. The last test
 * resizes the window and checks the camera and both canvases.
 */
namespace Tilewright.Tests;

/// <summary>What the main menu offers to whom, and where its buttons lead.</summary>
public sealed class MainMenuTests : MenuTest
{
    private static SceneObject Menu => Screens.mainMenu;

    /// <summary>
    /// The first row's newer version hides the journey and moves the play button and the title. The
    /// other two differ only in the topic's start time: at zero the red dot shows, and with a time
    /// set it does not.
    /// </summary>
    [IsolatedTheory]
    [InlineData(34, 0, false, false, -496.2f, 530)]
    [InlineData(30, 0, true, true, -736.4f, 637)]
    [InlineData(30, 1_898_800_000_000, true, false, -736.4f, 637)]
    public void Only_a_new_player_has_to_earn_the_journey(
        int firstVersion, long topicStart, bool hasJourney, bool hasDot, float playY, float titleY)
    {
        Boot();
        GlobalDataManager.Instance.AppRawVersion = firstVersion;
        Player.EnterJourneyTopicTime = topicStart;
        OpenMenu(Host);
        Screenshot.Save(hasJourney ? "menu" : "menu-locked");

        Assert.Equal((hasJourney, hasJourney), (Menu["JourShowRoot"].IsActive, Menu["btn-playJourney"].IsActive));
        Assert.Equal(hasDot, Menu["btn-playJourney/RedDot"].IsActive);
        Assert.Equal((playY, titleY), (Menu["btn-play"].Position.Y, Menu["Header/txt-title"].Position.Y));
        // The flag is expected to be the exact opposite of having the journey.
        Assert.Equal(!hasJourney, Player.NeedGameGuideNoMust);
    }

    [IsolatedFact]
    public void The_red_dot_goes_once_the_map_has_been_seen()
    {
        Boot();
        Player.IsUnlockJourney = true;
        OpenMenu(Host);

        Press("btn-playJourney");
        // The stack holds the map alone, so the menu has left it and must come back when the map
        // closes.
        Assert.Equal([Screens.journeyScreen.Name], Screens.screenStack);
        Host.StepSeconds(5);
        Screens.journeyScreen.Require<JourneyScreen>().OnCloseButtonPressed();
        Assert.True(Menu.IsActive);
        Assert.False(Menu["btn-playJourney/RedDot"].IsActive);
    }

    [IsolatedFact]
    public void The_journey_waits_for_its_pack_and_nothing_opens_on_the_heels_of_another_press()
    {
        Boot();
        Player.IsUnlockJourney = true;
        OpenMenu(Host);
        var card = Menu.GetInTree<JourShowRootCtrl>()!;

        // The flag is set by hand, so the press meets a download under way without any pack being
        // fetched.
        card.downLoading = true;
        Press("btn-playJourney");
        Assert.Equal(["MainScreen"], Screens.screenStack);

        card.downLoading = false;
        // Click is used here because Press would let 0.6 seconds go by, and the second request has
        // to come right after the first. Quit's handler is then called directly, and the stack
        // must still end with the settings.
        Host.Click(Menu["btn-Setting"]);
        Menu.Require<MainScreen>().OnQuitButtonPressed();
        Assert.Equal(["MainScreen", "Settings"], Screens.screenStack);
    }

    [IsolatedFact]
    public void Quitting_needs_a_yes()
    {
        OpenMenu(Host);
        Press("btn-Quit");
        Screenshot.Save("quit");
        Press("btn-no");
        // Asserting that the "or" is false demands both: the quit screen is gone and no quit was
        // requested.
        Assert.False(Screens.quitScreen.IsActive || Runtime.IsQuitRequested);

        Press("btn-Quit", "btn-yes");
        Assert.True(Runtime.IsQuitRequested);
    }

    /// <summary>
    /// From 1920 up the half height grows in proportion: 5 * 2160 / 1920 = 5.625. The shorter 1800
    /// stays at 5. The match is still 0 at 1980 and is 0.5 at 2160.
    /// </summary>
    [IsolatedTheory]
    [InlineData(1800, 5, 0)]
    [InlineData(1920, 5, 0)]
    [InlineData(1980, 5.15625f, 0)]
    [InlineData(2160, 5.625f, 0.5f)]
    [InlineData(2400, 6.25f, 0.5f)]
    public void A_tall_screen_sees_more_of_the_scene(int height, float halfHeight, float match)
    {
        var host = Boot(new HeadlessHost { ScreenSize = new Vector2(1080, height) });
        OpenMenu(host);
        CanvasScaler[] scalers = [.. new[] { "Canvas", "Toasts" }.Select(Stage.Find).Select(
            canvas => canvas!.Require<CanvasScaler>())];
        void AssertFitted(float halfHeight, float match)
        {
            Assert.Equal(halfHeight, Camera.Main!.HalfHeight);
            Assert.All(scalers, scaler => Assert.Equal(match, scaler.Match));
        }

        AssertFitted(halfHeight, match);

        // A window that takes the standard shape, and then its first shape again.
        host.ScreenSize = Screen.Standard;
        // The new size is given two steps to reach the camera and the scalers before they are
        // read.
        host.Step(2);
        AssertFitted(5, 0);
        host.ScreenSize = new Vector2(1080, height);
        host.Step(2);
        AssertFitted(halfHeight, match);
    }

}
