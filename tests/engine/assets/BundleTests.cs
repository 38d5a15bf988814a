/*
 * Checks that bundles, which are zip archives of assets, can be read from memory, fetched over
 * HTTP and kept on disk by version, and that a bad download gives an error and leaves no cached
 * file. Archives are built with Zip.Of. The tests that download set Server.Answer first, run
 * Bundles.DownloadCached to its end through Finish, and then look at the request, at
 * Server.Requests or at what is left in the data folder.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using CsCheck;

namespace Tilewright.Tests;

public sealed class BundleTests : ServerTest
{
    /// <summary>
    /// Has no query, so that tests can append one to tell requests apart. BundleCache finds under
    /// this bare address what was fetched with a query, so the query is no part of the key.
    /// </summary>
    private string Url => Server.Address + "/get/topic_2";

    private string[] CachedFiles => Directory.GetFiles(Host.DataFolder, "*", SearchOption.AllDirectories);

    [IsolatedFact]
    public void Assets_are_found_by_name_and_type_until_the_bundle_is_unloaded()
    {
        var bundle = Bundle.FromBytes(Zip.Of(("Levels/One.xml", "1"), ("Levels/Two.xml", "2"), ("run.exe", "")));

        Assert.Equal("1", bundle.Load<TextAsset>("levels/one")!.Text);
        Assert.Equal("2", bundle.Load<TextAsset>("Levels/Two.xml")!.Text);
        Assert.Null(bundle.Load<AudioClip>("Levels/One"));
        Assert.Null(bundle.Load<object>("run"));
        bundle.Unload();
        Assert.Null(bundle.Load<TextAsset>("Levels/One"));
    }

    [IsolatedFact]
    public void A_picture_that_refers_to_outside_files_is_missing()
    {
        const string Svg = """<svg width="8" height="8"><use href="file:///etc/hostname"/></svg>""";
        Assert.Null(Bundle.FromBytes(Zip.Of(("spy.svg", Svg))).Load<Sprite>("spy"));
        Assert.IsType<InvalidDataException>(Assert.Single(TakeErrors()));
    }

    [IsolatedFact]
    public void A_version_is_downloaded_once_plays_offline_and_gives_way_to_the_next()
    {
        // The archive holds the target that was asked for, so its text tells which request filled
        // the cache: ?again must still read ?first.
        Server.Answer = request => new Reply(Zip.Of(("text.txt", request.Target)));
        Assert.EndsWith("?first", TextOf(Url + "?first", version: 1));
        Assert.EndsWith("?first", TextOf(Url + "?again", version: 1));
        Assert.EndsWith("?next", TextOf(Url + "?next", version: 2));
        Assert.Equal((false, true), (BundleCache.Contains(Url, 1), BundleCache.Contains(Url, 2)));

        Server.Dispose();
        // Version 3 cannot be fetched from a closed server, and its failure must leave version 2
        // readable for the next step.
        Assert.NotNull(Finish(Bundles.DownloadCached(Url, 3)).Error);
        Assert.EndsWith("?next", TextOf(Url, version: 2));
        BundleCache.Remove(Url);
        Assert.Empty(CachedFiles);
    }

    [IsolatedFact]
    public void A_cached_copy_that_has_been_damaged_is_downloaded_again()
    {
        Server.Answer = _ => new Reply(Zip.Of(("text.txt", "sound")));
        TextOf(Url, version: 1);
        // Two bytes remain, so the file is still found under its version but can no longer be
        // opened as an archive.
        File.WriteAllText(Assert.Single(CachedFiles), "PK");

        Assert.Equal("sound", TextOf(Url, version: 1));
        Assert.Equal(2, Server.Requests.Count);
    }

    [IsolatedTheory]
    [InlineData("cut off", "prematurely")]
    [InlineData("not a zip", "Central Directory")]
    [InlineData("flipped byte", "damaged")]
    [InlineData("wrong checksum", "checksum")]
    [InlineData("bomb", "too large")]
    [InlineData("lying bomb", "damaged")]
    [InlineData("countless entries", "too large")]
    [InlineData("../escape.txt", "outside")]
    [InlineData("/etc/escape.txt", "outside")]
    [InlineData("c:\\escape.txt", "outside")]
    public void A_bad_download_is_an_error_and_leaves_no_file(string fault, string error)
    {
        // Stored without compression, the text stands in the archive byte for byte, which is how
        // Patch can find 0123 in it.
        var sound = Zip.Of([("text.txt", "0123456789"u8.ToArray())], CompressionLevel.NoCompression);
        var reply = fault switch
        {
            "cut off" => new Reply(sound) { Delivery = Delivery.CutOffHalfway },
            "not a zip" => new Reply("<html>Please log in to use this network.</html>"),
            "flipped byte" => new Reply(Patch(sound, "0123"u8, offset: 0, value: 1)),
            "wrong checksum" => new Reply(sound),
            "bomb" => new Reply(Bomb()),
            "lying bomb" => new Reply(Patch(Bomb(), "PK\x01\x02"u8, offset: 24, value: 10)),
            "countless entries" => new Reply(Zip.Of([.. Enumerable.Repeat(("a.txt", ""), Bundle.MaxEntries + 1)])),
            _ => new Reply(Zip.Of((fault, "x"))),
        };
        Server.Answer = _ => reply;

        // The checksum of 1 is given only in the case that must fail on it. The others pass 0 and
        // have to fail with their own message.
        var request = Finish(Bundles.DownloadCached(Url, 1, crc: fault == "wrong checksum" ? 1u : 0));

        Assert.Contains(error, request.Error);
        Assert.Null(request.Result);
        Assert.Empty(CachedFiles);

        // One byte over the limit when unpacked, though a run of zeros packs small.
        static byte[] Bomb() => Zip.Of([("zeros.bytes", new byte[Bundle.MaxUnpackedBytes + 1])]);
    }

    [IsolatedTheory]
    [InlineData("/get/..")]
    [InlineData("/get/%2E%2E%2Fadmin?version=1")]
    public void A_name_that_climbs_is_never_asked_for(string path)
    {
        Assert.NotNull(Finish(Bundles.DownloadCached(Server.Address + path, 1)).Error);
        Assert.Empty(Server.Requests);
    }

    [IsolatedFact]
    public void Damage_anywhere_in_an_archive_is_refused_or_harmless()
    {
        var sound = Zip.Of(("text.txt", "the first level"));
        // Overwrites one to three random bytes. A hit may change nothing or hide the entry, and
        // both pass, as Assert.All accepts an empty list. An altered text or another kind of
        // exception fails.
        Gen.Select(Gen.Int[0, sound.Length - 1], Gen.Byte).Array[1, 3].Sample(damage =>
        {
            var bytes = sound.ToArray();
            foreach (var (index, value) in damage)
                bytes[index] = value;

            var error = Record.Exception(() => Assert.All(
                Bundle.FromBytes(bytes).LoadAll<TextAsset>(), asset => Assert.Equal("the first level", asset.Text)));
            return error is null or InvalidDataException;
        }, iter: 2000, threads: 1);
    }

    /// <summary>
    /// Writes four little-endian bytes at an offset from the last place where the mark occurs,
    /// changing the array it is given; the mark must be present. In a zip's central directory
    /// entry, offset 24 holds the unpacked size, so the lying bomb claims 10 bytes.
    /// </summary>
    private static byte[] Patch(byte[] archive, ReadOnlySpan<byte> mark, int offset, int value)
    {
        BinaryPrimitives.WriteInt32LittleEndian(archive.AsSpan(archive.AsSpan().LastIndexOf(mark) + offset), value);
        return archive;
    }

    /// <summary>
    /// Only for downloads that are meant to succeed: a failed one has no result and throws here.
    /// </summary>
    private string TextOf(string url, uint version) =>
        Finish(Bundles.DownloadCached(url, version)).Result!.Load<TextAsset>("text")!.Text;
}
