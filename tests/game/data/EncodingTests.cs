using System.Text;

namespace Tilewright.Tests;

public sealed class EncodingTests
{
    private const string Digits = "12345678901234567890";

    [Theory]
    [InlineData("", "d41d8cd98f00b204e9800998ecf8427e")]
    [InlineData("abc", "900150983cd24fb0d6963f7d28e17f72")]
    [InlineData("message digest", "f96b697d7cb7938d525a2f31aaf161d0")]
    [InlineData(Digits + Digits + Digits + Digits, "57edf4a22be3c955ac49da2e2107b67a")]
    public void Every_way_of_feeding_the_digest_gives_the_result_of_RFC_1321(string message, string digest)
    {
        var bytes = Encoding.ASCII.GetBytes(message);
        var half = bytes.Length / 2;
        var md5 = MD5.Create("MD5");
        Assert.Equal(digest, MD5.GetMd5String(message));
        Assert.Equal(digest, Convert.ToHexStringLower(md5.ComputeHash(new MemoryStream(bytes))));

        md5.Clear();
        md5.TransformBlock(bytes, 0, half, null, 0);
        Assert.Throws<InvalidOperationException>(() => md5.Hash);
        md5.TransformFinalBlock(bytes, half, bytes.Length - half);
        Assert.Equal(digest, Convert.ToHexStringLower(md5.Hash!));

        md5.TransformBlock([1, 2, 3], 0, 3, null, 0);
        Assert.Equal(digest, Convert.ToHexStringLower(md5.ComputeHash(bytes)));
    }

    [Fact]
    public void Scrambling_repeats_the_key_and_undoes_itself()
    {
        Assert.Equal("\0\x03\0\x03", XOREncryptUtility.GetXOR("aaaa", "ab"));
        Assert.Equal("新 😀", XOREncryptUtility.GetXOR(XOREncryptUtility.GetXOR("新 😀", "key"), "key"));
    }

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
        Assert.Equal(sample with { name = "unnamed" }, JsonHelper.JsonToObject<Sample>(json));
        Assert.Equal([1, 2], new JsonOrClass().JsonToClass<int>("1,2"));
    }

    [Fact]
    public void An_object_that_holds_itself_is_written_as_the_empty_text()
    {
        var loop = new ASObject();
        loop["self"] = loop;
        Assert.Equal("", JsonHelper.ObjectToJson(loop));
    }

    public sealed record Sample
    {
        public int count = 7;
        public string? name = "unnamed";
        public DayOfWeek day;
        public DateTime when;
        public Color tint;
    }
}
