using SkiaSharp;

namespace Tilewright.Engine;

/// <summary>Paints sprites on a pool thread before they are first shown, so that no frame has to.</summary>
public static class SpritePrimer
{
    /// <summary>The longest side of a sprite that is worth its memory without an image that shows it.</summary>
    private const float LongestSpareSide = 800;

    /// <summary>
    /// Primes the sprites of the images and particles in some trees, shown or not, and in what their pools will make,
    /// and the smaller loaded ones, and the reveals of the images.
    /// </summary>
    /// <param name="density">The window's pixels to one layout unit.</param>
    public static void Prime(IEnumerable<SceneObject> trees, float density)
    {
        // An effect is often made only when it is first needed, which is the moment the player watches most.
        var shown = trees.ToList();
        var pooled = shown.SelectMany(tree => tree.GetAllInTree<InstancePool>(includeInactive: true))
            .Select(pool => pool.Template.Build())
            .ToList();
        var all = shown.Concat(pooled).ToList();
        var placed =
            from image in all.SelectMany(tree => tree.GetAllInTree<Image>(includeInactive: true))
            where image is { Sprite: not null, Alpha: > 0, KeepsAspect: false, Object.Bounds.IsEmpty: false }
            let sprite = image.Sprite!
            select (sprite, size: sprite.Slice > 0 ? sprite.Size * image.BorderScale : image.Object.Bounds.Size);
        var emitted =
            from emitter in all.SelectMany(tree => tree.GetAllInTree<ParticleEmitter>(includeInactive: true))
            from sprite in emitter.Sprites
            select (sprite, size: sprite.Size);
        var spare =
            from sprite in Resources.Loaded.Select(resource => resource.Asset).OfType<Sprite>()
            where sprite.Size is { X: <= LongestSpareSide, Y: <= LongestSpareSide }
            select (sprite, size: sprite.Size);

        var reveals = (
            from image in all.SelectMany(tree => tree.GetAllInTree<Image>(includeInactive: true))
            where image is { Material.Shader.Reveal: not null, Object.Bounds.IsEmpty: false }
            let size = Drawing.WholePixels(image.Object.Bounds.Size * density)
            select (reveal: image.Material!.Shader!.Reveal!, size))
            .Distinct()
            .ToList();

        var work = placed.Concat(emitted).Concat(spare)
            .Where(use => use.sprite.IsThreadSafe)
            .GroupBy(use => use.sprite, use => Drawing.WholePixels(use.size * density))
            .Select(sizes => sizes.Key.PaintingOf(sizes))
            .ToList();
        Jobs.Run(() =>
        {
            work.ForEach(paint => paint());
            reveals.ForEach(use => use.reveal.Prepare(use.size));

            // The parser leaves megabytes behind, which would otherwise stay with the process.
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive);
        });
    }

    /// <summary>Loads the SVG parser, whose first picture is very slow; any thread may call it.</summary>
    public static void LoadParser()
    {
        var sample = """
            <svg xmlns="http://www.w3.org/2000/svg" width="8" height="8" viewBox="0 0 8 8">
              <defs>
                <linearGradient id="a" x2="0" y2="1"><stop stop-color="#FFF" stop-opacity="0.5"/></linearGradient>
                <radialGradient id="b" r="4" gradientUnits="userSpaceOnUse"><stop stop-color="#000"/></radialGradient>
                <clipPath id="c"><circle cx="4" cy="4" r="4"/></clipPath>
                <filter id="d"><feGaussianBlur stdDeviation="1"/></filter>
              </defs>
              <g clip-path="url(#c)" transform="translate(1 1) rotate(9)" opacity="0.5">
                <rect width="8" height="8" rx="2" fill="url(#a)" filter="url(#d)"/>
                <path d="M0 0L8 0Q8 8 4 8A4 4 0 0 1 0 4Z" fill="url(#b)" stroke="#FFF" stroke-linecap="round"/>
              </g>
            </svg>
            """u8;
        using var bitmap = new SKBitmap(Renderer.PixelFormat(new SKSizeI(8, 8)));
        Sprite.FromSvg("sample", sample.ToArray()).CopyTo(bitmap);
    }
}
