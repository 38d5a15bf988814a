/*
 * Copies, filters and searches arrays at once, so each collection returned is a new one that does
 * not follow later changes to its source. A null source gives null, or false from Contains.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tilewright.Game.Framework;

/// <summary>Eager array queries that let a null array through.</summary>
public static class LinqS
{
    [return: NotNullIfNotNull(nameof(array))]
    public static List<string>? ToStringList(string[]? array) => array?.ToList();

    /// <summary>
    /// The range throws when count exceeds the length, whereas LINQ's Skip would give an empty
    /// result.
    /// </summary>
    [return: NotNullIfNotNull(nameof(array))]
    public static string[]? Skip(string[]? array, int count) => array?[count..];

    /// <summary>Always <paramref name="count"/> elements long: a short array is padded with nulls.</summary>
    [return: NotNullIfNotNull(nameof(array))]
    public static string?[]? Take(string[]? array, int count)
    {
        if (array is null)
            return null;
        var taken = new string?[count];
        // Two elements and a count of 3 give those two and one null.
        Array.Copy(array, taken, Math.Min(count, array.Length));
        return taken;
    }

    [return: NotNullIfNotNull(nameof(array))]
    public static string[]? Where(string[]? array, Func<string, bool> predicate) => array?.Where(predicate).ToArray();

    public static bool Contains<T>(T[]? array, T value) => array is not null && Array.IndexOf(array, value) >= 0;

    [return: NotNullIfNotNull(nameof(list))]
    public static T[]? ToArray<T>(List<T>? list) => list?.ToArray();
}
