/*
 * Drives the tray through the real game screen: most tests resume a drawn board with a chosen
 * tray, act as the player, let the game settle and read the tray back. Launch comes once per test,
 * and Resume and Leave bracket each game. The looped tests repeat two quick drops with a growing
 * pause, so that work left over from the first meets the second at different moments.
 */
namespace Tilewright.Tests;

/// <summary>The tray in a running game: restoring, turning, rescuing, and a very quick player.</summary>
public sealed class SpawnerTests : StagedGameTest
{
    private static SceneObject RotateSwitch => Stage.Find<BottomPanelUI>()!.Object["RootPanel/Toggle"];

    private static int MarkerCount => Stage.Find<FxPools>()!.Object.Tree().Count(part => part.Name == "RotateFx");

    [IsolatedFact]
    public void A_saved_tray_comes_back_as_far_as_it_can_be_read()
    {
        Launch();
        (string, string)[] cases =
            [("12,-1,7", "12,-1,7"), ("12,99,7", "12,-1,-1"), ("1,2,3,4", "1,2,3"), ("5,x", "5,-1,-1")];
        // Reading stops at the first bad entry: in "12,99,7" the unknown 99 empties its own slot
        // and also loses the 7. Entries beyond the third are dropped.
        foreach (var (saved, restored) in cases)
        {
            Resume(EmptyBoard, saved);
            Assert.Equal(restored, Spawner.GetAllOnBoardShapeNames());
            Leave();
        }

        // When not even the first entry can be read, a new tray is dealt; three distinct colours
        // also prove that there are three pieces.
        Resume(EmptyBoard, "nonsense");
        Assert.Equal(3, Tray.Select(piece => piece.curColor).Distinct().Count());
        Assert.Equal("-10,-10,-10", Spawner.GetAllOnBoardShapeCollectionInfo());
    }

    [IsolatedFact]
    public void A_fit_check_left_from_one_drop_does_not_judge_the_uncleared_line_of_the_next()
    {
        // The square fits nowhere until the second drop has cleared the third row.
        const string Narrow = "#######. #.#.#.#. ######.# #..#.#.# .#.##.#. #.#.#.## .#.#.#.# #.#.#.#.";
        Launch();
        // Clearing the third row opens a two by two gap at columns 1 and 2 of rows 2 and 3. A
        // check that ran between the second drop and that clearing would find no room for the
        // square and end the game.
        for (var hesitation = 0; hesitation < 30; hesitation++)
        {
            Resume(Narrow, $"{Single},{Single},{Square}");
            Drop(0, 7);
            Host.Step(hesitation);
            Drop(2, 6);
            Player.Settle();
            Assert.False(TestPlayer.IsGameOver, $"Lost after hesitating for {hesitation} frames.");
            Leave();
        }
    }

    [IsolatedTheory]
    [InlineData("#######. ........ ........ ........ ........ ........ ........ ........")]
    [InlineData("#######. .####### ###.#### ####.### ##.##### #####.#. ......#. ........")]
    public void Refills_that_overlap_deal_one_piece_to_a_slot(string board)
    {
        Launch();
        for (var hesitation = 0; hesitation < 30; hesitation += 2)
        {
            Resume(board, $"{Single},{Single},-1");
            Drop(0, 7);
            Host.Step(hesitation);
            Drop(7, 0);
            Player.Settle();
            // A slot with two children was dealt to twice, and one with none was passed over.
            Assert.All(Spawner.ShapeContainers, slot => Assert.Single(slot.Children));
            Leave();
        }
    }

    [IsolatedFact]
    public void With_the_tool_armed_a_tap_turns_a_piece_and_a_drag_still_places_it()
    {
        Launch();
        Resume("........ ........ ........ ........ ........ #....... ##..#### ###.####", $"{Hook},17,-1");
        var colour = Tray[0].curColor;
        Host.Click(RotateSwitch);
        // There is a marker for each slot, even the empty third one.
        Assert.Equal(3, MarkerCount);

        Host.Click(Tray[0].Object);
        Host.StepSeconds(0.6);
        Assert.Equal(($"{Hook + 1},17,-1", colour), (Spawner.GetAllOnBoardShapeNames(), Tray[0].curColor));
        Screenshot.Save("tray-rotate");

        // The third slot never sees a drop after the turn, which must not make the next tray all one colour.
        Drop(0, 0);
        Drop(3, 3);
        Player.Settle();
        Assert.Equal(3, Tray.Select(piece => piece.curColor).Distinct().Count());

        // This click disarms, which shows that the tool stayed armed through the turn, both drops
        // and the new tray.
        Host.Click(RotateSwitch);
        Assert.Equal((false, 0), (BottomPanelUI.IsChangeRotateing, MarkerCount));
        Host.Click(RotateSwitch);
        Leave();
        // The flag is static and outlives the screen, so leaving must reset it or the next game
        // would start armed.
        Assert.False(BottomPanelUI.IsChangeRotateing);
    }

    [IsolatedFact]
    public void Disarming_the_tool_with_the_last_piece_turned_so_that_it_cannot_fit_ends_the_game()
    {
        Launch();
        // The lying pair fits at the two free cells of the top row, but no two free cells lie one
        // above the other.
        Resume("..###### ##.##### ###.#### ####.### #####.## ######.# #######. .#######", $"{Pair},-1,-1");
        Host.Click(RotateSwitch);
        Host.Click(Tray[0].Object);
        Host.StepSeconds(0.5);
        // While the tool is armed the piece could still be turned back, so the game goes on;
        // disarming is what brings the verdict.
        Assert.Equal((UprightPair, false), (Tray[0].ShapeID, TestPlayer.IsGameOver));

        Host.Click(RotateSwitch);
        Assert.True(TestPlayer.IsGameOver);
    }

    [IsolatedFact]
    public void A_rescue_swaps_the_tray_for_help_until_its_score_is_reached()
    {
        Launch();
        (Data.GameStartTimes, Data.BestScore) = (2, 1000);
        Resume(EmptyBoard, $"{BigSquare},-1,-1", score: 300);
        Spawner.UsingRescue();
        Player.Settle();
        Assert.Equal((GenerateType.help, 3), (Rules.generateType, Tray.Count));
        // The target lies 120 above the resumed score of 300.
        Assert.Equal((1, 20, 420), (Data.GameRescueTimes, Data.RescueValue, Data.RescueTargetScore));

        // Exactly the target is enough to end the help; the score need not pass it.
        ScoreManager.Instance.Score = 420;
        Rules.CheckGenerateType();
        Assert.Equal(GenerateType.normal, Rules.generateType);
    }
}
