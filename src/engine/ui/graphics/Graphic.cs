using System.Reflection;

namespace Tilewright.Engine;

/// <summary>
/// Something in its object's rectangle that can be seen or hit; by itself it is an invisible hit area.
/// </summary>
public class Graphic : Component
{
    private static readonly Dictionary<Type, bool> livenessByType = [];

    [NotCopied] private Vector2 lastPixelSize;
    private bool? isLive;

    public Color Color
    {
        get;
        set => field = SceneChanges.Noted(field, value);
    } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public Material? Material
    {
        get;
        set => field = SceneChanges.Noted(field, value);
    }

    /// <summary>Whether the pointer stops here, however transparent the graphic is. Off unless asked for.</summary>
    public bool TakesHits { get; set; }

    /// <summary>An area that only takes hits.</summary>
    public static Graphic HitArea() => new() { TakesHits = true };

    /// <summary>Adds the graphic's quads, back to front.</summary>
    /// <param name="bounds">The object's rectangle in its own space.</param>
    protected virtual void OnDraw(Drawing drawing, Rect bounds) { }

    internal void Paint(Drawing drawing, Rect bounds) => OnDraw(drawing, bounds);

    /// <summary>
    /// Whether the graphic may draw otherwise with no setter noting a change, and so must be drawn in every frame:
    /// any graphic that draws in its own way. Images, labels and particles draw only from what notes its changes.
    /// </summary>
    internal bool IsLive => isLive ??= IsLiveType(GetType());

    /// <summary>Notes the size at which the graphic is drawn; false if it was drawn at another last time.</summary>
    internal bool NotePixelSize(Vector2 size)
    {
        var isSame = lastPixelSize == default || Vector2.DistanceSquared(size, lastPixelSize) < 1e-5f;
        lastPixelSize = size;
        return isSame;
    }

    private static bool IsLiveType(Type type)
    {
        if (!livenessByType.TryGetValue(type, out var isLive))
        {
            var drawer = type.GetMethod(
                nameof(OnDraw), BindingFlags.Instance | BindingFlags.NonPublic, [typeof(Drawing), typeof(Rect)])!;
            livenessByType[type] = isLive = drawer.DeclaringType != typeof(Graphic) && drawer.DeclaringType
                != typeof(Image) && drawer.DeclaringType != typeof(Label) && type != typeof(ParticleEmitter);
        }

        return isLive;
    }
}
