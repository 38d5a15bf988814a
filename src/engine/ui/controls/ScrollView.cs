namespace Tilewright.Engine;

/// <summary>Moves its content, by drag or wheel, behind the window that the content's parent forms.</summary>
public class ScrollView : Component, IDragHandler, IScrollHandler
{
    private const float WheelStep = 140;
    private const float SpringRate = 14;
    private const float RestingSpeed = 4;

    private Vector2 grip;
    private Vector2 lastPosition;

    /// <summary>Raised with <see cref="Fraction"/> in every frame in which the content has moved.</summary>
    public event Action<Vector2>? Scrolled;

    public SceneObject Content { get; set; } = null!;

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    /// <summary>Whether the content can be pulled past its ends, and springs back.</summary>
    public bool IsElastic { get; set; } = true;

    /// <summary>The share of its speed that thrown content keeps after a second; 0 stops it at once.</summary>
    public float Glide { get; set; } = 0.135f;

    public Vector2 Velocity { get; set; }

    public bool IsDragging { get; private set; }

    public SceneObject Viewport => Content.Parent!;

    /// <summary>Where the window is: (0, 0) shows the content's bottom left and (1, 1) its top right.</summary>
    public Vector2 Fraction
    {
        get
        {
            var (lowest, highest) = Limits;
            var (travel, offset) = (highest - lowest, highest - Content.Position);
            return new Vector2(travel.X > 0 ? offset.X / travel.X : 0, travel.Y > 0 ? offset.Y / travel.Y : 0);
        }
        set
        {
            var (lowest, highest) = Limits;
            MoveContent(Vector2.Lerp(highest, lowest, value));
            Velocity = default;
        }
    }

    /// <summary>
    /// The content's positions between which it covers the window; smaller content rests by its pivot.
    /// </summary>
    private (Vector2 Lowest, Vector2 Highest) Limits
    {
        get
        {
            var (window, bounds) = (Viewport.Bounds, Content.Bounds);
            var size = bounds.Size * Content.Scale;
            var corner = Content.LocalPosition - Content.Position + bounds.Min * Content.Scale;
            var highest = window.Min - corner + Vector2.Max(window.Size - size, default) * Content.Pivot;
            return (highest - Vector2.Max(size - window.Size, default), highest);
        }
    }

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        (IsDragging, Velocity) = (true, default);
        grip = Content.Position - pointer.In(Viewport);
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (!IsDragging)
            return;

        var wanted = grip + pointer.In(Viewport);
        var inside = Confine(wanted);
        var beyond = wanted - inside;
        MoveContent(
            IsElastic ? inside + beyond / (new Vector2(2) + 4 * Vector2.Abs(beyond) / Viewport.Bounds.Size) : inside);
    }

    public virtual void OnEndDrag(PointerEvent pointer) => IsDragging = false;

    public virtual void OnScroll(PointerEvent pointer)
    {
        var notches = Vertical ? pointer.Scroll : new Vector2(pointer.Scroll.X - pointer.Scroll.Y, 0);
        MoveContent(Confine(Content.Position - notches * WheelStep));
        Velocity = default;
    }

    protected override void OnDisable() => (IsDragging, Velocity) = (false, default);

    protected override void OnLateUpdate()
    {
        var step = Time.RealDelta;
        if (!IsDragging)
            Coast(step);
        else if (step > 0)
            Velocity = Vector2.Lerp(Velocity, (Content.Position - lastPosition) / step, MathF.Min(step * 20, 1));

        if (Content.Position == lastPosition)
            return;

        lastPosition = Content.Position;
        Scrolled?.Invoke(Fraction);
    }

    private void Coast(float step)
    {
        Velocity = Velocity.Length() < RestingSpeed ? default : Velocity * MathF.Pow(Glide, step);
        var wanted = Content.Position + Velocity * step;
        var inside = Confine(wanted);
        var beyond = wanted - inside;
        var spring = IsElastic && beyond.Length() > 0.5f ? MathF.Exp(-SpringRate * step) : 0;
        Velocity *= new Vector2(beyond.X == 0 ? 1 : spring * spring, beyond.Y == 0 ? 1 : spring * spring);
        MoveContent(inside + beyond * spring);
    }

    private Vector2 Confine(Vector2 position)
    {
        var (lowest, highest) = Limits;
        return Vector2.Clamp(position, lowest, highest);
    }

    private void MoveContent(Vector2 position) =>
        Content.Position =
            new Vector2(Horizontal ? position.X : Content.Position.X, Vertical ? position.Y : Content.Position.Y);
}
