using System.Runtime.InteropServices;

namespace Tilewright.Engine;

/// <summary>
/// Throws short-lived sprites from anywhere in its rectangle; its colour is the colour they start with.
/// </summary>
/// <param name="sprites">Each particle takes one at random.</param>
public sealed class ParticleEmitter(params Sprite[] sprites) : Graphic
{
    private static readonly Curve FadeOut = new((0.6f, 1), (1, 0, Ease.Linear));
    private static readonly Curve Constant = new((0, 1));

    // Not the game's chance: an effect more or less must not change which pieces are dealt.
    private static readonly Random chance = new(1);

    private readonly List<Particle> particles = [];
    private bool isEmitting;

    internal IReadOnlyList<Sprite> Sprites => sprites;
    private float owed;

    /// <summary>How many particles <see cref="Play"/> throws at once.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second from <see cref="Play"/> until <see cref="Stop"/>.</summary>
    public float Rate { get; set; }

    public bool PlaysOnEnable { get; set; }

    /// <summary>Whether a burst is spread evenly along the middle of the rectangle, not at random within it.</summary>
    public bool LinesUp { get; set; }

    /// <summary>
    /// Seconds before a particle appears: at the middle of the rectangle, and at its left and right ends.
    /// </summary>
    public (float Middle, float Ends) Delay { get; set; }

    public (float Min, float Max) Lifetime { get; set; } = (0.5f, 0.5f);

    /// <summary>Multiples of the sprite's native size.</summary>
    public (float Min, float Max) Scale { get; set; } = (1, 1);

    public (float Min, float Max) Speed { get; set; }

    /// <summary>Degrees anticlockwise from the right.</summary>
    public (float Min, float Max) Direction { get; set; } = (0, 360);

    /// <summary>Degrees a second; particles that spin also start at a random angle.</summary>
    public (float Min, float Max) Spin { get; set; }

    public Vector2 Gravity { get; set; }

    /// <summary>How fast the air takes a particle's speed, per second.</summary>
    public float Drag { get; set; }

    /// <summary>Over a life from 0 to 1.</summary>
    public Curve ScaleOverLife { get; set; } = Constant;

    /// <summary>Over a life from 0 to 1.</summary>
    public Curve AlphaOverLife { get; set; } = FadeOut;

    public bool IsPlaying => particles.Count > 0 || isEmitting;

    public void Play()
    {
        isEmitting = Rate > 0;
        for (var i = 0; i < Burst; i++)
            Emit(LinesUp ? new Vector2((i + 0.5f) / Burst, 0.5f) : Anywhere());
    }

    /// <summary>Throws no more; the particles in the air live on.</summary>
    public void Stop() => isEmitting = false;

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        Stop();
        particles.Clear();
    }

    protected override void OnAnimate()
    {
        // The particles that are in the air change the picture in every frame, and none changes it in none.
        if (particles.Count > 0)
            SceneChanges.Note();
        for (owed += isEmitting ? Rate * Time.Delta : 0; owed >= 1; owed--)
            Emit(Anywhere());

        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += Time.Delta;
            if (particle.Age <= 0)
                continue;

            particle.Velocity = (particle.Velocity + Gravity * Time.Delta) / (1 + Drag * Time.Delta);
            particle.Position += particle.Velocity * Time.Delta;
            particle.Angle += particle.Spin * Time.Delta;
        }

        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    private protected override bool NotesItsChanges => true;

    protected override void OnDraw(Drawing drawing, Rect bounds)
    {
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            if (particle.Age < 0)
                continue;

            var life = particle.Age / particle.Lifetime;
            var size = particle.Sprite.Size * particle.Scale * ScaleOverLife.At(life);
            var color = Color.WithAlpha(Alpha * AlphaOverLife.At(life));
            var area = new Rect(particle.Position - size / 2, size);
            drawing.Add(new Quad(particle.Sprite, area, color) { Rotation = particle.Angle }, isFleeting: true);
        }
    }

    private void Emit(Vector2 fraction)
    {
        SceneChanges.Note();
        var (sin, cos) = float.SinCosPi(Between(Direction) / 180);
        particles.Add(new Particle
        {
            Sprite = sprites[chance.Next(sprites.Length)],
            Position = Object.Bounds.Min + fraction * Object.Bounds.Size,
            Velocity = new Vector2(cos, sin) * Between(Speed),
            Age = -float.Lerp(Delay.Middle, Delay.Ends, MathF.Abs(2 * fraction.X - 1)),
            Lifetime = Between(Lifetime),
            Scale = Between(Scale),
            Angle = Spin == default ? 0 : Between((0, 360)),
            Spin = Between(Spin),
        });
    }

    private static Vector2 Anywhere() => new(chance.NextSingle(), chance.NextSingle());

    private static float Between((float Min, float Max) range) => float.Lerp(range.Min, range.Max, chance.NextSingle());

    private struct Particle
    {
        public Sprite Sprite;
        public Vector2 Position, Velocity;
        public float Age, Lifetime, Scale, Angle, Spin;
    }
}
