using SkiaSharp;

namespace Tilewright.Desktop;

/// <summary>The portrait window, and the picture of the scene that it shows at its real pixel density.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    public const int SmallestSide = 180;
    public const int LargestSide = 8192;

    private const float ShareOfDisplay = 0.9f;
    private const int IconSize = 128;

    private readonly Renderer renderer = new(showsStandIns: true, bandCount: Environment.ProcessorCount);
    private readonly RestingCollector collector = new();
    private readonly Action<SKCanvas> paintOverlay;
    private SDL_Window* window;
    private SKSurface? picture;
    private DrawRehearsal? rehearsal;

    // The picture's pixels where it is drawn in memory, null where it is drawn by OpenGL.
    private SKPixmap? memory;
    private SKSizeI pixels;
    private bool isPortrait = true;

    public GameWindow(Options options)
    {
        SDL_SetAppMetadata(App.Title, null, null);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Where it cannot possibly work, the Wayland library would complain on the terminal when SDL tries it.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        // Without a display SDL falls back on drivers that show nothing, and the game would run unseen.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartupException("Cannot open a window: there is no display.");

        var size = options.WindowSize ?? FitDisplay();

        // Flat drawing tests no depth, and a driver without a GPU would keep a buffer of it, as large as the window's
        // picture, in this process.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var gl = !options.Software && Open(size, SDL_WindowFlags.SDL_WINDOW_OPENGL)
            ? GlDisplay.TryCreate(window)
            : null;
        if (gl is null)
        {
            WhyNoGl = options.Software ? null : SDL_GetError();
            if (!Open(size, 0))
                throw StartupException.FromSdl("Cannot open a window");
        }

        Display = gl ?? (IDisplay)new SoftwareDisplay(window);
        renderer.LeavesOutOverlay = Display.CopiesWholePicture;
        paintOverlay = renderer.PaintOverlay;
        rehearsal = DrawRehearsal.TryStart(Display);
        FollowShape();
        SDL_SetWindowMinimumSize(window, SmallestSide, SmallestSide);
        SDL_ShowWindow(window);
    }

    public IDisplay Display { get; }

    /// <summary>The memory of the picture that is kept from frame to frame, beyond the window's own.</summary>
    public long PictureBytes =>
        picture is null || !Display.OwnsPicture ? 0 : pixels.Width * (long)pixels.Height * sizeof(uint);

    /// <summary>What went wrong, if OpenGL was wanted and could not be had.</summary>
    public string? WhyNoGl { get; }

    public float Dpi => 96 * SDL_GetWindowDisplayScale(window);

    /// <summary>
    /// The game's screen: the standard one, made taller for a window that is taller than it, so that what sits at the
    /// screen's top and bottom sits at the window's. A wider window shows it between bars.
    /// </summary>
    public Vector2 ScreenSize { get; private set; } = Screen.Standard;

    /// <summary>The window's pixels to one of the game's screen.</summary>
    public float Density => MathF.Min(PixelSize.Width / Screen.Size.X, PixelSize.Height / Screen.Size.Y);

    public bool KeepsScreenAwake
    {
        get;
        set
        {
            if (value != field)
                _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
            field = value;
        }
    }

    private SKSizeI PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new SKSizeI(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>The game's screen position under a point of the window, which need not be measured in pixels.</summary>
    public Vector2 ToScreen(float x, float y) =>
        Renderer.PixelToScreen(new Vector2(x, y) * SDL_GetWindowPixelDensity(window), PixelSize);

    /// <summary>
    /// Shows whatever has changed in the scene; if nothing has, it does next to nothing but collect the garbage that has
    /// gathered since the last collection.
    /// </summary>
    public void Draw()
    {
        Display.Deliver();
        if (isPortrait != Screen.IsPortrait)
            Turn();
        if (picture is null || pixels != PixelSize || !Display.Keeps(picture))
        {
            picture?.Dispose();
            memory?.Dispose();
            picture = Display.CreatePicture(pixels = PixelSize);
            memory = picture.PeekPixels();
            renderer.Invalidate();
        }

        if (renderer.Draw(picture.Canvas, pixels, memory) is { IsEmpty: false } changed)
            Display.Present(picture, changed, renderer.HasOverlay ? paintOverlay : null);
        else
            collector.AtRest();

        // Only once the first picture is shown, which must not wait for it.
        if (rehearsal is not null)
        {
            Display.Deliver();
            var isLeft = rehearsal.Continue();

            // Stand-ins that were painted on the picture itself are painted over in the next frame.
            if (Display.OverlayBuffer == picture)
                renderer.Invalidate();
            if (!isLeft)
            {
                rehearsal.Dispose();
                rehearsal = null;
            }
        }
    }

    /// <summary>Where set, gathers the kinds of draw that the window's picture is painted with.</summary>
    public ISet<DrawKind>? KindsPainted
    {
        get => renderer.KindsPainted;
        set => renderer.KindsPainted = value;
    }

    /// <summary>Measures the screen again, for the window's present shape.</summary>
    public void FollowShape()
    {
        var size = PixelSize;
        var height = MathF.Round(Screen.Standard.X * size.Height / size.Width);
        ScreenSize = height > Screen.Standard.Y ? Screen.Standard with { Y = height } : Screen.Standard;
    }

    /// <summary>Has the next frame drawn whole, because the window has lost what it showed.</summary>
    public void Invalidate() => renderer.Invalidate();

    public void SetTyping(bool typing) => _ = typing ? SDL_StartTextInput(window) : SDL_StopTextInput(window);

    /// <summary>
    /// Shows the picture as the window's icon on every system; the program's own icon, which a shell shows before the
    /// game is started, is drawn from the same art.
    /// </summary>
    public void SetIcon(Sprite icon)
    {
        using var bitmap = new SKBitmap(IconSize, IconSize, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        icon.CopyTo(bitmap);
        var surface =
            SDL_CreateSurfaceFrom(IconSize, IconSize, SDL_PIXELFORMAT_BGRA32, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }

    public void Dispose()
    {
        rehearsal?.Dispose();
        renderer.Dispose();
        memory?.Dispose();
        picture?.Dispose();
        Display.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    /// <summary>Follows the screen from upright to sideways, or back.</summary>
    private void Turn()
    {
        int width, height;
        SDL_GetWindowSize(window, &width, &height);
        SDL_SetWindowSize(window, height, width);
        isPortrait = !isPortrait;
        renderer.Invalidate();
    }

    private bool Open(SKSizeI size, SDL_WindowFlags flags)
    {
        if (window is not null)
            SDL_DestroyWindow(window);
        flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        window = SDL_CreateWindow(App.Title, size.Width, size.Height, flags);
        return window is not null;
    }

    private static SKSizeI FitDisplay()
    {
        SDL_Rect room;
        var zoom = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room)
            ? ShareOfDisplay * MathF.Min(room.w / Screen.Standard.X, room.h / Screen.Standard.Y)
            : 0.5f;

        // A whole multiple of 9 by 16 leaves no sliver of a bar.
        var steps = Math.Max((int)(Screen.Standard.X * zoom / 9), SmallestSide / 9);
        return new SKSizeI(9 * steps, 16 * steps);
    }
}
