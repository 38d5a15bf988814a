/*
 * Exercises the stack of popups and screens, the input gate, the quit delay and the play clock on
 * a small hand-built stage instead of the full game. The constructor boots, builds a canvas with
 * an inactive popup, a menu and the managers, and steps one frame; the tests then act on those
 * shared fields. Several checks count frames at 60 a second, so 15 frames are a quarter of a
 * second.
 */
namespace Tilewright.Tests;

public sealed class ScreenStackTests : EngineTest
{
    private readonly SceneObject menu = Node("MainScreen");
    private readonly SceneObject popup;
    private readonly Animator window = new(new Clip("Open"), new Clip("Close"));
    private readonly StackManager stack;
    private readonly InputManager gate;

    public ScreenStackTests()
    {
        Boot();
        // The node is named otherwise than the screen is expected to be, so the test of the game
        // screen shows that the stack renames it.
        Resources.RegisterTemplate(StackManager.ScreenFolder + "GamePlay", () => Node("Template").Stretched(9));
        popup = Node("Paused").Inactive().Holding(Node("Window").With(window));
        popup.Add(new PopupAnimation { WindowContent = window.Object });
        Stage.Add(Node("Canvas").With(new Canvas(), out var canvas).With(new EventSystem(), out var events)
            .Holding(popup, menu)
            .With(new StackManager { mainMenu = menu }, out stack)
            .With(new InputManager { eventSystem = events }, out gate)
            .With(new GameController { UICanvas = canvas }));
        Host.Step();
    }

    [IsolatedFact]
    public void A_popup_opens_on_top_and_leaves_the_stack_before_it_leaves_the_screen()
    {
        Assert.Equal((false, ""), (menu.IsActive, stack.Peek()));
        menu.Activate();
        popup.Activate();
        // Activating an active popup must not push it a second time.
        popup.Activate();
        Host.Step();
        Assert.Equal(["MainScreen", "Paused"], stack.screenStack);
        // The popup began as the canvas's first child, so index 1 shows that opening moved it in
        // front of the menu.
        Assert.Equal(("Open", 1), (window.State, popup.SiblingIndex));

        popup.Deactivate();
        Assert.Equal(("Close", "MainScreen"), (window.State, stack.Peek()));
        Assert.Equal(12, Host.StepUntil(() => !popup.IsActive));
    }

    [IsolatedFact]
    public void A_popup_reopened_while_it_closes_stays_open()
    {
        popup.Activate();
        popup.Deactivate();
        Host.Step(3);
        popup.Activate();
        // Closing takes 12 frames, so a second is long enough for a close left pending to hide the
        // popup again.
        Host.StepSeconds(1);

        Assert.Equal((true, "Open"), (popup.IsActive, window.State));
    }

    [IsolatedFact]
    public void There_is_one_game_screen_until_the_end_of_its_last_frame()
    {
        stack.DeactivateGamePlay();
        stack.ActivateGamePlay();
        var screen = stack.gamePlayScreen!;
        Assert.Equal(("Canvas/GamePlay", Vector2.Zero), (screen.ToString(), screen.Size));

        stack.DeactivateGamePlay();
        // In the same frame this finds the screen already on its way out, makes no second one and
        // does not save it from removal.
        stack.ActivateGamePlay();
        Assert.Same(screen, stack.gamePlayScreen);
        Host.Step();
        Assert.Null(stack.gamePlayScreen);
    }

    [IsolatedFact]
    public void A_press_shuts_the_gate_for_a_quarter_of_a_real_second_which_refusals_do_not_prolong()
    {
        // With game time stopped, only real time can reopen the gate.
        Time.Scale = 0;
        Assert.True(gate.canInput(disableOnAvailable: false));
        Assert.True(gate.canInput());
        Assert.False(gate.eventSystem.Enabled);

        Assert.Equal(15, Host.StepUntil(() => gate.canInput()));
    }

    [IsolatedFact]
    public void The_back_key_is_announced_once_and_a_release_not_at_all()
    {
        var (presses, releases) = (0, 0);
        InputManager.OnBackButtonPressedEvent += () => presses++;
        InputManager.OnMouseUpEvent += _ => releases++;
        Input.Post(new KeyInput(Key.Back));
        Host.Click(new Vector2(540, 960));
        Host.Step(3);

        Assert.Equal((1, 0), (presses, releases));
    }

    [IsolatedFact]
    public void Confirming_quits_after_half_a_second()
    {
        menu.With(new Game.Kavel.AudioManager { audioSource = menu.Add<AudioSource>() }).Activate();
        popup.Add<QuitConfirmation>().OnQuitButtonPressed();
        Assert.Equal(30, Host.StepUntil(() => Runtime.IsQuitRequested));
    }

    [IsolatedTheory]
    [InlineData(10, 500, 12, 730)]
    [InlineData(5999, 359_990, 6000, 360_050)]
    public void Play_time_is_counted_once_up_to_a_hundred_hours(
        int minutes, int seconds, int endMinutes, int endSeconds)
    {
        // The first row ends at 10 × 60 + 130 = 730 seconds, so the ten minutes count and not the
        // lower 500. The second row stops after 60 seconds, when the minutes reach 6000.
        var player = PlayerData.Intance;
        (player.StartTime, player.StartTimeSeconds) = (minutes, seconds);
        Stage.Add(Node("Main").With(new Main()));
        // A second Main must not count the same time again.
        Stage.Add(Node("Second").With(new Main()));
        Host.StepSeconds(130.5);

        Assert.Equal((endMinutes, endSeconds), (player.StartTime, player.StartTimeSeconds));
    }
}
