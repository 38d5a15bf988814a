/*
 * Turns text files into the serialised language table. Read gathers the rows that Parse finds in
 * each file, sorts them and rejects repeated ids; Compile then serialises them with protobuf.
 * Within a file, a heading starts a row and the lines below it fill that row's columns through
 * reflection.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using ProtoBuf;
using Tilewright.Game.pb;

namespace Tilewright.Content;

/// <summary>Reads the language table's source files and compiles them to the resource that the game loads.</summary>
public static partial class LanguageSource
{
    public const string Folder = "content/text/source";
    public const string Resource = "content/text/Localization/t_TavrelLanguage.bytes";

    /// <summary>The rows of every source file below the repository's <paramref name="root"/>, by id.</summary>
    public static List<t_TavrelLanguage> Read(string root)
    {
        var rows = Directory.EnumerateFiles(Path.Combine(root, Folder), "*.texts")
            .SelectMany(file => Parse(File.ReadAllText(file), Path.GetFileName(file)))
            .OrderBy(row => row.id)
            .ToList();
        // The check runs over the rows of all files together, so an id repeated in two files is
        // caught as well.
        if (rows.GroupBy(row => row.id).FirstOrDefault(same => same.Count() > 1) is { } repeated)
            throw new InvalidDataException($"Id {repeated.Key} is used more than once.");
        return rows;
    }

    /// <summary>A row is a line <c>[id Name]</c> and a line <c>Language = text</c> for each language.</summary>
    public static List<t_TavrelLanguage> Parse(string source, string fileName)
    {
        List<t_TavrelLanguage> rows = [];
        // Trimming also removes the carriage return of a Windows line ending. The index counts
        // from 0, hence the 1 added in the error message.
        foreach (var (index, line) in source.Split('\n', StringSplitOptions.TrimEntries).Index())
        {
            if (line is "" or ['#', ..])
                continue;
            if (Heading().Match(line) is { Success: true, Groups: [_, var id, var name] })
                rows.Add(new() { id = int.Parse(id.Value, CultureInfo.InvariantCulture), Description = name.Value });
            else if (rows.Count == 0 || !TryFill(rows[^1], line))
                throw new InvalidDataException($"{fileName}({index + 1}): expected a new row or an unfilled column.");
        }
        return rows;
    }

    public static byte[] Compile(List<t_TavrelLanguage> rows)
    {
        using var stream = new MemoryStream();
        Serializer.Serialize(stream, rows);
        return stream.ToArray();
    }

    private static bool TryFill(t_TavrelLanguage row, string line)
    {
        // Only the first equals sign splits the line, so "English = 1 + 1 = 2" keeps "1 + 1 = 2"
        // as its text.
        if (line.Split('=', 2, StringSplitOptions.TrimEntries) is not [var name, var text])
            return false;
        var column = typeof(t_TavrelLanguage).GetProperty(name);
        // A column can be filled only while it holds an empty string. An unknown name gives null
        // and id gives a number, so both are refused, as is a language that already has text.
        if (column?.GetValue(row) is not "")
            return false;
        // Quotes keep spaces at the ends that trimming would remove. The pattern needs two quotes,
        // so a lone one stays as text.
        column.SetValue(row, text is ['"', .. var quoted, '"'] ? quoted : text);
        return true;
    }

    /// <summary>
    /// Nine digits at most keep the id below int's limit, so int.Parse cannot overflow.
    /// </summary>
    [GeneratedRegex(@"^\[([0-9]{1,9}) (\w+)\]$")]
    private static partial Regex Heading();
}
