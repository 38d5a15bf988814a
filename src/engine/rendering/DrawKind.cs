namespace Tilewright.Engine;

/// <summary>
/// How an item is drawn, whatever it shows. A GPU's driver readies its code once for each kind, the first time that it
/// meets it, and on a driver without a GPU that can take longer than a frame.
/// </summary>
/// <param name="Fill">How the item is cut down to a part of it, if it is.</param>
/// <param name="Tinted">Whether a picture is multiplied by a colour.</param>
/// <param name="Translucent">Whether the item is laid over at less than its full strength.</param>
/// <param name="Adds">Whether its light is added to what lies under it.</param>
/// <param name="Rounded">Whether a mask with rounded corners clips it.</param>
/// <param name="Opaque">Whether the picture covers all its pixels.</param>
public readonly record struct DrawKind(
    DrawSource Source, DrawPlacement Placement, FillMethod? Fill = null, bool Tinted = false, bool Translucent = false,
    bool Adds = false, bool Rounded = false, bool Opaque = false)
{
    private const string FillWord = "fill-";

    /// <summary>The words of <see cref="Parse"/>, as in "Scaled Turned fill-FullTurn tinted".</summary>
    public override string ToString()
    {
        var words = new List<string> { Source.ToString(), Placement.ToString() };
        if (Fill is { } fill)
            words.Add(FillWord + fill);
        foreach (var (word, isSet) in Flags())
        {
            if (isSet)
                words.Add(word);
        }

        return string.Join(' ', words);
    }

    /// <summary>Reads what <see cref="ToString"/> writes; null for a line that it does not know.</summary>
    public static DrawKind? Parse(string line)
    {
        var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (words.Length < 2 || !Enum.TryParse<DrawSource>(words[0], out var source) || !Enum.IsDefined(source)
            || !Enum.TryParse<DrawPlacement>(words[1], out var placement) || !Enum.IsDefined(placement))
        {
            return null;
        }

        var kind = new DrawKind(source, placement);
        foreach (var word in words.Skip(2))
        {
            if (word.StartsWith(FillWord, StringComparison.Ordinal)
                && Enum.TryParse<FillMethod>(word[FillWord.Length..], out var fill) && Enum.IsDefined(fill))
            {
                kind = kind with { Fill = fill };
                continue;
            }

            DrawKind? known = word switch
            {
                "tinted" => kind with { Tinted = true },
                "translucent" => kind with { Translucent = true },
                "adds" => kind with { Adds = true },
                "rounded" => kind with { Rounded = true },
                "opaque" => kind with { Opaque = true },
                _ => null,
            };
            if (known is null)
                return null;
            kind = known.Value;
        }

        return kind;
    }

    private (string Word, bool IsSet)[] Flags() =>
        [("tinted", Tinted), ("translucent", Translucent), ("adds", Adds), ("rounded", Rounded), ("opaque", Opaque)];
}

/// <summary>What an item's pixels come from.</summary>
public enum DrawSource
{
    /// <summary>Plain colour, with no picture.</summary>
    Colour,

    /// <summary>A picture at its own size, pixel for pixel.</summary>
    Copy,

    /// <summary>A picture resampled to another size or turned.</summary>
    Scaled,

    /// <summary>A picture drawn in nine slices.</summary>
    Sliced,
}

/// <summary>How an item's rectangle lies on the pixels.</summary>
public enum DrawPlacement
{
    /// <summary>Square to the pixels and the right way up, with no edge to smooth.</summary>
    Upright,

    /// <summary>Square to the pixels, but flipped.</summary>
    Mirrored,

    /// <summary>At an angle.</summary>
    Turned,
}
