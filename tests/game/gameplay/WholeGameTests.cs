/*
 * Drives the booted game through the tutorial and then whole classic games, handing each dropped
 * piece to a RulesModel too and comparing the two boards turn by turn. The Dropped handler reads
 * the model field anew at each drop, so a fresh model must be in place before the next game's
 * first move. PlayAGame runs one game to its end; its caller then checks the best score and
 * presses replay.
 */
namespace Tilewright.Tests;

/// <summary>Whole classic games, played through the pointer and held against a plain model of the rules.</summary>
public sealed class WholeGameTests : EngineTest
{
    private const int MostGames = 8;

    private readonly HashSet<GenerateType> rulesSeen = [];
    private RulesModel model = null!;

    private static SceneObject Results => StackManager.Instance.gameOverScreen;

    [IsolatedTheory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    [InlineData(true, 3)]
    public void A_new_player_learns_and_plays_game_after_game_by_the_rules(bool isHasty, int seed)
    {
        Boot(new HeadlessHost { Seed = seed });
        GameSetup.Start();
        var player = new TestPlayer(Host) { Pace = isHasty ? Pace.Fastest : Pace.Settled };
        player.FinishTutorial();
        player.Settle();
        Assert.Equal(3, player.MovesMade);
        Assert.All(TestPlayer.Board, cell => Assert.Equal(RulesModel.Empty, cell));

        // The tutorial's three clears have begun a combo, which the game carries on.
        model = new RulesModel(TestPlayer.Board, ScoreManager.Instance.Score, clears: 3);
        player.Dropped += move => model.Play(move);
        // At least three games are played, and more until each GenerateType value has been seen at
        // the start of a turn; a ninth game fails the test.
        for (var games = 1; games <= 3 || rulesSeen.Count < Enum.GetValues<GenerateType>().Length; games++)
        {
            Assert.True(games <= MostGames, $"Only these rules have dealt: {string.Join(", ", rulesSeen)}.");
            var best = PlayerData.Intance.BestScore;
            // A best of 1000 sets the goal at 1000 * 5 / 4 = 1250, while a best of 640 or less
            // leaves it at 800.
            PlayAGame(player, goal: Math.Max(800, best * 5 / 4));
            Assert.Equal(Math.Max(best, model.Score), PlayerData.Intance.BestScore);

            Host.StepSeconds(4);
            Host.Click(Results.Tree().Single(part => part.Name == "btn-replay"));
            Host.StepUntil(() => !TestPlayer.IsGameOver && TestPlayer.CanPickUp);
            model = new RulesModel(TestPlayer.Board, 0);
        }
    }

    /// <summary>Plays well as far as a score, and then badly to the end.</summary>
    private void PlayAGame(TestPlayer player, int goal)
    {
        while (player.AwaitTurn())
        {
            rulesSeen.Add(BlockGenerateTypeCheck.Instance.generateType);
            Assert.Equal(model.Board, TestPlayer.Board);
            Assert.All(BlockShapeSpawner.Instance.ShapeContainers, slot => Assert.True(slot.Children.Count <= 1));
            // At the fastest pace the displayed score is compared only after the results screen
            // has opened.
            if (player.Pace == Pace.Settled)
                Assert.Equal(model.Score, ScoreManager.Instance.Score);

            player.Skill = model.Score < goal ? Skill.Good : Skill.Bad;
            player.MakeMove();
        }

        // The check below would pass on an empty tray, so the tray must first be shown to hold
        // pieces.
        Assert.NotEmpty(TestPlayer.Tray);
        Assert.DoesNotContain(TestPlayer.Tray, model.HasRoomFor);
        Host.StepUntil(() => Results.IsActive);
        Assert.Equal(model.Board, TestPlayer.Board);
        Assert.Equal(model.Score, ScoreManager.Instance.Score);
    }
}
