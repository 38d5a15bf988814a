using System.Globalization;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tilewright.Engine;

/// <summary>Sets a picture pixel by pixel as one value of its material falls, each pixel glowing as it sets.</summary>
/// <remarks>
/// The moment of each pixel is an SkSL function, <c>float settles(float2 position)</c>, which may read
/// <c>uniform float2 size</c>. A pixel is hidden while the value lies above its moment, fades in over
/// <see cref="Fade"/> and cools from <see cref="Glow"/> to its own colour between the two ends of <see cref="Heat"/>.
/// </remarks>
public sealed class Reveal(string value, string settles, Color glow)
{
    /// <summary>The span of moments that can be told apart; those outside it count as its ends.</summary>
    private const float Earliest = -1, Range = 3;

    // Sixteen-bit steps of the range put even the steepest edge within a level of the whole program.
    private const float Steps = ushort.MaxValue;
    private const int RowsPerBand = 32;

    // The moments depend on the size of the picture alone, so the materials that share a reveal share them too.
    private readonly Dictionary<SKSizeI, ushort[]> moments = [];

    /// <summary>The name of the material's value that drives the reveal.</summary>
    public string Value => value;

    public Color Glow => glow;

    public float Fade { get; init; } = 0.03f;

    public (float Start, float End) Heat { get; init; } = (0.02f, 0.17f);

    /// <summary>The whole effect as one program, for a device that runs it as it stands.</summary>
    internal string Program => $$"""
        uniform shader picture;
        uniform float2 size;
        uniform float {{Value}};

        {{settles}}

        half4 main(float2 position) {
            float age = settles(position) - {{Value}};
            half4 color = picture.eval(position);
            half heat = half(1 - smoothstep({{Number(Heat.Start)}}, {{Number(Heat.End)}}, age));
            half4 glow = half4({{Number(Glow.R)}}, {{Number(Glow.G)}}, {{Number(Glow.B)}}, 1);
            return mix(color, glow * color.a, heat) * half(smoothstep(0, {{Number(Fade)}}, age));
        }
        """;

    /// <summary>The moments alone, each written in the red and green of a pixel as a step of the range.</summary>
    private string MomentsProgram => $$"""
        uniform float2 size;

        {{settles}}

        half4 main(float2 position) {
            float step = floor(clamp((settles(position) - {{Number(Earliest)}}) / {{Number(Range)}}, 0, 1)
                * {{Number(Steps)}} + 0.5);
            float high = floor(step / 256);
            return half4(high / 255, (step - high * 256) / 255, 0, 1);
        }
        """;

    private SKRuntimeEffect MomentsEffect => field ??= SKRuntimeEffect.CreateShader(MomentsProgram, out var errors)
        ?? throw new InvalidOperationException($"The moments of a reveal do not compile: {errors}");

    /// <summary>Finds, on any thread, the moments for a picture of a size, before a frame needs them.</summary>
    public void Prepare(SKSizeI size) => Moments(size);

    internal static float Moment(ushort step) => Earliest + step * (Range / Steps);

    /// <summary>The step of the moment of each pixel of a picture of a size, row by row.</summary>
    internal ushort[] Moments(SKSizeI size)
    {
        lock (moments)
        {
            if (!moments.TryGetValue(size, out var steps))
                moments[size] = steps = Find(size);
            return steps;
        }
    }

    // The program is slow on the processor, so it runs once for all of a picture, in bands across the cores.
    private ushort[] Find(SKSizeI size)
    {
        var info = Renderer.PixelFormat(size);
        var written = GC.AllocateUninitializedArray<uint>(size.Width * size.Height, pinned: true);
        var effect = MomentsEffect;
        using var uniforms = new SKRuntimeEffectUniforms(effect) { ["size"] = new SKSize(size.Width, size.Height) };
        using var program = effect.ToShader(uniforms);
        using var paint = new SKPaint { Shader = program, BlendMode = SKBlendMode.Src };
        Parallel.For(0, (size.Height + RowsPerBand - 1) / RowsPerBand, band =>
        {
            var pixels = Marshal.UnsafeAddrOfPinnedArrayElement(written, 0);
            using var surface = SKSurface.Create(info, pixels, info.RowBytes);
            surface.Canvas.DrawRect(0, band * RowsPerBand, size.Width, RowsPerBand, paint);
        });

        // Red and green lie in the third and second bytes of a pixel.
        var steps = new ushort[written.Length];
        for (var i = 0; i < steps.Length; i++)
            steps[i] = (ushort)(written[i] >> 8);
        return steps;
    }

    private static string Number(float value) => value.ToString("0.0#######", CultureInfo.InvariantCulture);
}
