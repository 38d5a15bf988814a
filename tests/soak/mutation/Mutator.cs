using System.Text;
using System.Text.RegularExpressions;

namespace Tilewright.Tests;

/// <summary>Damages data as a bad disk, a broken server or a player with an editor would.</summary>
public sealed partial class Mutator(int seed)
{
    private static readonly string[] Numbers =
    [
        "0", "1", "-1", "2", "3", "7", "8", "9", "10", "13", "39", "41", "42", "49", "50", "51", "99", "100", "-10",
        "-77", "65536", "999999999", "1000000000", "2147483647", "-2147483648",
    ];

    private static readonly string[] Oddities =
    [
        "", " ", "0.5", "1e30", "-1e30", "1e999", "NaN", "4294967296", "9223372036854775807", "-9223372036854775808",
        "253402300800000", "null", "true", "[]", "{}", "[null]", "\"\"", "\"7\"", "\"\\ud800\"", "{0}", "<b>", "../..",
        "٣", "🧩", new('9', 400), new('[', 400),
    ];

    // Neighbouring seeds would otherwise begin with much the same draws.
    private readonly Random random = new(unchecked(seed * seed * 7919 + seed));

    public bool OneIn(int count) => random.Next(count) == 0;

    public T Pick<T>(params IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    public string Number() => Pick(Numbers);

    public string Value() => OneIn(3) ? Pick(Oddities) : Number();

    /// <summary>Mostly changes values and leaves the form whole, so that the damage gets past the parser.</summary>
    public string Text(string text)
    {
        if (OneIn(5))
            return Encoding.UTF8.GetString(Bytes(Encoding.UTF8.GetBytes(text)));

        for (var edits = random.Next(1, 5); edits > 0; edits--)
        {
            if (Pick(Numeral(), Numeral(), Field()).Matches(text) is not [_, ..] places)
                continue;
            var place = Pick<Match>(places);
            text = text.Remove(place.Index, place.Length).Insert(place.Index, Value());
        }

        return text;
    }

    public byte[] Bytes(byte[] bytes)
    {
        for (var edits = random.Next(1, 4); edits > 0 && bytes.Length > 0; edits--)
        {
            var from = random.Next(bytes.Length);
            var to = Math.Min(from + random.Next(1, 64), bytes.Length);
            bytes = random.Next(6) switch
            {
                0 => bytes[..from],
                1 => [.. bytes[..from], .. bytes[to..]],
                2 => [.. bytes[..to], .. bytes[from..]],
                3 => [.. bytes[..from], .. new byte[to - from], .. bytes[to..]],
                _ => [.. bytes[..from], (byte)(bytes[from] ^ 1 << random.Next(8)), .. bytes[(from + 1)..]],
            };
        }

        return bytes;
    }

    [GeneratedRegex(@"-?\d+(\.\d+)?")]
    private static partial Regex Numeral();

    /// <summary>The text of an XML element, or a quoted text.</summary>
    [GeneratedRegex("""(?<=>)[^<>]+(?=</)|"[^"]*"(?!:)""")]
    private static partial Regex Field();
}
