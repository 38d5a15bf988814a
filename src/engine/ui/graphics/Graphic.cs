using System.Reflection;

namespace Tilewright.Engine;

/// <summary>
/// Something in its object's rectangle that can be seen or hit; by itself it is an invisible hit area.
/// </summary>
public class Graphic : Component
{
    private static readonly Dictionary<Type, bool> drawsItselfByType = [];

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
    /// any graphic that draws in its own way, unless it says that it notes its changes.
    /// </summary>
    internal bool IsLive => isLive ??= !NotesItsChanges && DrawsItself(GetType());

    /// <summary>Whether everything that the graphic draws from notes its changes in <see cref="SceneChanges"/>.</summary>
    private protected virtual bool NotesItsChanges => false;

    /// <summary>Notes the size at which the graphic is drawn; false if it was drawn at another last time.</summary>
    internal bool NotePixelSize(Vector2 size)
    {
        var isSame = lastPixelSize == default || Vector2.DistanceSquared(size, lastPixelSize) < 1e-5f;
        lastPixelSize = size;
        return isSame;
    }

    private static bool DrawsItself(Type type)
    {
        if (!drawsItselfByType.TryGetValue(type, out var drawsItself))
        {
            var drawer = type.GetMethod(
                nameof(OnDraw), BindingFlags.Instance | BindingFlags.NonPublic, [typeof(Drawing), typeof(Rect)])!;
            drawsItselfByType[type] = drawsItself = drawer.DeclaringType != typeof(Graphic);
        }

        return drawsItself;
    }
}
