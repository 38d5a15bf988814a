using SkiaSharp;

namespace Tilewright.Desktop;

/// <summary>
/// Draws in memory and sends the window only the rectangle that changed. Where the window's pixels are laid out as
/// Skia's, the picture is drawn straight into them, and no second copy of the screen is kept.
/// </summary>
internal sealed unsafe class SoftwareDisplay : IDisplay
{
    private readonly SDL_Window* window;

    // The window's pixels that the picture is drawn into, or null where it is drawn apart and converted.
    private nint drawnInto;

    public SoftwareDisplay(SDL_Window* window)
    {
        this.window = window;

        // These two take pixels as they are; left alone, SDL would load a GPU driver just to copy them.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        if (SDL_GetWindowSurface(window) is null)
            throw StartupException.FromSdl("Cannot draw in the window");
    }

    public string Name => "Software";

    public bool OwnsPicture => drawnInto == 0;

    public SKSurface CreatePicture(SKSizeI size)
    {
        var format = Renderer.PixelFormat(size);
        var target = SDL_GetWindowSurface(window);
        drawnInto = target is not null && target->w == size.Width && target->h == size.Height
            && (target->format == SDL_PIXELFORMAT_BGRX32 || target->format == SDL_PIXELFORMAT_BGRA32)
            ? (nint)target->pixels
            : 0;
        return (drawnInto != 0 ? SKSurface.Create(format, drawnInto, target->pitch) : null)
            ?? Renderer.CreateSurface(size);
    }

    // SDL replaces the window's surface on a resize, and may on other changes of the display.
    public bool Keeps(SKSurface picture)
    {
        var target = SDL_GetWindowSurface(window);
        return drawnInto == 0 || (target is not null && (nint)target->pixels == drawnInto);
    }

    public void Present(SKSurface picture, SKRectI changed, Action<SKCanvas>? overlay = null)
    {
        var target = SDL_GetWindowSurface(window);
        if (target is null)
            return;

        changed.Intersect(SKRectI.Create(target->w, target->h));
        if (changed.IsEmpty)
            return;

        if (drawnInto == 0)
        {
            using var pixels = picture.PeekPixels();
            var corner =
                target->pixels + changed.Top * target->pitch + changed.Left * SDL_BYTESPERPIXEL(target->format);
            SDL_ConvertPixels(
                changed.Width, changed.Height, SDL_PIXELFORMAT_BGRX32, pixels.GetPixels(changed.Left, changed.Top),
                pixels.RowBytes, target->format, corner, target->pitch);
        }

        var area = new SDL_Rect { x = changed.Left, y = changed.Top, w = changed.Width, h = changed.Height };
        SDL_UpdateWindowSurfaceRects(window, &area, 1);
    }

    public void Dispose() => SDL_DestroyWindowSurface(window);
}
