using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tilewright.Desktop;

/// <summary>Draws with OpenGL, off screen: what a window's own buffer holds after a swap is undefined.</summary>
internal sealed unsafe class GlDisplay : IDisplay
{
    private const uint GlRenderer = 0x1F01;
    private const SKColorType Format = SKColorType.Rgba8888;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* gl;
    private readonly GRContext context;
    // White over an opaque picture: Skia then copies it as it draws any other picture, with no program of its own.
    private readonly SKPaint copy = new() { Color = SKColors.White };
    private SKSurface? backBuffer;

    private GlDisplay(SDL_Window* window, SDL_GLContextState* gl, GRContext context)
    {
        this.window = window;
        this.gl = gl;
        this.context = context;

        var getString = (delegate* unmanaged<uint, nint>)Find("glGetString");
        Name = Marshal.PtrToStringUTF8(getString(GlRenderer)) ?? "OpenGL";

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

    public SKSurface CreatePicture(SKSizeI size)
    {
        using var target = new GRBackendRenderTarget(
            size.Width, size.Height, sampleCount: 0, stencilBits: 0,
            new GRGlFramebufferInfo(0, Format.ToGlSizedFormat()));
        backBuffer?.Dispose();
        backBuffer = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, Format);
        return SKSurface.Create(
            context, budgeted: false, new SKImageInfo(size.Width, size.Height, Format, SKAlphaType.Opaque));
    }

    public SKSurface CreateScratch(SKSizeI size) =>
        SKSurface.Create(context, budgeted: false, new SKImageInfo(size.Width, size.Height, Format));

    public bool CopiesWholePicture => true;

    public SKSurface? OverlayBuffer => backBuffer;

    public void Present(SKSurface picture, SKRectI changed, Action<SKCanvas>? overlay = null)
    {
        backBuffer!.Canvas.DrawSurface(picture, 0, 0, copy);
        overlay?.Invoke(backBuffer.Canvas);
        context.Flush(submit: true);
        SDL_GL_SwapWindow(window);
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
}
