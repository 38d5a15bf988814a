/*
 * Plays one continuous game from the tutorial to the first win in the second topic. The steps
 * called by the single test share that running game: each begins on the screen where the one
 * before it ended, so their order cannot be changed. Hand makes the moves, and its Skill decides
 * whether a level is meant to be won or lost; PlayOut takes it to the results, where
 * PressWhenShown chooses the way on. Only the jump to the last level and the passing of a week are
 * set directly.
 */
using System.Xml.Linq;

namespace Tilewright.Tests;

/// <summary>The journey from a first installation into its second topic, by pointer and with a server.</summary>
public sealed class WholeJourneyTests : JourneyTest
{
    /// <summary>
    /// The number of times one level may be played: the first game and eleven retries. The twelfth
    /// loss fails the test, so that a level which cannot be won does not repeat for ever.
    /// </summary>
    private const int MostTries = 12;

    private readonly LoopbackServer server = new(SampleContent.Answer);

    /// <summary>
    /// Created on first use, which comes after Boot, and then kept, so that all steps play with the
    /// same hand and its current Skill.
    /// </summary>
    private TestPlayer Hand => field ??= new TestPlayer(Host);

    private static GameOver Results => StackManager.Instance.gameOverScreen.Require<GameOver>();

    public override void Dispose()
    {
        server.Dispose();
        base.Dispose();
    }

    [IsolatedFact]
    public void A_new_player_unlocks_the_journey_finishes_it_and_goes_on_to_the_next_topic()
    {
        Boot(new HeadlessHost { Settings = SampleContent.SettingsFor(server) });
        GameSetup.Start();
        UnlockTheJourney();
        WinAScoreAndACollectionLevel();
        SeeTheFirstPictureRevealed();
        LoseALevel();
        LeaveALevelAndResumeIt();
        PassTheLastLevel();
        DownloadTheNextTopicAWeekLater();
        WinItsFirstLevel();
    }

    /// <summary>
    /// A lost game is enough here: the journey is still locked after the tutorial and open after
    /// one ordinary game, however badly played.
    /// </summary>
    private void UnlockTheJourney()
    {
        Hand.FinishTutorial();
        Assert.False(Player.IsUnlockJourney);
        PlayOut(Skill.Bad);
        PressWhenShown(Results.bestUIBtn["btn-home"]);
        OpenMap();
        Assert.Equal(1, Map.currentButton.numLevel);
    }

    private void WinAScoreAndACollectionLevel()
    {
        PressPlay();
        Win();
        // JourneyLevel has already moved on to 2 while the target is still that of level 1, the
        // game just won. The same holds for level 3 below.
        Assert.Equal((TargetType.TargetScore, 2), (GameController.targetType, Player.JourneyLevel));
        PressWhenShown(Results.JourneyWinBtn);
        Win();
        Assert.Equal((TargetType.TargetCollection, 3), (GameController.targetType, Player.JourneyLevel));
    }

    private void SeeTheFirstPictureRevealed()
    {
        var boat = Map.levelMapDecImages[0];
        PressWhenShown(Results.JourneyWinReturnBtn);
        // Read straight after the press, before the map has caught up, when the picture must still
        // be hidden. After AwaitMap it is shown, with nothing left to dissolve.
        Assert.False(boat.image.IsRunning);
        AwaitMap();
        Assert.Equal((true, 0, "Evening Sail"), (boat.image.IsRunning, Veil(boat), boat.text.Text));
    }

    private void LoseALevel()
    {
        PressPlay();
        PlayOut(Skill.Bad);
        PressWhenShown(Results.JourneyFailedBtn);
        // A loss must not move the journey on or back.
        Assert.Equal(3, Player.JourneyLevel);
    }

    private void LeaveALevelAndResumeIt()
    {
        // The board followed by the shapes in the tray, since a resumed level has to bring back
        // both.
        static int[] Table() => [.. TestPlayer.Board, .. TestPlayer.Tray.Select(piece => piece.ShapeID)];

        Hand.Skill = Skill.Good;
        // Two moves make the table differ from a fresh deal, so that a restarted level could not
        // pass for a resumed one.
        Assert.True(Hand.MakeMove() && Hand.MakeMove());
        var left = Table();
        LeaveForTheMap();
        PressPlay();
        Assert.True(Hand.AwaitTurn());
        Assert.Equal(left, Table());
        Win();
    }

    private void PassTheLastLevel()
    {
        // Skips the levels between by setting the number while the results are up; the map then
        // has to catch up with it on return.
        Player.JourneyLevel = JourneyScreen.mapElementLevelNum;
        PressWhenShown(Results.JourneyWinReturnBtn);
        AwaitMap();
        PressPlay();
        Win();
        PressWhenShown(Results.JourneyWinBtn);
        AwaitMap();
        // With the last level won there is nothing left to play, so the button opens the completed
        // screen, with the time left to the next topic.
        PressPlay();
        Assert.Equal("6d 23h", Map.txt_time.Text);
        Press(Map.completedScreen["Main-Root/btn-close"]);
    }

    private void DownloadTheNextTopicAWeekLater()
    {
        // A full week on top of the time already played, so the first topic is certainly over.
        ReturnAfter(hours: 7 * 24);
        Assert.Equal((2, "Tile Garden"), (Player.CurrentJourneyType, Card.showJourTitleText.Text));

        // A bare click, because the "1%" has to be read at once, before the wait that Press would
        // add.
        Host.Click(Menu["btn-playJourney"]);
        Assert.Equal((true, "1%"), (Card.download_Pross.IsRunning, Card.download_txt.Text));
        Host.StepUntil(() => Card is { download_Pross: { IsRunning: true, FillAmount: 1 }, download_txt.Text: "100%" });
        AwaitMap();
        // The pack must be fetched exactly once, with no repeated request.
        Assert.Single(server.Requests, request => request.Target.Contains(SampleContent.Topic));
        Assert.Equal((1, "Sunflower"), (Map.currentButton.numLevel, Map.levelMapDecImages[0].text.Text));
    }

    private void WinItsFirstLevel()
    {
        PressPlay();
        Assert.True(Hand.AwaitTurn());
        Screenshot.Save("second-topic-level");
        // Read from the pack's source folder and compared with the board on the screen, to prove
        // that the level comes from the second topic and not from the first one's level 1.
        var level = XDocument.Load(
            Path.Combine(Repository.Root, PackSource.Folder, SampleContent.Topic, "JourneyLevel1.xml"));
        var rows = level.Descendants("Row").Select(row => row.Value);
        Assert.Equal(string.Join(',', rows), string.Join(',', TestPlayer.Board));
        Win();
        Assert.Equal((2, 2), (Player.CurrentJourneyType, Player.JourneyLevel));
    }

    /// <summary>Plays the level on the screen and, as a player would, tries again after a loss.</summary>
    private void Win()
    {
        // Kept from before the game, because a win shows only as a changed JourneyLevel; the same
        // number means a loss and another try.
        var level = Player.JourneyLevel;
        PlayOut(Skill.Good);
        for (var tries = 1; Player.JourneyLevel == level; tries++)
        {
            Assert.True(tries < MostTries, $"Level {level} was lost {tries} times.");
            PressWhenShown(Results.JourneyFailedBtn);
            PlayOut(Skill.Good);
        }
    }

    private void PlayOut(Skill skill)
    {
        Hand.Skill = skill;
        Hand.PlayToTheResults();
    }

    private void LeaveForTheMap()
    {
        Press(GamePlayUI.Instance.JourneyBtnPanel["btn-map"]);
        AwaitMap();
    }

    private void PressWhenShown(SceneObject button)
    {
        Host.StepUntil(() => button.IsActiveInScene);
        Host.StepSeconds(0.5);
        Press(button);
    }
}
