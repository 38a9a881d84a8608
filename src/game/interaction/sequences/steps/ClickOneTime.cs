namespace LittleLadle.Game.Interaction;

/// <summary>Waits until the child taps the object.</summary>
public sealed class ClickOneTime : TapStep
{
    /// <summary>Answers the press already, instead of the release.</summary>
    public bool IsPointerDown;

    /// <summary>When off, every tap sends the message and the step never ends by itself.</summary>
    public bool oneTimeFinish = true;
    public MyMessage clickEvent = new();

    /// <summary>Fades out while <see cref="TapStep.manager"/> plays.</summary>
    public bool isActivationManager;

    bool isAside;

    public override void SetEnable(bool value)
    {
        base.SetEnable(value);
        if (value)
            return;
        isClicked = isAside = false;
        if (isActivationManager)
            FadeTo(1);
    }

    protected override void OnUpdate()
    {
        if (isActivationManager && manager.IsAlive() && manager.isPlaying != isAside)
        {
            isAside = manager.isPlaying;
            FadeTo(isAside ? 0 : 1);
        }
        base.OnUpdate();
    }

    protected override void Listen(bool isOn) =>
        ListenTo(IsPointerDown ? This.GetOrAdd<PointerDown>().trigger : This.GetOrAdd<UiButton>().Clicked, isOn);

    protected override void ClickSelf()
    {
        isClicked = IsPointerDown;
        if (oneTimeFinish)
            NextStep();
        clickEvent.SendMessage();
        PutOffHint();
    }
}
