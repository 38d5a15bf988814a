using System.IO.Compression;
using System.IO.Hashing;

namespace Tilewright.Engine;

/// <summary>Named assets from a zip archive, which is checked whole and unpacked into memory, never to disk.</summary>
/// <remarks>Names ignore letter case and may leave out the extension; the formats are those of the resources.</remarks>
public sealed class Bundle
{
    public const int MaxEntries = 4096;
    public const int MaxUnpackedBytes = 128 << 20;

    private AssetTable table = new();

    private Bundle()
    {
    }

    /// <summary>The assets' paths, without extensions.</summary>
    public IEnumerable<string> Names => table.Paths;

    /// <param name="crc">The CRC-32 that the archive must have; 0 accepts any.</param>
    /// <exception cref="InvalidDataException">It is damaged, too large, or names a place outside itself.</exception>
    public static Bundle FromBytes(byte[] archive, uint crc = 0)
    {
        if (crc != 0 && Crc32.HashToUInt32(archive) != crc)
            throw new InvalidDataException("The bundle does not match its checksum.");

        try
        {
            using var zip = new ZipArchive(new MemoryStream(archive));
            return Unpack(zip.Entries);
        }
        catch (Exception error) when (error is not InvalidDataException)
        {
            throw new InvalidDataException("The bundle is damaged.", error);
        }
    }

    /// <summary>The asset of that name and type, or null.</summary>
    public T? Load<T>(string name) where T : class => (T?)Load(name, typeof(T));

    /// <summary>Also null, with the error reported, where the asset's file is not what it claims to be.</summary>
    public object? Load(string name, Type type)
    {
        object? asset = null;
        Errors.Guard(() => asset = table.Load(name, type) ?? table.Load(Path.ChangeExtension(name, null), type));
        return asset;
    }

    /// <summary>All assets of a type whose names begin with a prefix, in the archive's order.</summary>
    public List<T> LoadAll<T>(string prefix = "") where T : class => Names
        .Where(name => name.StartsWith(prefix, StringComparison.OrdinalIgnoreCase))
        .Select(Load<T>).OfType<T>().ToList();

    /// <summary>Empties the bundle; assets already taken from it live on with their users.</summary>
    public void Unload() => table = new AssetTable();

    private static Bundle Unpack(IReadOnlyCollection<ZipArchiveEntry> entries)
    {
        if (entries.Count > MaxEntries || entries.Sum(entry => entry.Length) > MaxUnpackedBytes)
            throw new InvalidDataException("The bundle is too large.");
        if (entries.Any(entry => !IsPlainPath(entry.FullName)))
            throw new InvalidDataException("The bundle names a place outside itself.");

        var bundle = new Bundle();
        foreach (var entry in entries)
        {
            var bytes = Read(entry);
            bundle.table.AddFile(entry.FullName, () => new MemoryStream(bytes, writable: false), shipped: false);
        }
        return bundle;
    }

    private static bool IsPlainPath(string path) =>
        !path.Contains("..") && !path.StartsWith('/') && !path.AsSpan().ContainsAny('\\', ':');

    // No more is inflated than the entry declares, so one that lies about its size only fails its checksum.
    private static byte[] Read(ZipArchiveEntry entry)
    {
        var bytes = new byte[entry.Length];
        using var source = entry.Open();
        source.ReadExactly(bytes);
        return Crc32.HashToUInt32(bytes) == entry.Crc32
            ? bytes
            : throw new InvalidDataException("The bundle is damaged.");
    }
}
