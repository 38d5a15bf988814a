namespace Tilewright.Engine;

/// <summary>Assets by path and type, each made when it is first asked for. Paths ignore letter case.</summary>
internal sealed class AssetTable
{
    private readonly Dictionary<string, List<Entry>> entries = new(StringComparer.OrdinalIgnoreCase);

    public IEnumerable<string> Paths => entries.Keys;

    public IEnumerable<(string Path, object Asset)> Loaded =>
        from pair in entries from entry in pair.Value where entry.Asset is not null select (pair.Key, entry.Asset!);

    /// <summary>A later asset of the same path and type hides an earlier one.</summary>
    public void Add(string path, Type type, Func<object> make)
    {
        if (!entries.TryGetValue(path, out var list))
            entries[path] = list = [];
        list.Insert(0, new Entry(type, make));
    }

    /// <summary>Lists a file under its path without the extension, if it is of a known format.</summary>
    /// <param name="shipped">Whether the file came with the game, rather than in a download.</param>
    public void AddFile(string file, Func<Stream> open, bool shipped)
    {
        if (AssetFormat.Of(file, shipped) is { } format)
        {
            var name = Path.GetFileNameWithoutExtension(file);
            Add(Path.ChangeExtension(file, null), format.Type, () => format.Read(name, open));
        }
    }

    public object? Load(string path, Type type) =>
        entries.GetValueOrDefault(path)?.Find(entry => entry.Type.IsAssignableTo(type)) is { } found
            ? found.Asset ??= found.Make()
            : null;

    public void Unload(object asset)
    {
        foreach (var entry in entries.Values.SelectMany(list => list).Where(entry => entry.Asset == asset))
            entry.Asset = null;
    }

    public void UnloadUnused()
    {
        var all = entries.Values.SelectMany(list => list).ToList();
        var survivors = all.ConvertAll(entry => new WeakReference(entry.Asset));
        all.ForEach(entry => entry.Asset = null);
        GC.Collect();
        foreach (var (entry, survivor) in all.Zip(survivors))
            entry.Asset = survivor.Target;
    }

    private sealed record Entry(Type Type, Func<object> Make)
    {
        public object? Asset { get; set; }
    }
}
