namespace Tilewright.Engine;

/// <summary>How laid-out text is coloured, outlined and shadowed.</summary>
public readonly record struct TextPaint(Color Color)
{
    /// <summary>When set, each line fades from <see cref="Color"/> at its top to this at its baseline.</summary>
    public Color? BottomColor { get; init; }

    public Color OutlineColor { get; init; }

    /// <summary>How far the outline reaches beyond the glyphs.</summary>
    public float OutlineWidth { get; init; }

    public Color ShadowColor { get; init; }

    /// <summary>Where the hard shadow of the outlined shape falls; y is down.</summary>
    public Vector2 ShadowOffset { get; init; }
}
