using SkiaSharp;

namespace Tilewright.Engine;

/// <summary>How a graphic is drawn beyond its colour: through a shader with its values, or by adding light.</summary>
public sealed class Material(Shader? shader = null)
{
    private const int MostResults = 32;
    private const int RowsPerBand = 32;

    private readonly Dictionary<string, float> floats = [];

    // A shader runs when its values change, not in every frame: a still effect then costs no more than a plain sprite.
    private readonly Dictionary<uint, SKImage> results = [];

    // A reveal writes each of its frames into the same pixels.
    private RevealPass? pass;

    public static Material Additive { get; } = new() { IsAdditive = true };

    public Shader? Shader => shader;

    public bool IsAdditive { get; init; }

    internal int Version { get; private set; }

    /// <summary>A value of the material; 0 until it is set.</summary>
    public float this[string name]
    {
        get => floats.GetValueOrDefault(name);
        set
        {
            if (floats.TryGetValue(name, out var old) && old == value)
                return;

            floats[name] = value;
            Version++;
            SceneChanges.Note();
            ForgetResults();
        }
    }

    /// <summary>A material of its own with the same values and the same shader, or another one.</summary>
    public Material Copy(Shader? otherShader = null)
    {
        var copy = new Material(otherShader ?? shader) { IsAdditive = IsAdditive };
        foreach (var (name, value) in floats)
            copy[name] = value;
        return copy;
    }

    internal SKImage Apply(SKImage source)
    {
        if (shader is null)
            return source;
        if (results.TryGetValue(source.UniqueId, out var result))
            return result;
        if (results.Count == MostResults)
            ForgetResults();
        return results[source.UniqueId] = shader.Reveal is { } reveal
            ? Reveal(reveal, source)
            : Run(shader.Effect, source);
    }

    private SKImage Reveal(Reveal reveal, SKImage source)
    {
        // The pixels are shared, so only the latest picture keeps a result.
        ForgetResults();
        if (pass?.Size != source.Info.Size)
        {
            pass?.Dispose();
            pass = new RevealPass(reveal, source.Info.Size);
        }
        return pass.Draw(source, this[reveal.Value]);
    }

    private SKImage Run(SKRuntimeEffect effect, SKImage source)
    {
        using var uniforms = new SKRuntimeEffectUniforms(effect);
        foreach (var name in effect.Uniforms)
            uniforms[name] = name == "size" ? new SKSize(source.Width, source.Height) : this[name];

        using var picture = source.ToShader(
            SKShaderTileMode.Decal, SKShaderTileMode.Decal, new SKSamplingOptions(SKFilterMode.Linear));
        using var children = new SKRuntimeEffectChildren(effect) { ["picture"] = picture };
        using var program = effect.ToShader(uniforms, children);
        using var paint = new SKPaint { Shader = program, BlendMode = SKBlendMode.Src };
        return Fill(source.Info.Size, paint);
    }

    // Shaders run on the processor, where one core is too slow for a large picture that changes in every frame.
    private static SKImage Fill(SKSizeI size, SKPaint paint)
    {
        using var bitmap = new SKBitmap(Renderer.PixelFormat(size));
        Parallel.For(0, (size.Height + RowsPerBand - 1) / RowsPerBand, band =>
        {
            using var canvas = new SKCanvas(bitmap);
            canvas.DrawRect(0, band * RowsPerBand, size.Width, RowsPerBand, paint);
        });
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    /// <summary>Frees what the shader has made so far; a material that is drawn again makes it anew.</summary>
    public void Release() => ForgetPass();

    private void ForgetResults()
    {
        foreach (var result in results.Values)
            result.Dispose();
        results.Clear();
    }

    private void ForgetPass()
    {
        ForgetResults();
        pass?.Dispose();
        pass = null;
    }
}
