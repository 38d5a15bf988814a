/*
 * Checks the MD5 digest, the XOR scrambling and the JSON helper. The digest is fed as text, as a
 * stream, as an array and in pieces, and each way has to agree with known values or with the
 * digest of the platform. The JSON tests go through Sample, whose field defaults show which
 * members a text has left alone.
 */
using System.Text;

namespace Tilewright.Tests;

public sealed class EncodingTests
{
    private const string Digits = "12345678901234567890";

    [Theory]
    [InlineData("", "d41d8cd98f00b204e9800998ecf8427e")]
    [InlineData("abc", "900150983cd24fb0d6963f7d28e17f72")]
    [InlineData("a", "0cc175b9c0f1b6a831c399e269772661")]
    [InlineData("message digest", "f96b697d7cb7938d525a2f31aaf161d0")]
    [InlineData("abcdefghijklmnopqrstuvwxyz", "c3fcd3d76192e4007dfb496cca67e13b")]
    [InlineData("ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789", "d16d604df7ca152656fd5eb070dd5976")]
    [InlineData(Digits + Digits + Digits + Digits, "57edf4a22be3c955ac49da2e2107b67a")]
    public void Every_way_of_feeding_the_digest_gives_the_result_of_RFC_1321(string message, string digest)
    {
        var bytes = Encoding.ASCII.GetBytes(message);
        // Rounded down, so "abc" is split into one and two bytes and the empty message into two
        // empty pieces.
        var half = bytes.Length / 2;
        var md5 = MD5.Create("MD5");
        Assert.Equal(digest, MD5.GetMd5String(message));
        Assert.Equal(digest, Convert.ToHexStringLower(md5.ComputeHash(new MemoryStream(bytes))));

        md5.Clear();
        md5.TransformBlock(bytes, 0, half, null, 0);
        // The result cannot be read until the final block has been given.
        Assert.Throws<InvalidOperationException>(() => md5.Hash);
        md5.TransformFinalBlock(bytes, half, bytes.Length - half);
        Assert.Equal(digest, Convert.ToHexStringLower(md5.Hash!));

        // Leaves three bytes pending without a final block; ComputeHash has to drop them and start
        // afresh.
        md5.TransformBlock([1, 2, 3], 0, 3, null, 0);
        Assert.Equal(digest, Convert.ToHexStringLower(md5.ComputeHash(bytes)));
    }

    // Where the padding and the length fall in the last block or spill into another; and a message of many blocks fed
    // in pieces that straddle them.
    [Theory]
    [InlineData(55)]
    [InlineData(56)]
    [InlineData(63)]
    [InlineData(64)]
    [InlineData(65)]
    [InlineData(1000)]
    public void Messages_around_a_block_boundary_give_the_standard_digest(int length)
    {
        // A block has 64 bytes, and the padding takes at least one byte and the length eight. So
        // 55 bytes just fit into one block, while 56 need a second.
        var bytes = Enumerable.Range(0, length).Select(i => (byte)(i * 7 + 3)).ToArray();
        var expected = System.Security.Cryptography.MD5.HashData(bytes);
        var md5 = new MD5();
        Assert.Equal(expected, md5.ComputeHash(bytes));

        // Steps of 37 do not line up with blocks of 64. For 1000 bytes this makes 27 full pieces
        // and a last one of a single byte.
        for (var at = 0; at < length; at += 37)
            md5.TransformBlock(bytes, at, Math.Min(37, length - at), null, 0);
        // An empty final block is enough to close a message whose bytes were all given before.
        md5.TransformFinalBlock([], 0, 0);
        Assert.Equal(expected, md5.Hash);
    }

    [Fact]
    public void A_slice_outside_the_buffer_is_refused()
    {
        var md5 = new MD5();
        Assert.Equal("inputBuffer",
            Assert.Throws<ArgumentNullException>(() => md5.TransformBlock(null!, 0, 0, null, 0)).ParamName);
        Assert.Equal("inputOffset",
            Assert.Throws<ArgumentOutOfRangeException>(() => md5.TransformFinalBlock([1], 2, 0)).ParamName);
        // Offset and count are each within the array, but together they end at 3 in an array of
        // two.
        Assert.Equal("inputCount",
            Assert.Throws<ArgumentException>(() => md5.TransformBlock([1, 2], 1, 2, null, 0)).ParamName);
    }

    [Fact]
    public void Scrambling_repeats_the_key_and_undoes_itself()
    {
        // The key repeats as "abab": a with a gives 0, and a with b gives 0x61 ^ 0x62 = 3.
        Assert.Equal("\0\x03\0\x03", XOREncryptUtility.GetXOR("aaaa", "ab"));
        Assert.Equal("新 😀", XOREncryptUtility.GetXOR(XOREncryptUtility.GetXOR("新 😀", "key"), "key"));
    }

    /// <summary>
    /// Besides text that does not parse, this covers an array in place of an object, values of the
    /// wrong type and a member given twice.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("<html>")]
    [InlineData("[1]")]
    [InlineData("{\"count\": \"many\"}")]
    [InlineData("{\"count\": 1, \"count\": 2}")]
    [InlineData("{\"when\": 5}")]
    public void Bad_json_reads_as_null(string? json) => Assert.Null(JsonHelper.JsonToObject<Sample>(json));

    [Fact]
    public void Null_members_leave_their_targets_alone()
    {
        // The null members keep 7 and "unnamed" from the field defaults, and "Day" finds the field
        // day in spite of its capital.
        var samples = JsonHelper.JsonToObject<List<Sample>>("""[{"count": null, "name": null, "Day": "Friday"}]""");
        Assert.Equal(new Sample { day = DayOfWeek.Friday }, Assert.Single(samples!));
    }

    [Fact]
    public void Json_is_written_with_names_dates_and_colours_and_without_nulls()
    {
        var sample = new Sample { name = null, when = new DateTime(2030, 3, 4, 5, 6, 7), tint = new(1, 0.5f, 0) };
        var json = JsonHelper.ObjectToJson(sample);

        Assert.Equal(
            """{"count":7,"day":"Sunday","when":"2030-03-04 05:06:07","tint":{"r":1,"g":0.5,"b":0,"a":1}}""", json);
        // The null name was left out of the text, so reading it back gives the default name;
        // everything else has to return unchanged.
        Assert.Equal(sample with { name = "unnamed" }, JsonHelper.JsonToObject<Sample>(json));
        // The list has no brackets in the input and is still read as one.
        Assert.Equal([1, 2], new JsonOrClass().JsonToClass<int>("1,2"));
    }

    [Fact]
    public void An_object_that_holds_itself_is_written_as_the_empty_text()
    {
        // The object contains itself and so cannot be written out; the caller gets an empty text
        // and no exception.
        var loop = new ASObject();
        loop["self"] = loop;
        Assert.Equal("", JsonHelper.ObjectToJson(loop));
    }

    /// <summary>
    /// A record compares by value, which lets the tests check all fields in one assertion.
    /// </summary>
    public sealed record Sample
    {
        public int count = 7;
        public string? name = "unnamed";
        public DayOfWeek day;
        public DateTime when;
        public Color tint;
    }
}
