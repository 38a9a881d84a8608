using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace LittleLadle.Desktop;

/// <summary>The game's window on the desktop. It feeds the current run's pointer, keys and screen size.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "小汤勺 Little Ladle";

    const float UsualRefreshRate = 60;
    const float LargestShareOfDesktop = 0.9f;
    const float SmallestShareOfStage = 0.25f;

    readonly SDL_Window* window;
    readonly IWindowSurface surface;
    readonly WindowInput input = new();

    /// <param name="size">Without one, the window is as large as the stage, if the desktop has the room.</param>
    /// <param name="waitsForDisplay">Off for a benchmark, which wants frames as fast as they can be drawn.</param>
    /// <exception cref="WindowException">There is no display.</exception>
    public GameWindow(Vector2? size = null, bool fullscreen = false, bool waitsForDisplay = true)
    {
        Heaps.KeepSmall();
        StartVideo();
        var flags =
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN
            | (fullscreen ? SDL_WindowFlags.SDL_WINDOW_FULLSCREEN : 0);
        var wanted = size ?? ComfortableSize();

        OpenGlSurface.AskForBuffers();
        window = SDL_CreateWindow(Title, (int)wanted.X, (int)wanted.Y, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is not null && OpenGlSurface.TryCreate(window, waitsForDisplay) is { } openGl)
            surface = openGl;
        else
        {
            Log.Warning("There is no OpenGL here, so the game draws on the processor, which is slower.");
            SDL_DestroyWindow(window);
            window = SDL_CreateWindow(Title, (int)wanted.X, (int)wanted.Y, flags);
            surface = window is null ? throw new WindowException("Cannot open a window") : new CpuSurface(window);
        }

        var smallest = Vector2.Min(Screen.StageSize * SmallestShareOfStage, wanted);
        SDL_SetWindowMinimumSize(window, (int)smallest.X, (int)smallest.Y);
        SDL_ShowWindow(window);
        MeasureScreen();
    }

    public bool UsesOpenGl => surface is OpenGlSurface;

    public bool IsMinimised => SDL_GetWindowFlags(window).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    /// <summary>Its top-left corner on the desktop.</summary>
    public Vector2 Position
    {
        get
        {
            int x,
                y;
            SDL_GetWindowPosition(window, &x, &y);
            return new(x, y);
        }
    }

    /// <summary>Seconds from one refresh of its display to the next.</summary>
    public float RefreshPeriod
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window));
            return 1 / (mode is not null && mode->refresh_rate > 0 ? mode->refresh_rate : UsualRefreshRate);
        }
    }

    /// <summary>Asks the window to close, as its close button does. Any thread may call it.</summary>
    public static void AskToClose()
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    /// <summary>Sleeps until something happens to the window.</summary>
    public static void WaitForEvent() => SDL_WaitEvent(null);

    public void SetIcon(SKImage picture)
    {
        var icon = SDL_CreateSurface(picture.Width, picture.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        var layout = new SKImageInfo(picture.Width, picture.Height, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        if (picture.ReadPixels(layout, icon->pixels, icon->pitch))
            SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }

    /// <summary>Hands on all that has happened since the last call. Closing the window ends the run.</summary>
    public void TakeEvents()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            if (e.Type == SDL_EventType.SDL_EVENT_QUIT)
                Host.Quit();
            else if (e.Type == SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED)
                MeasureScreen();
            else
                input.Take(e, SDL_GetWindowPixelDensity(window));
        }
    }

    /// <summary>The canvas of the next frame, in real pixels from the top-left corner.</summary>
    public SKCanvas BeginFrame() => surface.Begin(new((int)Screen.WindowPixels.X, (int)Screen.WindowPixels.Y));

    public void Present() => surface.Present();

    public void Dispose()
    {
        surface.Dispose();
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    static void StartVideo()
    {
        SDL_SetAppMetadata("Little Ladle", (Utf8String)null, (Utf8String)null);
        // The click that brings the window to the front is meant for the game too.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "1");
        // Left to itself, SDL falls back on a driver that shows nothing. The environment still has the last word.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,wayland");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new WindowException("There is no display to open the game on");
    }

    static Vector2 ComfortableSize()
    {
        var display = SDL_GetPrimaryDisplay();
        float scale = MathF.Max(SDL_GetDisplayContentScale(display), 1);
        SDL_Rect desktop;
        if (SDL_GetDisplayUsableBounds(display, &desktop))
        {
            var room = new Vector2(desktop.w, desktop.h) * LargestShareOfDesktop / Screen.StageSize;
            scale = MathF.Min(scale, MathF.Min(room.X, room.Y));
        }
        return Screen.StageSize * scale;
    }

    void MeasureScreen()
    {
        int width,
            height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        Screen.WindowPixels = new(width, height);
    }
}
