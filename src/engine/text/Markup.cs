/*
 * Strips tags from a string while recording the emphasis in force at each character that stays.
 * Parse walks the source once; Obey either consumes a tag by changing the open colours and the
 * bold depth, or refuses it, and then its characters are copied as text.
 */
using System.Text;

namespace Tilewright.Engine;

/// <summary>What the tags around a character ask for.</summary>
internal readonly record struct Emphasis(Color? Color, bool Bold);

/// <summary>Reads the <c>color</c> and <c>b</c> tags of rich text; anything else in angle brackets is text.</summary>
internal sealed class Markup
{
    private const string ColorTag = "color=";

    private readonly Stack<Color> colors = [];
    private int boldDepth;

    private Emphasis Current => new(colors.Count > 0 ? colors.Peek() : null, boldDepth > 0);

    /// <summary>The text without its tags, and the emphasis of each character that is left.</summary>
    public static (string Text, Emphasis[]? Emphases) Parse(string source)
    {
        // Null means that no character has emphasis, which spares plain text the array.
        if (!source.Contains('<'))
            return (source, null);

        var markup = new Markup();
        var text = new StringBuilder(source.Length);
        var emphases = new Emphasis[source.Length];
        for (var i = 0; i < source.Length; i++)
        {
            // A refused bracket costs one character, so in "a < b <b>c" the first "<" stays as
            // text and the later "<b>" is still obeyed.
            var end = source[i] == '<' ? source.IndexOf('>', i) : -1;
            if (end > i && markup.Obey(source.AsSpan()[(i + 1)..end]))
            {
                i = end;
                continue;
            }

            // Indexed by output position, so entries past the end of the stripped text stay
            // unused.
            emphases[text.Length] = markup.Current;
            text.Append(source[i]);
        }

        return (text.ToString(), emphases);
    }

    /// <summary>
    /// A closing tag with nothing open is still consumed and leaves the state as it was.
    /// </summary>
    private bool Obey(ReadOnlySpan<char> tag)
    {
        if (tag is "b")
            boldDepth++;
        else if (tag is "/b")
            boldDepth = Math.Max(0, boldDepth - 1);
        else if (tag is "/color")
            colors.TryPop(out _);
        else if (tag.StartsWith(ColorTag) && ParseColor(tag[ColorTag.Length..].Trim("\"'")) is { } color)
            colors.Push(color);
        else
            return false;

        return true;
    }

    private static Color? ParseColor(ReadOnlySpan<char> value)
    {
        if (Color.TryParse(value, out var color))
            return color;

        // An unknown name yields a colour that is not a known one; the null then leaves the tag
        // visible.
        var named = System.Drawing.Color.FromName(value.ToString());
        return named.IsKnownColor ? Color.Hex(named.ToArgb()) : null;
    }
}
