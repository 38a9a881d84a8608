/*
 * From waking it rests at defAlpha; Show then starts the fade, turn and growth side by side, and
 * timers of the same length play the closing sound and clean up.
 */
namespace LittleLadle.Game.Interaction;

/// <summary>Pops into view: it grows a little too large, may spin once, and settles.</summary>
public class ItemDisplayAnim : ItemDisplayAnimBase
{
    const float FadeSeconds = 1;
    const int Quarters = 4;

    public bool IsRotate;
    public bool topLayerWhenAnim;
    public string soundName = AppearSound;
    public bool IsScale = true;
    public float scaleStart = 0.01f;
    public float scaleEnd = 1.1f;

    /// <summary>Its opacity until it is shown.</summary>
    public float defAlpha;
    public bool IsFade;
    public readonly SceneEvent showEvent = new();

    public override void Show()
    {
        showEvent.Raise();
        if (topLayerWhenAnim)
            MyUGUI.ToTop(Owner);
        // A fade lasts a full second whatever time is; without one, opacity jumps to 1.
        MyUGUI.FadeWithRay(Owner, 1, IsFade ? FadeSeconds : 0);
        // Four added turns of 90 degrees, each lasting a quarter of time, make one full circle.
        if (IsRotate)
            Owner
                .TweenAngles(new(0, 0, 360f / Quarters), time / Quarters, TurnKind.AddWorld)
                .Eased(Ease.Linear)
                .Repeated(Quarters, RepeatKind.Incremental);
        if (IsScale)
        {
            // By default it grows from 0.01 to 1.1 in half a second, then settles to 1 in another
            // half.
            Owner.LocalScale = new(scaleStart);
            Owner.TweenScale(scaleEnd, time / 2).Then(() => Owner.TweenScale(1, time / 2));
        }
        Announce(soundName);
        this.After(time, MyPlaySound.SmallSuccess);
        this.After(time, Owner.RemoveComponentTry<UiCanvas>);
    }

    protected override void OnWake() => MyUGUI.FadeWithRay(Owner, defAlpha, 0);
}
