namespace Tilewright.Engine;

/// <summary>
/// What a graphic asks to have drawn: a sprite, or plain colour without one, in a rectangle of its own space.
/// </summary>
public readonly record struct Quad(Sprite? Sprite, Rect Area, Color Color)
{
    /// <summary>Degrees anticlockwise about the middle of the area.</summary>
    public float Rotation { get; init; }

    /// <summary>
    /// Draws the sprite in nine slices, its border at this multiple of its native width; 0 stretches it whole.
    /// </summary>
    public float BorderScale { get; init; }

    public Fill? Fill { get; init; }
}

/// <summary>
/// The part of a picture that is shown: a fraction of it, growing from an edge or turning about a point.
/// </summary>
/// <param name="Origin">
/// Where it starts, as a fraction of the rectangle: (0, 0) grows rightwards or upwards and (1, 1) the other way;
/// a quarter turn goes about that corner.
/// </param>
public readonly record struct Fill(
    FillMethod Method, float Amount = 1, Vector2 Origin = default, bool Clockwise = true);

/// <summary>The ways in which a <see cref="Fill"/> grows.</summary>
public enum FillMethod
{
    Horizontal,
    Vertical,
    QuarterTurn,

    /// <summary>About the middle, from the top.</summary>
    FullTurn,
}
