/*
 * Pins down the order in which the engine calls components during a frame and over an object's
 * life, and what copying, changing parents and pooling do to objects. The constructor boots the
 * engine before each test, and probes write the name of each hook into the shared `calls`. A test
 * builds a scene, clears the list where the calls of the set-up don't matter, runs frames through
 * `Host` or `Runtime`, and compares what was written.
 */
namespace Tilewright.Tests;

public sealed class LifeCycleTests : EngineTest
{
    private readonly List<string> calls = [];

    public LifeCycleTests() => Boot();

    [IsolatedFact]
    public void A_frame_runs_its_steps_in_order()
    {
        var probe = Stage.Add(Node("A")).Add(new Probe(calls));
        var doomed = Stage.Add(Node("B"));
        // This probe writes to a list of its own and passes on only `destroy`, so its other hooks
        // don't double the entries of the first probe.
        doomed.Add(new Probe([]) { Then = call => calls.AddRange(call == "destroy" ? [call] : []) });
        probe.StartRoutine(Steps());
        probe.CallAfter(0, () => calls.Add("delayed"));
        probe.TweenValue(0, 1, 1, _ => calls.Add("tween"));
        // Asked for before the frame, yet `destroy` is expected only after `late`: destruction
        // waits for its own step.
        doomed.Destroy();
        Input.Pointed += _ => calls.Add("pointer");
        Input.Post(new PointerInput(PointerAction.Move, default));
        calls.Clear();

        // One whole fixed step of time makes a single `fixed` call fall due in this frame.
        Host.PassTime(Time.FixedStep);
        Runtime.RunFrame(() => calls.Add("draw"));

        Assert.Equal(
            "pointer start fixed update routine delayed tween late destroy layout draw end", string.Join(' ', calls));

        IEnumerable<Wait> Steps()
        {
            // The first wait puts `routine` into the coming frame, and the second holds `end` back
            // until after the drawing.
            yield return Wait.NextFrame;
            calls.Add("routine");
            yield return Wait.EndOfFrame;
            calls.Add("end");
        }
    }

    [IsolatedFact]
    public void A_component_wakes_when_first_active_and_starts_once_before_it_is_drawn()
    {
        var hidden = Stage.Add(Node("Hidden").Inactive().With(new Probe(calls)));
        // The opener turns the object on in its `late` hook, after the fixed and update steps, so
        // neither is in the expected list. At any other call it sets the state the object already
        // has.
        Stage.Add(Node("Opener")
            .With(new Probe([]) { Then = call => hidden.SetActive(hidden.IsActive || call == "late") }));
        Assert.Empty(calls);

        Host.Step();
        hidden.SetActive(false);
        // Turning it off and on again adds only `disable` and `enable`; `wake` and `start` don't
        // come back.
        hidden.SetActive(true);

        Assert.Equal(["wake", "enable", "start", "layout", "disable", "enable"], calls);
    }

    [IsolatedFact]
    public void A_destroyed_object_works_until_the_destructions_of_the_frame()
    {
        var root = Stage.Add(Node("Root").Holding(Node("Child").With(new Probe(calls), out var probe)));
        Host.Step();
        calls.Clear();

        root.Destroy();
        Assert.True(probe.IsAlive);
        Host.Step();

        Assert.Equal(["fixed", "update", "late", "disable", "destroy"], calls);
        Assert.False(probe.IsAlive || probe.Object.IsAlive);
        Assert.Empty(Stage.Roots);
    }

    [IsolatedFact]
    public void An_error_in_one_hook_is_reported_and_the_frame_goes_on()
    {
        // The assertion throws inside the hook when the call is `update`, and so plays the part of
        // a faulty component.
        Stage.Add(Node("Faulty").With(new Probe([]) { Then = call => Assert.NotEqual("update", call) }));
        Stage.Add(Node("Sound").With(new Probe(calls)));

        Host.Step();

        Assert.Contains("update", calls);
        Assert.Single(TakeErrors());
    }

    [IsolatedFact]
    public void Quitting_loses_focus_then_pauses_then_quits()
    {
        Stage.Add(Node("A").With(new Probe(calls)));
        calls.Clear();

        Runtime.Quit();

        Assert.Equal(["focus False", "pause True", "quit"], calls);
    }

    [IsolatedFact]
    public void A_copy_points_into_itself_before_anything_in_it_wakes()
    {
        var outsider = Stage.Add(Node("Outsider"));
        var source = Node("Source").Holding(Node("Part").As(out var part));
        var probe = source.Add(new Probe(calls) { Friend = part });
        var stranger = source.Add(new Probe([]) { Friend = outsider });
        SceneObject? friendAtWake = null, clicked = null;
        // In the copy, the handler's `probe` is the copied probe, so what it shows is the friend
        // the copy has as it wakes.
        probe.Then = call => Witness.Saw(call == "wake" ? probe.Friend : null);
        source.Add(new Button(() => Witness.Saw(part)));
        // `friendAtWake` keeps the first object seen and `clicked` the latest, which tells the
        // waking from the click.
        Witness.Seen += seen => (friendAtWake, clicked) = (friendAtWake ?? seen, seen);

        var copy = source.Copy();
        copy.Require<Button>().OnClick(new PointerEvent());

        Assert.Same(copy["Part"], friendAtWake);
        Assert.Same(copy["Part"], clicked);
        // Index 1 is the copy of `stranger`, added second. Its friend lies outside the copied
        // tree, so the reference stays as it was.
        Assert.Same(outsider, ((Probe)copy.Components[1]).Friend);
        Assert.Same(outsider, stranger.Friend);
        Assert.Same(part, probe.Friend);
    }

    [IsolatedFact]
    public void Changing_parents_can_keep_an_object_where_it_is_in_the_world()
    {
        var from = Stage.Add(Node("From").At(100, 50).Scaled(2).Turned(90).Sized(200, 200));
        var to = Stage.Add(Node("To").At(-30, 7).Scaled(0.5f).Sized(80, 40).Pivoted(0, 1));
        from.Holding(Node("Mover").Stretched(10).At(5, 0).As(out var mover));
        var before = mover.WorldBounds;

        mover.SetParent(to, keepWorld: true);

        // Stretching with a margin of 10 leaves 180 of 200, doubled to 360. The offset (5, 0),
        // turned and doubled, becomes (0, 10), so the centre is (100, 60) and the corner (-80,
        // -120).
        Assert.Equal(new Rect(-80, -120, 360, 360), before);
        Assert.Equal(0, Vector2.Distance(before.Min, mover.WorldBounds.Min), 0.01);
        Assert.Equal(0, Vector2.Distance(before.Max, mover.WorldBounds.Max), 0.01);
    }

    [IsolatedFact]
    public void A_pool_grows_when_empty_and_keeps_no_more_than_its_size()
    {
        var pool = Stage.Add(Node("Pool")).Add(new InstancePool(new Template(() => Node("Spark")), 1));
        pool.Fill();
        var (first, second) = (pool.Take(), pool.Take());

        pool.Return(first);
        // The second return of the same object must not store it twice. `second` then finds the
        // pool of one full and is destroyed, which takes the frame below to carry out.
        pool.Return(first);
        pool.Return(second);
        Host.Step();

        Assert.Equal([first], pool.Object.Children);
        Assert.False(first.IsActive || second.IsAlive);
    }

    // A static, because whatever a handler captures is copied along with it.
    private static class Witness
    {
        public static event Action<SceneObject>? Seen;

        public static void Saw(SceneObject? seen)
        {
            if (seen is not null)
                Seen?.Invoke(seen);
        }
    }
}
