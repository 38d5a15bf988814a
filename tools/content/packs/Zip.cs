/*
 * Packs named byte arrays into a zip held wholly in memory; the text overload only encodes its
 * strings as UTF-8 and hands them on.
 */
using System.IO.Compression;
using System.Text;

namespace Tilewright.Content.Packs;

/// <summary>Makes the archives of bundles in memory.</summary>
public static class Zip
{
    public static byte[] Of(params (string Name, string Text)[] files) =>
        Of(files.Select(file => (file.Name, Encoding.UTF8.GetBytes(file.Text))));

    public static byte[] Of(
        IEnumerable<(string Name, byte[] Bytes)> files, CompressionLevel level = CompressionLevel.Fastest)
    {
        var archive = new MemoryStream();
        using (var zip = new ZipArchive(archive, ZipArchiveMode.Create))
        {
            foreach (var (name, bytes) in files)
            {
                using var entry = zip.CreateEntry(name, level).Open();
                entry.Write(bytes);
            }
        }
        // Disposing the archive writes its central directory and closes the stream, so the bytes
        // are complete only here; ToArray still works on a closed MemoryStream.
        return archive.ToArray();
    }
}
