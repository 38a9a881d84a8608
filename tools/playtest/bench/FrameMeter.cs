using LittleLadle.Desktop;
using SkiaSharp;

namespace LittleLadle.Playtest;

/// <summary>Opens the game's window on the current run, plays frames as fast as they can be drawn, and times them.</summary>
sealed class FrameMeter : IDisposable
{
    public const int FramesPerSecond = 60;

    readonly Action step;
    readonly Action show;

    /// <exception cref="WindowException">There is no display.</exception>
    public FrameMeter()
    {
        Action draw = () => Renderer.Draw(Window.BeginFrame());
        step = () => Host.Current.Step(1f / FramesPerSecond, draw);
        show = () =>
        {
            Window.Present();
            Window.TakeEvents();
        };
        Renderer.WorkAhead();
    }

    public GameWindow Window { get; } = new(Screen.StageSize, waitsForDisplay: false);

    public FrameCost Play() => Measure(step);

    /// <summary>One frame without the game, drawn straight on the window's canvas.</summary>
    public FrameCost PlayBare(Action<SKCanvas> paint) => Measure(() => paint(Window.BeginFrame()));

    public void Dispose() => Window.Dispose();

    FrameCost Measure(Action work)
    {
        var own = Cost.Of(work);
        return new(own, own + Cost.Of(show));
    }
}
