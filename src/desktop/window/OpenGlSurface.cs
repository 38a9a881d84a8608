using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace LittleLadle.Desktop;

/// <summary>Draws on the graphics card, straight into the window's back buffer.</summary>
sealed unsafe class OpenGlSurface(
    SDL_Window* window,
    SDL_GLContextState* context,
    GRGlInterface functions,
    GRContext gpu
) : IWindowSurface
{
    /// <summary>Room for layers, letters and painted textures, at one pixel to a unit. Drawings are not counted in it.</summary>
    const long TextureBudget = 48 << 20;

    GRBackendRenderTarget? target;
    SKSurface? surface;

    // Asked of the surface once: each asking looks the canvas up among all the drawing library's objects.
    SKCanvas? canvas;

    /// <summary>Call it before the window is made: the buffers are chosen with the window.</summary>
    public static void AskForBuffers()
    {
        foreach (
            var channel in (SDL_GLAttr[])
                [SDL_GLAttr.SDL_GL_RED_SIZE, SDL_GLAttr.SDL_GL_GREEN_SIZE, SDL_GLAttr.SDL_GL_BLUE_SIZE]
        )
            SDL_GL_SetAttribute(channel, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    /// <summary>Null where there is no usable OpenGL.</summary>
    public static OpenGlSurface? TryCreate(SDL_Window* window, bool waitsForDisplay)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
            return null;
        var functions = GRGlInterface.Create(FindFunction);
        // With a stencil, curves are drawn by a shader whose compiling costs several frames.
        var options = new GRContextOptions { AvoidStencilBuffers = true };
        if (functions is not null && GRContext.CreateGl(functions, options) is { } gpu)
        {
            SDL_GL_SetSwapInterval(waitsForDisplay ? 1 : 0);
            return new(window, context, functions, gpu);
        }
        functions?.Dispose();
        SDL_GL_DestroyContext(context);
        return null;
    }

    public SKCanvas Begin(SKSizeI pixels)
    {
        if (target?.Size != pixels)
        {
            DropBuffer();
            gpu.SetResourceCacheLimit((long)(TextureBudget * MathF.Max(1, MathF.Pow(Screen.PixelsPerUnit, 2))));
            var buffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            target = new(pixels.Width, pixels.Height, sampleCount: 0, stencilBits: 0, buffer);
            surface = SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            canvas = surface.Canvas;
        }
        return canvas!;
    }

    public void Present()
    {
        gpu.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        DropBuffer();
        // Pictures may outlive the window; they must not call into a context that has gone.
        gpu.AbandonContext(releaseResources: true);
        gpu.Dispose();
        functions.Dispose();
        SDL_GL_DestroyContext(context);
    }

    // X11 answers every name with an address, and a call to one of EGL's then crashes.
    static nint FindFunction(string name) => name.StartsWith("egl") ? 0 : SDL_GL_GetProcAddress(name);

    void DropBuffer()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
