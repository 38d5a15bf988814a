/*
 * Pins down the three layers of a content server's reply: DES encryption, URL-safe Base64 and the
 * JSON wrapper. Each is called directly, without a server, and compared with fixed texts.
 */
using System.Security.Cryptography;
using Tilewright.Game.Base64UrlEncoding;

namespace Tilewright.Tests;

/// <summary>The cipher, the codec and the reply format that the content server speaks.</summary>
public sealed class EnvelopeTests
{
    // The sealed texts were made with OpenSSL, so that game and test server cannot be wrong in the same way.
    [Theory]
    [InlineData("", "Yh9PhJDu0ko")]
    [InlineData("8 bytes!", "O1z-vwcvi4FiH0-EkO7SSg")]
    [InlineData("花砖?>>", "5ZnSmCLqgdo4mxBc74CIfQ")]
    public void Sealed_texts_match_another_implementation(string text, string sealedText)
    {
        Assert.Equal(sealedText, Base64UrlEncoder.Encode(DESUtility.Encrypt2Bytes(text, "lanterns")));
        Assert.Equal(text, DESUtility.Decrypt(Base64UrlEncoder.DecodeBytes(sealedText), "lanterns"));
    }

    [Fact]
    public void The_codec_uses_the_address_alphabet_and_refuses_what_cannot_be_decoded()
    {
        // 251 is 11111011, which splits into 62 and 48, hence "-" and "w" with no "=" padding.
        Assert.Equal("-w", Base64UrlEncoder.Encode([251]));
        Assert.Equal("__8", Base64UrlEncoder.Encode([0, 255, 255, 0], 1, 2));
        Assert.Equal("é?>", Base64UrlEncoder.Decode(Base64UrlEncoder.Encode("é?>")));
        // Five characters leave one over after a group of four, too few bits for a byte.
        Assert.Equal("Invalid Base64 URL encoding.",
            Assert.Throws<FormatException>(() => Base64UrlEncoder.DecodeBytes("abcde")).Message);
        Assert.ThrowsAny<CryptographicException>(() => DESUtility.Encrypt2Bytes("", "short"));
    }

    /// <summary>
    /// The code may be a number or a string of digits but must fit a whole int. Content that is not
    /// a string is kept as its JSON text.
    /// </summary>
    [Theory]
    [InlineData("""{"code":20000,"content":"abc"}""", "abc")]
    [InlineData("""{"code":"20000","content":[1]}""", "[1]")]
    [InlineData("""{"code":20000.5,"content":"abc"}""", null)]
    [InlineData("""{"code":99999999999,"content":"abc"}""", null)]
    [InlineData("""{"code":20000}""", null)]
    [InlineData("[20000]", null)]
    [InlineData("<html>", null)]
    public void A_reply_needs_a_whole_code_and_a_content(string json, string? content) =>
        Assert.Equal(content is null ? null : new JsonObject(20000, content), JsonHelper.JsonToJObject(json));
}
