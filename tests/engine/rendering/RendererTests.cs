/*
 * Checks what the renderer paints and how little it repaints from one frame to the next. The
 * constructor boots the engine and puts up a canvas; tests hang nodes on it and call Host.Step
 * before drawing. Some then draw repeatedly with one Renderer into a bitmap, which repaints only
 * the damage, and compare it with a fresh Screenshot. Others look at single pixels, often through
 * RedAt. Screen units start in the middle with y upwards, and pictures are half the 1080 by 1920
 * screen unless a test chooses another size.
 */
using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Tilewright.Tests;

public sealed class RendererTests : EngineTest
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly SKSizeI Half = new(540, 960);

    /// <summary>
    /// The root that the tests hang their nodes on. It is already on the stage, so what is added
    /// becomes part of the next picture.
    /// </summary>
    private readonly SceneObject canvas;

    public RendererTests()
    {
        Boot();
        canvas = Stage.Add(Node("Canvas").With(new Canvas()));
    }

    [IsolatedFact]
    public void Repainting_only_what_changed_gives_the_picture_of_a_whole_repaint_and_then_nothing()
    {
        canvas.Holding(
            Node("Wall").Stretched().With(new Image(Resources.Require<Sprite>("background"))),
            Node("Tile").Sized(124, 124).With(new Image(Resources.Require<Sprite>("red"))).As(out var tile),
            Node("Score").At(0, 400).Sized(600, 200).With(new Label("12", 148), out var score));
        using var bitmap = new SKBitmap(Renderer.PixelFormat(Half));
        using var target = new SKCanvas(bitmap);
        using var renderer = new Renderer();
        tile.MoveTo(new Vector2(300, -200), 0.2f);
        // The new text is set only when the scaling ends, so the label's damage comes in a later
        // frame than the first moves of the tile.
        tile.ScaleTo(0.5f, 0.2f).OnComplete(() => score.Text = "345");

        for (var frame = 0; frame < 20; frame++)
        {
            Host.Step();
            var damage = renderer.Draw(target, Half);
            // The first frame has nothing to build on and paints everything. After that the damage
            // must stay below 480 pixels in height, or the renderer has repainted too much.
            Assert.True(frame == 0 || damage.Height < Half.Height / 2);
        }

        // Painted afresh from the same scene. Equal bytes show that no trace of an old place was
        // left behind by the twenty partial repaints.
        using var whole = Screenshot.Take();
        Assert.Equal(whole.Bytes, bitmap.Bytes);
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        // No step lies between this draw and the last, so there is nothing to paint, and finding
        // that out must not allocate.
        Assert.True(renderer.Draw(target, Half).IsEmpty);
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
    }

    [IsolatedFact]
    public void Changes_far_apart_are_repainted_apart_and_what_lies_between_them_is_left_alone()
    {
        canvas.Holding(
            Node("Wall").Stretched().With(new Image(Resources.Require<Sprite>("background"))),
            Node("Top").At(-400, 800).Sized(124, 124).With(new Image(Resources.Require<Sprite>("red"))).As(out var top),
            Node("Bottom").At(400, -800).Sized(124, 124).With(new Image(Resources.Require<Sprite>("blue")))
                .As(out var bottom));
        using var bitmap = new SKBitmap(Renderer.PixelFormat(Half));
        using var target = new SKCanvas(bitmap);
        using var renderer = new Renderer();
        Host.Step();
        renderer.Draw(target, Half);
        var middle = bitmap.GetPixel(270, 480);
        // Plants a colour behind the renderer's back. Had the middle been repainted, the wall
        // would have covered it.
        bitmap.SetPixel(270, 480, SKColors.Magenta);

        top.Position += new Vector2(20, 0);
        bottom.Position -= new Vector2(20, 0);
        Host.Step();
        var bounds = renderer.Draw(target, Half);

        // The result is one rectangle around all damage, so it contains the middle although
        // nothing was painted there. The tile at (-400, 800) lies at pixel (270 - 200, 480 - 400)
        // = (70, 80).
        Assert.True(bounds.Contains(270, 480) && bounds.Contains(70, 80) && bounds.Contains(470, 880));
        Assert.Equal(SKColors.Magenta, bitmap.GetPixel(270, 480));
        // Puts the wall's pixel back, since the comparison with a whole repaint is exact.
        bitmap.SetPixel(270, 480, middle);
        using var whole = Screenshot.Take();
        Assert.Equal(whole.Bytes, bitmap.Bytes);
    }

    /// <param name="overlayApart">
    /// Whether the picture is not in memory but copied whole to the window, with the shade and all above it laid over.
    /// </param>
    /// <param name="bandCount">How many threads may paint the picture in memory at once.</param>
    [IsolatedTheory]
    [InlineData(false, 1)]
    [InlineData(false, 3)]
    [InlineData(true, 1)]
    public void What_lies_beneath_a_shade_is_kept_apart_and_the_picture_stays_that_of_a_whole_repaint(
        bool overlayApart, int bandCount)
    {
        canvas.Holding(
            Node("Wall").Stretched().With(new Image(Resources.Require<Sprite>("background"))),
            Node("Tile").Sized(124, 124).With(new Image(Resources.Require<Sprite>("red"))).As(out var tile),
            Node("Shade").Stretched().With(new Image { Color = Color.Black.WithAlpha(0) }, out var shade),
            Node("Dialog").Sized(400, 300).With(new Image(Resources.Require<Sprite>("blue"))).As(out var dialog));
        using var picture = SKSurface.Create(Renderer.PixelFormat(Half));
        using var pixels = picture.PeekPixels();
        using var renderer = new Renderer(bandCount: bandCount) { LeavesOutOverlay = overlayApart };
        // The first picture is drawn without the shade, so that the renderer has to begin keeping
        // the layers apart in the middle of a run.
        shade.Enabled = false;
        Host.Step();
        Draw();

        // The shade fades in over a tile that moves beneath it and a dialog that moves over it, and then holds.
        shade.Enabled = true;
        for (var frame = 1; frame <= 12; frame++)
        {
            // Rises from 0.1 to 0.6 during the first six frames and then stays. The dialog stops
            // moving at the same time, while the tile moves on in all twelve.
            shade.Alpha = Math.Min(frame, 6) * 0.1f;
            tile.Position += new Vector2(0, 15);
            dialog.Position += new Vector2(frame > 6 ? 0 : 10, 0);
            Host.Step();
            var damage = Draw();
            // While the shade changes, the whole height is damaged. Once it holds, only the tile
            // beneath moves, and the damage must stay below 240 of the 960 pixels.
            Assert.True(frame <= 6 ? damage.Height == Half.Height : damage.Height < Half.Height / 4);
            // Looks once in the middle of the fade and once when the shade has long been still.
            if (frame is 3 or 12)
                AssertShowsWholeRepaint();
        }

        if (overlayApart)
        {
            // The picture itself holds only what lies beneath the shade.
            shade.Enabled = false;
            // Shade and dialog are out of the scene only for this one screenshot. The renderer
            // draws nothing in the meantime, so its picture still stems from the last frame with
            // both in place.
            dialog.SetActive(false);
            using (var beneath = Screenshot.Take())
                Assert.Equal(beneath.Bytes, pixels.GetPixelSpan().ToArray());
            dialog.SetActive(true);
        }

        shade.Enabled = false;
        Host.Step();
        Draw();
        // With the shade gone nothing is left to lay over, and the picture alone must again show
        // everything, dialog included.
        Assert.False(renderer.HasOverlay);
        AssertShowsWholeRepaint();

        // Without the pixels the renderer knows the picture only as a canvas, as when it is not in
        // memory.
        SKRectI Draw() => renderer.Draw(picture.Canvas, Half, overlayApart ? null : pixels);

        // Puts the frame together on a surface of its own, first the picture and then the overlay
        // if there is one. Painting the overlay onto the picture itself would spoil it for the
        // next partial repaint.
        void AssertShowsWholeRepaint()
        {
            using var whole = Screenshot.Take();
            using var shown = SKSurface.Create(Renderer.PixelFormat(Half));
            shown.Canvas.DrawSurface(picture, 0, 0);
            if (renderer.HasOverlay)
                renderer.PaintOverlay(shown.Canvas);
            using var shownPixels = shown.PeekPixels();
            Assert.Equal(whole.Bytes, shownPixels.GetPixelSpan().ToArray());
        }
    }

    /// <summary>
    /// Each list holds left, top, right and bottom of rectangles in pixels. A gap of 2 or even 10
    /// pixels is closed, and one of 250 is not. In the last case seven go in and six come out: the
    /// first and the last are joined, as their common rectangle is the smallest of any pair, 10 ×
    /// 480 = 4,800 pixels against 4,900 for the last with the one at the lower left.
    /// </summary>
    [IsolatedTheory]
    [InlineData("0,0,10,10 500,900,510,910", "0,0,10,10 500,900,510,910")]
    [InlineData("0,0,100,100 50,50,150,150 400,0,500,100", "0,0,150,150 400,0,500,100")]
    [InlineData("0,0,10,10 12,0,22,10", "0,0,22,10")]
    [InlineData("0,0,300,300 0,310,300,600", "0,0,300,600")]
    [InlineData("0,0,300,150 0,150,160,300", "0,0,300,300")]
    [InlineData(
        "0,0,10,10 530,0,540,10 0,950,10,960 530,950,540,960 265,200,275,210 265,760,275,770 0,470,10,480",
        "0,0,10,480 530,0,540,10 0,950,10,960 530,950,540,960 265,200,275,210 265,760,275,770")]
    public void Damage_keeps_far_rectangles_apart_and_joins_near_or_overlapping_ones(string added, string kept)
    {
        var damage = new Damage();
        foreach (var rectangle in Rectangles(added))
            damage.Add(new Rect(rectangle.Left, rectangle.Top, rectangle.Width, rectangle.Height), new(0, 0, 540, 960));
        // Has to run after the last Add and before the rectangles are read, so that the joining is
        // done.
        damage.Settle();

        // Both sides are sorted by their upper left corner, so the order in which Damage keeps its
        // rectangles does not matter.
        Assert.Equal(
            Rectangles(kept).OrderBy(Corner), Enumerable.Range(0, damage.Count).Select(i => damage[i]).OrderBy(Corner));
        Assert.Equal(Rectangles(kept).Aggregate(SKRectI.Union), damage.Bounds);

        static (int, int) Corner(SKRectI rectangle) => (rectangle.Left, rectangle.Top);

        // Anything but four numbers to a rectangle throws, so a slip in the test data does not
        // pass as a result.
        static IEnumerable<SKRectI> Rectangles(string list) => list.Split(' ').Select(rectangle =>
            rectangle.Split(',').Select(number => int.Parse(number, CultureInfo.InvariantCulture)).ToArray()
                is [var left, var top, var right, var bottom]
                ? new SKRectI(left, top, right, bottom)
                : throw new FormatException(rectangle));
    }

    [IsolatedFact]
    public void A_frame_after_any_kind_of_change_is_drawn_even_where_a_still_one_is_not_looked_into()
    {
        // With this off, a still frame is not searched for differences. A change that failed to
        // make itself known would give an empty draw below.
        Renderer.ChecksStillFrames = false;
        canvas.Holding(Node("Group").Stretched().With(new CanvasGroup(), out var group).Holding(
            Node("Tile").Sized(124, 124).With(new Image(Resources.Require<Sprite>("red")), out var image)
                .As(out var tile),
            Node("Score").At(0, 400).Sized(600, 200).With(new Label("12", 148), out var score),
            Node("Sparks").Sized(200, 200)
                .With(new ParticleEmitter(Resources.Require<Sprite>("red")) { Burst = 3 }, out var sparks)));
        // Run in this order on one scene, each on top of those before it. Switching off comes
        // before switching on, so that both are real changes, and each must alter something
        // visible, or the draw after it would rightly be empty.
        Action[] changes =
        [
            () => tile.Position += new Vector2(10, 0), () => tile.Scale = new Vector2(0.5f), () => tile.Rotation = 30,
            () => image.Color = Red, () => image.Sprite = Resources.Require<Sprite>("blue"),
            () => image.Fill = new Fill(FillMethod.Horizontal, 0.5f), () => score.Text = "345",
            () => score.FontSize = 100, () => group.Alpha = 0.5f, () => tile.SiblingIndex = 1,
            () => image.Enabled = false, () => image.Enabled = true, () => tile.SetActive(false),
            () => tile.SetActive(true), sparks.Play,
        ];
        using var bitmap = new SKBitmap(Renderer.PixelFormat(Half));
        using var target = new SKCanvas(bitmap);
        using var renderer = new Renderer();

        foreach (var change in changes)
        {
            // A change of size is painted from a near size first, and sharpened in the frame after.
            var frames = 0;
            // Draws until a frame comes out empty, at most five times, so that the damage found
            // after the change belongs to that change and not to an earlier one still settling.
            do
                Host.Step();
            while (!renderer.Draw(target, Half).IsEmpty && ++frames < 5);
            change();
            Host.Step();
            Assert.False(renderer.Draw(target, Half).IsEmpty);
        }

        // Gives the burst of sparks time to move on, and the two draws give a picture painted from
        // a near size the chance to be sharpened before the comparison.
        Host.StepSeconds(2);
        renderer.Draw(target, Half);
        renderer.Draw(target, Half);
        // Smoothed edges that were repainted within a part of the picture may round otherwise than in a whole repaint.
        using var whole = Screenshot.Take();
        // Compares colours as packed numbers within two levels per channel, and not bytes, because
        // of that rounding.
        Assert.Equal(whole.Pixels.Select(color => (uint)color), bitmap.Pixels.Select(color => (uint)color),
            new ChannelTolerance(2));
    }

    [IsolatedFact]
    public void A_new_size_is_stood_in_for_until_a_pool_thread_has_painted_it_and_then_repainted()
    {
        var sprite = Resources.Require<Sprite>("picture-boat");
        canvas.Holding(Node("Boat").Sized(300, 300).With(new Image(sprite)).As(out var boat));
        using var bitmap = new SKBitmap(Renderer.PixelFormat(Half));
        using var target = new SKCanvas(bitmap);
        using var renderer = new Renderer(showsStandIns: true);
        Host.Step();
        // Paints the boat at its first size, so that there is something to stand in when it grows.
        renderer.Draw(target, Half);

        boat.Scale = new Vector2(2);
        Host.Step();
        // The sprite's size in memory serves as the sign of painting. If it is unchanged after the
        // draw, the new size was not painted within that frame, which would have held it up.
        var painted = sprite.Bytes;
        renderer.Draw(target, Half);
        Assert.Equal(painted, sprite.Bytes);

        // Counts the frames that had anything to paint. One or two mean that the sharp picture was
        // taken over when ready, and that the renderer did not go on repainting a still scene.
        var repaints = 0;
        for (var frame = 0; frame < 6; frame++)
        {
            Host.Step();
            repaints += renderer.Draw(target, Half).IsEmpty ? 0 : 1;
        }

        using var exact = Screenshot.Take();
        Assert.True(sprite.Bytes > painted);
        Assert.InRange(repaints, 1, 2);
        Assert.Equal(exact.Bytes, bitmap.Bytes);
    }

    /// <summary>
    /// The shade is half black, so the bar's colour 20C040 comes down to 106020, each channel
    /// halved. Without the bleed the bars are black and stay so.
    /// </summary>
    [IsolatedTheory]
    [InlineData(true, 0xFF20C040, 0xFF106020)]
    [InlineData(false, 0xFF000000, 0xFF000000)]
    public void The_bars_carry_a_backdrop_that_bleeds_and_the_shades_over_it_and_a_still_frame_costs_nothing(
        bool bleeds, uint inBar, uint shaded)
    {
        // The wall draws far beyond its own 1080 by 1920 in both cases; only this attribute
        // decides whether that part reaches the bars.
        var flag = bleeds ? """data-bleed="true" """ : "";
        var wall = Sprite.FromSvg("wall", Encoding.UTF8.GetBytes($"""
            <svg width="1080" height="1920" {flag}>
              <rect x="-4000" y="-4000" width="9080" height="9920" fill="#20C040"/>
            </svg>
            """));
        // A picture in the middle of the screen stays there, whatever it would draw around itself.
        var spot = Sprite.FromSvg("spot", Encoding.UTF8.GetBytes("""
            <svg width="100" height="100" data-bleed="true">
              <rect x="-9000" y="-9000" width="18100" height="18100"/>
            </svg>
            """));
        canvas.Holding(
            Node("Wall").Stretched().With(new Image(wall)), Node("Spot").Sized(100, 100).With(new Image(spot)));
        // In a window 900 pixels high the screen is 1080 × 900 / 1920, or about 506 pixels wide,
        // which leaves bars of about 547 on either side. The columns 20 and 1580 lie well inside
        // them.
        var wide = new SKSizeI(1600, 900);
        using var bitmap = new SKBitmap(Renderer.PixelFormat(wide));
        using var target = new SKCanvas(bitmap);
        using var renderer = new Renderer();
        Host.Step();
        renderer.Draw(target, wide);
        // The spot is black by default and is drawn after the wall. If it bled as well, the green
        // would be gone from these two pixels.
        Assert.Equal((inBar, inBar), ((uint)bitmap.GetPixel(20, 450), (uint)bitmap.GetPixel(1580, 20)));

        canvas.Holding(Node("Shade").Stretched().With(new Image { Color = Color.Black.WithAlpha(0.5f) }));
        Host.Step();
        // The shade is stretched over the screen only, yet the whole window must be repainted,
        // bars included.
        Assert.Equal(new SKRectI(0, 0, 1600, 900), renderer.Draw(target, wide));
        Assert.Equal(shaded, (uint)bitmap.GetPixel(20, 450), new ChannelTolerance(1));

        // One more frame is drawn before measuring, so that anything done only once does not count
        // as the cost of a still frame.
        Host.Step();
        renderer.Draw(target, wide);
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        Assert.True(renderer.Draw(target, wide).IsEmpty);
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// The quarters are read in the order upper left, upper right, lower left, lower right. So 1010
    /// is the left half, 0011 the lower, 1100 the upper and 0101 the right half, where a full turn
    /// begins.
    /// </summary>
    [IsolatedTheory]
    [InlineData(FillMethod.Horizontal, 0, "1010")]
    [InlineData(FillMethod.Vertical, 0, "0011")]
    [InlineData(FillMethod.Vertical, 1, "1100")]
    [InlineData(FillMethod.FullTurn, 0, "0101")]
    public void A_half_filled_image_shows_the_right_quarters(FillMethod method, float origin, string quarters)
    {
        canvas.Holding(Node("Bar").Sized(400, 400)
            .With(new Image { Color = Red, Fill = new(method, 0.5f, new(origin)) }));

        Assert.Equal(quarters, RedAt((-100, 100), (100, 100), (-100, -100), (100, -100)));
    }

    [IsolatedTheory]
    [InlineData(0, "1100")]
    [InlineData(180, "0011")]
    public void A_half_filled_picture_shows_its_own_half_where_it_lies(float rotation, string reds)
    {
        var halves = Sprite.FromSvg("halves", Encoding.UTF8.GetBytes("""
            <svg width="40" height="40"><rect width="20" height="40" fill="red"/>
            <rect x="20" width="20" height="40" fill="blue"/></svg>
            """));
        canvas.Holding(Node("Bar").Sized(400, 400).Turned(rotation)
            .With(new Image(halves) { Fill = new(FillMethod.Horizontal, 0.5f) }));

        // Four points from left to right across a bar of 400 units. Turned by 180 degrees, the
        // filled left half of the picture lies on the right, so the fill has to turn with the
        // node.
        Assert.Equal(reds, RedAt((-150, 0), (-50, 0), (50, 0), (150, 0)));
        using var picture = Screenshot.Take();
        // Looks along the whole middle row. Blue would mean that the picture had been squeezed
        // into the filled half instead of being cut off.
        Assert.DoesNotContain(SKColors.Blue, Enumerable.Range(0, 540).Select(x => picture.GetPixel(x, 480)));
    }

    [IsolatedFact]
    public void A_sliced_picture_keeps_its_corners_as_it_stretches()
    {
        // Red corners around a blue cross, so that a stretched corner would run into where the edges are.
        var framed = Sprite.FromSvg("framed", Encoding.UTF8.GetBytes("""
            <svg width="60" height="60" data-slice="20"><rect width="60" height="60" fill="red"/>
            <rect x="20" width="20" height="60" fill="blue"/><rect y="20" width="60" height="20" fill="blue"/></svg>
            """));
        canvas.Holding(Node("Frame").Sized(240, 160).With(new Image(framed)));

        // The corners are 20 units wide, so of the first four points those 10 units from the edges
        // are red and those 30 units in are not. Plain stretching would make a corner 240 / 3 = 80
        // wide and 160 / 3 = 53 high, and would turn the points at 30 red. The last four lie in
        // the cross.
        Assert.Equal("1010" + "0000", RedAt(
            (-110, 70), (-90, 70), (110, -70), (110, -50), (0, 0), (-50, 70), (-110, 0), (90, -70)));
    }

    [IsolatedFact]
    public void A_see_through_tint_shows_half_of_the_tint_over_half_of_what_lies_behind()
    {
        var white = Sprite.FromSvg("white", Encoding.UTF8.GetBytes(
            """<svg width="40" height="40"><rect width="40" height="40" fill="white"/></svg>"""));
        canvas.Holding(
            Node("Upright").Sized(200, 200).At(-200, 0).With(new Image(white) { Color = new(1, 0.5f, 0, 0.5f) }),
            Node("Turned").Sized(200, 200).At(200, 0).Turned(30)
                .With(new Image(white) { Color = new(1, 0.5f, 0, 0.5f) }));
        Host.Step();
        using var picture = Screenshot.Take();

        // Half of the tint, orange, over half of what lies behind.
        var behind = picture.GetPixel(270, 900);
        // The tint (1, 0.5, 0) is (255, 128, 0) in bytes, so blue keeps only half of what lies
        // behind. The sample behind is taken at row 900, clear of both squares.
        var expected = new SKColor((byte)((255 + behind.Red) / 2), (byte)((128 + behind.Green) / 2),
            (byte)(behind.Blue / 2));
        // Nodes at -200 and 200 units have their middles 100 pixels to either side of column 270.
        Assert.All([picture.GetPixel(270 - 100, 480), picture.GetPixel(270 + 100, 480)], shown =>
            Assert.True(new ChannelTolerance(2).Equals((uint)expected, (uint)shown), $"{shown}, not {expected}"));
    }

    [IsolatedFact]
    public void Masks_clip_and_a_canvas_that_sorts_itself_is_drawn_out_of_turn()
    {
        canvas.Holding(
            Node("Window").Sized(100, 100).With(new Mask(), new Canvas { SortsItself = true, SortingOrder = 1 })
                .Holding(Node("Red").Sized(400, 400).With(new Image { Color = Red })),
            Node("Cover").Stretched().With(new Image()));

        // The cover comes later and would hide the window, were it not for the window's own canvas
        // with order 1. The red square reaches 200 units from the middle but the mask only 50, so
        // at 100 the cover shows.
        Assert.Equal("10", RedAt((0, 0), (100, 0)));
    }

    [IsolatedFact]
    public void Graphics_and_masks_put_on_an_object_or_taken_off_it_change_what_is_drawn()
    {
        // Begins with nodes that draw nothing: the window has only a source of sound, and the red
        // one nothing at all. Each later step adds or removes one component, and the next look
        // must show it.
        canvas.Holding(Node("Window").Sized(100, 100).With(new AudioSource()).As(out var window)
            .Holding(Node("Red").Sized(400, 400).As(out var red)));
        // Both points lie within the 400 units of the red square, but only the first within the
        // 100 of the window. The second therefore tells whether the mask is at work.
        Assert.Equal("00", RedAt((0, 0), (150, 0)));

        var image = red.Add(new Image { Color = Red });
        Assert.Equal("11", RedAt((0, 0), (150, 0)));
        var mask = window.Add(new Mask());
        Assert.Equal("10", RedAt((0, 0), (150, 0)));
        mask.Destroy();
        Assert.Equal("11", RedAt((0, 0), (150, 0)));
        image.Destroy();
        Assert.Equal("00", RedAt((0, 0), (150, 0)));
    }

    [IsolatedFact]
    public void A_material_runs_its_shader_again_when_a_value_changes()
    {
        var material = new Material(new Shader("Redden", """
            uniform shader picture;
            uniform float amount;
            half4 main(float2 at) { return mix(picture.eval(at), half4(1, 0, 0, 1), amount); }
            """));
        canvas.Holding(Node("Tile").Sized(124, 124)
            .With(new Image(Resources.Require<Sprite>("blue")) { Material = material }));

        Assert.Equal("0", RedAt((0, 0)));
        // At 1 the mix returns red alone. The material has been drawn before, so a result kept
        // from the earlier value would still show the blue tile.
        material["amount"] = 1;
        Assert.Equal("1", RedAt((0, 0)));
    }

    [IsolatedFact]
    public void A_window_pixel_maps_to_the_screen_between_its_bars()
    {
        // A window 960 pixels high shows the screen at half size, 540 pixels wide, with bars of
        // (1000 - 540) / 2 = 230. Pixel 230 is thus 0 across and 770 is 1080, while y is turned
        // over, so that the top row gives 1920.
        Assert.Equal(new Vector2(0, 1920), Renderer.PixelToScreen(new Vector2(230, 0), new SKSizeI(1000, 960)));
        Assert.Equal(new Vector2(1080, 0), Renderer.PixelToScreen(new Vector2(770, 960), new SKSizeI(1000, 960)));
    }

    [IsolatedFact]
    public void A_soft_picture_is_painted_at_its_share_of_the_pixels_and_drawn_over_the_whole_place()
    {
        var soft = Sprite.FromSvg("soft", Encoding.UTF8.GetBytes(
            """<svg width="40" height="40" data-detail="0.5"><rect width="40" height="40" fill="red"/></svg>"""));
        canvas.Holding(Node("Soft").Sized(400, 400).With(new Image(soft)));
        Host.Step();
        using var picture = Screenshot.Take();

        // The 400 units cover 200 pixels, and half the detail makes that 100 by 100 pixels of four
        // bytes, 40,000 in all.
        Assert.Equal(100 * 100 * sizeof(uint), soft.Bytes);
        // These offsets are in pixels, unlike those of RedAt. The place ends 100 pixels from the
        // middle, so 98 must still be full red and 102 must not.
        Assert.All([(0, 0), (-98, 98), (98, -98)], at =>
            Assert.Equal(SKColors.Red, picture.GetPixel(270 + at.Item1, 480 - at.Item2)));
        Assert.NotEqual(SKColors.Red, picture.GetPixel(270 + 102, 480));
    }

    /// <summary>
    /// One value is zero, one lies just below an eighth (0.125), one above 1, and one is no number.
    /// </summary>
    [IsolatedTheory]
    [InlineData("0")]
    [InlineData("0.1")]
    [InlineData("1.5")]
    [InlineData("half")]
    public void A_picture_may_ask_for_no_less_than_an_eighth_of_the_detail_nor_more_than_all(string detail) =>
        Assert.Throws<InvalidDataException>(() => Sprite.FromSvg("bad", Encoding.UTF8.GetBytes(
            $"""<svg width="9" height="9" data-detail="{detail}"><rect width="9" height="9"/></svg>""")));

    [IsolatedFact]
    public void A_picture_may_not_refer_to_anything_outside_itself()
    {
        // Covers a picture, a shape, a fill and a style sheet. The odd capitals and the space in
        // URL( a.svg#b) show that the check is not bound to one way of writing, and an image is
        // refused even when it only names a fragment.
        string[] bodies =
        [
            """<image href="#a"/>""", """<use href="file:///etc/a.svg#b"/>""", """<rect fill="URL( a.svg#b)"/>""",
            """<style>@import "a.css";</style>""",
        ];

        Assert.All(bodies, body => Assert.Throws<InvalidDataException>(() =>
            Sprite.FromSvg("bad", Encoding.UTF8.GetBytes($"""<svg width="9" height="9">{body}</svg>"""))));
    }

    /// <summary>
    /// Steps the host, so that changes just made take effect, and then gives a 1 for each point
    /// that is pure red and a 0 for any other colour, in the order of the points. Points are in
    /// screen units from the middle with y upwards: (-100, 100) becomes pixel (270 - 50, 480 - 50)
    /// = (220, 430). A blended or smoothed edge counts as 0, so points should keep clear of edges.
    /// </summary>
    private string RedAt(params (int X, int Y)[] points)
    {
        Host.Step();
        using var picture = Screenshot.Take();
        return string.Concat(
            points.Select(at => picture.GetPixel(270 + at.X / 2, 480 - at.Y / 2) == SKColors.Red ? 1 : 0));
    }
}
