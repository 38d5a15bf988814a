namespace Tilewright.Engine;

/// <summary>One thing that the mouse or a finger did, at a position in screen pixels.</summary>
public readonly record struct PointerInput(PointerAction Action, Vector2 Position)
{
    public PointerButton Button { get; init; }

    /// <summary>Notches of the wheel; away from the user is positive y.</summary>
    public Vector2 Scroll { get; init; }
}

/// <summary>What a pointer can do.</summary>
public enum PointerAction
{
    Move,
    Down,
    Up,
    Scroll,
}

/// <summary>A mouse button; a finger is the primary one.</summary>
public enum PointerButton
{
    Primary,
    Secondary,
}

/// <summary>A key that went down or, with <see cref="Key.Text"/>, text that was typed.</summary>
public readonly record struct KeyInput(Key Key, string? Text = null);

/// <summary>The keys that the game knows.</summary>
public enum Key
{
    Text,
    Back,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    A,
}
