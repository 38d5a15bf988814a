namespace Tilewright.Engine;

/// <summary>The state of the pointer as handlers see it; one instance is used again and again.</summary>
public sealed class PointerEvent
{
    /// <summary>Which finger this is. The hosts follow only the first, 0, and the mouse counts as that one.</summary>
    public int Id { get; set; }

    /// <summary>In screen pixels.</summary>
    public Vector2 Position { get; set; }

    /// <summary>How far the pointer has moved since the event before.</summary>
    public Vector2 Delta { get; set; }

    public Vector2 PressPosition { get; set; }

    public Vector2 Scroll { get; set; }

    public PointerButton Button { get; set; }

    /// <summary>The object of the topmost graphic under the pointer.</summary>
    public SceneObject? Hit { get; set; }

    /// <summary>The object that took the press, and will get the release.</summary>
    public SceneObject? Pressed { get; set; }

    public bool IsDragging { get; set; }

    /// <summary>The pointer in the space of an object on a canvas.</summary>
    public Vector2 In(SceneObject space) =>
        space.ToLocal(space.GetInParents<Canvas>()?.ScreenToWorld(Position) ?? Position);
}
