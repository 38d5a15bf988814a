/*
 * Records engine callbacks as strings in a list that the caller owns, so probes that share one
 * list leave a single sequence in call order. The callbacks go through Note, which appends the
 * entry and then runs the optional hook.
 */
namespace Tilewright.Tests;

/// <summary>A component that writes down, under its name, every call that the engine makes.</summary>
public sealed class Probe(List<string> calls, string name = "") : Component, IPressHandler, IClickHandler
{
    public SceneObject? Friend;

    /// <summary>Runs after each call has been written down.</summary>
    public Action<string>? Then { get; set; }

    public void Note(string call)
    {
        // Trim drops the leading space of an unnamed probe: "a" gives "a wake", no name gives
        // "wake".
        calls.Add($"{name} {call}".Trim());
        // The hook receives the bare call, without the name, and whatever it sets off is noted
        // after this entry.
        Then?.Invoke(call);
    }

    public void OnPointerDown(PointerEvent pointer) => Note("down");

    public void OnPointerUp(PointerEvent pointer) => Note("up");

    public void OnClick(PointerEvent pointer) => Note("click");

    protected override void OnWake() => Note("wake");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnFixedUpdate() => Note("fixed");

    protected override void OnUpdate() => Note("update");

    protected override void OnLateUpdate() => Note("late");

    protected override void OnLayout() => Note("layout");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnFocus(bool focused) => Note($"focus {focused}");

    protected override void OnPause(bool paused) => Note($"pause {paused}");

    protected override void OnQuit() => Note("quit");
}
