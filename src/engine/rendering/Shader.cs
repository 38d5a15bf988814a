using SkiaSharp;

namespace Tilewright.Engine;

/// <summary>An SkSL program that reworks a sprite's pixels; shaders are resources, listed under their names.</summary>
/// <remarks>
/// It reads <c>uniform shader picture</c>, may ask for <c>uniform float2 size</c> (in pixels), and gets the floats of
/// its material as uniforms of the same names.
/// </remarks>
public sealed class Shader(string name, string source)
{
    /// <summary>A shader that reveals a picture, which runs in full only for its still part.</summary>
    public Shader(string name, Reveal reveal)
        : this(name, reveal.Program) => Reveal = reveal;

    public string Name => name;

    public Reveal? Reveal { get; }

    /// <summary>Whether the program compiles on this device.</summary>
    public bool IsSupported
    {
        get
        {
            using var trial = SKRuntimeEffect.CreateShader(source, out _);
            return trial is not null;
        }
    }

    internal long Bytes => source.Length * sizeof(char);

    internal SKRuntimeEffect Effect => field ??= SKRuntimeEffect.CreateShader(source, out var errors)
        ?? throw new InvalidOperationException($"The shader \"{name}\" does not compile: {errors}");

}
