using System.Diagnostics;

namespace LittleLadle.Desktop;

/// <summary>Keeps frames to the display's rate, also where presenting a frame does not wait for the display.</summary>
sealed class FramePacer
{
    /// <summary>A frame that is this near to a refresh period was one: the rest is the jitter of the clock.</summary>
    const float Tolerance = 0.1f;

    readonly Stopwatch sinceLastFrame = Stopwatch.StartNew();

    /// <summary>Set from a start or a pause until the next frame: the screen then has no earlier frame to follow.</summary>
    bool isFresh = true;

    float Elapsed => (float)sinceLastFrame.Elapsed.TotalSeconds;

    /// <summary>Forgets the time that has passed, after a pause, so that the next frame comes at once.</summary>
    public void Restart()
    {
        sinceLastFrame.Restart();
        isFresh = true;
    }

    /// <summary>Sleeps until the next frame is due, and returns its length in seconds.</summary>
    public float AwaitFrame(float period)
    {
        if (isFresh)
        {
            isFresh = false;
            sinceLastFrame.Restart();
            return period;
        }
        float early = period - Elapsed;
        if (early > period * Tolerance)
            SDL.SDL3.SDL_DelayNS((ulong)(early * 1e9));
        float seconds = Elapsed;
        sinceLastFrame.Restart();
        return MathF.Abs(seconds - period) < period * Tolerance ? period : seconds;
    }
}
