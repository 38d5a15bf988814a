namespace Tilewright.Engine;

/// <summary>The kind of asset that a file holds, told by its extension, and the way to read it.</summary>
/// <param name="Read">Takes the asset's name and a way to open its file.</param>
internal sealed record AssetFormat(Type Type, Func<string, Func<Stream>, object> Read)
{
    private static readonly AssetFormat Data =
        new(typeof(TextAsset), (name, open) => new TextAsset(name, ReadAll(open)));
    private static readonly AssetFormat Sound = new(typeof(AudioClip), (name, open) => new AudioClip(name, open));
    private static readonly AssetFormat Picture =
        new(typeof(Sprite), (name, open) => Sprite.FromSvg(name, ReadAll(open)));
    private static readonly AssetFormat CompiledPicture =
        new(typeof(Sprite), (name, open) => Sprite.FromCompiled(name, ReadAll(open)));

    /// <param name="shipped">Whether the file came with the game, and so may be of a format only the game writes.</param>
    public static AssetFormat? Of(string file, bool shipped) => Path.GetExtension(file).ToLowerInvariant() switch
    {
        ".txt" or ".xml" or ".json" or ".bytes" => Data,
        ".ogg" => Sound,
        ".svg" => Picture,
        ".picture" when shipped => CompiledPicture,
        _ => null,
    };

    private static byte[] ReadAll(Func<Stream> open)
    {
        using var source = open();
        var bytes = new MemoryStream();
        source.CopyTo(bytes);
        return bytes.ToArray();
    }
}
