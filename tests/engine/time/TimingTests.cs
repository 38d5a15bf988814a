/*
 * Steps the engine through the test host and checks when, and in what order, routines, delayed
 * calls, tweens, sequences and animations take effect. The constructor boots the engine and then
 * stages one owner, whose object the tests move, scale or destroy. Callbacks append to the shared
 * list of calls, which is compared as a whole, so an extra or early entry fails too. The expected
 * values fit frames of 1/60 second.
 */
namespace Tilewright.Tests;

public sealed class TimingTests : EngineTest
{
    private readonly Probe owner;
    private readonly List<string> calls = [];

    public TimingTests()
    {
        Boot();
        // The probe gets a list of its own, so its records do not mix with the calls under test.
        owner = Stage.Add(Node("Owner")).Add(new Probe([]));
    }

    [IsolatedTheory]
    [InlineData("nothing", "first routine delayed tween")]
    [InlineData("deactivate", "first delayed tween")]
    [InlineData("destroy", "first")]
    public void Routines_delayed_calls_and_tweens_outlive_what_they_should(string fate, string expected)
    {
        owner.StartRoutine(Steps());
        owner.CallAfter(0.1f, () => calls.Add("delayed"));
        owner.Object.MoveTo(Vector2.One, 0.1f).OnComplete(() => calls.Add("tween"));

        // Switching off and on again within one frame is enough to end the routine, though the
        // delayed call and the tween live on. For the other fates both calls leave the object
        // active.
        owner.Object.SetActive(fate != "deactivate");
        owner.Object.SetActive(true);
        if (fate == "destroy")
            owner.Object.Destroy();
        // Five frames fall short of 0.1 seconds and the sixth reaches it. "first" is there even
        // for a destroyed owner, since the routine runs up to its first wait when started.
        Host.Step(5);
        Assert.Equal(["first"], calls);
        Host.Step();

        Assert.Equal(expected, string.Join(' ', calls));

        IEnumerable<Wait> Steps()
        {
            calls.Add("first");
            yield return Wait.Seconds(0.1f);
            calls.Add("routine");
        }
    }

    [IsolatedFact]
    public void With_game_time_stopped_only_real_time_passes()
    {
        Time.Scale = 0;
        owner.StartRoutine(After(Wait.Seconds(0.1f), "game"));
        owner.StartRoutine(After(Wait.RealSeconds(0.1f), "real"));
        owner.TweenValue(0, 1, 0.1f, _ => { }).OnComplete(() => calls.Add("game tween"));
        owner.TweenValue(0, 1, 0.1f, _ => { }).InRealTime().OnComplete(() => calls.Add("real tween"));

        // Thirty frames are half a second of real time, well past 0.1, so the missing game entries
        // are due to the zero scale.
        Host.Step(30);

        Assert.Equal(["real", "real tween"], calls);

        IEnumerable<Wait> After(Wait wait, string name)
        {
            yield return wait;
            calls.Add(name);
        }
    }

    [IsolatedFact]
    public void A_tween_eases_out_from_the_value_it_finds_when_its_turn_comes()
    {
        new Sequence(owner.Object).ThenWait(0.5f).Then(owner.Object.MoveTo(new Vector2(200, 0), 1));
        // Set after the tween is created but before its turn. After one second the move is half
        // done and the default ease gives 0.75: 100 + 0.75 * 100 = 175. Starting from 0 would give
        // 150.
        owner.Object.Position = new Vector2(100, 0);

        Host.StepSeconds(1);

        Assert.Equal(175, owner.Object.Position.X, 0.01);
    }

    [IsolatedFact]
    public void A_sequence_plays_its_parts_in_turn_even_within_one_long_frame()
    {
        var target = owner.Object;
        new Sequence(target)
            .Then(target.ScaleTo(2, 0.1f)).Alongside(target.RotateTo(90, 0.05f))
            .ThenCall(() => calls.Add($"{target.Scale.X} {target.Rotation}"))
            .ThenWait(0.05f).Then(target.ScaleTo(3, 0.1f))
            .OnComplete(() => calls.Add($"{target.Scale.X}"));

        // The parts take 0.1 + 0.05 + 0.1 = 0.25 seconds, so one frame of 0.3 spans them all. The
        // call in the middle must still see the exact end values of the first part.
        Host.PassTime(0.3);
        Host.Step(2);

        Assert.Equal(["2 90", "3"], calls);
        Assert.Equal(0, Tween.Count);
    }

    [IsolatedFact]
    public void Overlapping_shakes_leave_the_object_where_it_stood()
    {
        owner.Object.Shake(new Vector2(8), 0.3f);
        Host.Step(4);
        Assert.NotEqual(default, owner.Object.Position);
        // The second shake starts while the first has the object displaced. Taking that position
        // as home would leave the object off its place.
        owner.Object.Shake(new Vector2(8), 0.3f);

        Host.StepSeconds(0.5);

        Assert.True(owner.Object.Position.Length() < 0.001f);
    }

    [IsolatedFact]
    public void An_animator_follows_triggers_and_moves_on_when_a_state_ends()
    {
        var target = owner.Object;
        var animator = target.Add(new Animator(
            new Clip("Opening") { Trigger = "Open", Next = "Idle" }.X(target, (0, 0), (0.1f, 10)),
            new Clip("Idle") { Loops = true }.Y(target, (0, 0), (1, 60, Ease.Linear))));
        animator.Completed += calls.Add;

        animator.Fire("Open");
        Host.StepUntil(() => animator.State == "Idle");
        // Ninety frames are 1.5 loops of Idle, so Y is halfway to 60. X keeps the 10 that Opening
        // left, and a looping state reports no completion.
        Host.Step(90);

        Assert.Equal(["Opening"], calls);
        Assert.True(Vector2.Distance(new Vector2(10, 30), target.Position) < 0.01f);
    }
}
