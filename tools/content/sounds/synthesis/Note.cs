using System.Globalization;

namespace Tilewright.Content;

/// <summary>A note of a phrase; its start and its length are counted in beats.</summary>
internal readonly record struct Note(double Hertz, double Start, double Length)
{
    private const string Chromatic = "C D EF G A B";

    /// <summary>The frequency of a name such as "A4" or "F#5", in equal temperament.</summary>
    public static double Pitch(string name)
    {
        var key = Chromatic.IndexOf(name[0]) + (name[1] == '#' ? 1 : 0) + 12 * (name[^1] - '0');
        return 440 * Math.Pow(2, (key - 57) / 12.0);
    }

    /// <summary>
    /// Reads a phrase such as "D5 F#5:2 | - D5+A5": a colon gives a length other than one beat, a dash is a rest,
    /// a plus joins a chord, and bar lines are only for the reader.
    /// </summary>
    public static IEnumerable<Note> Phrase(string text)
    {
        var start = 0.0;
        foreach (var word in text.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries))
        {
            var fields = word.Split(':');
            var length = fields is [_, var beats] ? double.Parse(beats, CultureInfo.InvariantCulture) : 1;
            foreach (var name in fields[0].Split('+').Where(name => name != "-"))
                yield return new Note(Pitch(name), start, length);
            start += length;
        }
    }
}
