/*
 * Fades the image, holds it for showTime or hideTime, then calls the opposite method by name. With
 * the default times and no changeTime, a full blink takes about two seconds.
 */
namespace LittleLadle.Game.Ui;

/// <summary>Blinks its picture on and off for as long as it lives.</summary>
public sealed class UIimageShowAndFade : LoopingAnim
{
    public UiImage? image;
    public float showTime = 1;
    public float hideTime = 1;
    public float changeTime;
    public bool autoStart = true;

    public void Show() => FadeTo(1, showTime, nameof(Hide));

    public void Hide() => FadeTo(0, hideTime, nameof(Show));

    public override void Stop()
    {
        base.Stop();
        CancelCalls();
    }

    protected override void OnStart()
    {
        image = Owner.Get<UiImage>();
        if (autoStart)
            Show();
    }

    void FadeTo(float alpha, float hold, string next)
    {
        // Also drops the pending call; otherwise a Show made by hand could be undone early by an
        // older Hide.
        Stop();
        Run(image?.TweenAlpha(alpha, changeTime), () => CallLater(next, hold));
    }
}
