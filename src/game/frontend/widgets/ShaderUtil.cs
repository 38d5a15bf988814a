/*
 * Builds each material on first request and hands the same instance to later callers, so a
 * property set on it shows wherever it is used.
 */
namespace Tilewright.Game.Frontend;

/// <summary>The shared materials that grey a graphic or blur it.</summary>
public static class ShaderUtil
{
    /// <summary>
    /// Weights fall from 4 at the centre to 1 three steps away; each axis adds up to 16, so
    /// dividing by 16 * 16 = 256 keeps the brightness.
    /// </summary>
    private const string BlurSource = """
        uniform shader picture;
        uniform float2 size;

        half4 main(float2 position) {
            float spacing = min(size.x, size.y) / 100;
            float4 sum = float4(0);
            for (float y = -3; y <= 3; y++) {
                for (float x = -3; x <= 3; x++)
                    sum += picture.eval(position + float2(x, y) * spacing) * (4 - abs(x)) * (4 - abs(y));
            }
            return half4(sum / 256);
        }
        """;

    private static Material? mGrayMat;
    private static Material? mBlurMat;

    public static Material GrayMaterial() => mGrayMat ??= new(new Shader("Unlit/UIGrayScale", CUIGrey.ShaderSource));

    public static Material BlurEffevtMaterial() =>
        mBlurMat ??= new(new Shader("Custom/UISimpleBlurEffect", BlurSource));
}
