namespace Tilewright.Engine;

/// <summary>The weights of the game's typeface.</summary>
public enum FontWeight { Black, ExtraBold }

/// <summary>Where content sits in a box that is larger than it.</summary>
public enum Align { TopLeft, Top, TopRight, Left, Center, Right, BottomLeft, Bottom, BottomRight }

/// <summary>Everything that decides where the glyphs of a text go.</summary>
public readonly record struct TextStyle(float Size, FontWeight Weight = FontWeight.Black, Align Align = Align.Center)
{
    public bool Wrap { get; init; }

    /// <summary>When above zero, the text shrinks as far as this size to fit its box.</summary>
    public float MinSize { get; init; }

    /// <summary>Whether <c>color</c> and <c>b</c> tags are obeyed rather than shown.</summary>
    public bool RichText { get; init; }

    /// <summary>The share of the spare room that goes to the left of the text and above it.</summary>
    internal Vector2 Anchor => new Vector2((int)Align % 3, (int)Align / 3) / 2;
}
