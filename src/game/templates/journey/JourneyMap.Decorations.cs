/*
 * Builds the framed pictures in the bays of the path, each with a pointer, a plaque, a name and a
 * flourish. Decoration places a picture by the level it belongs to and hands its parts to a
 * LevelMapDecImage. All pictures share the Mosaic material, whose shader gives each tile a value
 * that falls by 0.055 with every ring from the middle and by up to 0.27 at random.
 */
using static Tilewright.Game.Templates.Look;

namespace Tilewright.Game.Templates;

// The pictures beside the path.
public static partial class JourneyMap
{
    /// <summary>
    /// Distance from the map's middle line. With an image 400 wide, a picture covers 62 to 462 on
    /// its side.
    /// </summary>
    private const float PictureX = 262;
    // The plaque hangs from the foot of the frame, with room for a name of two lines.
    private const float CaptionY = -264;

    private static readonly string[] Pictures =
    [
        "boat", "stall", "lighthouse", "gull", "koi", "anchor",
        "bell", "crab", "bridge", "whale", "fireworks", "lanterns",
    ];

    /// <summary>Lays a picture like a mosaic, from the middle outwards; each tile glows as it sets.</summary>
    private static readonly Material Mosaic = new(new Shader("UI/Dissolve", new Reveal(LevelMapDecImage.Dissolve, """
        float settles(float2 position) {
            float2 place = position / size * 2 - 1;
            float ring = floor(length(place) * 10);
            float tile = floor((atan(place.y, place.x) / 6.2832 + 0.5) * (ring * 6 + 3));
            float chance = fract(sin(ring * 12.99 + tile * 78.23) * 437.58);
            return 1 - ring * 0.055 - chance * 0.27;
        }
        """, new Color(1, 0.9f, 0.58f))));

    private static SceneObject Decoration(Sprite picture, int index)
    {
        var decoration = new LevelMapDecImage();
        var level = PlaceOf(JourneyScreen.DecorationLevel(index));
        // Adding the index to EveningSail relies on the picture names standing one after another
        // in TextId, in the order of the pictures. The plaque is 132 high around -264, so its top
        // at -198 meets the foot of the 396 frame.
        var caption = Text("textDec", TextId.EveningSail + index, 46, 340, Tint.Text).Wrapping(116).At(0, CaptionY);
        // The sign puts the picture on the side away from its level: a level at x = -365 gets its
        // picture at 262. A level at x = 0 would put it on the middle line, so the levels chosen
        // must lie to one side.
        return Node("Decoration").With(decoration)
            .At(-MathF.Sign(level.X) * PictureX, level.Y - LevelMapDecImage.PointerHeight(index))
            .Holding(
                Flourish().Inactive().As(out decoration.flourish),
                Node("Pointer_Root").As(out decoration.pointLightObj).Holding(
                    Picture("pointer1_right", "path-pointer").At(356, 0).Colored(Color.Black.WithAlpha(0.16f)).Holding(
                        Picture("pointer2_right", "path-pointer").Tinted(Tint.Brass)
                            .Exposing(out decoration.pointLightIma))),
                Themed("Frame", "picture-locked").Sized(396, 396),
                Node("Image").Sized(400, 400).With(new Image(picture) { Material = Mosaic }, out decoration.image),
                Inset("Plaque", 390, 132).At(0, CaptionY),
                Text("textLocked", 40, 340, Tint.Muted).Light().At(0, CaptionY).Exposing(out decoration.lockedText),
                caption.Exposing(out decoration.text)
                    .Playing(new Clip("Appear").Scale(caption, (0.7f, 0), (1, 1, Ease.OutBack))));
    }

    /// <summary>
    /// Starts inactive, and the sparks play when enabled. They burst at 1.1 seconds, just before
    /// the light peaks at 1.2, and the last is gone by 2.6, before the light goes out at 3.
    /// </summary>
    private static SceneObject Flourish() => Node("Flourish").With(new CanvasGroup(), out var light).Holding(
        Shine("Rays", "rays"),
        Node("Sparks").With(new ParticleEmitter(Art("spark"))
        {
            PlaysOnEnable = true,
            Burst = 26,
            Delay = (1.1f, 1.1f),
            Lifetime = (0.9f, 1.5f),
            Scale = (0.5f, 1.1f),
            Speed = (700, 1200),
            Drag = 2.6f,
            Spin = (-120, 120),
        }))
        .Playing(new Clip("Shine").Alpha(light, (0, 0), (1.2f, 0.9f), (2.2f, 0.9f), (3, 0, Ease.InOutSine)));
}
