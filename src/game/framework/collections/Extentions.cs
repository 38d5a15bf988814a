using System.Globalization;

namespace Tilewright.Game.Framework;

/// <summary>Small additions to texts and lists.</summary>
public static class Extentions
{
    /// <summary>Reads a stored integer, whatever the player's culture.</summary>
    public static int TryParseInt(this string? text, int defaultResult = 0) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : defaultResult;

    /// <summary>Shuffles in place; every order is equally likely.</summary>
    public static void Shuffled<T>(this IList<T> list) => list.SwapEachBackwards(mayStay: true);
}

/// <summary>A class without members, to stand in where a type is needed and no value.</summary>
public sealed class Int;
