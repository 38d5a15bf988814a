/*
 * Shapes short strings with TextBlock.Shape and compares the resulting lines, sizes, ink bounds
 * and caret positions with known values. The constructor opens the shared fonts under the
 * invariant culture before a test case runs, because xUnit creates a fresh instance per case.
 * Tests about colour and ink go one step further: the Paint helper draws the block on a bitmap and
 * the pixels are examined. The culture test builds its own FontSet instead of relying on the
 * shared one.
 */
using System.Globalization;
using System.Text;
using SkiaSharp;
using Tilewright.Content;

namespace Tilewright.Tests;

/// <summary>Shaping, wrapping, fitting and painting with the bundled fonts.</summary>
public sealed class TextBlockTests
{
    private static readonly string Folder = Path.Combine(Repository.Root, "content", "fonts");
    /// <summary>
    /// The one-argument constructor sets both axes to infinity, so a test can limit just the width
    /// or the height by replacing one of them.
    /// </summary>
    private static readonly Vector2 Unbounded = new(float.PositiveInfinity);
    private static readonly TextStyle Plain = new(100);
    private static readonly TextStyle Wrapped = Plain with { Wrap = true };

    public TextBlockTests() => Fonts.Open(Folder, CultureInfo.InvariantCulture);

    [Fact]
    public void The_fonts_hold_every_character_of_the_language_table()
    {
        var lines = Directory.GetFiles(Path.Combine(Repository.Root, LanguageSource.Folder), "*.texts")
            .SelectMany(File.ReadLines).ToList();

        // Without lines the check below would pass on nothing, so a wrong folder must fail here.
        Assert.NotEmpty(lines);
        Assert.DoesNotContain(lines, line => TextBlock.Shape(line, Plain, Unbounded).HasMissingGlyphs);
        // The hieroglyph is the counter-check: it proves that the flag can turn true at all.
        Assert.True(TextBlock.Shape("𓀀", Plain, Unbounded).HasMissingGlyphs);
    }

    /// <summary>
    /// At size 100 a Chinese or Japanese character is about 100 wide, so 310 holds three. "一二三"
    /// would fit, but "。" may not begin a line, so "三" moves down with it. Korean breaks at the
    /// space and katakana words stay whole. A word too long for its line is split between character
    /// clusters, with at least one per line even at width 1, and Thai and Hindi marks stay with
    /// their base letter.
    /// </summary>
    [Theory]
    [InlineData("one two\r\n\nthree  ", 400, "one two||three  ")]
    [InlineData("one two three", 300, "one|two|three")]
    [InlineData("well-made", 400, "well-|made")]
    [InlineData("un « mot » !", 480, "un|« mot » !")]
    [InlineData("WWWW", 250, "WW|WW")]
    [InlineData("WW", 1, "W|W")]
    [InlineData("一二三。四五", 310, "一二|三。四|五")]
    [InlineData("一二「三」", 310, "一二|「三」")]
    [InlineData("そのブロック", 410, "その|ブロック")]
    [InlineData("최고 점수", 310, "최고|점수")]
    [InlineData("ลาก\u200Bกระดาน", 400, "ลาก|กระดาน")]
    [InlineData("ที่นี่น้ำเต็ม", 1, "ที่|นี่|น้ำ|เต็|ม")]
    [InlineData("क्षत्रि", 1, "क्ष|त्रि")]
    public void Lines_end_where_their_script_allows(string text, float width, string expected)
    {
        var block = TextBlock.Shape(text, Wrapped, Unbounded with { X = width });

        // The carriage return is removed so that the result does not depend on whether a line
        // keeps it.
        Assert.Equal(expected, string.Join('|', block.VisibleLines).Replace("\r", ""));
    }

    // A, B and C stand for Arabic letters, which an editor would reorder.
    [Theory]
    [InlineData("ABC 1,250", "1,250 CBA")]
    [InlineData("AB 3/8 C!", "!C 3/8 BA")]
    [InlineData("AB big tile 2 C", "C big tile 2 BA")]
    [InlineData("go AB 12 C now", "go C 12 BA now")]
    [InlineData("12 AB\nok!", "BA 12|ok!")]
    public void Arabic_runs_from_the_right_with_numbers_and_Latin_in_order(string text, string expected)
    {
        // VisibleLines holds the characters in display order, left to right. The first letter, not
        // a leading number, sets the direction of a line: "AB big tile 2 C" starts in Arabic, so
        // AB goes to the right end, while "go AB 12 C now" stays left to right and only its Arabic
        // stretch is turned round.
        var block = TextBlock.Shape(Arabic(text), Plain, Unbounded);

        Assert.Equal(Arabic(expected), string.Join('|', block.VisibleLines));

        static string Arabic(string text) => text.Replace('A', 'د').Replace('B', 'ر').Replace('C', 'و');
    }

    [Fact]
    public void Text_shrinks_just_enough_and_rather_than_break_a_word()
    {
        var box = new Vector2(700, 1000);
        var shrunk = TextBlock.Shape("Einstellungsfenster", Wrapped with { MinSize = 30 }, box);
        // Even at the minimum of 90 the word is wider than 700, so the size stops there and the
        // overflow is reported.
        var stuck = TextBlock.Shape("Einstellungsfenster", Plain with { MinSize = 90 }, box);
        // Here the height is the limit: 170 / 3 leaves about 56.7 per line, which a font size near
        // 50 fills.
        var low = TextBlock.Shape("a\nb\nc", Plain with { MinSize = 10 }, box with { Y = 170 });

        Assert.Single(shrunk.VisibleLines);
        Assert.InRange(shrunk.Size.X, 695, 700.1f);
        Assert.False(shrunk.Overflows);
        Assert.Equal((90, true), (stuck.FontSize, stuck.Overflows));
        Assert.InRange(low.FontSize, 49, 50.1f);
    }

    [Fact]
    public void A_box_of_the_measured_size_holds_the_text_unchanged()
    {
        // Wrapping and shrinking are both on, so a measured size even slightly too small would
        // change the second result.
        var style = new TextStyle(37) { Wrap = true, MinSize = 10 };
        var measured = TextBlock.Shape("Best score 1,234", style, Unbounded);

        Assert.Equal(measured.Size, TextBlock.Shape("Best score 1,234", style, measured.Size).Size);
    }

    [Theory]
    [InlineData(Align.TopLeft, 38, 60)]
    [InlineData(Align.Center, 200, 150)]
    [InlineData(Align.BottomRight, 362, 240)]
    public void Capitals_are_centred_on_their_line(Align align, float x, float y)
    {
        // The corner cases mirror each other: 400 - 362 = 38 and 300 - 240 = 60, the same
        // distances as from the top left. That holds only if the letter sits midway in the height
        // of its line.
        var ink = TextBlock.Shape("H", Plain with { Align = align }, new(400, 300)).InkBounds(new(Color.White));

        Assert.InRange(Vector2.Distance(new(x, y), ink.Center), 0, 2);
    }

    [Fact]
    public void Tags_colour_rich_text_and_are_shown_in_plain_text()
    {
        const string text = "<color=#00FF00>a<color=red>b</color></color><b>c</b> 1<2 <i>";
        using var rich = TextBlock.Shape(text, Plain with { RichText = true }, Unbounded);
        using var picture = Paint(rich, new TextPaint(Color.White));

        // Paired tags disappear from the text, while the "<" in "1<2" and the lone "<i>" remain as
        // characters.
        Assert.Equal(["abc 1<2 <i>"], rich.VisibleLines);
        Assert.Equal([text], TextBlock.Shape(text, Plain, Unbounded).VisibleLines);
        Assert.All([SKColors.Lime, SKColors.Red, SKColors.White], color => Assert.Contains(color, picture.Pixels));
    }

    [Fact]
    public void The_ink_bounds_are_tight_around_outline_and_shadow()
    {
        var paint = new TextPaint(Color.White)
        {
            OutlineColor = Color.Black,
            OutlineWidth = 6,
            ShadowColor = Color.Black.WithAlpha(0.5f),
            ShadowOffset = new(3, 9),
        };
        using var block = TextBlock.Shape("Ệg ที่ 分 في", Plain, new(800, 300));
        using var picture = Paint(block, paint);

        // Turns a pixel index into a unit square, for example 1605 at width 800 into x 5, y 2, and
        // joins the squares into one rectangle. Aggregate has no seed, so a blank picture throws
        // and fails the test.
        var painted = picture.Pixels.Index().Where(pixel => pixel.Item.Alpha > 0)
            .Select(pixel => new Rect(pixel.Index % picture.Width, pixel.Index / picture.Width, 1, 1))
            .Aggregate((all, pixel) => all.Union(pixel));
        Assert.InRange(Vector2.Distance(painted.Min, block.InkBounds(paint).Min), 0, 2);
        Assert.InRange(Vector2.Distance(painted.Max, block.InkBounds(paint).Max), 0, 2);
    }

    [Fact]
    public void The_caret_steps_from_one_end_of_the_text_to_the_other()
    {
        var block = TextBlock.Shape("fi ", Plain with { Align = Align.Left }, new(500, 200));
        // Three characters have four caret positions. They must differ even if the font draws "fi"
        // as one glyph, and the last one lies after the trailing space.
        var carets = Enumerable.Range(0, 4).Select(block.CaretPosition).ToList();

        Assert.Equal(0, carets[0].X);
        Assert.Equal(block.Size.X, carets[3].X, 0.01f);
        Assert.Equal(4, carets.Distinct().Count());
        Assert.All(carets, caret => Assert.Equal(100, caret.Y, 0.01f));
        Assert.Equal(250, TextBlock.Shape("", Plain, new(500, 200)).CaretPosition(0).X);
    }

    [Theory]
    [InlineData("ja-JP", 'あ')]
    [InlineData("zh-TW", '說')]
    [InlineData("zh-Hant-HK", '說')]
    [InlineData("zh-CN", '说')]
    [InlineData("en-US", '说')]
    public void A_shared_Chinese_character_takes_the_form_of_the_culture(string culture, char native)
    {
        var fonts = new FontSet(Folder, new CultureInfo(culture));

        // The native character identifies the expected face, and the shared "直" must return the
        // same instance.
        Assert.Same(fonts.FaceFor(new Rune(native), default), fonts.FaceFor(new Rune('直'), default));
    }

    /// <summary>
    /// The caller disposes the bitmap. Clearing to transparent lets a test recognise painted pixels
    /// by their alpha.
    /// </summary>
    private static SKBitmap Paint(TextBlock block, TextPaint paint)
    {
        var picture = new SKBitmap(800, 300);
        using var canvas = new SKCanvas(picture);
        canvas.Clear();
        block.Paint(canvas, paint);
        return picture;
    }
}
