/*
 * Lets the caller draw into a bitmap in memory, wraps those pixels in an SDL surface without
 * copying them, and blits that onto the window's surface. The bitmap is replaced only when the
 * size changes.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace NimbleBridge.Desktop;

/// <summary>Draws on the processor and copies the picture to the window, where OpenGL fails.</summary>
internal sealed unsafe class RasterPresenter(SDL_Window* window) : IPresenter
{
    private SKBitmap _pixels = new();

    public void Present(int pixelWidth, int pixelHeight, Action<SKCanvas> draw)
    {
        if ((_pixels.Width, _pixels.Height) != (pixelWidth, pixelHeight))
        {
            _pixels.Dispose();
            _pixels = new SKBitmap(pixelWidth, pixelHeight, SKColorType.Bgra8888, SKAlphaType.Premul);
        }

        using (var canvas = new SKCanvas(_pixels))
        {
            draw(canvas);
        }

        // On a little-endian machine the bytes B, G, R, A read as one XRGB number, so both names
        // mean the same layout, with alpha ignored.
        var picture = SDL_CreateSurfaceFrom(
            pixelWidth, pixelHeight, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, _pixels.GetPixels(), _pixels.RowBytes);
        SDL_BlitSurface(picture, null, SDL_GetWindowSurface(window), null);
        SDL_DestroySurface(picture);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose() => _pixels.Dispose();
}
