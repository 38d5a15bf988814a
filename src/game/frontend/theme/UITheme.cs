namespace Tilewright.Game.Frontend;

/// <summary>The colours of one theme, by tag.</summary>
public sealed class UITheme(List<UIThemeTag> style)
{
    public readonly List<UIThemeTag> UIStyle = style;
}

/// <summary>The colour that the graphics with one tag take.</summary>
public sealed record UIThemeTag(string tagName, Color UIColor);
