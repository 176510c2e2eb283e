using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tessel.Desktop;

/// <summary>
/// A canvas over the window's surface. On the usual display Skia draws straight into it; one with another pixel
/// format is drawn beside it and converted.
/// </summary>
sealed unsafe class WindowPixels : IDisposable
{
    readonly SDL_Surface* target;
    readonly nint targetPixels;
    readonly SDL_Surface* drawn;
    readonly SKSurface skia;

    public WindowPixels(SDL_Surface* surface)
    {
        target = surface;
        targetPixels = surface->pixels;
        Size = new(surface->w, surface->h);
        drawn = surface->format is SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888
            ? surface
            : SDL_CreateSurface(Size.Width, Size.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        skia = SKSurface.Create(new SKImageInfo(Size.Width, Size.Height, SKColorType.Bgra8888), drawn->pixels, drawn->pitch);
        Canvas = skia.Canvas;
    }

    public SKSizeI Size { get; }
    public SKCanvas Canvas { get; }

    public bool Wraps(SDL_Surface* surface) =>
        surface == target && surface->pixels == targetPixels && Size == new SKSizeI(surface->w, surface->h);

    /// <summary>Shows the areas in one call, so that they reach the screen together.</summary>
    public void Show(SDL_Window* window, IReadOnlyList<SKRectI> areas)
    {
        var rects = stackalloc SDL_Rect[areas.Count];
        for (var i = 0; i < areas.Count; i++)
        {
            var area = areas[i];
            rects[i] = new SDL_Rect { x = area.Left, y = area.Top, w = area.Width, h = area.Height };
            if (drawn != target) SDL_BlitSurface(drawn, rects + i, target, rects + i);
        }
        SDL_UpdateWindowSurfaceRects(window, rects, areas.Count);
    }

    public void Dispose()
    {
        skia.Dispose();
        if (drawn != target) SDL_DestroySurface(drawn);
    }
}
