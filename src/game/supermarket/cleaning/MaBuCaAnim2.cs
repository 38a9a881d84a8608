namespace LittleLadle.Game.Supermarket;

/// <summary>A spot that keeps the tool until the child has rubbed it clean.</summary>
public sealed class MaBuCaAnim2 : DirtySpot
{
    const float StrokeSeconds = 0.1f;
    const float SecondsBetweenScrubs = 0.5f;

    public string soundName = ScrubSound;

    /// <summary>Seconds of steady rubbing that it takes.</summary>
    public float durationTime = 3;
    public MyTouchPad touchPad = null!;

    /// <summary>How clean it is, from 0 to 1.</summary>
    public float value;
    public ViewItemDisplay guideView = null!;

    /// <summary>The tool, while it is here.</summary>
    public SceneObject? target;

    public override void AnimPlay(SceneObject targetGO)
    {
        target = targetGO;
        TakeInto(targetGO, slot);
        this.After(TakeSeconds, () =>
        {
            Play();
            MyUGUI.SetInput(Owner, true);
            // The finger that brought the tool goes on rubbing without a new press.
            touchPad.startCheck = Pointer.IsHeld;
        });
    }

    public override void Play()
    {
        value = 0;
        touchPad.Play();
        touchPad.touchEvent.ChangeListener(ValueAdd);
        guideView.Show();
    }

    /// <summary>One stroke.</summary>
    public void ValueAdd()
    {
        if (value >= 1)
            return;
        value = MathF.Min(value + StrokeSeconds / durationTime, 1);
        if (value >= 1 || LimitExec.IsUsable("Fade", StrokeSeconds, this))
            MyUGUI.Fade(display, 1 - value, StrokeSeconds);
        if (LimitExec.IsUsable("Effect", SecondsBetweenScrubs, this))
        {
            Scrub();
            MyPlaySound.Play(soundName);
        }
        if (value < 1)
            return;
        touchPad.Stop();
        guideView.Hide();
        StopScrubbing(target);
        target = null;
        Finish();
    }

    public override void Finish()
    {
        MyUGUI.SetInput(Owner, false);
        base.Finish();
    }

    protected override void OnStart() => MyUGUI.SetInput(Owner, false);
}
