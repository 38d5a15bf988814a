namespace Tilewright.Game.Skrim;

/// <summary>Drains the colour from a graphic, by swapping its material for a grey copy that is shared.</summary>
public sealed class CUIGrey : Component
{
    internal const string ShaderSource = """
        uniform shader picture;

        half4 main(float2 position) {
            half4 color = picture.eval(position);
            return half4(half3(dot(color.rgb, half3(0.299, 0.587, 0.114))), color.a);
        }
        """;

    private static readonly Shader GreyShader = new("UI/Default_Grey", ShaderSource);

    // Stands for the graphics that have no material.
    private static readonly Material Plain = new();
    private static readonly Dictionary<Material, Material> matMap = [];

    private Graphic? g;
    private Material? mat;

    public static Material GreyCopyOf(Material? material)
    {
        material ??= Plain;
        if (!matMap.TryGetValue(material, out var grey))
            matMap[material] = grey = material.Copy(GreyShader);
        return grey;
    }

    public void Init(Graphic graphic) => (g, mat) = (graphic, graphic.Material);

    public void SetGrey(bool isGrey) => g?.Material = isGrey ? GreyCopyOf(mat) : mat;
}
