namespace Tilewright.Engine;

/// <summary>
/// The assets that ship with the game: files of the content folder, and what the game's code registers.
/// </summary>
/// <remarks>
/// A file's path starts below its top folder and has no extension: "pictures/blue.picture" is the sprite "blue".
/// </remarks>
public static class Resources
{
    private static readonly AssetTable table = new();

    public static IEnumerable<(string Path, object Asset)> Loaded => table.Loaded;

    /// <summary>Lists a template or a data asset, to be made when it is first loaded.</summary>
    public static void Register<T>(string path, Func<T> make) where T : class => table.Add(path, typeof(T), make);

    public static void RegisterTemplate(string path, Func<SceneObject> build) =>
        Register(path, () => new Template(build));

    /// <summary>The asset of that path and type, or null.</summary>
    public static T? Load<T>(string path) where T : class => (T?)Load(path, typeof(T));

    public static object? Load(string path, Type type) => table.Load(path, type);

    /// <summary>Like <see cref="Load{T}"/>, for an asset without which the game is incomplete.</summary>
    public static T Require<T>(string path) where T : class =>
        Load<T>(path) ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} \"{path}\".");

    public static Operation<object> LoadAsync(string path, Type type) => Operation.NextFrame(() => Load(path, type));

    /// <summary>Forgets an asset, so that its memory goes with its last user and the next load makes it anew.</summary>
    public static void Unload(object asset) => table.Unload(asset);

    /// <summary>Forgets the assets that nothing else refers to; finding them takes a full garbage collection.</summary>
    public static void UnloadUnused() => table.UnloadUnused();

    internal static void Open(string contentFolder)
    {
        foreach (var top in Directory.EnumerateDirectories(contentFolder))
        {
            foreach (var file in Directory.EnumerateFiles(top, "*", SearchOption.AllDirectories))
            {
                var path = Path.GetRelativePath(top, file).Replace('\\', '/');
                table.AddFile(path, () => File.OpenRead(file), shipped: true);
            }
        }
    }
}
