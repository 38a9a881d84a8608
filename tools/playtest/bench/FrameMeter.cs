using LittleLadle.Desktop;
using SkiaSharp;

namespace LittleLadle.Playtest;

/// <summary>Plays frames in the window as fast as they can be drawn, and times them.</summary>
sealed class FrameMeter(GameWindow window)
{
    const float FrameTime = 1f / 60;

    readonly Action draw = () => Renderer.Draw(window.BeginFrame());

    public void Play(FrameTimes times, int frames = 1)
    {
        for (int frame = 0; frame < frames; frame++)
            Measure(times, () => Host.Current.Step(FrameTime, draw));
    }

    /// <summary>One frame without the game, drawn straight on the window's canvas.</summary>
    public void PlayBare(FrameTimes times, Action<SKCanvas> paint) => Measure(times, () => paint(window.BeginFrame()));

    void Measure(FrameTimes times, Action work)
    {
        window.TakeEvents();
        times.Whole.Take(() =>
        {
            times.Work.Take(work);
            window.Present();
        });
    }
}
