/*
 * Ends classic games and journey levels in known ways, then checks the results screen, the stored
 * data and where its buttons lead. A game with the Slab piece on the Cramped board is lost without
 * a move, whereas a level is won by one drop at the end of row 0. Data shows the values the game
 * holds and OnDisk those already written, which matters when quitting. AwaitButton bridges the
 * animations that run before a button can be pressed.
 */
namespace Tilewright.Tests;

public sealed class ResultsTests : StagedGameTest
{
    [IsolatedFact]
    public void A_new_best_is_on_disk_as_the_screen_opens_and_playing_again_starts_afresh()
    {
        Launch();
        (Data.BestScore, Data.BreakthroughFailTimes) = (12480, 3);
        PlayClassic(Board(Cramped, Slab, score: 13920));
        Host.StepUntil(() => Screens.gameOverScreen.IsActive);

        // The write is on another thread; flushing from here would hide a flush that the game had left out.
        Assert.True(SpinWait.SpinUntil(() => OnDisk(PPKey.BestScore) == 13920, TimeSpan.FromSeconds(30)));
        Assert.Null(ReadDisk()["GameProgressCLASSIC"]);
        // The three failures set before the game are wiped out by the new best.
        Assert.Equal((13920, 0, 2, 1), (
            Data.CurrentBestScoreInGame, Data.BreakthroughFailTimes, Data.GameStartTimes, Data.ShowGameSuccessCount));
        Assert.Equal((true, 1, 1), (Data.IsUnlockJourney, Data.CurrentJourneyType, Data.JourneyLevel));

        // A second of suspense and the longest count-up pass before there is anything to press.
        Assert.InRange(Host.StepUntil(() => Results.bestUIBtn.IsActive), 178, 184);
        Assert.Equal(("13920", "Previous best 12480"), (Results.bestScoreUIText.Text, Results.previousBestText.Text));
        AwaitButton("btn-journey");
        Photograph("results-new-best");

        Click("btn-replay");
        Assert.True(Player.AwaitTurn());
        Assert.Equal(0, ScoreManager.Instance.Score);
    }

    /// <summary>
    /// A score of 3265 equals the best and still counts as a failure: only a higher one replaces
    /// it.
    /// </summary>
    [IsolatedTheory]
    [InlineData(0)]
    [InlineData(3265)]
    public void A_score_that_does_not_beat_the_best_leaves_it_and_home_ends_the_game(int score)
    {
        Launch();
        (Data.BestScore, Data.IsFirstMoreThanBestScore) = (3265, true);
        PlayClassic(Board(Cramped, Slab, score));
        Host.StepUntil(() => GamePlayUI.Instance.GameOverTipEnglish.IsActiveInScene);
        Host.StepSeconds(2);
        Photograph("tip-lost");
        AwaitButton("btn-journey");
        Photograph("results-classic");

        Assert.Equal(($"{score}", "3265"), (Results.FailedScoreUIText.Text, Results.failedBestScore.Text));
        // The flag was set before the game, so false shows that losing has cleared it.
        Assert.Equal((3265, 1, false), (Data.BestScore, Data.BreakthroughFailTimes, Data.IsFirstMoreThanBestScore));
        Click("btn-home");
        Assert.Equal(Screens.mainMenu.Name, Screens.Peek());
        Assert.Null(Screens.gamePlayScreen);
    }

    [IsolatedTheory]
    [InlineData(0, 13920)]
    [InlineData(12480, 13920)]
    [InlineData(3265, 100)]
    public void The_card_its_buttons_and_the_invitation_to_the_journey_each_have_room(int best, int score)
    {
        Launch();
        Data.BestScore = best;
        PlayClassic(Board(Cramped, Slab, score));
        AwaitButton("btn-journey");
        Host.StepSeconds(0.5);

        // The cases are a first best, a beaten best and a failure, and only the failure uses the
        // other panel.
        var (panel, figure) = score > best
            ? (Results.bestScoreUI, Results.bestScoreUIText)
            : (Results.failedUI, Results.FailedScoreUIText);
        var card = panel["Card"].WorldBounds;
        Rect[] parts =
        [
            card, panel["Buttons/btn-replay"].WorldBounds, panel["Buttons/btn-home"].WorldBounds,
            Results.JourShowRoot!["Card"].WorldBounds,
        ];
        var screen = Screens.gameOverScreen.WorldBounds;
        Assert.All(parts, part => Assert.True(part.Min.Y > screen.Min.Y && part.Max.Y < screen.Max.Y, $"{part}"));
        // Skip(i + 1) pairs each rectangle with the later ones only, so four parts make six pairs
        // and none meets itself.
        var overlaps = parts.SelectMany((a, i) => parts.Skip(i + 1).Select(b => a.Intersect(b)));
        Assert.All(overlaps, overlap => Assert.True(overlap.IsEmpty));

        // With nothing under it, the score stands in the middle of what the heading leaves of the card.
        var below = (panel["Card/Divider"].WorldBounds.Min.Y + card.Min.Y) / 2;
        var footnote = panel.Tree(includeInactive: true).First(node => node.Name == "Footnote");
        Assert.Equal(best > 0, footnote.IsActiveInScene);
        // Each of these two lines tests one case and passes at once in the other. Without a
        // footnote the score's centre may be off by 5% of the card's height; with one, the score
        // may reach 3% of that height into it.
        Assert.True(best > 0 || Math.Abs(figure.Object.WorldBounds.Center.Y - below) < card.Height * 0.05f);
        Assert.True(best == 0 || figure.Object.WorldBounds.Min.Y >= footnote.WorldBounds.Max.Y - card.Height * 0.03f);
    }

    [IsolatedTheory]
    [InlineData(GameMode.CLASSIC, 0)]
    [InlineData(GameMode.JOURNEY, 10)]
    [InlineData(GameMode.JOURNEY, 0)]
    public void Quitting_as_soon_as_a_game_is_decided_keeps_its_result(GameMode mode, int target)
    {
        Launch();
        if (mode == GameMode.CLASSIC)
        {
            PlayClassic(Board(Cramped, Slab, score: 500));
        }
        else
        {
            // A target of 0 makes this a level with one item to collect; otherwise it is a score
            // level without items.
            PlayLevel(Board(Cramped, Crumbs, target: target, items: [target > 0 ? 0 : 1, 0, 0]));
            Drop(0, 7);
        }

        Host.StepUntil(() => TestPlayer.IsGameOver);
        // The game quits as soon as it counts as over, so the result has to be kept without help
        // from the results screen.
        Runtime.Quit();

        // The classic game stores its best and leaves the journey at level 1; the won level moves
        // on from 12 to 13 and leaves the best at 0.
        Assert.Equal(mode == GameMode.CLASSIC ? (500, 1) : (0, 13), (Data.BestScore, OnDisk(PPKey.JourneyLevel)));
        Assert.Equal(1, OnDisk(PPKey.ShowGameSuccessCount));
        Assert.Null(ReadDisk()[$"GameProgress{mode}"]);
    }

    [IsolatedFact]
    public void A_won_score_level_counts_up_to_its_target_and_leads_to_the_next()
    {
        Launch();
        PlayLevel(Board(Cramped, Crumbs, score: 795, target: 800));
        // The score is 5 short of the target, and this one drop carries it there.
        Drop(0, 7);
        Host.StepUntil(() => GamePlayUI.Instance.TargetScoreWin.IsActiveInScene);
        Host.StepSeconds(2);
        Photograph("tip-target-reached");
        AwaitButton("btn-next");
        Photograph("results-score-won");
        Assert.Equal(("800", 13, 1), (Results.JourneyWinUIText.Text, Data.JourneyLevel, Data.GameStartTimes));

        Click("btn-next");
        Assert.Equal("Level 13", GamePlayUI.Instance.levelText.Text);
        Assert.Equal("GoalsScreen", Screens.Peek());
    }

    [IsolatedTheory]
    [InlineData("score", 800)]
    [InlineData("collection", 0)]
    public void A_lost_level_is_tried_again_from_its_goals(string kind, int target)
    {
        Launch();
        // A target of 0 selects the item goals, in which -1 marks one already met.
        PlayLevel(Board(Cramped, Slab, score: 520, target, items: target > 0 ? null : [5, -1, 8]));
        AwaitButton("btn-retry");
        Photograph($"results-{kind}-lost");

        Click("btn-retry");
        Assert.Equal((12, "GoalsScreen"), (Data.JourneyLevel, Screens.Peek()));
    }

    [IsolatedFact]
    public void The_last_level_leads_back_to_the_map()
    {
        Launch();
        // Row 0 holds one 7, one 8 and one 9, so the drop that completes it meets all three goals
        // of one item.
        PlayLevel(Board("7891234.", Crumbs, items: [1, 1, 1]), level: 50);
        Drop(0, 7);
        Host.StepUntil(() => GamePlayUI.Instance.TargetCollectionWin.IsActiveInScene);
        Host.StepSeconds(2);
        Photograph("tip-level-complete");
        AwaitButton("btn-next");
        Photograph("results-collection-won");

        Click("btn-next");
        // Level 51 lies past the last one, so the button has no level to open and shows the map.
        Assert.Equal((51, true), (Data.JourneyLevel, Screens.journeyScreen.IsActive));
        Assert.Null(Screens.gamePlayScreen);
    }

    [IsolatedFact]
    public void The_journey_button_resumes_a_level_that_was_left_half_way()
    {
        Launch();
        // The half-played level is stored first, and the lost classic game that follows must leave
        // it alone for the button to find.
        Preferences.SetString("GameProgressJOURNEY", Board(Cramped, Crumbs, score: 77, target: 800));
        PlayClassic(Board(Cramped, Slab));
        Click("btn-journey");
        Assert.Equal((GameMode.JOURNEY, 77), (GameController.gameMode, ScoreManager.Instance.Score));
    }

    [IsolatedFact]
    public void The_journey_button_goes_by_the_menu_while_a_later_topic_has_no_pack()
    {
        Launch();
        Data.IsUnlockJourney = true;
        Preferences.SetString(AssetBundleDownloader.AssetBundleListKey, SampleContent.Packs.List);
        Data.CurrentJourneyType = 2;
        PlayClassic(Board(Cramped, Slab));
        Click("btn-journey");
        Assert.Null(Screens.gamePlayScreen);
        Assert.False(Screens.gameOverScreen.IsActive);
        // Either the menu or the map may be showing by now; the checks above have ruled out an
        // open game.
        Assert.True(Screens.mainMenu.IsActive || Screens.journeyScreen.IsActive);
    }
}
