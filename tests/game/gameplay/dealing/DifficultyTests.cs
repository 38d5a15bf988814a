/*
 * Sets score, free cells and flags by hand and reads back which GenerateType the rules choose, how
 * the incentive moves from game to game, and what replaces a bad configuration. RuleAt sets up and
 * asks for one case. The rules keep state between calls, so the order of the cases is part of what
 * is tested.
 */
using Tilewright.Content;
using static Tilewright.Game.Gameplay.GenerateType;

namespace Tilewright.Tests;

/// <summary>Which rule deals when, and the configuration behind that.</summary>
public sealed class DifficultyTests : StagedGameTest
{
    private const string Configuration = """
        { "Stages": [0, 0.2, 0.4, 0.6, 0.8], "IncentiveValues": { "0": 60, "0.5": 30, "1": 0 } }
        """;

    [IsolatedFact]
    public void The_rule_follows_the_score_and_the_room_on_the_board()
    {
        Launch();
        Preferences.SetString(BlockGenerateTypeCheck.RhythmCtrlKey, Configuration);
        Resume(EmptyBoard);
        // The last choice carries over between 33 and 54 free cells: 32 brings help, which holds
        // at 54, and 55 brings simPle, which then holds at 54 too.
        Assert.Equal(
            [simPle, help, help, simPle, simPle],
            new[] { 33, 32, 54, 55, 54 }.Select(room => RuleAt(1999, room)));
        Assert.Equal(
            [normal, normal, condition, random],
            new[] { 2000, 2999, 3000, 4000 }.Select(score => RuleAt(score, 20)));

        (Data.GameStartTimes, Data.BestScore) = (2, 1000);
        // With a best of 1000 the later Stages begin at 200, 400, 600 and 800, so 199 is the last
        // score of the first stage.
        int[] stages = [199, 200, 400, 600, 800];
        Assert.Equal([simPle, normal, condition, normal, random], stages.Select(score => RuleAt(score, 60)));
        Assert.Equal([help, normal, condition, normal, random], stages.Select(score => RuleAt(score, 20)));
        Rules.isIncentive = true;
        Assert.Equal([help, help, help, simPle, random], stages.Select(score => RuleAt(score, 20)));
        Rules.isTypeAccordingToRescue = true;
        Assert.Equal([help, help, normal, simPle, random], stages.Select(score => RuleAt(score, 60)));

        GameController.gameMode = GameMode.JOURNEY;
        // Two equal calls answer help and then normal, so the first one changes what the second
        // sees.
        Assert.Equal([help, normal, help], new[] { 60, 60, 32 }.Select(room => RuleAt(0, room)));

        (GameController.gameMode, Data.BestScore) = (GameMode.CLASSIC, 0);
        Assert.Equal([simPle, random], new[] { 0, 1 }.Select(score => RuleAt(score, 60)));
    }

    [IsolatedFact]
    public void The_incentive_grows_with_each_game_without_progress_and_ends_with_the_day()
    {
        Launch();
        Preferences.SetString(BlockGenerateTypeCheck.RhythmCtrlKey, Configuration);
        Data.BestScore = 1000;
        Resume(EmptyBoard);
        // 100 lies in the band from 0 and earns 60; 500 enters the band from 0.5 and starts again
        // at its 30; 900 stays there, so 30 + 30 = 60. Beating the best gives 0, and two games at
        // 100 then make 60 and 120.
        Assert.Equal([60, 30, 60, 0, 60, 120], new[] { 100, 500, 900, 1001, 100, 100 }.Select(score =>
        {
            ScoreManager.Instance.Score = score;
            Rules.CheckIncentiveWhenOver(score > Data.BestScore);
            return Data.IncentiveValue;
        }));

        Rules.CheckIncentive();
        Assert.True(Rules.isIncentive);
        Host.Now += TimeSpan.FromDays(1);
        Rules.CheckIncentive();
        Assert.Equal((false, 0), (Rules.isIncentive, Data.IncentiveValue));
    }

    [IsolatedFact]
    public void An_unreadable_stored_configuration_gives_way_to_the_shipped_one()
    {
        Launch();
        (Data.GameStartTimes, Data.BestScore) = (2, 1234);
        var source = File.ReadAllText(Path.Combine(Repository.Root, DifficultyCommand.Source));
        var shipped = RhythmCtrlConfig.Scramble(DifficultyCommand.Compile(source));
        string[] unreadable =
            ["", "{ \"Stages\": [0,", "null", "[]", "{ \"Stages\": [0] }", Configuration.Replace("\"1\"", "\"one\"")];
        foreach (var stored in unreadable)
        {
            Preferences.SetString(BlockGenerateTypeCheck.RhythmCtrlKey, stored);
            Resume(EmptyBoard);
            Assert.True(TestPlayer.CanPickUp);
            // The shipped configuration must also have been written over the bad one, in its
            // scrambled form, and not just used for this game.
            Assert.Equal(shipped, Preferences.GetString(BlockGenerateTypeCheck.RhythmCtrlKey));
            Assert.Equal(1234, Data.BestScore);
            Leave();
        }
    }

    private static GenerateType RuleAt(int score, int emptyCells)
    {
        ScoreManager.Instance.Score = score;
        // Cells from index emptyCells on are filled: 20 leaves the first 20 free and fills the
        // other 44.
        Fill(Enumerable.Range(0, 64).Select(cell => cell >= emptyCells));
        Rules.CheckGenerateType();
        return Rules.generateType;
    }
}
