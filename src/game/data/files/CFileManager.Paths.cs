/*
 * Builds, cuts and normalises path texts for the rest of the class, which does the actual file
 * work. Paths in the data folder come from GetCachePath, which joins through CombinePath, and the
 * extraction folder and the header variant build on it in turn. Methods that look for folders
 * inside a path first turn backslashes into "/" through WithSlashes, while the joining and
 * name-cutting methods take "/" for granted. There is no shared state, so calls may come in any
 * order.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tilewright.Game.Data;

// Paths as texts with "/" between their parts; nothing here touches the disk.
public static partial class CFileManager
{
    private const string s_ifsExtractFolder = "Resources";

    /// <summary>
    /// Drops one leading "/" from the second part, so "a/" with "/b" gives "a/b". An empty first
    /// part adds no separator, and an empty second part leaves a closing one: "a" with "" gives
    /// "a/".
    /// </summary>
    public static string CombinePath(string path1, string path2)
    {
        var separator = path1.Length == 0 || path1.EndsWith('/') ? "" : "/";
        return path1 + separator + (path2.StartsWith('/') ? path2[1..] : path2);
    }

    /// <summary>
    /// A single value still goes through CombinePath and so ends in "/", whereas "a", "b", "c"
    /// folds from the left into "a/b/c".
    /// </summary>
    public static string CombinePaths(params string[] values) => values switch
    {
        [] => "",
        [var only] => CombinePath(only, ""),
        _ => values.Aggregate(CombinePath),
    };

    /// <summary>Resolves "." and ".."; a ".." that has nothing to climb out of stays.</summary>
    public static string RelativeToAbsolutePath(string relativePath)
    {
        List<string> kept = [];
        foreach (var part in WithSlashes(relativePath).Split('/'))
        {
            // The pattern needs a last part that is not itself "..", so "a/b/../c" becomes "a/c"
            // while "../../a" keeps both climbs.
            if (part == ".." && kept is [.., not ".."])
                kept.RemoveAt(kept.Count - 1);
            else if (part != ".")
                kept.Add(part);
        }
        return string.Join('/', kept);
    }

    public static string GetStreamingAssetsPathWithHeader(string fileName) =>
        Path.Combine(Device.ContentFolder, fileName);

    public static string GetCachePath() => Device.DataFolder;

    public static string GetCachePath(string fileName) => CombinePath(GetCachePath(), fileName);

    public static string GetCachePathWithHeader(string fileName) => GetLocalPathHeader() + GetCachePath(fileName);

    public static string GetLocalPathHeader() => "file://";

    public static string GetIFSExtractPath() => GetCachePath(s_ifsExtractFolder);

    /// <summary>A path's last part, with its extension.</summary>
    [return: NotNullIfNotNull(nameof(fullPath))]
    public static string? GetFullName(string? fullPath) =>
        fullPath?.LastIndexOf('/') is > 0 and int slash ? fullPath[(slash + 1)..] : fullPath;

    /// <summary>
    /// Cuts at the last dot of the whole text, so pass a bare name: "a.tar.gz" gives "a.tar", and
    /// ".cfg" stays whole because its dot is at index 0.
    /// </summary>
    [return: NotNullIfNotNull(nameof(fullName))]
    public static string? EraseExtension(string? fullName) =>
        fullName?.LastIndexOf('.') is > 0 and int dot ? fullName[..dot] : fullName;

    public static string GetExtension(string fullName) =>
        fullName.LastIndexOf('.') is > 0 and var dot && dot < fullName.Length - 1 ? fullName[dot..] : "";

    public static string GetFullDirectory(string fullPath) => WithSlashes(Path.GetDirectoryName(fullPath) ?? "");

    public static string GetFullPathInResources(string fileFullPath) => After("Assets/Resources/", fileFullPath);

    public static string GetFullPathInProject(string fileFullPath) => After("Project/", fileFullPath);

    /// <summary>
    /// Splitting into at most two pieces cuts at the first occurrence only:
    /// "x/Assets/Resources/ui/a.png" gives "ui/a.png". A path without the folder gives the empty
    /// text, not the path itself.
    /// </summary>
    private static string After(string folder, string path) =>
        WithSlashes(path).Split(folder, 2) is [_, var rest] ? rest : "";

    private static string WithSlashes(string path) => path.Replace('\\', '/');
}
