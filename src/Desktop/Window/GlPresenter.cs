/*
 * Puts Skia's drawing on the window through an OpenGL context. RequestFormat sets what the window
 * is created with, TryCreate then makes the contexts for that window, and Present draws one
 * picture and swaps it in. The render target and surface are kept from picture to picture and
 * rebuilt when the pixel size changes. Dispose goes from the surface to Skia's context to the
 * OpenGL context, because each depends on the next.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace NimbleBridge.Desktop;

/// <summary>Draws with Skia on OpenGL.</summary>
internal sealed unsafe class GlPresenter : IPresenter
{
    private const int StencilBits = 8;
    private const uint Rgba8 = 0x8058;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _gl;
    private readonly GRContext _skia;
    private GRBackendRenderTarget? _target;
    private SKSurface? _surface;

    private GlPresenter(SDL_Window* window, SDL_GLContextState* gl, GRContext skia)
    {
        _window = window;
        _gl = gl;
        _skia = skia;
        // Swaps wait for the display's refresh, which avoids tearing.
        SDL_GL_SetSwapInterval(1);
    }

    /// <summary>To be called before the window is created.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
    }

    /// <summary>Null when this machine's OpenGL won't do.</summary>
    public static GlPresenter? TryCreate(SDL_Window* window)
    {
        var gl = SDL_GL_CreateContext(window);
        // On null GameWindow destroys this window and creates one without OpenGL for
        // RasterPresenter.
        if (gl is null)
        {
            return null;
        }

        // GLX answers with an address for any name at all, and Skia crashes when it calls the EGL ones.
        using var functions = GRGlInterface.Create(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is not null && GRContext.CreateGl(functions) is { } skia)
        {
            return new GlPresenter(window, gl, skia);
        }

        SDL_GL_DestroyContext(gl);
        return null;
    }

    public void Present(int pixelWidth, int pixelHeight, Action<SKCanvas> draw)
    {
        if (_surface is null || _target!.Size != new SKSizeI(pixelWidth, pixelHeight))
        {
            ReleaseSurface();
            // The budget depends on the picture's size, so it is set again with each new surface.
            _skia.SetResourceCacheLimit(Sprite.RasterBudget(new SKSizeI(pixelWidth, pixelHeight)));
            // Framebuffer 0 is the window's own, and its rows start at the bottom, hence
            // BottomLeft. The stencil size repeats what RequestFormat asked for.
            _target = new GRBackendRenderTarget(pixelWidth, pixelHeight, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            _surface = SKSurface.Create(_skia, _target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        draw(_surface.Canvas);
        // Skia queues its drawing; without the flush the swap could show a picture whose commands
        // were not yet sent.
        _skia.Flush();
        SDL_GL_SwapWindow(_window);
    }

    public void Dispose()
    {
        ReleaseSurface();
        _skia.Dispose();
        SDL_GL_DestroyContext(_gl);
    }

    private void ReleaseSurface()
    {
        _surface?.Dispose();
        _target?.Dispose();
    }
}
