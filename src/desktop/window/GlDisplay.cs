using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tilewright.Desktop;

/// <summary>
/// Draws with OpenGL, off screen: what a window's own buffer holds after a swap is undefined. Where the display is not
/// waited for and GLX can copy part of the window's buffer to the window, the picture is that buffer instead, never
/// swapped, and only what changed is copied: a driver that draws with the processor would otherwise copy the whole
/// picture twice in every frame.
/// </summary>
internal sealed unsafe class GlDisplay : IDisplay
{
    private const uint GlRenderer = 0x1F01;
    private const SKColorType Format = SKColorType.Rgba8888;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* gl;
    private readonly GRContext context;
    // White over an opaque picture: Skia then copies it as it draws any other picture, with no program of its own.
    private readonly SKPaint copy = new() { Color = SKColors.White };
    private readonly PartCopier? partCopier;
    private SKSurface? backBuffer;
    private int height;

    private GlDisplay(SDL_Window* window, SDL_GLContextState* gl, GRContext context)
    {
        this.window = window;
        this.gl = gl;
        this.context = context;

        var getString = (delegate* unmanaged<uint, nint>)Find("glGetString");
        Name = Marshal.PtrToStringUTF8(getString(GlRenderer)) ?? "OpenGL";

        // Waiting for the display prevents tearing, but a slow one must not hold the game back.
        var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window));
        var waits = mode is not null && MathF.Round(mode->refresh_rate) >= Runtime.TargetFrameRate;
        SDL_GL_SetSwapInterval(waits ? 1 : 0);
        partCopier = waits ? null : PartCopier.TryCreate(window);
    }

    public bool OwnsPicture => partCopier is null;

    public string Name { get; }

    /// <summary>The pictures that Skia keeps as textures; a driver without a GPU keeps them in this process.</summary>
    public long TextureBytes
    {
        get
        {
            context.GetResourceCacheUsage(out _, out var bytes);
            return bytes;
        }
    }

    /// <summary>Null where OpenGL is missing or too old.</summary>
    public static GlDisplay? TryCreate(SDL_Window* window)
    {
        var gl = SDL_GL_CreateContext(window);
        if (gl is null)
            return null;

        using var functions = GRGlInterface.Create(Find);
        if (functions is not null && GRContext.CreateGl(functions) is { } context)
            return new GlDisplay(window, gl, context);

        SDL_GL_DestroyContext(gl);
        return null;
    }

    public SKSurface CreatePicture(SKSizeI size)
    {
        backBuffer?.Dispose();
        backBuffer = null;
        height = size.Height;
        if (partCopier is not null)
            return WindowBuffer(size);

        backBuffer = WindowBuffer(size);
        return SKSurface.Create(
            context, budgeted: false, new SKImageInfo(size.Width, size.Height, Format, SKAlphaType.Opaque));
    }

    // The driver readies its code for the buffer that is drawn into, so a picture in the window's buffer is readied for
    // on a corner of that buffer, which the next frame then paints over.
    public SKSurface CreateScratch(SKSizeI size) =>
        partCopier is null
            ? SKSurface.Create(context, budgeted: false, new SKImageInfo(size.Width, size.Height, Format))
            : WindowBuffer(size);

    public bool ScratchSpoilsPicture => partCopier is not null;

    public void Present(SKSurface picture, SKRectI changed)
    {
        if (partCopier is { } copier)
        {
            context.Flush(submit: true);
            copier.Show(changed, height);
            return;
        }

        backBuffer!.Canvas.DrawSurface(picture, 0, 0, copy);
        context.Flush(submit: true);
        SDL_GL_SwapWindow(window);
    }

    /// <summary>The window's own buffer, or as much of it as <paramref name="size"/> from its lower left.</summary>
    private SKSurface WindowBuffer(SKSizeI size)
    {
        using var target = new GRBackendRenderTarget(
            size.Width, size.Height, sampleCount: 0, stencilBits: 0,
            new GRGlFramebufferInfo(0, Format.ToGlSizedFormat()));
        return SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, Format);
    }

    public void Dispose()
    {
        copy.Dispose();
        backBuffer?.Dispose();
        context.AbandonContext(releaseResources: true);
        context.Dispose();
        SDL_GL_DestroyContext(gl);
    }

    /// <summary>Copies a rectangle of the window's buffer to the window, through GLX's MESA_copy_sub_buffer.</summary>
    private sealed class PartCopier
    {
        private const string Extension = "GLX_MESA_copy_sub_buffer";

        private readonly nint display;
        private readonly ulong drawable;
        private readonly delegate* unmanaged<nint, ulong, int, int, int, int, void> copySubBuffer;

        private PartCopier(nint display, ulong drawable, nint copySubBuffer)
        {
            this.display = display;
            this.drawable = drawable;
            this.copySubBuffer = (delegate* unmanaged<nint, ulong, int, int, int, int, void>)copySubBuffer;
        }

        /// <summary>Null but on X11, with a GLX that names the extension.</summary>
        public static PartCopier? TryCreate(SDL_Window* window)
        {
            if (SDL_GetCurrentVideoDriver() != "x11")
                return null;

            var properties = SDL_GetWindowProperties(window);
            var display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
            var screen = (int)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_SCREEN_NUMBER, 0);
            var drawable = (ulong)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
            var query = (delegate* unmanaged<nint, int, nint>)SDL_GL_GetProcAddress("glXQueryExtensionsString");
            if (display == 0 || drawable == 0 || query is null)
                return null;

            var extensions = Marshal.PtrToStringUTF8(query(display, screen)) ?? "";
            return extensions.Split(' ').Contains(Extension)
                ? new PartCopier(display, drawable, SDL_GL_GetProcAddress("glXCopySubBufferMESA"))
                : null;
        }

        /// <summary>GLX counts rows from the bottom.</summary>
        public void Show(SKRectI changed, int height) =>
            copySubBuffer(display, drawable, changed.Left, height - changed.Bottom, changed.Width, changed.Height);
    }

    // GLX makes up an address for any name at all, and Skia would call the EGL functions that it seems to have.
    private static nint Find(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);
}
