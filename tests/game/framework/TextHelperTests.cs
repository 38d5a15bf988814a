/*
 * Checks the text helpers case by case: hashing, number parsing, fixed buffers, cutting and
 * decoding, name rules, number formats and shuffling. Each test calls static helpers directly and
 * compares results with literal values, so no scene or host is set up.
 */
using System.Globalization;
using System.Text;

namespace Tilewright.Tests;

public sealed class TextHelperTests
{
    /// <summary>
    /// "ABC" gives 65·961 + 66·31 + 67 = 64578, and folded to lower case 97·961 + 98·31 + 99 =
    /// 96354. "Ä" keeps 196 in both, and the long name overflows 32 bits into a negative number.
    /// </summary>
    [Theory]
    [InlineData("", 0, 0)]
    [InlineData("ABC", 64578, 96354)]
    [InlineData("Ä", 196, 196)]
    [InlineData("Time_DayBefore", -766286007, -852127959)]
    public void Hashes_wrap_and_fold_only_ASCII_letters(string text, int exact, int folded) =>
        Assert.Equal((exact, folded), (text.JavaHashCode(), text.JavaHashCodeIgnoreCase()));

    [Theory]
    [InlineData(" 42 ", 42)]
    [InlineData("-1", -1)]
    [InlineData("4.5", 0)]
    [InlineData("2147483648", 0)]
    [InlineData(null, 0)]
    public void Stored_integers_are_read_leniently_whatever_the_culture(string? text, int expected)
    {
        var before = CultureInfo.CurrentCulture;
        // Under this culture a plain "-" is not the negative sign, so "-1" is read correctly only
        // if the parser ignores the current culture.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NegativeSign = "\u061C-" } };
        var value = text.TryParseInt();
        // Restored before the assertion, so that a failed comparison cannot leave the culture
        // changed.
        CultureInfo.CurrentCulture = before;
        Assert.Equal(expected, value);
    }

    /// <summary>
    /// The terminating zero needs room too: "abc" fits in 4 bytes but not in 3, where the marker
    /// itself is cut to "OV". The 17 letters would need 18 bytes.
    /// </summary>
    [Theory]
    [InlineData("abc", 4, "abc\0")]
    [InlineData("abc", 3, "OV\0")]
    [InlineData("seventeen letters", 17, "OVERFLOW0XCCCCCC\0")]
    public void A_text_that_does_not_fit_its_buffer_leaves_a_marker(string text, int size, string expected)
    {
        var buffer = new byte[size];
        // Filled with a visible character, so that any byte the helper leaves unwritten shows up
        // in the comparison.
        Array.Fill(buffer, (byte)'?');
        StringHelper.StringToUTF8Bytes(text, buffer);
        Assert.Equal(expected, Encoding.ASCII.GetString(buffer));
    }

    [Fact]
    public void Texts_are_cut_decoded_and_checked()
    {
        Assert.Equal(("a.b", "PNG"), ("a.b.png".RemoveExtension(), "a.png".GetFileExtensionUpper()));
        Assert.Null("a".GetFileExtension());
        Assert.Equal("...6789", StringHelper.GetCutString("0123456789", 4, isPreCut: true));
        Assert.Equal("ab", StringHelper.BytesToString_FindFristZero("ab\0cd"u8.ToArray()));
        // The appended zero stands for the unused end of a buffer and must not spoil the decoding;
        // text that is not Base64 comes back unchanged.
        Assert.Equal("é", StringHelper.GetBase64Str([.. StringHelper.ToBase64StrBytes("é"), 0]));
        Assert.Equal("no!", StringHelper.GetBase64Str("no!"u8.ToArray()));
        // A surrogate pair is accepted, while a lone low surrogate, or a high one followed by a
        // letter, is rejected.
        Assert.Equal(
            [true, false, false], new[] { "a😀", "\uDC00", "\uD800a" }.Select(StringHelper.IsAvailableString));
        Assert.Equal("<color=red>Hi</color>", StringUtils.ReplaceChar("#COs#red#COv#Hi#COe#"));
        Assert.Equal("12AB00FF", StringUtils.ColorToHex(StringUtils.HexToColor("12ab00ff")));
    }

    /// <summary>
    /// The cases fit a limit of 12 with an ideograph counting as two: six make 12 and pass, seven
    /// make 14 and fail, as do 13 letters.
    /// </summary>
    [Theory]
    [InlineData("  ", Utility.NameResult.Null)]
    [InlineData("a b", Utility.NameResult.InVaildChar)]
    [InlineData("abcdefghijklm", Utility.NameResult.OutOfLength)]
    [InlineData("一二三四五六", Utility.NameResult.Vaild)]
    [InlineData("一二三四五六七", Utility.NameResult.OutOfLength)]
    public void A_name_is_judged_by_its_characters_and_its_width(string name, Utility.NameResult expected) =>
        Assert.Equal(expected, Utility.CheckRoleName(name));

    [Fact]
    public void Numbers_are_written_as_numerals_sizes_and_digests()
    {
        Assert.Equal(["", "IV", "XLVIII", "XCIX", ""], new[] { 0, 4, 48, 99, 100 }.Select(Utility.NumToRomamNum));
        // Division by 1024 starts at 1024 and goes by magnitude, so negatives scale too. PB is the
        // last unit, which is why 2^60 stays 1024 PB.
        Assert.Equal(
            ["0.00B", "1023.00B", "1.50KB", "-2.00KB", "1024.00PB"],
            new[] { 0, 1023, 1536, -2048, MathF.Pow(2, 60) }.Select(GameUtility.FormatBytes));
        Assert.Equal("900150983CD24FB0D6963F7D28E17F72", Utility.CreateMD5Hash("abc", Utility.MD5_STRING_CASE.UPPER));
    }

    [IsolatedFact]
    public void One_shuffle_moves_every_element_and_the_other_reaches_every_order()
    {
        static string[] Orders(Action<IList<char>> shuffle) =>
        [
            .. Enumerable.Range(0, 200).Select(_ =>
            {
                var letters = "abc".ToCharArray();
                shuffle(letters);
                return new string(letters);
            }).Distinct().Order(),
        ];

        // The first shuffle leaves no letter in its place, which for three letters allows only two
        // orders. With 200 runs, missing one of the six even orders of the second has odds below
        // one in 10^15.
        Assert.Equal(["bca", "cab"], Orders(ListExtension.Shuffle));
        Assert.Equal(6, Orders(Extentions.Shuffled).Length);
    }
}
