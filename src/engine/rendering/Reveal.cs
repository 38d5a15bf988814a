namespace Tilewright.Engine;

/// <summary>Sets a picture pixel by pixel as one value of its material falls, each pixel glowing as it sets.</summary>
/// <remarks>
/// The moment of each pixel is an SkSL function, <c>float settles(float2 position)</c>, which may read
/// <c>uniform float2 size</c>. A pixel is hidden while the value lies above its moment, fades in over
/// <see cref="Fade"/> and cools from <see cref="Glow"/> to its own colour between the two ends of <see cref="Heat"/>.
/// </remarks>
public sealed record Reveal(string Value, string Settles, Color Glow)
{
    public float Fade { get; init; } = 0.03f;

    public (float Start, float End) Heat { get; init; } = (0.02f, 0.17f);

    /// <summary>The whole effect as one program, for a device that runs it as it stands.</summary>
    internal string Program => $$"""
        uniform shader picture;
        uniform float2 size;
        uniform float {{Value}};

        {{Settles}}

        half4 main(float2 position) {
            float age = settles(position) - {{Value}};
            half4 color = picture.eval(position);
            half heat = half(1 - smoothstep({{Number(Heat.Start)}}, {{Number(Heat.End)}}, age));
            half4 glow = half4({{Number(Glow.R)}}, {{Number(Glow.G)}}, {{Number(Glow.B)}}, 1);
            return mix(color, glow * color.a, heat) * half(smoothstep(0, {{Number(Fade)}}, age));
        }
        """;

    /// <summary>The moments alone, each written in the red and green of a pixel as a fraction of the range.</summary>
    internal string MomentsProgram => $$"""
        uniform float2 size;

        {{Settles}}

        half4 main(float2 position) {
            float step = floor(clamp((settles(position) - {{Number(RevealPass.Earliest)}})
                / {{Number(RevealPass.Range)}}, 0, 1) * 65535 + 0.5);
            float high = floor(step / 256);
            return half4(high / 255, (step - high * 256) / 255, 0, 1);
        }
        """;

    private static string Number(float value) =>
        value.ToString("0.0#######", System.Globalization.CultureInfo.InvariantCulture);
}
