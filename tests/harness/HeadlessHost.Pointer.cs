namespace Tilewright.Harness;

// Each gesture goes through the engine's real input, and each step of it takes a frame.
public sealed partial class HeadlessHost
{
    /// <summary>The middle of an object on a canvas, in screen pixels.</summary>
    public static Vector2 ScreenPointOf(SceneObject target) =>
        target.GetInParents<Canvas>()!.WorldToScreen(target.ToWorld(target.Bounds.Center));

    /// <summary>The upright rectangle that holds an object on a canvas, in screen pixels.</summary>
    public static Rect ScreenRectOf(SceneObject target)
    {
        var canvas = target.GetInParents<Canvas>()!;
        var (min, max) = (canvas.WorldToScreen(target.WorldBounds.Min), canvas.WorldToScreen(target.WorldBounds.Max));
        return Rect.Between(Vector2.Min(min, max), Vector2.Max(min, max));
    }

    public void Press(Vector2 screen) => Point(new PointerInput(PointerAction.Down, screen));

    public void MoveTo(Vector2 screen) => Point(new PointerInput(PointerAction.Move, screen));

    public void Release() => Point(new PointerInput(PointerAction.Up, Input.PointerPosition));

    public void Scroll(Vector2 screen, float notches) =>
        Point(new PointerInput(PointerAction.Scroll, screen) { Scroll = new Vector2(0, notches) });

    public void Click(Vector2 screen)
    {
        Press(screen);
        Release();
    }

    /// <summary>Clicks the middle of an object.</summary>
    /// <exception cref="InvalidOperationException">
    /// The object is hidden or covered, so that no player could click it.
    /// </exception>
    public void Click(SceneObject target)
    {
        var point = ScreenPointOf(target);
        var top = Raycaster.TopmostAt(point)?.Object;
        if (top?.IsWithin(target) != true)
            throw new InvalidOperationException($"A click on \"{target}\" would reach \"{top}\".");
        Click(point);
    }

    public void Drag(Vector2 from, Vector2 to, int steps = 6)
    {
        Press(from);
        for (var i = 1; i <= steps; i++)
            MoveTo(Vector2.Lerp(from, to, (float)i / steps));
        Release();
    }

    public void Type(Key key, string? text = null)
    {
        Input.Post(new KeyInput(key, text));
        Step();
    }

    private void Point(PointerInput input)
    {
        Input.Post(input);
        Step();
    }
}
