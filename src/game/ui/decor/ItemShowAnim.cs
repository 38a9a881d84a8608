namespace LittleLadle.Game.Ui;

/// <summary>Shows off an upgrade: it fades in spinning while its picture leaps up and floats back.</summary>
public sealed class ItemShowAnim : Behaviour
{
    const float FadeTime = 0.2f;
    const float LeapHeight = 150;
    const float RiseTime = 0.5f;
    const float SinkTime = 1.5f;

    public SceneObject image = null!;

    public void Show()
    {
        var spinner = Owner.Require<UIRotate>();
        MyUGUI.Fade(Owner, 1, FadeTime);
        spinner.PlayAnim();
        image
            .TweenLocalPosition(new(0, LeapHeight), RiseTime)
            .Then(() => image.TweenLocalPosition(Vector2.Zero, SinkTime));
        this.After(RiseTime + SinkTime, spinner.Stop);
        this.After(RiseTime + SinkTime, () => MyPlaySound.Play("小升级"));
    }
}
