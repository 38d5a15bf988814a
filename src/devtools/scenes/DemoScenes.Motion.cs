/*
 * Builds two moving demos. Character returns its nodes to the caller: its buttons call
 * OrcCtrl.ChangeState, the state entered fires a trigger, and that trigger belongs to one of the
 * Animator's clips. CameraFollow returns nothing and adds its world and follower to the Stage
 * itself, where a looping clip moves the boat that the follower has as its target.
 */
using AnimatorState = Tilewright.DevTools.OrcCtrl.AnimatorState;

namespace Tilewright.DevTools;

internal static partial class DemoScenes
{
    private static readonly string[] Tiles = ["red", "orange", "yellow", "green", "blue", "purples"];

    public static SceneObject[] Character()
    {
        const Ease Sine = Ease.InOutSine;

        var body = Look.Picture("Body", "picture-crab").Sized(360, 360);
        // Each pose swings out in one beat and back in the next, ending on its first values so
        // that the loop has no jump: Run takes 0.28 seconds, rises 40 and tilts from -12 to 12 and
        // back.
        Clip Pose(string name, AnimatorState clip, float beat, float hop, float tilt) =>
            new Clip(name) { Trigger = OrcState.Trigger(clip), Loops = true }
                .Y(body, (0, 0), (beat, hop, Sine), (2 * beat, 0, Sine))
                .Rotation(body, (0, -tilt), (beat, tilt, Sine), (2 * beat, -tilt, Sine));

        // The buttons use OrcCtrl's slots, not AnimatorState, whose order differs: Run is slot 2,
        // but its clip is 3 and its trigger StateIndex=4.
        var control = new OrcCtrl();
        (string Name, sbyte State)[] states =
        [
            ("Idle", OrcCtrl.Idle), ("Jump", OrcCtrl.Jump), ("Walk", OrcCtrl.Walk), ("Run", OrcCtrl.Run),
            ("Attack", OrcCtrl.Attack),
        ];
        return
        [
            Node("Character").At(0, 260).Holding(body).With(control, new Animator(
                Pose("Idle", AnimatorState.Idle, 0.9f, 10, 0), Pose("Jump", AnimatorState.Jump, 0.3f, 240, 0),
                Pose("Walk", AnimatorState.Walke, 0.4f, 20, 8), Pose("Run", AnimatorState.Run, 0.14f, 40, 12),
                Pose("Attack", AnimatorState.Attacke, 0.12f, 0, 40))),
            Node("States").At(0, -340).With(LineLayout.Column(14)).Holding(
                states.Select(each => DevFrame.Button(each.Name, () => control.ChangeState(each.State)))),
        ];
    }

    /// <summary>The one scene that stands in the world, as only that moves with the main camera.</summary>
    public static void CameraFollow()
    {
        const int Reach = 9;
        const float Pitch = 260, Lap = 8;

        DevStage.Set();
        var camera = Camera.Main!;
        camera.Background = Tint.Wall.ByNight;
        var floor =
            from row in Enumerable.Range(0, 2 * Reach + 1)
            from column in Enumerable.Range(0, 2 * Reach + 1)
            select Look.Picture("Tile", Tiles[(row + column) % Tiles.Length]).Sized(110, 110)
                .At(Pitch * (column - Reach), Pitch * (row - Reach));
        var boat = Look.Picture("Boat", "picture-boat").Sized(300, 300).Holding(
            Look.Inset("Caption", 460, 90).At(0, -220).Holding(DevFrame.Text("Text", "Followed", 52, 400, Tint.Text)));
        // The boat starts at (-900, 0) and passes (0, 600) after 2 seconds, (900, 0) after 4 and
        // (0, -600) after 6, so the lap closes at 8 where it began.
        var course = new Clip("Sail") { Loops = true }
            .X(boat, (0, -900), (Lap / 2, 900, Ease.InOutSine), (Lap, -900, Ease.InOutSine))
            .Y(boat, (0, 0), (Lap / 4, 600, Ease.OutQuad), (Lap * 3 / 4, -600, Ease.InOutSine), (Lap, 0, Ease.InQuad));
        // The scale makes the standard screen height fill the camera's view, which is twice
        // HalfHeight high.
        Stage.Add(Node("World").Scaled(2 * camera.HalfHeight / Screen.Standard.Y)
            .With(new Canvas { Mode = CanvasMode.World }, new Animator(course) { Initial = "Sail" })
            .Holding(floor).Holding(boat));

        var follower = Stage.Add(Node("Follower")).Add(new SteadyFollower { ActiveCamera = true });
        follower.SetTarget(boat);
        follower.offsetPos = Vector2.Zero;
    }

    /// <summary>A follower that takes its step in every frame.</summary>
    private sealed class SteadyFollower : BaseCameraFollow
    {
        protected override void OnLateUpdate() => Follow();
    }
}
