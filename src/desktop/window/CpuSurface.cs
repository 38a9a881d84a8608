using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace LittleLadle.Desktop;

/// <summary>Draws in memory and copies each frame to the window, for machines without OpenGL.</summary>
sealed unsafe class CpuSurface(SDL_Window* window) : IWindowSurface
{
    SDL_Surface* frame;
    SKSurface? surface;

    // Asked of the surface once: each asking looks the canvas up among all the drawing library's objects.
    SKCanvas? canvas;

    public SKCanvas Begin(SKSizeI pixels)
    {
        if (frame is null || new SKSizeI(frame->w, frame->h) != pixels)
        {
            Dispose();
            frame = SDL_CreateSurface(pixels.Width, pixels.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            var layout = new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Bgra8888);
            surface = SKSurface.Create(layout, frame->pixels, frame->pitch);
            canvas = surface.Canvas;
        }
        return canvas!;
    }

    public void Present()
    {
        SDL_BlitSurface(frame, null, SDL_GetWindowSurface(window), null);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        SDL_DestroySurface(frame);
    }
}
