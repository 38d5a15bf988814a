/*
 * Plays the real tutorial to its end, or skips it part way, and checks that a normal classic game
 * follows. Install leaves the tutorial flag as Boot set it, where Launch would clear it, and waits
 * for the guide to exist. Both tests end in the same check, which still reaches the guide through
 * the running game.
 */
namespace Tilewright.Tests;

public sealed class TutorialTests : StagedGameTest
{
    private static HelpClassic Help => GamePlay.Instance.curGameGuide!.helpClassic;

    [IsolatedFact]
    public void Each_step_takes_its_piece_at_one_place_only_and_the_third_leads_into_a_game()
    {
        Install();
        for (var step = 1; step <= InGameHelp.LastStep; step++)
        {
            Host.StepUntil(() => Help.handImage.IsActive);
            Host.StepSeconds(0.9);
            // Two pictures toggle the theme twice, so the step goes on in the theme it began with.
            Photograph($"tutorial-{step}");
            Assert.Equal($"Hint{step}", Assert.Single(Help.Object["Hint-Root"].Children, hint => hint.IsActive).Name);
            Assert.False(GamePlayUI.Instance.ClassicScorePanel.IsActive || GamePlayUI.Instance.bottomPanelUI.IsRunning);

            var piece = Assert.Single(TestPlayer.Tray);
            // Row 0, column 0 is a wrong place: the hand hides while the piece is held, and after
            // the release the piece must survive and the hand return.
            Player.Hold(new Move(piece, 0, 0));
            Assert.False(Help.handImage.IsActive);
            Host.Release();
            Host.StepSeconds(0.5);
            Assert.True(piece.IsAlive && Help.handImage.IsActive);
            Drop(3, 3);
        }

        AssertAnOrdinaryGameFollows();
    }

    [IsolatedTheory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(1, 0.5)]
    [InlineData(3, 0.5)]
    public void Skipping_at_any_moment_ends_it_once(int moves, double seconds)
    {
        Install();
        for (var move = 0; move < moves; move++)
            Drop(3, 3);
        Host.StepSeconds(seconds);
        Host.Click(Help.Object["Hint-Bg/btn-skip"]);
        // This click comes after the tutorial was told to end; ending it twice would upset the
        // game checked below.
        Host.Click(Help.Object["Hint-Bg/btn-skip"]);
        AssertAnOrdinaryGameFollows();
    }

    private void Install()
    {
        Boot();
        GameSetup.Start();
        Host.StepUntil(() => GamePlay.Instance?.curGameGuide is not null);
        Host.Step();
    }

    private void AssertAnOrdinaryGameFollows()
    {
        Host.StepSeconds(2.5);
        Assert.False(Data.NeedGameGuide || Help.Object.IsActive);
        Assert.True(GamePlayUI.Instance.ClassicScorePanel.IsActive && GamePlayUI.Instance.bottomPanelUI.IsRunning);
        Assert.All(TestPlayer.Board, cell => Assert.Equal(RulesModel.Empty, cell));
        Assert.Equal(3, TestPlayer.Tray.Count);
        Drop(2, 2);
    }
}
