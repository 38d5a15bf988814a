namespace Tilewright.Engine;

/// <summary>A graphic under the pointer; the greater order, and then the greater depth, lies on top.</summary>
public readonly record struct Hit(Graphic Graphic, int Order, int Depth);

/// <summary>Lets the pointer reach the graphics of the canvas beside it.</summary>
public class Raycaster : Component
{
    private static readonly List<Raycaster> running = [];
    private static readonly List<Hit> scratch = [];

    private int depth;

    /// <summary>The topmost graphic that takes hits at a screen position, on any canvas.</summary>
    public static Graphic? TopmostAt(Vector2 screen)
    {
        // A search that an error cut short has left its hits behind.
        ForgetHits();
        foreach (var raycaster in running)
            raycaster.Raycast(screen, scratch);

        Hit? top = null;
        foreach (var hit in scratch)
        {
            if (top is not { } best || (hit.Order, hit.Depth).CompareTo((best.Order, best.Depth)) >= 0)
                top = hit;
        }

        ForgetHits();
        return top?.Graphic;
    }

    /// <summary>Lets go of the graphics that the last search found.</summary>
    public static void ForgetHits() => scratch.Clear();

    /// <summary>Appends the graphics under a screen position, topmost first.</summary>
    public virtual void Raycast(Vector2 screen, List<Hit> hits)
    {
        if (Object.Get<Canvas>() is not { Enabled: true } canvas || !new Rect(default, Screen.Size).Contains(screen))
            return;

        var first = hits.Count;
        var world = canvas.ScreenToWorld(screen);
        depth = 0;
        var parent = Object.Parent;
        Search(Object, parent?.ToLocal(world) ?? world, parent?.Bounds ?? default, canvas.DrawOrder, hits);
        hits.Reverse(first, hits.Count - first);
    }

    protected override void OnEnable() => running.Add(this);

    protected override void OnDisable() => running.Remove(this);

    private void Search(SceneObject node, Vector2 pointInParent, Rect parentBounds, int order, List<Hit> hits)
    {
        if (!node.IsActiveInScene || !Matrix3x2.Invert(node.MatrixIn(parentBounds), out var toOwn))
            return;

        var (point, bounds) = (Vector2.Transform(pointInParent, toOwn), node.BoundsIn(parentBounds));
        var isInside = bounds.Contains(point);
        Graphic? target = null;
        foreach (var component in node.ComponentSpan)
        {
            switch (component)
            {
                case Raycaster when node != Object:
                case Canvas { Enabled: false } or CanvasGroup { Enabled: true, TakesHits: false }:
                case Mask { Enabled: true } when !isInside:
                    return;
                case Canvas canvas:
                    order = canvas.DrawOrder;
                    break;
                case Graphic { Enabled: true, TakesHits: true } graphic when isInside:
                    target = graphic;
                    break;
            }
        }

        if (target is not null)
            hits.Add(new Hit(target, order, depth++));
        foreach (var child in node.ChildSpan)
            Search(child, point, bounds, order, hits);
    }
}
