namespace Tilewright.DevTools;

/// <summary>Draws a line from the middle of the screen upwards, and from there down to the left.</summary>
public sealed class Line : Component
{
    public Canvas canvas = null!;
    public SceneObject lineTrans = null!;

    protected override void OnStart()
    {
        Vector2[] fromMiddle = [new(0, 0), new(0, 100), new(-500, 0)];
        var line = Node("LineTest");
        line.SetParent(lineTrans);
        var points = fromMiddle.Select(offset => line.ToLocal(canvas.ScreenToWorld(Screen.Size / 2 + offset)));
        line.Add(new Polyline(points) { Width = 2 });
    }
}
