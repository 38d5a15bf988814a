using System.Diagnostics.CodeAnalysis;

namespace Tilewright.Game.Data;

/// <summary>Where bundles come from: files, downloads through the cache, or downloads every time.</summary>
public enum enLoadType { eFile, eWWW, eWeb }

/// <summary>How bundles are fetched, and from where.</summary>
public static class AbUtility
{
    public static enLoadType loadType = enLoadType.eWeb;

    /// <summary>The bundle server's base address, ending in "/".</summary>
    public static string? abUri;

    /// <summary>The folder of the bundles that ship with the game.</summary>
    public static string abReadonlyPath => $"{GameUtility.ReadonlyPath}ab/{GameUtility.Platform}/";

    public static string AbBuildPath => $"{GameUtility.WritablePath}abbuild/{GameUtility.Platform}/";

    [return: NotNullIfNotNull(nameof(name))]
    public static string? NormalizerAbName(string? name) => name?.Replace('\\', '/').ToLowerInvariant();

    public static string NormalizerDir(string dir) => dir.Replace('\\', Path.AltDirectorySeparatorChar);
}
