namespace LittleLadle.Game.Ui;

/// <summary>
/// Enlarges a picture of the largest size, a backdrop or a cover, so that it also fills a window of a shape beyond that
/// size rather than leaving bands beside it.
/// </summary>
public sealed class CoverWindow : Behaviour
{
    float enlarged = 1;

    protected override void OnLateUpdate()
    {
        var beyond = Screen.WindowSize / Screen.LargestSize;
        float needed = MathF.Max(1, MathF.Max(beyond.X, beyond.Y));
        if (needed == enlarged)
            return;
        // A scale of its own is kept.
        Owner.LocalScale *= needed / enlarged;
        enlarged = needed;
    }
}
