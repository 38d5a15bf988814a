/*
 * Compares two ways of drawing the same reveal: through the `Reveal` itself, and through its whole
 * `Program` as a plain shader. The test gives both materials the same value, applies both to one
 * picture and compares the raw bytes. The worst difference over all values is kept, so one bad
 * byte in any frame fails it.
 */
using SkiaSharp;

namespace Tilewright.Tests;

public sealed class RevealTests
{
    // Rings of tiles that set from the middle out, each at a moment of its own, as the journey's pictures do.
    private static readonly Reveal Rings = new("Hidden", """
        float settles(float2 position) {
            float2 place = position / size * 2 - 1;
            float ring = floor(length(place) * 10);
            float tile = floor((atan(place.y, place.x) / 6.2832 + 0.5) * (ring * 6 + 3));
            return 1 - ring * 0.055 - fract(sin(ring * 12.99 + tile * 78.23) * 437.58) * 0.27;
        }
        """, new Color(1, 0.9f, 0.58f));

    [Fact]
    public void Each_frame_of_a_reveal_is_the_whole_program_within_a_level()
    {
        using var picture = Picture(new SKSizeI(301, 257));
        var (revealed, whole) = (new Material(new Shader("Reveal", Rings)),
            new Material(new Shader("Whole", Rings.Program)));
        var (partly, worst) = (0, 0);
        // The moments `settles` gives run from 1 in the middle down to about -0.04 in the corners
        // (ring 14: 1 - 0.77 - 0.27), so 1.05 lies above them all and the others fall among them.
        foreach (var value in (float[])[1.05f, 0.9f, 0.71f, 0.5f, 0.33f, 0.12f, 0])
        {
            revealed[Rings.Value] = whole[Rings.Value] = value;
            var (fast, full) = (Pixels(revealed.Apply(picture)), Pixels(whole.Apply(picture)));
            for (var i = 0; i < full.Length; i++)
            {
                worst = Math.Max(worst, Math.Abs(fast[i] - full[i]));
                partly += full[i] is > 0 and < 255 && i % 4 == 3 ? 1 : 0;
            }
        }

        Assert.InRange(worst, 0, 1);
        Assert.True(partly > 1000, "The values chosen should catch tiles fading in.");
        revealed.Release();
        whole.Release();
    }

    /// <summary>Stripes of colours of all strengths, some half see-through, so that the glow shows on each.</summary>
    private static SKImage Picture(SKSizeI size)
    {
        using var bitmap = new SKBitmap(Renderer.PixelFormat(size));
        for (var y = 0; y < size.Height; y++)
        {
            for (var x = 0; x < size.Width; x++)
            {
                var alpha = (byte)(y < 60 ? 128 : 255);
                // The casts wrap, which makes the stripes: x = 37 gives 259, stored as 3.
                bitmap.SetPixel(x, y, new SKColor((byte)(x * 7), (byte)(y * 3), (byte)(x + y), alpha));
            }
        }
        // An immutable bitmap can share its pixels with the image, and they outlive the bitmap
        // disposed here.
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    private static byte[] Pixels(SKImage image)
    {
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.Bytes;
    }
}
