/*
 * Lets the time of a classic game run out and tests the ways on from the rescue screen:
 * continuing, declining, waiting out the countdown, and being away while it runs. The tests start
 * from RunOutOfTime, which returns with that screen open.
 */
namespace Tilewright.Tests;

public sealed class RescueTests : StagedGameTest
{
    private static Game.Kavel.Timer Bar => GamePlay.Instance.timeSlider;

    [IsolatedFact]
    public void A_rescue_brings_a_new_tray_and_another_minute()
    {
        RunOutOfTime();
        var old = TestPlayer.Tray;
        AwaitButton("btn-no-thanks");
        Photograph("rescue");
        Click("btn-continue");

        Assert.True(Player.AwaitTurn());
        Assert.Empty(TestPlayer.Tray.Intersect(old));
        Assert.Equal((1, 59), (Data.GameRescueTimes, Bar.GetRemainingTime()));
        // Awaiting the turn has already used a little of the new minute, so the wait comes to
        // somewhat less than 3600 frames.
        Assert.InRange(Host.StepUntil(() => Screens.recueScreen.IsActive, 4000), 3560, 3600);
        Assert.False(Screens.recueScreen.Require<Rescue>().NoThanksBtn.IsActive);
    }

    [IsolatedTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void Declining_or_letting_the_countdown_end_finishes_the_game_once(bool declines)
    {
        RunOutOfTime();
        if (declines)
            Click("btn-no-thanks");
        // The wait follows a click too, so that a countdown still running would show up as a
        // second ending.
        Host.StepSeconds(Rescue.CountdownSeconds + 2);
        Assert.Equal(("GameOver", 1), (Screens.Peek(), Data.ShowGameSuccessCount));
        Assert.False(Screens.recueScreen.IsActive);
    }

    [IsolatedFact]
    public void The_countdown_waits_for_a_player_who_is_away()
    {
        RunOutOfTime();
        Runtime.SetFocus(false);
        Host.StepSeconds(Rescue.CountdownSeconds + 2);
        Runtime.SetFocus(true);
        Assert.Equal(("Rescue", 1), (Screens.Peek(), Time.Scale));
    }

    /// <summary>
    /// Takes 59 seconds off the minute on the bar, so that the rescue screen opens after a short
    /// wait.
    /// </summary>
    private void RunOutOfTime()
    {
        Launch();
        PlayClassic(Board("536..210", Crumbs, score: 40));
        Player.AwaitTurn();
        Bar.Object.SetActive(true);
        Bar.AddSeconds(-59);
        Host.StepUntil(() => Screens.recueScreen.IsActive);
    }
}
