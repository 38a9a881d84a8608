namespace LittleLadle.Game.Interaction;

/// <summary>A hand that appears and then shows the way along a path.</summary>
public sealed class SliderGuideCtrl : Finishing
{
    const float AppearSeconds = 0.8f;

    public UIMovePath movePath = null!;

    public void Play() => this.AppearThen(AppearSeconds, SetOff);

    public void Hide()
    {
        Owner.Get<ViewItemDisplay>()?.Hide();
        movePath.Stop();
    }

    protected override void OnStart() => Play();

    void SetOff()
    {
        movePath.Stop();
        movePath.Move();
    }
}
