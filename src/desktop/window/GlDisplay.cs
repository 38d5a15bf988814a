using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tilewright.Desktop;

/// <summary>
/// Draws with OpenGL. What a window's own buffer holds after a swap is undefined, so the picture is drawn off screen
/// and copied whole to the window at each present; but where the driver draws without a GPU and can send a part of
/// the window's buffer to the window without a swap, that buffer keeps its pixels and is the picture itself. Such a
/// driver fills the pixels on threads of its own, as a GPU would, and the part is sent at the start of the next frame:
/// the threads finish the picture while the game makes that frame, rather than the game waiting for them.
/// </summary>
internal sealed unsafe partial class GlDisplay : IDisplay
{
    private const uint GlRenderer = 0x1F01;
    private const SKColorType Format = SKColorType.Rgba8888;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* gl;
    private readonly GRContext context;
    private readonly SubBuffer? subBuffer;
    private readonly delegate* unmanaged<void> flush;
    // White over an opaque picture: Skia then copies it as it draws any other picture, with no program of its own.
    private readonly SKPaint copy = new() { Color = SKColors.White };
    private SKSurface? backBuffer;

    // The picture, where it is the window's buffer; it belongs to the window, which disposes of it.
    private SKSurface? windowPicture;
    private int height;
    private bool hasLostPicture;

    // What the window's buffer holds and the window does not show yet; a new picture's first frame is sent at once.
    private SKRectI undelivered;
    private bool isNewPicture;

    private GlDisplay(SDL_Window* window, SDL_GLContextState* gl, GRContext context)
    {
        this.window = window;
        this.gl = gl;
        this.context = context;

        var getString = (delegate* unmanaged<uint, nint>)Find("glGetString");
        flush = (delegate* unmanaged<void>)Find("glFlush");
        Name = Marshal.PtrToStringUTF8(getString(GlRenderer)) ?? "OpenGL";

        // A rasteriser without a GPU pays for every pixel that it copies, twice over where the whole picture goes to
        // the window's buffer and then the whole buffer to the window; and its swap never waits for the display.
        if (Name.StartsWith("llvmpipe", StringComparison.Ordinal)
            || Name.StartsWith("softpipe", StringComparison.Ordinal))
        {
            subBuffer = SubBuffer.TryFind(window);
        }

        // Waiting for the display prevents tearing, but a slow one must not hold the game back.
        var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window));
        SDL_GL_SetSwapInterval(mode is not null && MathF.Round(mode->refresh_rate) >= Runtime.TargetFrameRate ? 1 : 0);
    }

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

    public bool OwnsPicture => subBuffer is null;

    public SKSurface CreatePicture(SKSizeI size)
    {
        using var target = new GRBackendRenderTarget(
            size.Width, size.Height, sampleCount: 0, stencilBits: 0,
            new GRGlFramebufferInfo(0, Format.ToGlSizedFormat()));
        height = size.Height;
        hasLostPicture = false;
        undelivered = SKRectI.Empty;
        isNewPicture = true;
        if (subBuffer is not null)
        {
            // The driver takes up a new size of the window only at a swap, and would send a part of the old buffer.
            SDL_GL_SwapWindow(window);
            return windowPicture = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, Format);
        }

        backBuffer?.Dispose();
        backBuffer = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, Format);
        return SKSurface.Create(
            context, budgeted: false, new SKImageInfo(size.Width, size.Height, Format, SKAlphaType.Opaque));
    }

    public SKSurface CreateScratch(SKSizeI size) =>
        SKSurface.Create(context, budgeted: false, new SKImageInfo(size.Width, size.Height, Format));

    public bool CopiesWholePicture => subBuffer is null;

    public bool Keeps(SKSurface picture) => !hasLostPicture;

    public SKSurface? OverlayBuffer => backBuffer ?? windowPicture;

    public void Present(SKSurface picture, SKRectI changed, Action<SKCanvas>? overlay = null)
    {
        if (subBuffer is not null)
        {
            Deliver();
            context.Flush(submit: true);
            flush();
            undelivered = changed;
            if (isNewPicture)
                Deliver();
            isNewPicture = false;
            return;
        }

        backBuffer!.Canvas.DrawSurface(picture, 0, 0, copy);
        overlay?.Invoke(backBuffer.Canvas);
        context.Flush(submit: true);
        SDL_GL_SwapWindow(window);
    }

    public void Deliver()
    {
        if (subBuffer is not null && !undelivered.IsEmpty)
        {
            hasLostPicture |= !subBuffer.Send(undelivered, height);
            undelivered = SKRectI.Empty;
        }
    }

    public void Dispose()
    {
        copy.Dispose();
        backBuffer?.Dispose();
        context.AbandonContext(releaseResources: true);
        context.Dispose();
        SDL_GL_DestroyContext(gl);
    }

    // GLX makes up an address for any name at all, and Skia would call the EGL functions that it seems to have.
    private static nint Find(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    /// <summary>
    /// Sends a rectangle of the window's buffer to the window and leaves the buffer as it was, where GLX can.
    /// </summary>
    private sealed partial class SubBuffer
    {
        private static bool hasFailed;

        private const string Extension = "GLX_MESA_copy_sub_buffer";

        private readonly nint display;
        private readonly nuint drawable;
        private readonly delegate* unmanaged<nint, nuint, int, int, int, int, void> copy;

        private SubBuffer(nint display, nuint drawable, delegate* unmanaged<nint, nuint, int, int, int, int, void> copy)
        {
            this.display = display;
            this.drawable = drawable;
            this.copy = copy;
        }

        /// <summary>Null unless the window is drawn by GLX, which names the extension.</summary>
        public static SubBuffer? TryFind(SDL_Window* window)
        {
            if (SDL_GetCurrentVideoDriver() != "x11" || SDL_EGL_GetCurrentDisplay() != 0)
                return null;

            var properties = SDL_GetWindowProperties(window);
            var display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
            var drawable = (nuint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
            var screen = (int)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_SCREEN_NUMBER, 0);
            var query = (delegate* unmanaged<nint, int, nint>)SDL_GL_GetProcAddress("glXQueryExtensionsString");
            if (display == 0 || drawable == 0 || query is null)
                return null;

            var names = Marshal.PtrToStringUTF8(query(display, screen))?.Split(' ') ?? [];
            return names.Contains(Extension)
                ? new SubBuffer(display, drawable,
                    (delegate* unmanaged<nint, nuint, int, int, int, int, void>)SDL_GL_GetProcAddress(
                        "glXCopySubBufferMESA"))
                : null;
        }

        /// <summary>Sends a rectangle, measured from the top of a buffer of the given height.</summary>
        /// <returns>
        /// False where the driver's buffer did not hold the rectangle: it takes up the window's size a little after the
        /// window is resized, and the window may have shrunk again in between.
        /// </returns>
        public bool Send(SKRectI area, int height)
        {
            // X reports the error later, and by default ends the program; waiting for it here catches it instead.
            var previous = XSetErrorHandler(&Fail);
            hasFailed = false;
            copy(display, drawable, area.Left, height - area.Bottom, area.Width, area.Height);
            _ = XSync(display, discard: 0);
            _ = XSetErrorHandler(previous);
            return !hasFailed;
        }

        [UnmanagedCallersOnly]
        private static int Fail(nint display, nint error)
        {
            hasFailed = true;
            return 0;
        }

        [LibraryImport("libX11.so.6")]
        private static partial delegate* unmanaged<nint, nint, int> XSetErrorHandler(
            delegate* unmanaged<nint, nint, int> handler);

        [LibraryImport("libX11.so.6")]
        private static partial int XSync(nint display, int discard);
    }
}
