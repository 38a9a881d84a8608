namespace LittleLadle.Game.Interaction;

/// <summary>A step that waits for a finger on its object, and hints again and again while none comes.</summary>
public abstract class TapStep : UIInteractiveItem
{
    protected const float FadeSeconds = 0.2f;

    const float HintInterval = 5;

    /// <summary>The sequence for which the object steps aside.</summary>
    public UIInteractiveManager? manager;
    public GuideInfo guideInfo = new();

    /// <summary>The press is still held, which puts the hint off.</summary>
    protected bool isClicked;

    float lastClickTime = 1;

    public override void Init() => This.MakeTouchable();

    public override void SetEnable(bool value)
    {
        base.SetEnable(value);
        This.Get<OpacityGroup>()?.TakesInput = value;
        Listen(false);
        if (!value)
            return;
        PutOffHint();
        Listen(true);
    }

    protected override void OnUpdate()
    {
        if (!guideInfo.isNull && Clock.Time - lastClickTime >= HintInterval)
        {
            PutOffHint();
            guideInfo.Play();
        }
        if (!isClicked)
            return;
        PutOffHint();
        if (!Pointer.IsHeld)
            ClickEnd();
    }

    /// <summary>Starts or stops listening for the gesture that the step waits for.</summary>
    protected abstract void Listen(bool isOn);

    protected abstract void ClickSelf();

    protected virtual void ClickEnd() => isClicked = false;

    protected void PutOffHint() => lastClickTime = Clock.Time;

    protected void ListenTo(SceneEvent gesture, bool isOn)
    {
        if (isOn)
            gesture.AddListener(ClickSelf);
        else
            gesture.RemoveListener(ClickSelf);
    }

    protected void FadeTo(float alpha)
    {
        This.CompleteTweens();
        MyUGUI.Fade(This, alpha, FadeSeconds);
    }
}
