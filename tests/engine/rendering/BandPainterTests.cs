/*
 * Checks that painting a picture in three bands gives the same picture and damage as painting it
 * in one, and allocates no more on the calling thread. Two Pictures, each with its own renderer
 * and surface, follow the same stage: after a Host.Step both are drawn, and their colours are
 * compared within one level per channel. Both must be drawn for every step, since each renderer
 * repaints only what changed since its own last draw.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tilewright.Tests;

public sealed class BandPainterTests : EngineTest
{
    /// <summary>
    /// Half of the 1080 by 1920 screen each way, so two units of a node's place or size make one
    /// pixel.
    /// </summary>
    private static readonly SKSizeI Half = new(540, 960);

    public BandPainterTests() => Boot();

    [IsolatedFact]
    public void A_picture_painted_in_bands_on_several_threads_is_the_one_painted_whole_and_no_more_garbage()
    {
        var glow = Resources.Require<Sprite>("tile-glow");
        var tile = Resources.Require<Sprite>("tile-white");
        // Mixes additive light, tints, a turned picture, a partial fill, text and a mask, so that
        // the bands' edges cut through different kinds of painting.
        Stage.Add(Node("Canvas").With(new Canvas())).Holding(
            Node("Wall").Stretched().With(new Image(Resources.Require<Sprite>("background"))),
            Node("Glow").At(-300, 200).Sized(glow.Size * 2).With(
                new Image(glow) { Alpha = 0.6f, Material = Material.Additive }).As(out var light),
            Node("Turned").At(100, -100).Sized(tile.Size * 1.5f).With(
                new Image(tile) { Color = new Color(0.9f, 0.3f, 0.5f), Alpha = 0.8f }).As(out var turned),
            Node("Half").At(-100, -500).Sized(300, 300).With(
                new Image(tile) { Fill = new Fill(FillMethod.FullTurn, 0.6f) }),
            Node("Score").At(0, 600).Sized(600, 200).With(new Label("1,234", 148)),
            Node("Cut").At(0, 0).Sized(300, 300).With(new Mask()).Holding(
                Node("Edge").At(90, 90).Sized(glow.Size).With(
                    new Image(glow) { Color = new Color(1, 1, 0.5f), Material = Material.Additive })));
        using var whole = new Picture(bandCount: 1);
        using var banded = new Picture(bandCount: 3);

        // Each frame moves and turns things across the bands' edges, and the first paints the whole screen.
        var split = 0;
        for (var frame = 0; frame < 12; frame++)
        {
            light.Position += new Vector2(25, -60);
            turned.Rotation += 17;
            Host.Step();
            var damage = whole.Draw();
            Assert.Equal(damage, banded.Draw());
            // Smoothed edges that a band's edge crosses may round otherwise, as in a repaint of part of the picture.
            Assert.Equal(whole.Colors(), banded.Colors(), new ChannelTolerance(1));
            // Counts the frames whose damage is large enough to be split. Without this count the
            // test could pass with every picture painted whole.
            split += damage.Width * damage.Height >= BandPainter.LeastPixels ? 1 : 0;
        }

        Assert.InRange(split, 4, 12);

        // Once under way, painting in bands makes no garbage beyond what the same frame painted whole makes.
        light.Position -= new Vector2(300, -720);
        // The move just made takes back all twelve steps of the glow, 12 × (25, -60) = (300,
        // -720). The old and the new place lie far apart, which makes the damage large enough for
        // bands, as the last assertion confirms.
        Host.Step();
        // The counter covers the calling thread only, and both draws are measured on the same
        // change.
        var before = GC.GetAllocatedBytesForCurrentThread();
        whole.Draw();
        var wholeGarbage = GC.GetAllocatedBytesForCurrentThread() - before;
        before = GC.GetAllocatedBytesForCurrentThread();
        var repainted = banded.Draw();
        Assert.Equal(wholeGarbage, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(repainted.Width * repainted.Height >= BandPainter.LeastPixels, $"{repainted} was painted whole.");
    }

    [IsolatedFact]
    public void A_sprite_shown_at_more_sizes_than_it_keeps_is_painted_whole_rather_than_from_a_size_let_go_of()
    {
        // Each size that the sprite keeps for the area pushes out the one that the first image was found with.
        var tile = Resources.Require<Sprite>("tile-white");
        var canvas = Stage.Add(Node("Canvas").With(new Canvas()));
        canvas.Holding(Node("Wall").Stretched().With(new Image(Resources.Require<Sprite>("background"))));
        // Ten widths from 60 to 60 + 11 × 9 = 159 units, placed in a falling diagonal so that they
        // reach into different bands.
        for (var i = 0; i < 10; i++)
            canvas.Holding(Node($"Tile {i}").At(-400 + 90 * i, 700 - 150 * i).Sized(new Vector2(60 + 11 * i))
                .With(new Image(tile)));
        using var whole = new Picture(bandCount: 1);
        using var banded = new Picture(bandCount: 3);
        Host.Step();

        Assert.Equal(whole.Draw(), banded.Draw());
        Assert.Equal(whole.Colors(), banded.Colors(), new ChannelTolerance(1));
    }

    /// <summary>
    /// A renderer with the surface it paints on. They stay together because the renderer repaints
    /// only parts and relies on the rest of the surface being as it left it.
    /// </summary>
    private sealed class Picture(int bandCount) : IDisposable
    {
        private readonly Renderer renderer = new(showsStandIns: false, bandCount);
        private readonly SKSurface surface = Renderer.CreateSurface(Half);
        private readonly SKPixmap pixels = new();

        /// <summary>
        /// Reads through the pixmap that Draw has filled in, so Draw must come first. The copy
        /// keeps its values when the surface is painted again.
        /// </summary>
        public uint[] Colors() => MemoryMarshal.Cast<byte, uint>(pixels.GetPixelSpan()).ToArray();

        public SKRectI Draw()
        {
            surface.PeekPixels(pixels);
            return renderer.Draw(surface.Canvas, Half, pixels);
        }

        public void Dispose()
        {
            // The surface goes last, as the pixmap points into its memory.
            renderer.Dispose();
            pixels.Dispose();
            surface.Dispose();
        }
    }
}
