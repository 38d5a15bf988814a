using System.Diagnostics.CodeAnalysis;

namespace Tilewright.Game.Framework;

/// <summary>Text hashes, file extensions, asset paths and the names of scene objects.</summary>
public static class StringExtension
{
    private const string asset_str = "Assets/";

    /// <summary>A hash that is the same in every run, and so can be stored.</summary>
    public static int JavaHashCode(this string s) => Hash(s, ignoreCase: false);

    /// <summary>As <see cref="JavaHashCode"/>, with A to Z (and no other letters) taken as lower case.</summary>
    public static int JavaHashCodeIgnoreCase(this string s) => Hash(s, ignoreCase: true);

    [return: NotNullIfNotNull(nameof(s))]
    public static string? RemoveExtension(this string? s) =>
        s is not null && s.Contains('.') ? s[..s.LastIndexOf('.')] : s;

    public static string? GetFileExtension(this string s) => s.Contains('.') ? s[(s.LastIndexOf('.') + 1)..] : null;

    public static string? GetFileExtensionUpper(this string s) => s.GetFileExtension()?.ToUpperInvariant();

    /// <summary>Turns a path in the content folder into one that starts with "Assets/".</summary>
    [return: NotNullIfNotNull(nameof(s))]
    public static string? FullPathToAssetPath(string? s) =>
        s is null ? null : asset_str + s[(Device.ContentFolder.Length + 1)..].Replace('\\', '/');

    public static string? AssetPathToFullPath(string? s) =>
        s?.StartsWith(asset_str, StringComparison.Ordinal) == true
            ? $"{Device.ContentFolder}/{s[asset_str.Length..]}"
            : null;

    /// <summary>The names from the root down, such as "Root.Panel.Button".</summary>
    public static string GetHierarchyName(this SceneObject? target) =>
        target?.Parent is { } parent ? $"{parent.GetHierarchyName()}.{target.Name}" : target?.Name ?? "<null>";

    private static int Hash(string text, bool ignoreCase)
    {
        var hash = 0;
        foreach (var unit in text)
            hash = 31 * hash + (ignoreCase && char.IsAsciiLetterUpper(unit) ? char.ToLowerInvariant(unit) : unit);
        return hash;
    }
}
