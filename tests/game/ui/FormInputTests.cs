/*
 * Drives the UI through a simulated host and checks three separate behaviours: which presses close
 * a form, whether the raycasters agree on their hits, and in which order a frame calls its states.
 * The tests share no state of their own; each builds its scene on the helpers inherited from
 * WidgetTest. The state test records its calls through the nested State class.
 */
namespace Tilewright.Tests;

public sealed class FormInputTests : WidgetTest
{
    [IsolatedTheory]
    [InlineData("tap", true)]
    [InlineData("hold", false)]
    [InlineData("drag", false)]
    [InlineData("long pause", true)]
    [InlineData("short pause", false)]
    public void Only_a_press_that_was_neither_held_nor_dragged_closes_the_form(string gesture, bool closes)
    {
        var script = new CUIEventScript { m_closeFormWhenClicked = true };
        var form = Show(() => Node("Close").Sized(300, 300).With(Graphic.HitArea(), script));

        Host.Press(Middle);
        // The script must own touch 0 before the gesture goes on, or a form that stays open would
        // prove nothing.
        Assert.Equal(script.m_instanceID, CUIInputHandler.GetTouchHandlerID(0));
        Host.StepSeconds(gesture == "hold" ? 1.1 : 0.5);
        // A drag moves 20 units on both axes; the other gestures move by zero.
        Host.MoveTo(Middle + new Vector2(gesture == "drag" ? 20 : 0));
        // The pause cases never release the press, so a form that closes does so without a
        // release: after 3 seconds paused, but not after 1.5.
        if (gesture.EndsWith("pause"))
        {
            Runtime.SetPaused(true);
            Host.PassTime(gesture == "long pause" ? 3 : 1.5);
            Runtime.SetPaused(false);
        }
        else
        {
            Host.Release();
        }

        Assert.Equal(closes, form.IsNeedClose() || form.IsClosed());
    }

    [IsolatedFact]
    public void Tiled_raycasters_give_the_hits_of_the_flat_and_the_plain_test_on_random_layouts()
    {
        Boot();
        var plain = new Raycaster();
        var pelmar = new PelmarGraphicRaycaster { raycastMode = PelmarGraphicRaycaster.RaycastMode.Pelmar_tile };
        var game = new GameGraphicRaycaster { raycastMode = GameGraphicRaycaster.RaycastMode.Game_tile };
        // Two raycasters run in tile mode and two in their default mode; all four must match the
        // plain one.
        Raycaster[] others = [pelmar, game, new PelmarGraphicRaycaster(), new GameGraphicRaycaster()];
        List<SceneObject> nodes = [Node("Canvas").With(new Canvas(), plain).With(others)];
        for (var i = 0; i < 80; i++)
        {
            nodes.Add(Node($"{i}").With(new Image { TakesHits = true }, new CUIEventScript()));
            // About one node in three draws its parent from the canvas and the nodes added before
            // it, so nesting varies and no cycle can form. The others hang directly from the
            // canvas.
            nodes[^1].SetParent(nodes[Rng.Range(0, 3) == 0 ? Rng.Range(0, i + 1) : 0]);
        }

        Stage.Add(nodes[0]);
        var found = 0;
        foreach (var screen in new[] { Screen.Standard, new Vector2(1920, 1080) })
        {
            foreach (var node in nodes[1..])
                node.At(Rng.Range(-600, 600), Rng.Range(-900, 900)).Sized(Rng.Range(9, 700), Rng.Range(9, 700))
                    .Turned(Rng.Range(0, 90));
            Host.ScreenSize = screen;
            Host.Step();
            // The new positions and screen size must be in place, and a frame stepped, before the
            // tiles are updated, so that the queries below meet the current layout.
            pelmar.UpdateTiles();
            for (var i = 0; i < 500; i++)
            {
                var point = screen * new Vector2(Rng.Value, Rng.Value);
                found += Hits(plain, point).Length;
                // Arrays are compared element by element, so the order of the hits has to agree as
                // well as the set.
                Assert.All(others, other => Assert.Equal(Hits(plain, point), Hits(other, point)));
            }
        }

        // Two screens with 500 points each make 1000 queries, so this demands more than one hit
        // per point on average and keeps empty results from passing as agreement.
        Assert.True(found > 1000);

        static string[] Hits(Raycaster raycaster, Vector2 point)
        {
            var hits = new List<Hit>();
            raycaster.Raycast(point, hits);
            // Node names are unique here, so a name identifies the graphic that was hit.
            return [.. hits.Select(hit => hit.Graphic.Object.Name)];
        }
    }

    [IsolatedFact]
    public void A_frame_pauses_resumes_and_finally_removes_its_states()
    {
        Boot();
        var calls = new List<string>();
        var frame = Stage.Add(Node("Frame")).Add(new Frame());
        frame.RegisterState(1, new State("A", calls));
        frame.RegisterState(2, new State("B", calls));

        frame.PushState(1);
        frame.PushState(2);
        // State 3 was not registered: the push gives null and leaves no trace in the calls.
        Assert.Null(frame.PushState(3));
        frame.PushState(1);
        frame.Object.DestroyNow();

        // Pushing A again pauses B and resumes A without a second enter, yet stacks it once more.
        // Destroying the frame unwinds A, B, A from the top, each exit resuming the state below,
        // so A exits twice; both states are removed only after that.
        Assert.Equal("A+ A. B+ B. A> A- B> B- A> A- A# B#", string.Join(' ', calls));
    }

    private sealed class Frame : UIFrame;

    /// <summary>
    /// Appends its name and a mark for each callback to a list shared by the states, which keeps
    /// the order of calls across them.
    /// </summary>
    private sealed class State(string name, List<string> calls) : UIState
    {
        public override void OnEnter() => calls.Add(name + "+");

        public override void OnExit() => calls.Add(name + "-");

        public override void OnPause() => calls.Add(name + ".");

        public override void OnResume() => calls.Add(name + ">");

        public override void OnRemove() => calls.Add(name + "#");
    }
}
