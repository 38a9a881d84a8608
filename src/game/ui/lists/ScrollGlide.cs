namespace LittleLadle.Game.Ui;

/// <summary>Scrolls a list evenly from one value of its bar to another.</summary>
public static class ScrollGlide
{
    /// <summary>For every frame. It does nothing once the time is up, and its last step lands on the end value.</summary>
    public static void Glide(this UiScrollbar bar, float from, float to, float startTime, float seconds)
    {
        float elapsed = Clock.Time - startTime;
        if (elapsed - Clock.Delta < seconds)
            bar.Value = float.Lerp(from, to, elapsed < seconds ? elapsed / seconds : 1);
    }
}
