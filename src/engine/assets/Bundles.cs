namespace Tilewright.Engine;

/// <summary>Brings bundles in from files and from the network; a checksum of 0 accepts any.</summary>
public static class Bundles
{
    /// <summary>Reads a bundle at once; null where the file is missing or is not a sound bundle.</summary>
    public static Bundle? Open(string file, uint crc = 0)
    {
        try
        {
            return Read(file, crc);
        }
        catch (Exception error) when (error is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            EngineLog.Warning($"The bundle {file} cannot be opened: {error.Message}");
            return null;
        }
    }

    public static Request<Bundle> OpenAsync(string file, uint crc = 0) =>
        new(null, _ => Task.FromResult(Read(file, crc)));

    /// <summary>Downloads a bundle, leaving the cache alone.</summary>
    public static Request<Bundle> Download(string url, uint crc = 0, HttpOptions? options = null) =>
        new(options, async transfer => Bundle.FromBytes(await Fetch(transfer, url), crc));

    /// <summary>Takes a bundle from the cache if this version is there and sound, or downloads and caches it.</summary>
    public static Request<Bundle> DownloadCached(string url, uint version, uint crc = 0) => new(null, async transfer =>
    {
        if (BundleCache.Take(url, version, crc) is { } cached)
            return cached;

        var archive = await Fetch(transfer, url);
        var bundle = Bundle.FromBytes(archive, crc);
        BundleCache.Store(url, version, archive);
        return bundle;
    });

    private static Bundle Read(string file, uint crc) => Bundle.FromBytes(File.ReadAllBytes(file), crc);

    // Bundles' names come from servers, and one with ".." in it would turn the request to another of their paths.
    private static async Task<byte[]> Fetch(Transfer transfer, string url) =>
        Uri.UnescapeDataString(url.Split('?')[0]).Contains("..")
            ? throw new InvalidDataException("A bundle's name cannot contain \"..\".")
            : (await transfer.Send(url)).Body;
}
