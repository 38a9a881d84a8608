/*
 * Subscribes to the RotatingTouchControl on its own object and cross-fades two pictures by each
 * value raised: 0.3 fades the old one to 0.7 and the new one to 0.3.
 */
namespace LittleLadle.Game.Interaction;

/// <summary>Turns one picture into another as the child stirs the control beside it.</summary>
public sealed class RotatingTouchValueEvent : Finishing
{
    const float FadeSeconds = 0.1f;

    public SceneObject? ToHideItem;
    public SceneObject? ToShowItem;

    public void Play() { }

    public void ValueChange(float value)
    {
        MyUGUI.Fade(ToHideItem, 1 - value, FadeSeconds);
        MyUGUI.Fade(ToShowItem, value, FadeSeconds);
    }

    protected override void OnStart()
    {
        // Without a control here, both pictures keep the opacity they had.
        if (Owner.Get<RotatingTouchControl>() is not { } control)
            return;
        control.ValueChangeEvent.AddListener(ValueChange);
        MyUGUI.FadeImmediate(ToHideItem, 1);
        MyUGUI.FadeImmediate(ToShowItem, 0);
    }
}
