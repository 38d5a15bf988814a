using System.Globalization;
using System.Text;

namespace Tilewright.Engine;

/// <summary>Finds the font for a character, opening none but those that are likely to hold it.</summary>
internal sealed class FontSet
{
    private const float TallLinePitch = 1.45f * FontFace.Em;
    private const float SquareLinePitch = 1.3f * FontFace.Em;

    private readonly FontFace black, extraBold;
    private readonly FontFace[] arabic, devanagari, thai, hangul, kana, han;

    public FontSet(string folder, CultureInfo culture)
    {
        black = Face("Nunito-Black", FontFace.LineHeight);
        extraBold = Face("Nunito-ExtraBold", FontFace.LineHeight);
        arabic = [Face("NotoSansArabic", TallLinePitch)];
        devanagari = [Face("NotoSansDevanagari", TallLinePitch)];
        thai = [Face("NotoSansThai", TallLinePitch)];
        hangul = [Face("NotoSansKR", SquareLinePitch)];
        kana = [Face("NotoSansJP", SquareLinePitch)];

        var simplified = Face("NotoSansSC", SquareLinePitch);
        var traditional = Face("NotoSansTC", SquareLinePitch);
        han = culture.Name.Split('-') switch
        {
            ["ja", ..] => [.. kana, traditional, simplified],
            ["zh", "Hant" or "TW" or "HK" or "MO", ..] => [traditional, simplified, .. kana],
            _ => [simplified, traditional, .. kana],
        };
        PrefersRightToLeft = culture.TextInfo.IsRightToLeft;

        FontFace Face(string name, float linePitch) => new(Path.Combine(folder, name + ".ttf"), linePitch);
    }

    /// <summary>Whether the player reads from the right, which settles the direction of mixed paragraphs.</summary>
    public bool PrefersRightToLeft { get; }

    public IEnumerable<FontFace> Faces => [black, extraBold, .. arabic, .. devanagari, .. thai, .. hangul, .. han];

    public void ReadMainFaces()
    {
        black.Read();
        extraBold.Read();
    }

    /// <summary>A character that no font holds goes to the main one, which draws a box for it.</summary>
    public FontFace FaceFor(Rune character, FontWeight weight)
    {
        var main = weight == FontWeight.Black ? black : extraBold;
        var script = Scripts.Of(character.Value);
        if (script == Script.Other && (main.Covers(character) || Scripts.IsInvisible(character)))
            return main;

        var candidates = script switch
        {
            Script.Arabic => arabic,
            Script.Devanagari => devanagari,
            Script.Thai => thai,
            Script.Hangul => hangul,
            Script.Kana => kana,
            _ => han, // These also hold the arrows, stars and other symbols.
        };
        foreach (var face in candidates)
        {
            if (face.Covers(character))
                return face;
        }

        return main;
    }
}
