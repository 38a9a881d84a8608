using SkiaSharp;

namespace LittleLadle.Desktop;

/// <summary>A way of getting frames into a window.</summary>
interface IWindowSurface : IDisposable
{
    /// <summary>The canvas of the next frame, at this size in real pixels.</summary>
    SKCanvas Begin(SKSizeI pixels);

    void Present();
}
