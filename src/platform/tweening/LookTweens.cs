/*
 * Hands Tween.Of a getter and a setter for one number of a component; the start value is read when
 * the delay ends, not at the call. float.Lerp does not clamp, so an overshooting ease such as
 * OutBack sends the setter values beyond the target.
 */
namespace LittleLadle.Platform;

/// <summary>Tweens of how something looks. Each has its component as the target, not the object.</summary>
public static class LookTweens
{
    public static Tween TweenAlpha(this OpacityGroup group, float to, float seconds) =>
        Tween.Of(group, () => group.Alpha, alpha => group.Alpha = alpha, to, seconds);

    public static Tween TweenAlpha(this Graphic graphic, float to, float seconds) =>
        Tween.Of(graphic, () => graphic.Alpha, alpha => graphic.Alpha = alpha, to, seconds);

    public static Tween TweenFill(this UiImage image, float to, float seconds) =>
        Tween.Of(image, () => image.FillAmount, amount => image.FillAmount = amount, to, seconds);

    public static Tween TweenValue(this UiSlider slider, float to, float seconds) =>
        Tween.Of(slider, () => slider.Value, value => slider.Value = value, to, seconds);
}
