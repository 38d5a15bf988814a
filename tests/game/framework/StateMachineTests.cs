/*
 * Drives a StateMachine through changes, pushes, pops and a clear, and compares the callbacks with
 * one expected string. The states get the shared calls list through their constructors and write a
 * sign and their name: + enter, - leave, v covered by a push, ^ uncovered by a pop.
 */
namespace Tilewright.Tests;

public sealed class StateMachineTests
{
    [Fact]
    public void Marked_states_are_found_and_told_of_every_move_in_order()
    {
        var (machine, calls) = (new StateMachine(), new List<string>());
        machine.RegisterStateByAttributes<MarkAttribute>(GetType().Assembly, calls);
        machine.ChangeState("A");
        machine.Push("B");
        Assert.Null(machine.ChangeState("Unmarked"));
        Assert.Equal("B", machine.TopStateName());
        machine.PopState();
        machine.ChangeState("A");
        machine.Push("B");
        machine.Clear();

        // Changing to the state already on top still leaves and re-enters it ("-A +A"), and Clear
        // leaves from the top down without resuming A.
        Assert.Equal("+A vA +B -B ^A -A +A vA +B -B -A", string.Join(' ', calls));
        Assert.Null(machine.PopState());
    }

    private sealed class MarkAttribute : AutoRegisterAttribute;

    /// <summary>
    /// Marked but abstract, so registration has to pass over it instead of trying to construct it.
    /// </summary>
    [Mark]
    private abstract class Recorder(List<string> calls) : GameStateBase
    {
        public override void OnStateEnter() => calls.Add("+" + name);

        public override void OnStateLeave() => calls.Add("-" + name);

        public override void OnStateOverride() => calls.Add("v" + name);

        public override void OnStateResume() => calls.Add("^" + name);
    }

    [Mark]
    private sealed class A(List<string> calls) : Recorder(calls);

    [Mark]
    private sealed class B(List<string> calls) : Recorder(calls);

    /// <summary>
    /// Its base carries the mark, so the failed change to it also shows that a mark is not
    /// inherited.
    /// </summary>
    private sealed class Unmarked(List<string> calls) : Recorder(calls);
}
