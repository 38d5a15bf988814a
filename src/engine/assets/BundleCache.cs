using System.Security.Cryptography;
using System.Text;

namespace Tilewright.Engine;

/// <summary>The downloaded bundles kept in the data folder: for each, the one version that was fetched last.</summary>
/// <remarks>A bundle is known by the path of its address, so it outlasts a change of query or of server.</remarks>
public static class BundleCache
{
    private static readonly Lock Gate = new();

    private static string Folder => Path.Combine(Device.DataFolder, "bundles");

    public static bool Contains(string url, uint version) => File.Exists(FileOf(url, version));

    /// <summary>Forgets a bundle, such as one that turned out to lack what it should hold.</summary>
    public static void Remove(string url) => Change(() => DeleteVersions(url, except: null));

    internal static Bundle? Take(string url, uint version, uint crc)
    {
        if (!Contains(url, version))
            return null;

        var bundle = Bundles.Open(FileOf(url, version), crc);
        if (bundle is null)
            Remove(url);
        return bundle;
    }

    internal static void Store(string url, uint version, byte[] archive) => Change(() =>
    {
        var file = FileOf(url, version);
        AtomicFile.Write(file, archive);
        DeleteVersions(url, except: file);
    });

    // A cache that cannot be written costs a download next time, and no more.
    private static void Change(Action change) => Errors.Guard(() =>
    {
        lock (Gate)
        {
            Directory.CreateDirectory(Folder);
            change();
        }
    });

    private static void DeleteVersions(string url, string? except)
    {
        foreach (var file in Directory.GetFiles(Folder, KeyOf(url) + "-*").Where(file => file != except))
            File.Delete(file);
    }

    private static string FileOf(string url, uint version) => Path.Combine(Folder, $"{KeyOf(url)}-{version}.zip");

    // A digest, so that nothing in an address has a say in where the file goes.
    private static string KeyOf(string url)
    {
        var path = url.Split('?')[0];
        if (path.Split('/', 4) is ["http:" or "https:", "", _, var onServer])
            path = "/" + onServer;
        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(path)), 0, 16);
    }
}
