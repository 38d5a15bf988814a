namespace Tilewright.Engine;

/// <summary>
/// The root of a tree of graphics. Unless it stands in the world, the outermost one fits itself to the screen.
/// </summary>
public sealed class Canvas : Component
{
    private const int OverlayBand = 1 << 20;

    public CanvasMode Mode
    {
        get;
        set
        {
            field = value;
            SceneChanges.Note();
            FitScreen();
        }
    }

    public Camera? Camera
    {
        get;
        set
        {
            field = value;
            SceneChanges.Note();
            FitScreen();
        }
    }

    /// <summary>Higher is drawn later and hit first.</summary>
    public int SortingOrder
    {
        get;
        set => field = SceneChanges.Noted(field, value);
    }

    /// <summary>
    /// For a canvas inside another: whether its own <see cref="SortingOrder"/> counts, not its place in the tree.
    /// </summary>
    public bool SortsItself
    {
        get;
        set => field = SceneChanges.Noted(field, value);
    }

    public Canvas Root => Outer?.Root ?? this;

    /// <summary>
    /// The camera between the canvas and the screen; without one, its world is measured in screen pixels.
    /// </summary>
    public Camera? EventCamera => Outer is { } outer ? outer.EventCamera : Mode switch
    {
        CanvasMode.Camera => Camera,
        CanvasMode.World => Camera ?? Camera.Main,
        _ => null,
    };

    /// <summary>The place among all canvases: overlays lie above whatever a camera shows.</summary>
    public int DrawOrder =>
        !SortsItself && Outer is { } outer ? outer.DrawOrder : SortingOrder + (EventCamera is null ? OverlayBand : 0);

    private Canvas? Outer => Object.Parent?.GetInParents<Canvas>();

    public Vector2 ScreenToWorld(Vector2 screen) => EventCamera?.ScreenToWorld(screen) ?? screen;

    public Vector2 WorldToScreen(Vector2 world) => EventCamera?.WorldToScreen(world) ?? world;

    internal void FitScreen()
    {
        if (!IsRunning || Mode == CanvasMode.World || Outer is not null)
            return;

        var zoom = Object.Get<CanvasScaler>() is { Enabled: true } scaler ? scaler.Zoom : 1;
        Object.AnchorMin = Object.AnchorMax = Object.Pivot = new Vector2(0.5f);
        Object.Size = Screen.Size / zoom;
        Object.Scale = new Vector2(zoom * (EventCamera is { } camera ? 2 * camera.HalfHeight / Screen.Size.Y : 1));
        Object.WorldPosition = ScreenToWorld(Screen.Size / 2);
    }

    protected override void OnEnable() => FitScreen();

    protected override void OnLateUpdate() => FitScreen();
}

/// <summary>Where a canvas stands.</summary>
public enum CanvasMode
{
    /// <summary>On the screen itself, above all else.</summary>
    Overlay,

    /// <summary>In the world, filling its camera's view.</summary>
    Camera,

    /// <summary>In the world, wherever its object is put.</summary>
    World,
}
