using System.IO.Compression;
using Tilewright.Game.Data;

namespace Tilewright.Content.Packs;

/// <summary>The list of packs, as the game will receive it, and the archive of each pack by name.</summary>
public sealed record PackSource(string List, Dictionary<string, byte[]> Archives)
{
    public const string Folder = "content/topics";
    public const string ListFile = "list.json";

    /// <summary>Zips the folder of each listed pack below the repository's <paramref name="root"/>.</summary>
    public static PackSource Read(string root)
    {
        var list = File.ReadAllText(Path.Combine(root, Folder, ListFile));
        var items = JsonHelper.JsonToObject<List<AssetBundleItem>>(list)
            ?? throw new InvalidDataException($"{ListFile} is not a list of packs.");
        return new PackSource(list, items.ToDictionary(
            item => item.assetName, item => Zip.Of(FilesOf(root, item.assetName), CompressionLevel.SmallestSize)));
    }

    public static IEnumerable<(string Name, byte[] Bytes)> FilesOf(string root, string pack) =>
        Directory.GetFiles(Path.Combine(root, Folder, pack))
            .Order(StringComparer.Ordinal)
            .Select(file => (Path.GetFileName(file), File.ReadAllBytes(file)));
}
