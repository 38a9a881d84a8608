/*
 * Compares the time left with the number on show in each frame, flips the label when they differ,
 * and finishes as the flip to zero begins.
 */
using System.Globalization;

namespace LittleLadle.Game.Ui;

/// <summary>A number that counts down the seconds of a game.</summary>
public sealed class CountDown2 : CountingDown
{
    const int LargestShown = 999;
    const float SecondsBetweenChanges = 0.5f;
    const float ShrinkSeconds = 0.2f;
    const float ReturnsAt = 0.3f;
    const float GrowSeconds = 0.1f;

    public float gameTime = 60;
    public float gameStartTime;
    public UiText timeTxt = null!;
    public bool isPlaying;

    int shown;

    public void Play()
    {
        (isPlaying, gameStartTime) = (true, Clock.Time);
        Write((int)gameTime);
    }

    public void Stop() => isPlaying = false;

    public override void Finish()
    {
        Stop();
        base.Finish();
    }

    protected override void OnUpdate()
    {
        // With a gameTime of 60, 12.4 seconds in, 47.6 rounds to 48.
        int remaining = Math.Clamp((int)MathF.Round(gameTime - (Clock.Time - gameStartTime)), 0, LargestShown);
        // The number on show changes only 0.3 seconds into a flip, so without the limit of 0.5
        // seconds each frame until then would start another flip.
        if (isPlaying && remaining != shown && LimitExec.IsUsable("remainingTime", SecondsBetweenChanges, this))
            FlipTo(remaining);
    }

    void FlipTo(int remaining)
    {
        timeTxt.Owner.TweenScale(0, ShrinkSeconds);
        this.After(ReturnsAt, () =>
        {
            Write(remaining);
            timeTxt.Owner.TweenScale(1, GrowSeconds);
        });
        Beep();
        // Finish comes 0.3 seconds before the zero is written.
        if (remaining == 0)
            Finish();
    }

    void Write(int seconds) => (shown, timeTxt.Text) = (seconds, seconds.ToString(CultureInfo.InvariantCulture));
}
