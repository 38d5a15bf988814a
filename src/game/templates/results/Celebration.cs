namespace Tilewright.Game.Templates;

/// <summary>The light, the sparks and the flying tiles that go with a win.</summary>
public static class Celebration
{
    private static readonly string[] Tiles = ["blue", "blue2", "green", "orange", "purples", "red", "yellow"];

    /// <summary>An emblem that twinkles in front of its child "Light".</summary>
    public static SceneObject Crowning(string sprite, float zoom, params SceneObject[] back) => Node("Emblem").Holding(
        Light().Holding(back),
        Look.Picture("Picture", sprite).Sized(Look.Art(sprite).Size * zoom),
        Node("Sparks").Sized(760, 380).At(0, 50).With(new ParticleEmitter(Look.Art("spark"))
        {
            PlaysOnEnable = true,
            Lifetime = (0.9f, 1.4f),
            Scale = (0.5f, 1),
            ScaleOverLife = new Curve((0, 0), (0.4f, 1), (1, 0, Ease.InQuad)),
        }, out var sparks)
        // The twinkling dies down, so that a screen left open costs nothing to draw.
        .With(new Animator(new Clip("Twinkle").Track(rate => sparks.Rate = rate, (0, 4), (4, 4), (6, 0)))
        {
            Initial = "Twinkle",
        }));

    /// <summary>Small tiles thrown up once, which drift down over the screen.</summary>
    public static SceneObject Confetti() => Node("Confetti").Sized(240, 80).With(
        new ParticleEmitter([.. Tiles.Select(Look.Art)])
        {
            PlaysOnEnable = true,
            Burst = 28,
            Lifetime = (4.5f, 6.5f),
            Scale = (0.24f, 0.5f),
            Speed = (600, 1500),
            Direction = (5, 175),
            Spin = (-140, 140),
            Gravity = new Vector2(0, -150),
            Drag = 2.4f,
        });

    private static SceneObject Light() => Node("Light").Holding(
        Look.Picture("Rays", "rays").Sized(1500, 1500),
        Look.Picture("Glow", "glow").Sized(900, 900))
        .With(new CanvasGroup(), out var shine)
        .With(new Animator(new Clip("Shine").Alpha(shine, (0.1f, 0), (0.6f, 1))) { Initial = "Shine" });
}
