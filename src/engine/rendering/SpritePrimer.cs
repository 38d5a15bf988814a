using System.Collections.Concurrent;
using SkiaSharp;

namespace Tilewright.Engine;

/// <summary>Paints sprites on a pool thread before they are first shown, so that no frame has to.</summary>
public static class SpritePrimer
{
    /// <summary>The longest side of a sprite that is worth its memory without an image that shows it.</summary>
    private const float LongestSpareSide = 800;

    private static readonly ConcurrentQueue<Sprite> Painted = new();
    private static int paintings;

    /// <summary>Whether the sprites that are painted ahead wait for <see cref="HandOverOne"/>.</summary>
    public static bool HandsOver { get; set; }

    /// <summary>Whether sprites are being painted, or painted and not yet handed to a GPU.</summary>
    public static bool HasWork => Volatile.Read(ref paintings) > 0 || !Painted.IsEmpty;

    /// <summary>
    /// Hands the sizes of one sprite that were painted ahead to a GPU, as textures, so that the frame that first shows
    /// them does not have to; a driver without a GPU takes some time over each.
    /// </summary>
    /// <returns>False where no sprite is waiting.</returns>
    public static bool HandOverOne(GRContext gpu)
    {
        if (!Painted.TryDequeue(out var sprite))
            return false;

        sprite.HandOver(gpu);
        return true;
    }

    /// <summary>
    /// Primes the sprites of the images and particles in some trees, shown or not, and in what their pools will make,
    /// and the smaller loaded ones, those of atlases included, and the reveals of the images.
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
        var loaded = Resources.Loaded.Select(resource => resource.Asset).ToList();
        var atlases = loaded.OfType<SpriteAtlas>().SelectMany(atlas => atlas.Sprites);
        var spare =
            from sprite in loaded.OfType<Sprite>().Concat(atlases)
            where sprite.Size is { X: <= LongestSpareSide, Y: <= LongestSpareSide }
            select (sprite, size: sprite.Size);

        var reveals = (
            from image in all.SelectMany(tree => tree.GetAllInTree<Image>(includeInactive: true))
            where image is { Material.Shader.Reveal: not null, Object.Bounds.IsEmpty: false }
            let size = Drawing.WholePixels(image.Object.Bounds.Size * density)
            select (reveal: image.Material!.Shader!.Reveal!, size))
            .Distinct()
            .ToList();

        // A shader reads its picture in memory, and would have to fetch it back from the GPU.
        var shaded = all.SelectMany(tree => tree.GetAllInTree<Image>(includeInactive: true))
            .Where(image => image is { Sprite: not null, Material.Shader: not null })
            .Select(image => image.Sprite!)
            .ToHashSet();
        var work = placed.Concat(emitted).Concat(spare)
            .Where(use => use.sprite.IsThreadSafe)
            .GroupBy(use => use.sprite, use => use.sprite.RasterSize(use.size * density))
            .Select(sizes => (Sprite: sizes.Key, Paint: sizes.Key.PaintingOf(sizes)))
            .ToList();
        Interlocked.Increment(ref paintings);
        Jobs.Run(() =>
        {
            try
            {
                foreach (var (sprite, paint) in work)
                {
                    paint();
                    if (HandsOver && !shaded.Contains(sprite))
                        Painted.Enqueue(sprite);
                }

                reveals.ForEach(use => use.reveal.Prepare(use.size));

                // What the loading has made and let go of would otherwise stay with the process: Skia keeps the
                // blurs that painting the pictures made, and each picture is painted once and copied from then on.
                SKGraphics.PurgeResourceCache();
                GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive);
            }
            finally
            {
                Interlocked.Decrement(ref paintings);
            }
        });
    }
}
