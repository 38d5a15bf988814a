using SkiaSharp;

namespace Tilewright.Desktop;

/// <summary>Draws in memory and sends the window only the rectangle that changed.</summary>
internal sealed unsafe class SoftwareDisplay : IDisplay
{
    private readonly SDL_Window* window;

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

    public SKSurface CreatePicture(SKSizeI size) => Renderer.CreateSurface(size);

    public void Present(SKSurface picture, SKRectI changed)
    {
        // SDL replaces the window's surface on a resize, so it is asked for every time.
        var target = SDL_GetWindowSurface(window);
        if (target is null)
            return;

        changed.Intersect(SKRectI.Create(target->w, target->h));
        if (changed.IsEmpty)
            return;

        using var pixels = picture.PeekPixels();
        var corner = target->pixels + changed.Top * target->pitch + changed.Left * SDL_BYTESPERPIXEL(target->format);
        SDL_ConvertPixels(
            changed.Width, changed.Height, SDL_PIXELFORMAT_BGRX32, pixels.GetPixels(changed.Left, changed.Top),
            pixels.RowBytes, target->format, corner, target->pitch);

        var area = new SDL_Rect { x = changed.Left, y = changed.Top, w = changed.Width, h = changed.Height };
        SDL_UpdateWindowSurfaceRects(window, &area, 1);
    }

    public void Dispose() => SDL_DestroyWindowSurface(window);
}
