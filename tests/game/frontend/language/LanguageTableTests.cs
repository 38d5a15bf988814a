/*
 * Checks the language table from both sides: the rows read from the repository's source, and the
 * bytes that Compile makes of them. Tests of the content go through all rows, while those of the
 * format give short texts to Parse. A new row therefore needs a TextId constant with the same
 * number and name, a text in each language, and a rebuilt resource.
 */
using System.Text.RegularExpressions;
using Tilewright.Content;
using Tilewright.Game.pb;

namespace Tilewright.Tests;

/// <summary>The language table's source, and the resource compiled from it.</summary>
public sealed class LanguageTableTests
{
    /// <summary>
    /// The characters expected in each language. One that is missing here is expected to use Latin
    /// letters, by the default given at the lookup.
    /// </summary>
    private static readonly Dictionary<string, string> Scripts = new()
    {
        ["Chinese"] = @"\p{IsCJKUnifiedIdeographs}",
        ["Chinese_tw"] = @"\p{IsCJKUnifiedIdeographs}",
        ["Japanese"] = @"[\p{IsCJKUnifiedIdeographs}\p{IsHiragana}\p{IsKatakana}]",
        ["Korean"] = @"\p{IsHangulSyllables}",
        ["Thailand"] = @"\p{IsThai}",
        ["Hindi"] = @"\p{IsDevanagari}",
        ["Russian"] = @"\p{IsCyrillic}",
        ["Arabic"] = @"\p{IsArabic}",
    };

    private readonly List<t_TavrelLanguage> rows = LanguageSource.Read(Repository.Root);

    [Fact]
    public void The_committed_resource_matches_its_source() => Assert.True(
        LanguageSource.Compile(rows).SequenceEqual(
            File.ReadAllBytes(Path.Combine(Repository.Root, LanguageSource.Resource))),
        "Rebuild it: dotnet run --project tools/content -- language");

    /// <summary>
    /// Only the constants are sorted, so this also requires the source to list its rows by rising
    /// id.
    /// </summary>
    [Fact]
    public void Every_row_has_the_name_that_the_code_knows_it_by() => Assert.Equal(
        rows.Select(row => (row.id, row.Description)),
        typeof(TextId).GetFields().Select(field => ((int)field.GetValue(null)!, field.Name)).Order());

    [Fact]
    public void Every_row_is_translated_into_every_language_in_its_own_script() => Assert.All(rows, row =>
    {
        foreach (var language in Languages.Names)
        {
            // One character of the script is enough, so a translation may still contain Latin
            // names or digits.
            Assert.Matches(Scripts.GetValueOrDefault(language, "[A-Za-z]"), row.In(language));
            // Compared in sorted order: a translation may move {0} and {1} about, but not lose,
            // add or repeat one.
            Assert.Equal(Placeholders(row.English), Placeholders(row.In(language)!));
        }
    });

    /// <summary>
    /// Up to a tenth of the rows may equal the English, rounded down: 57 rows would allow 5.
    /// </summary>
    [Fact]
    public void No_language_is_largely_a_copy_of_English() => Assert.All(
        Languages.Names.Except([Languages.English]),
        language => Assert.InRange(rows.Count(row => row.In(language) == row.English), 0, rows.Count / 10));

    /// <summary>
    /// Only the id, the name and the one filled column are written. The note leaves no trace, and
    /// the quotes are dropped while the space they enclose is kept.
    /// </summary>
    [Fact]
    public void A_row_is_stored_without_its_empty_columns() => Assert.Equal(
        [0x0A, 11, 0x08, 7, 0x12, 1, (byte)'N', 0x92, 0x01, 3, 0xD9, 0x84, (byte)' '],
        LanguageSource.Compile(LanguageSource.Parse("# note\n[7 N]\nArabic = \"ل \"", "a")));

    /// <summary>
    /// In each case the fault is on the last line, so the number of lines is also the line that the
    /// message must name: 3 for the repeated column.
    /// </summary>
    [Theory]
    [InlineData("English = before any row")]
    [InlineData("[1 A]\nElvish = no such column")]
    [InlineData("[1 A]\nEnglish = once\nEnglish = twice")]
    [InlineData("[1 A]\nno equals sign")]
    public void A_faulty_source_is_refused_with_its_line(string source) => Assert.StartsWith(
        $"a.texts({source.Split('\n').Length})",
        Assert.Throws<InvalidDataException>(() => LanguageSource.Parse(source, "a.texts")).Message);

    private static IEnumerable<string> Placeholders(string text) =>
        Regex.Matches(text, @"\{\d+\}").Select(match => match.Value).Order();
}
