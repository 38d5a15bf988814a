/*
 * Plays moves on prepared boards and checks the preview, clearing, combos, points and the end of a
 * game or level. A test launches the game, puts a board and tray in place with Resume or
 * PlayLevel, acts through Drop, Player or the game's own methods, and then steps the host to the
 * moment of interest. The board is eight by eight with its cells numbered row by row from 0, so
 * row 0, column 7 is cell 7. A placed cell earns one point and a cleared line ten, from which
 * several expected scores here add up.
 */
namespace Tilewright.Tests;

/// <summary>One move from the pick-up to its points, and the end that it may bring.</summary>
public sealed class MoveTests : StagedGameTest
{
    /// <summary>The top row and the right column both lack only their shared corner.</summary>
    private const string Corner = "1234561. .......2 .......3 .......4 .......5 .......6 .......1 .......2";

    [IsolatedFact]
    public void A_held_piece_previews_its_place_and_its_lines_and_leaves_no_trace_when_put_back()
    {
        // A snapshot by value: the sprite that each cell visibly shows, null if the block is
        // transparent, and whether its highlight is on.
        static List<(Sprite?, bool)> Look() => Game.blockGrid.ConvertAll(
            cell => (cell.blockImage.Alpha > 0 ? cell.blockImage.Sprite : null, cell.highlightImage.Object.IsActive));

        Launch();
        Resume(Corner, Crumbs);
        var (before, piece) = (Look(), Tray[0]);
        Player.Hold(new Move(piece, 0, 7));
        Assert.Equal((0.5f, false), (Game.blockGrid[7].blockImage.Alpha, Game.blockGrid[7].isFilled));
        // Eight cells of the row and eight of the column share the corner, which makes 15; the 14
        // already filled take on the piece's sprite.
        Assert.Equal(15, Game.HeightingBlockGrid.Count);
        Assert.Equal(14, Look().Count(cell => cell == (piece.blockImage, true)));

        // One cell to the left is taken.
        var (over, taken) = (Game.blockGrid[7].Object, Game.blockGrid[6].Object);
        Host.MoveTo(Input.PointerPosition + HeadlessHost.ScreenPointOf(taken) - HeadlessHost.ScreenPointOf(over));
        Assert.Equal(before, Look());
        Host.Release();
        Assert.Equal((Vector2.Zero, 0.5f, 3), (piece.Object.LocalPosition, piece.Object.Scale.X, Tray.Count));
    }

    [IsolatedFact]
    public void Crossing_lines_go_together_and_no_piece_can_be_taken_until_they_have()
    {
        Launch();
        Resume(Corner, Crumbs);
        Drop(0, 7);
        Host.Press(HeadlessHost.ScreenPointOf(Tray[0].Object));
        Assert.Null(Game.currentShape);
        Host.Release();

        Host.StepUntil(() => Game.clearUpFx.Object.IsActive, limit: 30);
        // The whole board is empty, but just the point for the drop is counted; the 20 for two
        // lines follow later.
        Assert.Equal((64, 1), (Game.GetNoFillBoardNum(), Scores.Score));
        Host.StepUntil(() => !Game.clearUpFx.Object.IsActive);
        Player.Settle();
        Assert.Equal("21", Scores.txtScore.Text);
    }

    // Each "x" is a drop that clears and each dot one that does not; the digits are the combo after each.
    [IsolatedTheory]
    [InlineData("xxxx", "1234")]
    [InlineData("x..x", "1112")]
    [InlineData("x...xx", "111112")]
    [InlineData("xx..x..x", "12223334")]
    [InlineData("xx...xx", "1222112")]
    [InlineData("x..x...x.x", "1112221111")]
    public void A_combo_begins_with_the_second_clear_and_forgives_two_drops(string drops, string combos)
    {
        Launch();
        Resume(EmptyBoard);
        foreach (var (drop, combo) in drops.Zip(combos))
        {
            // Two drops without a clear leave the combo alone and a third sets it back to 1:
            // xx...xx gives 1, 2, 2, 2, 1, then 1 and 2 again. In the last row, the first clear
            // after such a lapse is followed by a drop without one, and the next clear still
            // counts 1.
            Game.CheckComboOld(drop == 'x');
            Assert.Equal((combo - '0', combo > '1'), (Game.combo, Scores.comboFX.Object.IsActive));
        }
    }

    [IsolatedTheory]
    [InlineData(2, 3, 0, 1.0f)]
    [InlineData(6, 12, 4, 1.09f)]
    public void A_clear_shows_its_combo_at_once_and_then_in_its_place_its_praise_and_points(
        int lines, int combo, int praise, float scale)
    {
        SceneObject[] Popups() => [.. Scores.TopCanvasObject.Children.Where(popup => popup.IsActive)];

        Launch();
        Resume(EmptyBoard);
        Game.causeBreakingBlockIndexList.Add(63);
        Scores.StartRoutine(Scores.AddClearUpScore(lines, combo, 60));
        var banner = Assert.Single(Popups());
        Assert.Equal((scale, combo > 9 ? 0 : 170, -225), (banner.Scale.X, banner.Position.X, banner.Position.Y));

        Assert.InRange(Host.StepUntil(() => Popups().Length == 2), 60, 61);
        Assert.Equal(0, banner.Require<CanvasGroup>().Alpha);
        // The sprite's index is the number of lines less two in both rows: two lines give 0 and
        // six give 4.
        Assert.Same(Scores.goodSprites[praise], Popups()[0].Children[1].Require<Image>().Sprite);
        Assert.InRange(Host.StepUntil(() => Scores.Score == 60), 6, 7);
        Host.StepSeconds(2);
        Assert.Empty(Popups());
    }

    [IsolatedFact]
    public void A_simulated_drop_takes_the_first_place_that_fits_and_frees_the_line_it_completes()
    {
        Launch();
        Resume("######.. #.#.#...", $"{Square},-1,-1");
        // The square is two cells wide, so it cannot start in the last column.
        Assert.False(Game.CheckShapeCanPlace(Game.blockGrid[15], Tray[0]));
        Assert.True(Game.CheckShapeCanPlace(Tray[0], isNeedSimulation: true, isNeedSimuClear: true));
        // The simulation writes to the board's own flags: the square fills cells 6, 7, 14 and 15,
        // and the first row, now full, is freed.
        Assert.Equal(Filled("........ #.#.#.##"), Game.blockGrid[..16].Select(cell => cell.isFilled));
    }

    [IsolatedFact]
    public void A_level_ends_once_when_two_clears_on_their_way_both_pass_its_target()
    {
        Launch();
        PlayLevel(Board("1234561. 1234561.", Crumbs, target: 12));
        // Two drops make 2 points, so the first clear reaches the target of 12 and the second
        // finds it already met.
        Drop(0, 7);
        Drop(1, 7);
        Host.StepUntil(() => GamePlayUI.Instance.TargetScoreWin.IsActiveInScene);
        Assert.InRange(Host.StepUntil(() => Screens.gameOverScreen.IsActive), 194, 197);
        Click("btn-next");
        Host.StepSeconds(4);
        Assert.Equal((13, 1, false), (Data.JourneyLevel, Data.ShowGameSuccessCount, Screens.gameOverScreen.IsActive));
    }

    [IsolatedFact]
    public void A_last_move_that_plays_out_behind_the_pause_screen_closes_it_and_counts_in_full()
    {
        Launch();
        Data.BestScore = 100;
        Resume(Cramped, $"{Single},{BigSquare},-1", score: 95);
        // The single cell completes a line: 95 + 1 + 10 = 106, above the best of 100. The pause
        // screen opens while that clear is still playing out.
        Drop(0, 7);
        GamePlayUI.Instance.OnPauseButtonPressed();
        Assert.True(Screens.pauseSceen.IsActive);

        Player.Settle();
        Assert.False(Screens.pauseSceen.IsActive);
        Assert.Equal((106, 106, "106"), (Data.BestScore, Data.CurrentBestScoreInGame, Scores.txtBestScore.Text));
    }

    [IsolatedTheory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void Passing_the_best_score_is_celebrated_once_but_not_in_the_first_game(int game, bool isCelebrated)
    {
        bool ShowsTipAfterDrop(int column)
        {
            Drop(0, column);
            Host.StepSeconds(0.5);
            var isShown = Scores.moreThanBestScoreTip.IsActive;
            Host.StepSeconds(2.2);
            return isShown;
        }

        Launch();
        (Data.GameStartTimes, Data.BestScore) = (game, 1000);
        Resume(EmptyBoard, Crumbs, score: 999);
        // The scores run 1000, 1001, 1002 against a best of 1000: equalling it is not passing it,
        // and the third drop comes after the celebration.
        Assert.Equal([false, isCelebrated, false], [ShowsTipAfterDrop(0), ShowsTipAfterDrop(1), ShowsTipAfterDrop(2)]);
        // The label follows the running score while the stored best stays as it was.
        Assert.Equal(("1,002", 1000), (Scores.txtBestScore.Text, Data.BestScore));
    }

    [IsolatedFact]
    public void The_play_clock_leaves_out_the_time_away()
    {
        Launch();
        Resume(EmptyBoard);
        Host.PassTime(28);
        Host.Step();
        Runtime.SetFocus(false);
        Host.PassTime(600);
        Host.Step();
        Runtime.SetFocus(true);
        Host.PassTime(20);
        Host.Step();
        Screens.pauseSceen.Require<PausedScreen>().OnHomeButtonPressed();
        Assert.InRange(Data.GameElapsedTime, 49, 51);
    }

    [IsolatedFact]
    public void Taps_as_fast_as_they_come_turn_a_piece_without_doubling_or_losing_it()
    {
        Launch();
        Resume(EmptyBoard, $"{Hook},-1,-1");
        GamePlayUI.Instance.bottomPanelUI.ClickOpenBtn();
        var (point, colour) = (HeadlessHost.ScreenPointOf(Tray[0].Object), Tray[0].curColor);
        List<int> seen = [Hook];
        for (var frame = 0; frame < 60 && seen.Count < 5; frame++)
        {
            // Press and release fall in one frame, so a new tap arrives each frame, even while a
            // turn is under way.
            Input.Post(new PointerInput(PointerAction.Down, point));
            Input.Post(new PointerInput(PointerAction.Up, point));
            Host.Step();
            if (Assert.Single(Tray).ShapeID != seen[^1])
                seen.Add(Tray[0].ShapeID);
        }

        Player.Settle();
        Assert.Equal([Hook, Hook + 1, Hook + 2, Hook + 3, Hook], seen);
        Assert.Equal(colour, Assert.Single(Tray).curColor);
    }
}
