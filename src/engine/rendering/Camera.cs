namespace Tilewright.Engine;

/// <summary>An upright, flat view of the world, centred on its object.</summary>
public sealed class Camera : Component
{
    /// <summary>The camera marked <see cref="IsMain"/>, while it runs.</summary>
    public static Camera? Main { get; private set; }

    public bool IsMain { get; init; }

    /// <summary>Half the height of the view, in world units.</summary>
    public float HalfHeight
    {
        get;
        set => field = SceneChanges.Noted(field, value);
    } = 5;

    /// <summary>One bit for each layer that the camera sees.</summary>
    public int LayerMask
    {
        get;
        set => field = SceneChanges.Noted(field, value);
    } = ~0;

    public Color Background
    {
        get;
        set => field = SceneChanges.Noted(field, value);
    } = Color.Black;

    public Vector2 WorldToScreen(Vector2 world) => Vector2.Transform(world, Projection(Screen.Size));

    public Vector2 ScreenToWorld(Vector2 screen) =>
        (screen - Screen.Size / 2) * (2 * HalfHeight / Screen.Size.Y) + Object.WorldPosition;

    /// <summary>Draws what the camera sees now, canvases and loose graphics alike, into a new picture.</summary>
    public Sprite Photograph(int width, int height) => Renderer.Photograph(this, width, height);

    internal bool Sees(SceneObject target) => (LayerMask >> target.Layer & 1) != 0;

    /// <summary>From the world to the pixels, y up, of a view of the given size.</summary>
    internal Matrix3x2 Projection(Vector2 view) =>
        Matrix3x2.CreateTranslation(-Object.WorldPosition)
        * Matrix3x2.CreateScale(view.Y / (2 * HalfHeight))
        * Matrix3x2.CreateTranslation(view / 2);

    protected override void OnEnable()
    {
        if (IsMain)
            Main = this;
    }

    protected override void OnDisable()
    {
        if (Main == this)
            Main = null;
    }
}
