using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tilewright.Engine;

/// <summary>Reveals one picture frame by frame: the moments of its pixels are found once, then only compared.</summary>
/// <remarks>Each frame writes into the same pixels, so it leaves no garbage but the image that wraps them.</remarks>
internal sealed class RevealPass : IDisposable
{
    private readonly Reveal reveal;
    private readonly SKImageInfo info;
    private readonly ushort[] moments;
    private readonly uint[] pixels;
    private readonly SKPixmap source = new();

    public RevealPass(Reveal reveal, SKSizeI size)
    {
        this.reveal = reveal;
        info = Renderer.PixelFormat(size);
        moments = reveal.Moments(size);
        pixels = GC.AllocateUninitializedArray<uint>(moments.Length, pinned: true);
    }

    public SKSizeI Size => info.Size;

    /// <summary>The picture as it looks at a value of the reveal; it shares its pixels with the next frame's.</summary>
    public SKImage Draw(SKImage picture, float value)
    {
        if (!picture.PeekPixels(source))
            throw new InvalidOperationException("A revealed picture must lie in memory.");

        var glow = reveal.Glow;
        var (fade, (heatStart, heatEnd)) = (reveal.Fade, reveal.Heat);
        var settled = MathF.Max(fade, heatEnd);
        var colors = source.GetPixelSpan<uint>();
        var rowPixels = source.RowBytes / sizeof(uint);
        for (var y = 0; y < info.Height; y++)
        {
            var row = colors.Slice(y * rowPixels, info.Width);
            var start = y * info.Width;
            for (var x = 0; x < row.Length; x++)
            {
                var age = Reveal.Moment(moments[start + x]) - value;
                pixels[start + x] = age <= 0 ? 0
                    : age >= settled ? row[x]
                    : Glowing(row[x], glow, SmoothStep(heatStart, heatEnd, age), SmoothStep(0, fade, age));
            }
        }

        return SKImage.FromPixels(info, Marshal.UnsafeAddrOfPinnedArrayElement(pixels, 0), info.RowBytes);
    }

    public void Dispose() => source.Dispose();

    // The same blend as the whole program's, on premultiplied channels in the order blue, green, red, alpha.
    private static uint Glowing(uint color, Color glow, float cooled, float shown)
    {
        var heat = 1 - cooled;
        var alpha = (color >> 24) / 255f;
        var blue = Mix((color & 255) / 255f, glow.B * alpha, heat);
        var green = Mix((color >> 8 & 255) / 255f, glow.G * alpha, heat);
        var red = Mix((color >> 16 & 255) / 255f, glow.R * alpha, heat);
        return ToByte(blue * shown) | ToByte(green * shown) << 8 | ToByte(red * shown) << 16
            | ToByte(alpha * shown) << 24;
    }

    private static float Mix(float from, float to, float amount) => from + (to - from) * amount;

    private static float SmoothStep(float from, float to, float x)
    {
        var t = Math.Clamp((x - from) / (to - from), 0, 1);
        return t * t * (3 - 2 * t);
    }

    private static uint ToByte(float channel) => (uint)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
