/*
 * Enabling tweens the object to its parent's origin and then calls NextStep; any earlier slide is
 * killed first, on disabling too.
 */
namespace LittleLadle.Game.Interaction;

/// <summary>Slides the object back to its place.</summary>
public sealed class UIPosReset : UIInteractiveItem
{
    const float SlideSeconds = 0.2f;

    Tween? tweener;

    public override void SetEnable(bool value)
    {
        base.SetEnable(value);
        tweener?.Kill();
        if (value)
            tweener = This.TweenLocalPosition(Vector2.Zero, SlideSeconds).Then(NextStep);
    }
}
