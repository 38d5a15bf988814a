using Tilewright.Desktop;

namespace Tilewright.Tests;

public sealed class DrawRehearsalTests
{
    public static TheoryData<string> Listed => new(DrawRehearsal.Listed().Select(kind => kind.ToString()));

    [Fact]
    public void Every_line_of_the_list_is_a_kind_that_this_build_knows()
    {
        var lines = BuiltInList.Lines(DrawRehearsal.ListName).ToList();

        Assert.NotEmpty(lines);
        // Compares order and count as well, so a line that is skipped, or written otherwise than
        // ToString writes it, fails.
        Assert.Equal(lines, DrawRehearsal.Listed().Select(kind => kind.ToString()));
    }

    [Theory]
    [MemberData(nameof(Listed))]
    public void A_stand_in_is_painted_as_the_kind_that_it_stands_in_for(string line)
    {
        var kind = DrawKind.Parse(line)!.Value;
        using var surface = Renderer.CreateSurface(StandInPainter.Surface);
        using var painter = new StandInPainter { KindsPainted = new HashSet<DrawKind>() };

        painter.Paint(surface.Canvas, kind);

        Assert.Equal([kind], painter.KindsPainted);
        using var pixels = surface.PeekPixels();
        // A kind could be recorded with nothing drawn, so at least one pixel must have changed
        // from zero.
        Assert.Contains(pixels.GetPixelSpan<uint>().ToArray(), pixel => pixel != 0);
    }

    [Theory]
    [InlineData("Copy Upright translucent")]
    [InlineData("Scaled Turned tinted")]
    [InlineData("Sliced Upright rounded")]
    public void A_picture_is_stood_in_for_with_each_side_a_power_of_two_or_not(string line)
    {
        var sizes = StandInPainter.PictureSizes(DrawKind.Parse(line)!.Value);

        // Both sides, only the width, only the height, or neither: four shapes in all.
        var shapes = sizes.Select(size => (int.IsPow2(size.Width), int.IsPow2(size.Height))).Distinct();
        Assert.Equal(4, shapes.Count());
    }

    [Theory]
    [InlineData("Scaled Turned fill-FullTurn tinted translucent adds rounded opaque")]
    [InlineData("Colour Upright")]
    [InlineData("Sliced Mirrored fill-Vertical")]
    public void A_kind_is_read_back_from_its_words(string line)
    {
        var kind = DrawKind.Parse(line);

        Assert.NotNull(kind);
        Assert.Equal(line, kind.ToString());
    }

    /// <summary>
    /// A bare number is refused too, although Enum.TryParse would read one as a value.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("Copy")]
    [InlineData("Copy Sideways")]
    [InlineData("Painted Upright")]
    [InlineData("Copy Upright glowing")]
    [InlineData("Copy Upright fill-Spiral")]
    [InlineData("7 Upright")]
    public void A_line_that_is_no_kind_is_refused(string line) => Assert.Null(DrawKind.Parse(line));
}
